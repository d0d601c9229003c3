/*
 * Builds the quick-fight screen through one entry, Build, which the scene definition holds as a
 * delegate. Build lays down camera, backdrop and music, makes the animated hero and the menu
 * canvas separately, and only then joins them: the menu receives the hero's renderer and aura,
 * plus one figure and one colour per roster row. A fight starts from a menu button, through the
 * launch_Fight callback set in BuildUi, into QuickLaunch. The joining and the click hook need both
 * halves finished, so they must stay after BuildHero and BuildUi.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The quick-fight screen ("--scene Title"): the chosen hero in an aura, throwing punches whose clip
/// events spark and thud, and a versus fight at one of three difficulties or the next story level,
/// until the menu's versus and story screens come.
/// </summary>
public static class TitleScene
{
    /// <summary>
    /// The list names the title music and each sound that Build and BuildHero fetch through
    /// world.Assets.Sound; a sound added to either belongs here as well.
    /// </summary>
    public static readonly SceneDefinition Definition = new(GameScenes.Title, Build,
        new[] { GameSounds.TitleJingle, GameSounds.ButtonClick, GameSounds.Punch, GameSounds.Swing, MusicLoops.Title });

    static void Build(World world)
    {
        UiFactory.Main_Camera(world, new Vector3(0f, 0.6f, -10f), 3.2f, new Color4(0.09f, 0.05f, 0.16f));

        BuildBackdrop(world);
        SoundSwitches.Music(world, MusicLoops.Title);
        var fighter = BuildHero(world, new Vector3(-1.8f, -0.3f, 0f));
        var ui = BuildUi(world);
        var menu = ui.Menu;
        var heroes = HeroRoster.All;
        // hero_Figures, hero_Auras and the hero_Names filled in BuildUi are parallel arrays: index
        // i is the same roster row in all three, so they must keep the roster's order and length.
        menu.hero_Figures = new Figure[heroes.Count];
        menu.hero_Auras = new Color4[heroes.Count];
        for (var i = 0; i < heroes.Count; i++)
        {
            menu.hero_Figures[i] = FighterBody.Build("title_" + heroes[i].AssetName, heroes[i].Look, heroes[i].Style);
            menu.hero_Auras[i] = heroes[i].Look.Aura;
        }
        menu.hero_Renderer = fighter.GetComponent<FigureRenderer>();
        menu.hero_Aura = fighter.Aura;

        var director = world.CreateObject("Title");
        var screen = director.AddComponent<Title_Screen>();
        screen.Jingle = world.Assets.Sound(GameSounds.TitleJingle);
        screen.Click = world.Assets.Sound(GameSounds.ButtonClick);
        screen.Speaker = director.AddComponent<AudioSource>();
        screen.Fighter = fighter;
        // Every button clicks.
        var buttons = new List<Button>();
        // The search starts at the canvas object, which also holds the menu, and finds the buttons
        // that exist at this moment. A button made later would not click unless given Play_Click
        // itself.
        menu.GameObject.GetComponentsInChildren(buttons);
        foreach (var b in buttons) b.OnPress.Add(screen.Play_Click);
    }

    /// <summary>
    /// Paints three layers, far to near, at sorting orders -30, -20 and -10. All stay below the
    /// aura's 0, the figure's 5 and the sparks' 20, so the scenery does not cover the fighter.
    /// </summary>
    static void BuildBackdrop(World world)
    {
        var sky = new VectorArt("title_sky");
        for (var i = 0; i < 10; i++)
        {
            // k runs from 0 at the top band to exactly 1 at the tenth (9 / 9), so both end colours
            // appear unmixed. Bands step down by 0.9 but are 0.95 tall; the 0.05 overlap keeps
            // gaps from opening between them.
            var k = i / 9f;
            sky.Rect(new Vector2(0f, 4.4f - i * 0.9f), new Vector2(24f, 0.95f),
                Color4.Lerp(new Color4(0.1f, 0.05f, 0.22f), new Color4(0.85f, 0.35f, 0.3f), k));
        }
        sky.Circle(new Vector2(3.3f, 1.1f), 1.2f, new Color4(1f, 0.75f, 0.4f, 0.9f));
        // The stars use a generator of their own, not world.Random, so painting them takes no
        // draws from the one that picks versus opponents.
        var r = new GameRandom(5);
        for (var i = 0; i < 40; i++)
            sky.Circle(new Vector2(r.Range(-8f, 8f), r.Range(1.8f, 4.2f)), r.Range(0.015f, 0.04f), new Color4(1f, 1f, 0.9f, r.Range(0.4f, 1f)));
        AddArt(world, "Sky", sky, -30);

        var hills = new VectorArt("title_hills");
        for (var i = 0; i < 9; i++)
        {
            // Centres run from -8 to 8.8 in steps of 2.1 while each base is 4.4 wide, so
            // neighbours overlap into one ridge. i % 3 cycles the peaks through heights 0.3, 0.75
            // and 1.2.
            var x = -8f + i * 2.1f;
            hills.Triangle(new Vector2(x - 2.2f, -1.2f), new Vector2(x + 2.2f, -1.2f), new Vector2(x + 0.2f, 0.3f + (i % 3) * 0.45f),
                new Color4(0.22f, 0.12f, 0.3f));
        }
        AddArt(world, "Hills", hills, -20);

        var ground = new VectorArt("title_ground");
        ground.Rect(new Vector2(0f, -3.3f), new Vector2(24f, 3.6f), new Color4(0.16f, 0.1f, 0.14f));
        ground.Rect(new Vector2(0f, -1.55f), new Vector2(24f, 0.12f), new Color4(0.45f, 0.25f, 0.3f));
        for (var i = 0; i < 12; i++)
            ground.Line(new Vector2(-8f + i * 1.5f, -1.7f), new Vector2(-8.6f + i * 1.5f, -3.4f), 0.04f, new Color4(0.24f, 0.15f, 0.2f));
        AddArt(world, "Ground", ground, -10);
    }

    static void AddArt(World world, string name, VectorArt art, int order)
    {
        var go = world.CreateObject(name);
        var renderer = go.AddComponent<ShapeRenderer>();
        renderer.Art = art;
        renderer.SortingOrder = order;
    }

    /// <summary>
    /// The renderer, animator and Title_Fighter share one object, while the aura and the impact
    /// point are its children and so move with it.
    /// </summary>
    static Title_Fighter BuildHero(World world, Vector3 position)
    {
        var go = world.CreateObject("Hero");
        go.Transform.Position = position;
        go.Transform.LocalScale = new Vector3(1.05f, 1.05f, 1f);

        var aura = world.CreateObject("Aura", go.Transform);
        aura.Transform.LocalPosition = new Vector3(0f, 0f, 0f);
        var auraFx = aura.AddComponent<ParticleSystem>();
        auraFx.PlayOnAwake = true;
        auraFx.EmissionRate = 55f;
        auraFx.MaxParticles = 120;
        auraFx.Lifetime = 0.9f;
        auraFx.Speed = 1.3f;
        auraFx.Direction = Vector2.UnitY;
        auraFx.Spread = 25f;
        auraFx.EmitRadius = 0.6f;
        auraFx.StartSize = 0.55f;
        auraFx.EndSize = 0.1f;
        // Roster row 0 gives the first aura colour and also the figure below, so the two match at
        // the start; the roster must not be empty.
        auraFx.StartColor = HeroRoster.All[0].Look.Aura.WithAlpha(0.55f);
        auraFx.EndColor = new Color4(1f, 0.4f, 0.1f, 0f);
        auraFx.SortingOrder = 0;

        var figure = go.AddComponent<FigureRenderer>();
        figure.Figure = FighterBody.Build("title_hero", HeroRoster.All[0].Look, HeroRoster.All[0].Style);
        figure.RestPose = FighterPoses.Guard;
        figure.SortingOrder = 5;

        var animator = go.AddComponent<Animator>();
        animator.Controller = TitleClips.Controller();

        var impact = world.CreateObject("Impact", go.Transform);
        impact.Transform.LocalPosition = new Vector3(1.2f, 0.4f, 0f);
        var sparks = impact.AddComponent<ParticleSystem>();
        // No loop, a rate of 0 and a burst of 0 mean this system emits nothing by itself. Sparks
        // appear only when code holding demo.Sparks asks for them, with at most 64 alive at once.
        sparks.Loop = false;
        sparks.EmissionRate = 0f;
        sparks.Burst = 0;
        sparks.MaxParticles = 64;
        sparks.Lifetime = 0.35f;
        sparks.Speed = 6f;
        sparks.Drag = 4f;
        sparks.StartSize = 0.22f;
        sparks.EndSize = 0.02f;
        sparks.StartColor = new Color4(1f, 0.95f, 0.6f);
        sparks.EndColor = new Color4(1f, 0.3f, 0.05f, 0f);
        sparks.SortingOrder = 20;

        var demo = go.AddComponent<Title_Fighter>();
        demo.Sparks = sparks;
        demo.Aura = auraFx;
        demo.Speaker = go.AddComponent<AudioSource>();
        demo.Punch_Sound = world.Assets.Sound(GameSounds.Punch);
        demo.Swing_Sound = world.Assets.Sound(GameSounds.Swing);
        return demo;
    }

    sealed record TitleUi(Title_Fight_Menu Menu);

    static TitleUi BuildUi(World world)
    {
        var canvasObject = world.CreateObject("Title Canvas");
        canvasObject.AddComponent<Canvas>();
        var root = canvasObject.Transform;

        var title = UiFactory.Label(world, root, "Title", "AURA CLASH", new Vector2(860f, 150f), new Vector2(700f, 110f), 96f);
        title.Color = new Color4(1f, 0.86f, 0.3f);
        title.Bold = true;
        UiFactory.Label(world, root, "Subtitle", "A duel of heroes and their auras", new Vector2(860f, 222f), new Vector2(700f, 40f), 30f)
            .Color = new Color4(0.95f, 0.9f, 1f);

        var menu = canvasObject.AddComponent<Title_Fight_Menu>();
        var heroes = HeroRoster.All;
        menu.hero_Names = new string[heroes.Count];
        for (var i = 0; i < heroes.Count; i++) menu.hero_Names[i] = heroes[i].Name;
        // The lambda captures world and runs at launch, so the opponent is drawn and the story
        // level looked up at that moment, not while the screen is built. Story ignores the
        // difficulty argument, and versus leaves Level at its default.
        menu.launch_Fight = (mode, hero, difficulty) => QuickLaunch.Apply(world, mode == GameModes.Versus
            ? new FightLaunch(GameModes.Versus, hero, world.Random.Range(0, heroes.Count - 1), difficulty)
            : new FightLaunch(GameModes.Story, hero, Level: Title_Fight_Menu.Story_Level(world.Store)));

        menu.hero_Text = UiFactory.Label(world, root, "Hero", "", new Vector2(860f, 345f), new Vector2(520f, 40f), 28f);
        UiFactory.Label(world, root, "Versus Label", "Versus", new Vector2(860f, 405f), new Vector2(300f, 30f), 24f).Color = new Color4(1f, 0.9f, 0.6f);
        UiFactory.Button(world, root, "Easy", "Easy", new Vector2(705f, 455f), new Vector2(145f, 62f), new Color4(0.25f, 0.65f, 0.3f, 0.95f)).OnClick.Add(menu.Start_Versus_Easy);
        var normal = UiFactory.Button(world, root, "Normal", "Normal", new Vector2(860f, 455f), new Vector2(145f, 62f), new Color4(0.85f, 0.6f, 0.15f, 0.95f), Controls.Confirm);
        normal.OnClick.Add(menu.Start_Versus_Normal);
        // The keys' ring starts where Enter already goes, not on the sound switches in the corner.
        canvasObject.GetComponent<Canvas>()!.First = normal;
        UiFactory.Button(world, root, "Hard", "Hard", new Vector2(1015f, 455f), new Vector2(145f, 62f), new Color4(0.8f, 0.2f, 0.2f, 0.95f)).OnClick.Add(menu.Start_Versus_Hard);
        var story = UiFactory.Button(world, root, "Story", "Story", new Vector2(860f, 540f), new Vector2(420f, 62f), new Color4(0.45f, 0.25f, 0.6f, 0.95f));
        story.OnClick.Add(menu.Start_Story);
        menu.story_Text = story.GameObject.GetComponentInChildren<Text>();

        SoundSwitches.Build(world, root, new Vector2(45f, 45f), new Vector2(110f, 45f));
        var home = UiFactory.Button(world, root, "Back To Menu", "< MENU", new Vector2(860f, 625f), new Vector2(200f, 52f),
            new Color4(0.3f, 0.3f, 0.35f, 0.9f));
        home.OnClick.Add(canvasObject.AddComponent<UIButton>().ReturnHome);
        // Esc and pad B go back to the menu, as they do from every other screen.
        canvasObject.GetComponent<Canvas>()!.Back = home;
        UiFactory.Label(world, root, "Hint", Controls.Hint(Controls.Show_Controls) + ": controls   " + Controls.Window_Full_Screen.Hint + ": full screen", new Vector2(1100f, 690f), new Vector2(360f, 30f), 20f)
            .Color = new Color4(1f, 1f, 1f, 0.6f);
        // Left-aligned in a box from x 20 to 860 (440 ± 420), the line keeps clear of the hint,
        // whose box starts at 920 (1100 - 180).
        var keys = UiFactory.Label(world, root, "Keys", Controls.Fight_Keys_Line(), new Vector2(440f, 690f), new Vector2(840f, 30f), 19f);
        keys.Color = new Color4(1f, 1f, 1f, 0.7f);
        keys.Align = TextAlign.Left;
        return new TitleUi(menu);
    }
}
