/*
 * Builds the versus selection screen and hands its changing pieces to one Choose_Char_Controller,
 * whose methods the buttons call. Build fills the controller's per-hero arrays from the roster,
 * lays out top bar, side panels, grid and bottom bar, and last calls Difficulty_Panel, which makes
 * a second, hidden canvas for the same controller. Widgets reach the controller mostly in arrays,
 * so the order within each array matters. The controller must exist before any button takes one of
 * its methods as a handler.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The versus selection ("Venus"): the player's hero on the left stand, the computer's on the right,
/// each with its stat panel; the roster grid between them (owned heroes first); reset, pick and play
/// along the bottom; and the difficulty panel that play opens, with its bonuses, reward and fight button.
/// </summary>
public static class VenusScene
{
    public static readonly SceneDefinition Definition = new(GameScenes.Venus, Build,
        new[] { GameSounds.ButtonClick, MusicLoops.Title });

    /// <summary>
    /// Seven columns at a step of 57 put the cell centres from x 469 to 811, which centres the grid
    /// on 640, the middle of the 1280-wide layout. Changing the count or the step means moving
    /// Grid_Origin too.
    /// </summary>
    public const int Columns = 7;
    /// <summary>The hero grid's first cell and the step from cell to cell, in reference pixels.</summary>
    public static readonly Vector2 Grid_Origin = new(469f, 140f);
    /// <summary>
    /// Cell multiplies these by column and row: k = 9 is column 2 (9 % 7) and row 1 (9 / 7), so its
    /// middle is (469 + 114, 140 + 60) = (583, 200).
    /// </summary>
    public static readonly Vector2 Grid_Step = new(57f, 60f);
    /// <summary>
    /// Mirror images about x = 640 (244 + 1036 = 1280); Side also takes each heading's x from here.
    /// </summary>
    public static readonly Vector2 Player_Panel_Centre = new(244f, 505f), Boss_Panel_Centre = new(1036f, 505f);

    static readonly Color4 Gold = MenuArt.Gold;
    static readonly Color4 Gem = MenuArt.Gem;
    static readonly Color4 Chosen_Rim = new(0f, 1f, 1f);
    static readonly Color4 Player_Accent = new(0.3f, 0.75f, 1f), Boss_Accent = new(1f, 0.35f, 0.3f);

    static void Build(World world)
    {
        UiFactory.Main_Camera(world, new Vector3(0f, 0f, -10f), 5f, new Color4(0.1f, 0.07f, 0.18f));
        SoundSwitches.Music(world, MusicLoops.Title, MusicLoops.Take_Selection);
        Backdrop(world);
        // The stands sit at x -5.5 and 5.5, where the two spotlights in VenusArt.Backdrop come to
        // a point; a stand moved alone would leave its light behind.
        SelectionParts.Stand(world, "Player Stand", new Vector2(-5.5f, 0.02f), Player_Accent);
        SelectionParts.Stand(world, "Boss Stand", new Vector2(5.5f, 0.02f), Boss_Accent);

        var canvasObject = world.CreateObject("Venus Canvas");
        canvasObject.AddComponent<Canvas>();
        var root = canvasObject.Transform;
        var c = canvasObject.AddComponent<Choose_Char_Controller>();
        var click = canvasObject.AddComponent<AudioSource>();
        click.Clip = world.Assets.Sound(GameSounds.ButtonClick);
        c.audio_Soud = click;
        // Must be set before the Back button is wired, since that button's handler is this
        // component's ReturnHome.
        c.scene_Buttons = canvasObject.AddComponent<UIButton>();

        var heroes = HeroRoster.All;
        // Three arrays in roster order: index i gives one hero's unlock key, asset name and icon.
        // The grid is told only how many cells to make, so do not take a cell number for a roster
        // index.
        c.load_Char_String_Save = new string[heroes.Count];
        c.local_Load_Char = new string[heroes.Count];
        c.icon_Char_Sprite = new VectorArt?[heroes.Count];
        for (var i = 0; i < heroes.Count; i++)
        {
            c.load_Char_String_Save[i] = heroes[i].UnlockKey;
            c.local_Load_Char[i] = heroes[i].AssetName;
            c.icon_Char_Sprite[i] = VenusArt.Icon(heroes[i]);
        }
        // Index 0 is the open frame, index 1 the locked one.
        c.char_unlock_Lock_Sprite = new VectorArt?[] { MenuArt.Open_Frame(), MenuArt.Locked_Frame() };

        // Top bar: the way out, the screen's name, the purse.
        var back = UiFactory.Button(world, root, "Back", "Back", new Vector2(80f, 40f), new Vector2(130f, 52f), new Color4(0.3f, 0.32f, 0.5f, 0.95f));
        back.OnClick.Add(c.scene_Buttons.ReturnHome);
        SelectionParts.Back_Key(canvasObject.GetComponent<Canvas>()!, back);
        var title = UiFactory.Label(world, root, "Title", "VERSUS", new Vector2(640f, 40f), new Vector2(400f, 60f), 48f);
        title.Color = Gold;
        title.Bold = true;
        // Gold first, gem second, the same order as the reward texts in Difficulty_Panel; both
        // read "0" until something writes them.
        c.purse_Text = new[]
        {
            Purse(world, root, "Gold Total", new Vector2(1060f, 40f), Gold, MenuArt.Coin()),
            Purse(world, root, "Gem Total", new Vector2(1200f, 40f), Gem, MenuArt.Diamond()),
        };
        c.step_Text = UiFactory.Label(world, root, "Step", "", new Vector2(640f, 92f), new Vector2(420f, 34f), 24f);

        Side(world, root, "Player", "YOUR HERO", Player_Panel_Centre, Player_Accent, out c.player_Status_Text);
        Side(world, root, "Boss", "OPPONENT", Boss_Panel_Centre, Boss_Accent, out c.boss_Status_Text);
        // Must follow Side, which creates the boss's text array through its out parameter. The
        // player's lines are left as Stat_Panel made them.
        Choose_Char_Controller.Clear_Stats(c.boss_Status_Text);

        var grid = SelectionParts.Hero_Grid(world, root, heroes.Count, Cell, c.Set_Choose_Character);
        (c.char_Button_Button, c.char_Vien_Image, c.char_Icon_Button_Image, c.char_Player_Boss_Choose_Text) = (grid.Buttons, grid.Frames, grid.Icons, grid.Captions);

        // Bottom bar, left to right: reset, pick, play.
        var reset = Face_Button(world, root, "Reset", "Reset", new Vector2(470f, 665f), new Vector2(170f, 60f), new Color4(0.55f, 0.3f, 0.6f, 0.95f));
        reset.OnClick.Add(c.Reset_All_Pick_Character);
        c.reset_Button = reset.GameObject;
        var pick = Face_Button(world, root, "Pick", "Pick", new Vector2(640f, 665f), new Vector2(170f, 60f), new Color4(0.2f, 0.6f, 0.3f, 1f));
        pick.OnClick.Add(c.Pick_Character);
        var play = Face_Button(world, root, "Play", "Play", new Vector2(810f, 665f), new Vector2(170f, 60f), new Color4(0.85f, 0.45f, 0.15f, 1f));
        play.OnClick.Add(c.Open_Difficulty_Level);
        // Pick is index 0 and play index 1; the image and caption arrays below must keep that
        // order.
        c.pick_Play_Char_Button = new[] { pick, play };
        // The keys start on Pick: Enter takes the hero shown, the arrows walk the grid above it.
        canvasObject.GetComponent<Canvas>()!.First = pick;
        c.pick_Play_Char_Button_Image = new[] { pick.GetComponent<Image>()!, play.GetComponent<Image>()! };
        c.pick_Play_Char_Button_text = new[] { Caption_Of(pick), Caption_Of(play) };
        c.under_Panel_Buttons = new[] { back, reset, play };

        Difficulty_Panel(world, c);
    }

    /// <summary>A button whose face carries its colour, so the controller's white and grey tint its colour rather than replace it.</summary>
    static Button Face_Button(World world, Transform root, string name, string caption, Vector2 at, Vector2 size, Color4 colour, string action = "")
    {
        var b = UiFactory.Button(world, root, name, caption, at, size, Color4.White, action);
        b.GetComponent<Image>()!.Slices = UiKit.Button_In(colour);
        return b;
    }

    static Text Caption_Of(Button b) => b.GameObject.GetComponentInChildren<Text>(includeInactive: true)!;

    /// <summary>
    /// Icon and number fit edge to edge inside the panel: for gold at x = 1060 the panel covers 995
    /// to 1125, the icon 999 to 1029 and the text box 1029 to 1119. A larger icon would run into
    /// the text.
    /// </summary>
    static Text Purse(World world, Transform root, string name, Vector2 at, Color4 colour, VectorArt icon)
    {
        UiFactory.Panel(world, root, name + " Back", at, new Vector2(130f, 40f), new Color4(0f, 0f, 0f, 0.45f), 20f);
        UiFactory.Node(world, root, name + " Icon", at - new Vector2(46f, 0f), new Vector2(30f, 30f)).AddComponent<Image>().Picture = icon;
        var text = UiFactory.Label(world, root, name, "0", at + new Vector2(14f, 0f), new Vector2(90f, 34f), 22f);
        text.Color = colour;
        text.Bold = true;
        return text;
    }

    /// <summary>One side's heading over its stand and its stat panel.</summary>
    static void Side(World world, Transform root, string who, string heading, Vector2 centre, Color4 accent, out Text[] lines)
    {
        var label = UiFactory.Label(world, root, who + " Heading", heading, new Vector2(centre.X, 92f), new Vector2(300f, 34f), 26f);
        label.Color = accent;
        label.Bold = true;
        lines = SelectionParts.Stat_Panel(world, root, who, centre, accent);
    }

    /// <summary>The middle of grid cell <paramref name="k"/>, row by row, left to right.</summary>
    public static Vector2 Cell(int k) => Grid_Origin + new Vector2(k % Columns * Grid_Step.X, k / Columns * Grid_Step.Y);

    static void Difficulty_Panel(World world, Choose_Char_Controller c)
    {
        // A separate object with a canvas of its own, so one SetActive shows or hides the whole
        // panel and leaves the Venus Canvas as it is.
        var holder = world.CreateObject("Sellect_Difficulty");
        var canvas = holder.AddComponent<Canvas>();
        canvas.SortOrder = 20;
        canvas.Modal = true;
        var root = holder.Transform;
        UiFactory.Panel(world, root, "Dim", new Vector2(640f, 360f), new Vector2(1280f, 720f), new Color4(0f, 0f, 0f, 0.6f), 0f);
        UiFactory.Panel(world, root, "Panel", new Vector2(640f, 370f), new Vector2(620f, 460f), new Color4(0.1f, 0.07f, 0.18f, 0.97f), 26f);
        var title = UiFactory.Label(world, root, "Title", "DIFFICULTY", new Vector2(640f, 185f), new Vector2(500f, 60f), 46f);
        title.Color = Gold;
        title.Bold = true;

        string[] names = { "Easy", "Normal", "Hard" };
        Color4[] colours = { new(0.25f, 0.65f, 0.3f), new(0.85f, 0.6f, 0.15f), new(0.8f, 0.2f, 0.2f) };
        // Slot i of these four arrays belongs to level i + 1, in the order of names and colours: 0
        // is Easy, 1 Normal, 2 Hard.
        c.difficulty_Button = new Button[3];
        c.difficulty_Button_Image = new Image[3];
        c.difficulty_Button_text = new Text[3];
        c.difficulty_Chosen_Mark = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            // Rim and button share a centre and the rim is 16 larger each way, so 8 pixels show on
            // every side. Steps of 180 put the centres at 460, 640 and 820 and leave 4 between
            // rims.
            var rim = UiFactory.Node(world, root, names[i] + " Chosen", new Vector2(460f + i * 180f, 260f), new Vector2(176f, 80f)).AddComponent<Image>();
            // Cyan, as the menu marks the chosen mode: a gold rim would pass for the keys' yellow ring.
            rim.Slices = UiKit.Frame;
            rim.Color = Chosen_Rim;
            c.difficulty_Chosen_Mark[i] = rim.GameObject;
            var b = Face_Button(world, root, names[i], names[i], new Vector2(460f + i * 180f, 260f), new Vector2(160f, 64f), colours[i]);
            b.DisabledTint = Color4.White; // the chosen level is the bright one
            // The copy is needed because a lambda captures the loop variable itself: with i + 1
            // inside it, each button would send 4, from the value i has after the loop, instead of
            // 1, 2 or 3.
            var level = i + 1;
            b.OnClick.Add(() => c.Set_Difficulty_Level(level));
            c.difficulty_Button[i] = b;
            c.difficulty_Button_Image[i] = b.GetComponent<Image>()!;
            c.difficulty_Button_text[i] = Caption_Of(b);
        }

        // Attack is index 0, health index 1. Row returns only the value text, which stays empty
        // until it is filled.
        c.Bound_Atk_Hp_text = new[]
        {
            Row(world, root, "Opponent attack bonus", new Vector2(640f, 335f)),
            Row(world, root, "Opponent health bonus", new Vector2(640f, 372f)),
        };
        UiFactory.Label(world, root, "Reward Label", "Win reward", new Vector2(640f, 418f), new Vector2(300f, 30f), 24f).Color = new Color4(0.85f, 0.85f, 0.95f);
        c.earn_Gold_Gem_Win_Game_text = new[]
        {
            Reward(world, root, "Gold", new Vector2(555f, 458f), Gold, MenuArt.Coin()),
            Reward(world, root, "Gem", new Vector2(735f, 458f), Gem, MenuArt.Diamond()),
        };

        var back = UiFactory.Button(world, root, "Difficulty Back", "Back", new Vector2(530f, 540f), new Vector2(180f, 64f), new Color4(0.3f, 0.32f, 0.5f));
        back.OnClick.Add(c.Back_Difficulty_Canvas);
        // This canvas gets a back key of its own, tied to closing the panel, while the main
        // canvas's back button leaves the screen.
        SelectionParts.Back_Key(canvas, back);
        // Enter starts the fight even when the keys' ring is not showing (after the mouse chose the difficulty).
        var fight = UiFactory.Button(world, root, "Fight", "Fight!", new Vector2(750f, 540f), new Vector2(200f, 68f), new Color4(0.85f, 0.45f, 0.15f), Controls.Confirm);
        fight.OnClick.Add(c.Play_Venus_Game);
        c.sellect_difficulty_Object = holder;
        holder.SetActive(false);
    }

    /// <summary>
    /// With at.X = 640 the label box spans 430 to 730 and the value box 740 to 860. Right alignment
    /// lines up values of different lengths. The label text also names the objects.
    /// </summary>
    static Text Row(World world, Transform root, string label, Vector2 at)
    {
        var name = UiFactory.Label(world, root, label, label, at + new Vector2(-60f, 0f), new Vector2(300f, 32f), 24f);
        name.Align = TextAlign.Left;
        name.Color = new Color4(0.85f, 0.85f, 0.95f);
        var value = UiFactory.Label(world, root, label + " Value", "", at + new Vector2(160f, 0f), new Vector2(120f, 32f), 26f);
        value.Align = TextAlign.Right;
        value.Bold = true;
        value.Color = new Color4(1f, 0.55f, 0.45f);
        return value;
    }

    /// <summary>
    /// Left alignment keeps the number beside its icon however many digits it has: at x = 555 the
    /// icon ends at 524 and the text box starts at 525.
    /// </summary>
    static Text Reward(World world, Transform root, string what, Vector2 at, Color4 colour, VectorArt icon)
    {
        UiFactory.Node(world, root, what + " Icon", at - new Vector2(50f, 0f), new Vector2(38f, 38f)).AddComponent<Image>().Picture = icon;
        var text = UiFactory.Label(world, root, what, "0", at + new Vector2(30f, 0f), new Vector2(120f, 40f), 32f);
        text.Color = colour;
        text.Align = TextAlign.Left;
        text.Bold = true;
        return text;
    }

    static void Backdrop(World world)
    {
        var go = world.CreateObject("Backdrop");
        var renderer = go.AddComponent<ShapeRenderer>();
        // The art is a static of VenusArt, shared by each build of this scene; only the object and
        // its renderer are new, so changing the art here would change it for later builds too.
        renderer.Art = VenusArt.Backdrop;
        renderer.SortingOrder = -20;
    }
}
