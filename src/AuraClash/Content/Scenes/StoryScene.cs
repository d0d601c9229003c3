/*
 * Builds the object tree of the story screen once and wires it to a single Level_Story_Controller;
 * the clicks are answered by that controller and its helpers, not here. Build makes the controller
 * first, fills its picture and name tables from the rosters, then hands it to one method per
 * layer, and each method stores the parts it makes in the controller's fields. The tables must
 * come before the layers, because the map and the story status read the star pictures while they
 * are built. Canvas positions are reference pixels on a 1280 by 720 page with y running down,
 * while the stands are placed in world units.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The story map ("Level_Story"): a chapter page of ten level buttons along a snaking path (five
/// left to right, then five back), the page arrows, the star box and the way home; the tournament's
/// draw; and the selected-fight panel over them with the mode's status (the level, its stars,
/// conditions and reward; the tournament's round; the challenge's prize), the hero picker, both stat
/// panels, play and back; and the loading screen that play opens.
/// </summary>
public static partial class StoryScene
{
    /// <summary>
    /// Build is handed over as a delegate, so setting this field makes no objects. The two names
    /// listed are the sounds Build itself uses: the click's clip and the title music.
    /// </summary>
    public static readonly SceneDefinition Definition = new(GameScenes.LevelStory, Build,
        new[] { GameSounds.ButtonClick, MusicLoops.Title });

    /// <summary>
    /// Grid_Cell uses this both as the remainder and as the divisor, so it sets the row length and
    /// the wrap together. Eight columns 56 pixels apart run from x 444 to 836, which centres the
    /// grid on 640; another count needs a new start x. Button 9 (from 0) lands in column 1 of row
    /// 1, at (500, 266).
    /// </summary>
    public const int Columns = 8;
    /// <summary>
    /// Kept square, because the round corners are taken from half the width alone.
    /// </summary>
    static readonly Vector2 Level_Button_Size = new(104f, 104f);
    /// <summary>The trail along the painted road: thin enough that the road shows either side of it.</summary>
    const float Trail_Width = 7f;
    /// <summary>
    /// One text per star, in star order: Story_Status puts entry s beside star s and expects three.
    /// They are only shown here; changing the words changes no rule of the fight.
    /// </summary>
    static readonly string[] Star_Conditions = { "Win the fight", "Win within 60 seconds", "Win with half your health" };
    static readonly Color4 Player_Accent = new(0.3f, 0.75f, 1f), Enemy_Accent = new(1f, 0.35f, 0.3f);

    /// <summary>The middle of level place <paramref name="place"/> (1 to 10) on the page, in reference pixels.</summary>
    public static Vector2 Place_Centre(int place)
    {
        // Places 6 to 10 count the columns backwards, so the path turns at the right edge instead
        // of jumping back to the left. Place 5 gives k = 4 and (1040, 250); place 6 gives k = 5,
        // column 9 - 5 = 4 and (1040, 480), right below it; place 10 ends at (240, 480). The range
        // is not checked: place 11 would give column -1, at x = 40.
        var k = place - 1;
        var column = k < 5 ? k : 9 - k;
        return new Vector2(240f + column * 200f, k < 5 ? 250f : 480f);
    }

    static void Build(World world)
    {
        UiFactory.Main_Camera(world, new Vector3(0f, 0f, -10f), 5f, new Color4(0.05f, 0.08f, 0.18f));
        SoundSwitches.Music(world, MusicLoops.Title, MusicLoops.Take_Story_Map);
        // Gets no picture here; the Chapter_Landscape added to the same object further down is
        // given the controller for that. Order -20 keeps it behind the stands, which draw at -5.
        var backdrop = world.CreateObject("Backdrop").AddComponent<ShapeRenderer>();
        backdrop.SortingOrder = -20;

        var canvasObject = world.CreateObject("Story Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        var c = canvasObject.AddComponent<Level_Story_Controller>();
        c.map_Canvas = canvas;
        var click = canvasObject.AddComponent<AudioSource>();
        click.Clip = world.Assets.Sound(GameSounds.ButtonClick);
        c.audio_Soud = click;
        // Wanted only for its ReturnHome, which Map gives to the page's own Back button.
        var home = canvasObject.AddComponent<UIButton>();
        // Index 0 is the unlit star and 1 the lit one. This must be set before Map and
        // Selected_Panel run: both read entry 0 as the starting picture, and each level button
        // keeps a reference to this same array.
        c.stars_Sprite = new VectorArt?[] { StoryArt.Star(false), StoryArt.Star(true) };

        // The asset name and the icon of an enemy share one index, the enemy's place in the
        // roster, so both arrays have to be filled in the same loop.
        var enemies = EnemyRoster.All;
        c.classic_Boss_Load = new string[enemies.Count];
        c.classic_Boss_Icon_Sprite = new VectorArt?[enemies.Count];
        for (var i = 0; i < enemies.Count; i++)
        {
            c.classic_Boss_Load[i] = enemies[i].AssetName;
            c.classic_Boss_Icon_Sprite[i] = StoryArt.Icon(enemies[i]);
        }
        var heroes = HeroRoster.All;
        // All the hero tables run in roster order, as do the picker's buttons. The picker reports
        // places from 1, so place 1 belongs to index 0 of these arrays.
        c.load_Char_String_Save = new string[heroes.Count];
        c.local_Load_Player = new string[heroes.Count];
        // The same array under a second name, not a copy: a write through either field shows in
        // both.
        c.boss_Tournament_Local = c.local_Load_Player;
        c.icon_Char_Sprite = new VectorArt?[heroes.Count];
        c.hero_Names = new string[heroes.Count];
        for (var i = 0; i < heroes.Count; i++)
        {
            c.hero_Names[i] = heroes[i].Name;
            c.load_Char_String_Save[i] = heroes[i].UnlockKey;
            c.local_Load_Player[i] = heroes[i].AssetName;
            c.icon_Char_Sprite[i] = VenusArt.Icon(heroes[i]);
        }
        // Index 0 is the frame of an open hero, 1 that of a locked one.
        c.char_unlock_Lock_Sprite = new VectorArt?[] { MenuArt.Open_Frame(), MenuArt.Locked_Frame() };

        Map(world, canvasObject, canvas, c, home);
        var land = backdrop.GameObject.AddComponent<Chapter_Landscape>();
        land.map = c;
        Draw_Panel(world, c);
        Stands(world, c);
        Selected_Panel(world, c);
        Box_Banner(world, c);
        Champion_Banner(world, c);
        Loading_Screen(world, c);
    }

    static void Map(World world, GameObject holder, Canvas canvas, Level_Story_Controller c, UIButton home)
    {
        // The page hangs under a node of its own and not straight on the canvas object, which also
        // carries the controller, the click sound and the way home. The page can thus be shown or
        // hidden without touching those.
        var root = holder.Transform;
        var map = UiFactory.Node(world, root, "Story Map", new Vector2(640f, 360f), new Vector2(1280f, 720f));
        c.level_Ui_Bg = map;
        var m = map.Transform;
        c.chapter_Text = Heading(world, m, canvas, "Back", home.ReturnHome, "Chapter", "Chapter 1", new Vector2(640f, 60f), new Vector2(500f, 64f), 48f);

        // The trail first, so the buttons sit on it: lines 0 to 3 along the top row, 4 down the right, 5 to 8 back
        // along the bottom, down the middle of the road the chapter's landscape paints under them.
        c.line_Image = new Image[9];
        // Nine lines join ten places: line i runs from place i + 1 to place i + 2, so the last one
        // ends at place 10.
        for (var i = 0; i < 9; i++)
        {
            var a = Place_Centre(i + 1);
            var b = Place_Centre(i + 2);
            var size = a.Y == b.Y ? new Vector2(MathF.Abs(b.X - a.X), Trail_Width) : new Vector2(Trail_Width, MathF.Abs(b.Y - a.Y));
            c.line_Image[i] = UiFactory.Panel(world, m, "Line " + i, (a + b) / 2f, size, Color4.White, 0f);
        }

        var highlight = StoryArt.Highlight();
        c.button_Level_Script = new Current_Level_Classic_Per_Button[10];
        for (var p = 1; p <= 10; p++)
        {
            var centre = Place_Centre(p);
            // Made before the level's image and beside it, not inside it, so the glow lies under
            // the button and can be switched on its own. At 1.35 times 104 it is about 140 pixels
            // wide and shows all round.
            var effect = UiFactory.Node(world, m, "Next Level " + p, centre, Level_Button_Size * 1.35f);
            effect.AddComponent<Image>().Picture = highlight;
            var image = UiFactory.Node(world, m, "Level " + p, centre, Level_Button_Size).AddComponent<Image>();
            // The level's picture is round, and so is the keys' ring around it.
            image.CornerRadius = Level_Button_Size.X / 2f;
            var button = image.GameObject.AddComponent<Button>();
            // Shares its object with the image and the button, and gets every part it drives
            // through the fields below. Its number p is the place on the page, from 1 to 10; the
            // ten buttons are made once and serve whichever chapter is open.
            var level = image.GameObject.AddComponent<Current_Level_Classic_Per_Button>();
            level.level_Classic_Script_Controll = c;
            level.base_Level_Button = p;
            level.this_Level_Button = button;
            level.this_Level_Image = image;
            level.this_Level_Effect_Button = effect;
            level.stars_Sprite = c.stars_Sprite;
            button.OnClick.Add(level.On_Sellect_Button);
            // The number's plate sits 44 pixels below the middle, as y runs down. The plate, the
            // padlock and the stars all lie over the button, so they are taken out of raycasts to
            // let the press reach it.
            var open = UiFactory.Panel(world, image.Transform, "Open", centre + new Vector2(0f, 44f), new Vector2(64f, 30f), new Color4(0f, 0f, 0f, 0.7f), 10f);
            open.RaycastTarget = false;
            level.lock_Unlock_Level_Text_Object = open.GameObject;
            level.this_Level_Number_Text = UiFactory.Label(world, open.Transform, "Number", "", centre + new Vector2(0f, 44f), new Vector2(64f, 30f), 24f);
            level.this_Level_Number_Text.Bold = true;
            var locked = UiFactory.Node(world, image.Transform, "Lock", centre, new Vector2(56f, 56f)).AddComponent<Image>();
            locked.Picture = MenuArt.Padlock("story_lock");
            locked.RaycastTarget = false;
            level.lock_Bg_Button = locked.GameObject;
            level.stars_Level_3_Stars_Image = new Image[3];
            for (var s = 0; s < 3; s++)
            {
                // Three stars at -30, 0 and 30 pixels from the middle, 82 above it. They start
                // unlit.
                var star = UiFactory.Node(world, image.Transform, "Star " + (s + 1), centre + new Vector2(-30f + s * 30f, -82f), new Vector2(28f, 28f)).AddComponent<Image>();
                star.RaycastTarget = false;
                star.Picture = c.stars_Sprite[0];
                level.stars_Level_3_Stars_Image[s] = star;
            }
            // Places count from 1 and the array from 0.
            c.button_Level_Script[p - 1] = level;
        }

        var prev = UiFactory.Button(world, m, "Previous Chapter", "<", new Vector2(70f, 365f), new Vector2(80f, 120f), new Color4(0.3f, 0.32f, 0.5f, 0.95f));
        prev.OnClick.Add(c.Back_State_level);
        c.back_Arrow_Button = prev.GameObject;
        var next = UiFactory.Button(world, m, "Next Chapter", ">", new Vector2(1210f, 365f), new Vector2(80f, 120f), new Color4(0.3f, 0.32f, 0.5f, 0.95f));
        next.OnClick.Add(c.Next_State_level);
        c.next_Arrow_Button = next.GameObject;
        Star_Box(world, m, c);
        // Its top edge is at 108 - 14 = 94, just under the chapter heading, which ends at 60 + 32
        // = 92. It starts hidden, and the controller holds it to show it.
        var champion = UiFactory.Label(world, m, "Champion Badge", "STORY CHAMPION", new Vector2(640f, 108f), new Vector2(300f, 28f), 22f);
        champion.Bold = true;
        champion.Color = MenuArt.Gold;
        c.all_Levels_Won_Badge = champion.GameObject;
        champion.GameObject.SetActive(false);
    }

    static void Stands(World world, Level_Story_Controller c)
    {
        // Index 0 is the player's stand and 1 the enemy's. They are world objects, not parts of a
        // canvas, so hiding a layer does not hide them; they start switched off and have to be
        // switched by themselves.
        c.BeDung_Object = new[]
        {
            SelectionParts.Stand(world, "Player Stand", new Vector2(-5.5f, 0.02f), Player_Accent),
            SelectionParts.Stand(world, "Enemy Stand", new Vector2(5.5f, 0.02f), Enemy_Accent),
        };
        foreach (var stand in c.BeDung_Object) stand.SetActive(false);
    }

    /// <summary>
    /// The middle of hero button <paramref name="k"/> (from 0), row by row, between the two stat panels:
    /// rows far enough apart that a button's caption ("PLAYER") clears the button below it.
    /// </summary>
    static Vector2 Grid_Cell(int k) => new Vector2(444f, 205f) + new Vector2(k % Columns * 56f, k / Columns * 61f);

    static void Selected_Panel(World world, Level_Story_Controller c)
    {
        // Order 10 puts the panel over the map and under the loading screen at 30.
        var (holder, canvas) = Layer(world, "Sellected_Level", 10, modal: true);
        var root = holder.Transform;
        c.sellected_Level_Bg = holder;

        c.level_Sellected_Text = Heading(world, root, canvas, "Selected Back", c.Exit_Sellected_Level, "Level", "Lvl: 1", new Vector2(640f, 40f), new Vector2(300f, 56f), 44f);
        // The order is fixed: 0 story, 1 tournament, 2 challenge. Only the story's status starts
        // visible, as Prize_Status switches its own off.
        c.story_Tournament_Challenge_Status_Object = new[]
        {
            Story_Status(world, root, c),
            Prize_Status(world, root, "Tournament Status", "Round of 16: win four fights for the cup",
                "A prize from the semi-final on: up to 3,000 gems"),
            Prize_Status(world, root, "Challenge Status", "Beat the challenger to win",
                $"{Challenge_Draw.Gold:n0} gold and {Challenge_Draw.Gem:n0} gems"),
        };

        // Each call returns six texts: the name at index 0, then power, attack, health, energy and
        // critical.
        c.player_Status_Text = SelectionParts.Stat_Panel(world, root, "Player", new Vector2(244f, 520f), Player_Accent);
        c.load_enemy_Ablity_text = SelectionParts.Stat_Panel(world, root, "Enemy", new Vector2(1036f, 520f), Enemy_Accent);
        var grid = SelectionParts.Hero_Grid(world, root, HeroRoster.All.Count, Grid_Cell, c.Set_Choose_Character);
        (c.char_Button_Button, c.char_Vien_Image, c.char_Icon_Button_Image, c.char_Player_Boss_Choose_Text) = (grid.Buttons, grid.Frames, grid.Icons, grid.Captions);
        var notice = UiFactory.Label(world, root, "Boss Notice", "BOSS  +10%", new Vector2(1036f, 398f), new Vector2(240f, 30f), 24f);
        notice.Color = Enemy_Accent;
        notice.Bold = true;
        // The object and the text are the same label, held twice: one to show or hide it, the
        // other to change its words.
        c.boss_Text_Notice_Object = notice.GameObject;
        c.boss_Text_Notice_Text = notice;

        // Enter plays even when the keys' ring is not showing (the level and the hero chosen with the mouse).
        var play = UiFactory.Button(world, root, "Play", "Play", new Vector2(640f, 665f), new Vector2(220f, 64f), new Color4(0.85f, 0.45f, 0.15f, 1f), Controls.Confirm);
        play.OnClick.Add(c.On_Play_Game);
        canvas.First = play;
    }

    /// <summary>The story's status: the level's three stars with their conditions and what winning pays.</summary>
    static GameObject Story_Status(World world, Transform panel, Level_Story_Controller c)
    {
        // Rows are 34 pixels apart from y = 95, so star s and condition s stand side by side at
        // 95, 129 and 163.
        var status = UiFactory.Node(world, panel, "Story Status", new Vector2(640f, 130f), new Vector2(700f, 120f));
        var root = status.Transform;
        c.level_Sellected_stars = new Image[3];
        c.level_Sellected_Notice_Text = new Text[3];
        for (var s = 0; s < 3; s++)
        {
            var star = UiFactory.Node(world, root, "Selected Star " + (s + 1), new Vector2(470f, 95f + s * 34f), new Vector2(30f, 30f)).AddComponent<Image>();
            star.Picture = c.stars_Sprite[0];
            c.level_Sellected_stars[s] = star;
            var text = UiFactory.Label(world, root, "Condition " + (s + 1), Star_Conditions[s], new Vector2(620f, 95f + s * 34f), new Vector2(260f, 30f), 21f);
            text.Align = TextAlign.Left;
            c.level_Sellected_Notice_Text[s] = text;
        }
        // Gold is index 0 and gem index 1. The first-clear marks below keep that order, and their
        // step of 50 matches the two rows at y 100 and 150; move one and the other has to follow.
        c.resources_When_Conplete_Level_text = new[]
        {
            Reward(world, root, "Gold", new Vector2(850f, 100f), MenuArt.Gold, MenuArt.Coin()),
            Reward(world, root, "Gem", new Vector2(850f, 150f), MenuArt.Gem, MenuArt.Diamond()),
        };
        c.bouns_Level_Complete_Object = new GameObject[2];
        for (var i = 0; i < 2; i++)
        {
            var bonus = UiFactory.Label(world, root, "First Clear " + (i + 1), "FIRST CLEAR", new Vector2(990f, 100f + i * 50f), new Vector2(150f, 26f), 17f);
            bonus.Color = new Color4(0.4f, 1f, 0.5f);
            bonus.Bold = true;
            c.bouns_Level_Complete_Object[i] = bonus.GameObject;
        }
        return status;
    }

    /// <summary>A tournament's or a challenge's status: what the fight is and what it pays.</summary>
    static GameObject Prize_Status(World world, Transform panel, string name, string what, string prize)
    {
        // Takes the same place as the story's status, so only one of them should show at a time;
        // hence it starts hidden. The name goes in front of its labels' names, which keeps those
        // of the two prize statuses apart.
        var status = UiFactory.Node(world, panel, name, new Vector2(640f, 130f), new Vector2(700f, 120f));
        var line = UiFactory.Label(world, status.Transform, name + " Line", what, new Vector2(640f, 105f), new Vector2(640f, 32f), 25f);
        line.Bold = true;
        UiFactory.Label(world, status.Transform, name + " Prize", prize, new Vector2(640f, 145f), new Vector2(640f, 30f), 22f).Color = MenuArt.Gold;
        status.SetActive(false);
        return status;
    }

    /// <summary>
    /// The position given is an anchor between the icon and the number. For gold at x = 850 the
    /// icon spans 793 to 827 and the text starts at 830, aligned left so that a longer amount grows
    /// away from the icon. The returned text shows "0" until it is given an amount.
    /// </summary>
    static Text Reward(World world, Transform root, string what, Vector2 at, Color4 colour, VectorArt icon)
    {
        UiFactory.Node(world, root, what + " Icon", at - new Vector2(40f, 0f), new Vector2(34f, 34f)).AddComponent<Image>().Picture = icon;
        var text = UiFactory.Label(world, root, what + " Reward", "0", at + new Vector2(30f, 0f), new Vector2(100f, 36f), 28f);
        text.Color = colour;
        text.Align = TextAlign.Left;
        text.Bold = true;
        return text;
    }

    static void Loading_Screen(World world, Level_Story_Controller c)
    {
        // Order 30 is above the selected-fight panel, and being modal it keeps the keys from the
        // buttons beneath while it shows.
        var (holder, _) = Layer(world, "Loading", 30, modal: true);
        var root = holder.Transform;
        UiFactory.Panel(world, root, "Loading Dim", new Vector2(640f, 360f), new Vector2(1280f, 720f), new Color4(0.02f, 0.03f, 0.08f, 0.96f), 0f);
        UiFactory.Label(world, root, "Loading Text", "Loading...", new Vector2(640f, 320f), new Vector2(400f, 60f), 40f).Bold = true;
        // The trough is 8 pixels larger than the bar both ways, leaving a border of 4 on each
        // side. Both widths come from the controller's load_Bar_Width, so they change together.
        UiFactory.Panel(world, root, "Loading Bar Back", new Vector2(640f, 400f), new Vector2(c.load_Bar_Width + 8f, 30f), new Color4(0.2f, 0.2f, 0.3f), 8f);
        c.load_Bar_Fill = UiFactory.Panel(world, root, "Loading Bar", new Vector2(640f, 400f), new Vector2(c.load_Bar_Width, 22f), MenuArt.Gold, 6f);
        // The bar is made at full width and squeezed to a thousandth of it, so it looks empty at
        // first; a scale of 1 on x fills the trough.
        c.load_Bar_Fill.Transform.LocalScale = new Vector3(0.001f, 1f, 1f);
        c.levelLoadScene = holder;
        holder.SetActive(false);
    }

    /// <summary>A layer of its own above the map; a modal one keeps the keys while it shows.</summary>
    static (GameObject holder, Canvas canvas) Layer(World world, string name, int sortOrder, bool modal)
    {
        // An object of its own, not a child of the story canvas, so switching a layer on or off
        // leaves the map and the other layers as they are.
        var holder = world.CreateObject(name);
        var canvas = holder.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        canvas.Modal = modal;
        return (holder, canvas);
    }

    /// <summary>A page's top: its back button in the corner (Esc and pad B press it too) and its gold heading.</summary>
    static Text Heading(World world, Transform root, Canvas canvas, string backName, Action back, string name, string text,
        Vector2 centre, Vector2 size, float fontSize)
    {
        // The button's place and size are fixed, so Back stays in the same corner on each page. A
        // canvas has one back button: a second heading on the same canvas would take the key from
        // the first. The heading's text is returned for the caller to keep and rewrite, as with
        // the chapter's and the level's number.
        var button = UiFactory.Button(world, root, backName, "Back", new Vector2(80f, 40f), new Vector2(130f, 52f), new Color4(0.3f, 0.32f, 0.5f, 0.95f));
        button.OnClick.Add(back);
        SelectionParts.Back_Key(canvas, button);
        var heading = UiFactory.Label(world, root, name, text, centre, size, fontSize);
        heading.Color = MenuArt.Gold;
        heading.Bold = true;
        return heading;
    }
}
