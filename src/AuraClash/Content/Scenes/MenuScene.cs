using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The menu, the hub of the game: the gold and gem totals and the sound switches along the top, and
/// the main menu's way into the heroes, the mode choice, the shop, the lucky spin and the quests.
/// Each of those is a panel of its own; the "Menu" button at the top left closes whichever is open.
/// </summary>
public static partial class MenuScene
{
    public static readonly SceneDefinition Definition = new(GameScenes.Menu, Build,
        new[] { MenuSounds.Click, MenuSounds.Banner_Close, MenuSounds.Reward, MenuSounds.Wheel_Tick, MusicLoops.Title });

    public const string Controller_Tag = "Menu_Controller";
    static readonly Color4 Ink = new(1f, 0.97f, 0.9f);
    // Opaque, so the backdrop's stars do not show through as specks beside the totals and on the boards.
    static readonly Color4 Plate = new(0.1f, 0.07f, 0.18f, 1f);
    static readonly Color4 Violet = new(0.42f, 0.25f, 0.62f, 0.97f);
    static readonly Color4 Steel = new(0.28f, 0.3f, 0.45f, 0.97f);
    static readonly Color4 Ember = new(0.85f, 0.45f, 0.15f, 0.97f);

    static void Build(World world)
    {
        // The hero panel's preview stands at the world's origin, right of the roster grid (at Preview_X on the screen).
        const float size = 3.2f;
        UiFactory.Main_Camera(world, new Vector3(-(Preview_X - 640f) / (360f / size), 0.3f, -10f), size, new Color4(0.08f, 0.05f, 0.15f));
        Backdrop(world);
        SoundSwitches.Music(world, MusicLoops.Title);

        var hub = world.CreateObject("Menu Hub");
        hub.Tag = Controller_Tag;
        hub.AddComponent<AudioSource>();
        var shop = hub.AddComponent<Shop_Controller>();
        var links = hub.AddComponent<UIButton>();
        var save = hub.AddComponent<New_Save_Game>();
        save.load_Char_String_Save = RosterKeys.All;
        // The hub wakes when the scene is built, with every reference below in place.
        var menu = hub.AddComponent<Upgrades_Shop>();
        menu.new_Save_Script = save;
        shop.upgrades_Shop = menu;
        for (var i = 0; i < MenuSounds.All.Length; i++) menu.audio_Clip[i] = world.Assets.Sound(MenuSounds.All[i]);
        menu.icon_Value_Gold_Gem_Dola[0] = MenuArt.Coin();
        menu.icon_Value_Gold_Gem_Dola[1] = MenuArt.Diamond();

        Top_Bar(world, menu);
        menu.menu_Canvas = Main_Menu(world, menu, links);
        menu.Heroes_Canvas = Hero_Panel(world, menu);
        menu.play_Game_Canvas = Mode_Panel(world, menu);
        Menu_Video(world, shop);
        menu.shop_Canvas = Shop_Panel(world, menu, shop);
        menu.spin_Canvas = Spin_Panel(world, menu, shop);
        menu.Quest_Canvas = Quest_Panel(world, menu, shop);
        Day_Timers(world, hub, menu, shop);
        Reward_Banner_Panel(world, shop, menu);
        // The menu opens on the main menu, every panel closed.
        foreach (var panel in new[] { menu.Heroes_Canvas, menu.play_Game_Canvas, menu.shop_Canvas, menu.spin_Canvas, menu.Quest_Canvas, menu.end_All_Canvas_Object })
            panel!.SetActive(false);
    }

    /// <summary>The middle of the view the camera above shows, in world units: where the backdrop hangs.</summary>
    static Vector3 View_Middle => new(-(Preview_X - 640f) / (360f / 3.2f), 0.3f, 0f);

    static void Backdrop(World world)
    {
        var go = world.CreateObject("Backdrop");
        go.Transform.Position = View_Middle;
        var renderer = go.AddComponent<ShapeRenderer>();
        renderer.Art = MenuArt.Backdrop();
        renderer.SortingOrder = -30;
    }

    /// <summary>Always in view: the sound switches, the way back to the main menu and the two totals.</summary>
    static void Top_Bar(World world, Upgrades_Shop menu)
    {
        var canvas = world.CreateObject("Top Bar Canvas");
        var bar = canvas.AddComponent<Canvas>();
        bar.SortOrder = 5;
        var root = canvas.Transform;
        SoundSwitches.Build(world, root, new Vector2(40f, 40f), new Vector2(104f, 40f), 50f);
        var back = UiFactory.Button(world, root, "Back To Menu", "< MENU", new Vector2(240f, 40f), new Vector2(150f, 48f), Steel);
        back.OnClick.Add(menu.End_All_Canvas);
        // Esc and pad B close whichever panel is open: this button shows only while one is.
        bar.Back = back;
        menu.end_All_Canvas_Object = back.GameObject;
        menu.total_Gold_Text = Total(world, root, "Gold", new Vector2(1000f, 40f), menu.icon_Value_Gold_Gem_Dola[0]!);
        menu.total_Gem_Text = Total(world, root, "Gem", new Vector2(1170f, 40f), menu.icon_Value_Gold_Gem_Dola[1]!);
    }

    static Text Total(World world, Transform root, string name, Vector2 centre, VectorArt icon)
    {
        UiFactory.Panel(world, root, name + " Plate", centre, new Vector2(150f, 44f), Plate, 22f);
        UiFactory.Node(world, root, name + " Icon", centre - new Vector2(52f, 0f), new Vector2(34f, 34f)).AddComponent<Image>().Picture = icon;
        var text = UiFactory.Label(world, root, "Total " + name, "0", centre + new Vector2(16f, 0f), new Vector2(100f, 40f), 26f);
        text.Bold = true;
        text.Color = Ink;
        return text;
    }

    /// <summary>The main menu's column of buttons, right of the hero who stands on the dais at the left.</summary>
    const float Column_X = 890f;
    /// <summary>Where the HEROES button sits (the way into the roster).</summary>
    public static readonly Vector2 Heroes_At = new(Column_X, 385f);
    /// <summary>Where the QUESTS button sits.</summary>
    public static readonly Vector2 Quests_At = new(Column_X + 190f, 475f);
    /// <summary>Where the SETTINGS button sits.</summary>
    public static readonly Vector2 Settings_At = new(Column_X, 555f);
    /// <summary>Where the hero on the main menu has its feet: on the painted dais.</summary>
    public static readonly Vector2 Hero_Feet = new(330f, 630f);

    static GameObject Main_Menu(World world, Upgrades_Shop menu, UIButton links)
    {
        var (go, root) = Panel_Canvas(world, "Menu Canvas");
        Hero_Stand(world, go);
        var title = UiFactory.Label(world, root, "Title", "AURA CLASH", new Vector2(Column_X, 140f), new Vector2(700f, 110f), 92f);
        title.Color = new Color4(1f, 0.86f, 0.3f);
        title.Bold = true;
        var play = UiFactory.Button(world, root, "Play", "PLAY", new Vector2(Column_X, 290f), new Vector2(380f, 76f), Ember);
        play.OnClick.Add(menu.Open_Play_Game);
        // The keys start on Play, not on the sound switches above it.
        go.GetComponent<Canvas>()!.First = play;
        UiFactory.Button(world, root, "Heroes", "HEROES", Heroes_At, new Vector2(380f, 66f), Violet).OnClick.Add(menu.Open_Heroes_Traning);
        UiFactory.Button(world, root, "Shop", "SHOP", new Vector2(Column_X - 190f, 475f), new Vector2(180f, 60f), Steel).OnClick.Add(menu.Open_Shop_Game);
        UiFactory.Button(world, root, "Lucky Spin", "LUCKY SPIN", new Vector2(Column_X, 475f), new Vector2(180f, 60f), Steel).OnClick.Add(menu.Open_Spin_Canvas);
        UiFactory.Button(world, root, "Quests", "QUESTS", Quests_At, new Vector2(180f, 60f), Steel).OnClick.Add(menu.Open_Quest_Canvas);
        Settings_Button(world, root, Settings_At, new Vector2(180f, 52f), 8);
        var grey = new Color4(0.22f, 0.22f, 0.3f, 0.9f);
        UiFactory.Button(world, root, "Rate The Game", "Rate the game", new Vector2(Column_X - 85f, 630f), new Vector2(160f, 44f), grey).OnClick.Add(links.Google);
        UiFactory.Button(world, root, "Follow Us", "Follow us", new Vector2(Column_X + 85f, 630f), new Vector2(160f, 44f), grey).OnClick.Add(links.FaceBook);
        return go;
    }

    /// <summary>The player's hero standing large on the dais in its aura, its name at its feet: shown with the main menu, gone with it.</summary>
    static void Hero_Stand(World world, GameObject menuCanvas)
    {
        var root = menuCanvas.Transform;
        // The figure's feet rest 1.1 of its units below its origin.
        var unit = 560f / Menu_Hero.Units_Tall;
        var (centre, size) = MenuArt.Aura_Box(Hero_Feet, unit);
        var aura = UiFactory.Node(world, root, "Hero Aura", centre, size).AddComponent<Image>();
        aura.RaycastTarget = false;
        var place = UiFactory.Node(world, root, "Hero Figure", Hero_Feet - new Vector2(0f, 1.1f * unit), new Vector2(440f, 560f));
        var name = UiFactory.Label(world, root, "Hero Name", "", Hero_Feet + new Vector2(0f, 48f), new Vector2(360f, 40f), 30f);
        name.Bold = true;
        name.Color = Ink;
        var hero = menuCanvas.AddComponent<Menu_Hero>();
        hero.figure_Place = place.Transform;
        hero.aura_Image = aura;
        hero.name_Text = name;
    }

    static (GameObject, Transform) Panel_Canvas(World world, string name)
    {
        var go = world.CreateObject(name);
        go.AddComponent<Canvas>();
        return (go, go.Transform);
    }
}
