/*
 * Builds the fight's objects in one pass. Build makes the camera, arena, sound and effect pool
 * first, then one GameController, and wires those earlier objects into its fields before handing
 * it to the display and screen builders. Some of these return canvases that go back into the
 * controller, where a later builder reads them. The mode in Static_SinTon must already be written
 * when Build runs, because it decides whether the training and tournament parts are built.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The fight scene: the camera, the arena's seven background layers and its walls, the sound player,
/// the hit effects, the heads-up display, the controls, the countdown, pause and result screens, and
/// the match controller that spawns the fighters when the scene has been built.
/// </summary>
public static class PlayScene
{
    public static readonly SceneDefinition Definition = new(GameScenes.Play, Build, [.. FightSounds.All, MusicLoops.Fight]);

    /// <summary>The arena's walls stand just outside the fighters' clamp: x ±16, y from −8 to 9.</summary>
    public const float ArenaHalfWidth = 16f, ArenaBottom = -8f, ArenaTop = 9f;

    /// <summary>
    /// The order of steps matters. Audio and hit effects come before the controller because it
    /// takes components from them, FightControls gives the buttons that TrainingInfo needs, and
    /// win_Lost_Canvas must be set before ResultPose.Build, which hangs its stand on that canvas
    /// without a null test.
    /// </summary>
    static void Build(World world)
    {
        var camera = UiFactory.Main_Camera(world, new Vector3(0f, -2f, -15f), 5f);
        var cameraObject = camera.GameObject;
        FightCameraRig.Attach(world, cameraObject);

        var backgrounds = Backgrounds(world);
        var music = SoundSwitches.Music(world, MusicLoops.Fight);
        music.GameObject.AddComponent<Fight_Music>().music = music;
        Walls(world);

        var audio = FightAudio.Build(world);
        var hits = HitEffectPool.Build(world);

        var controllerObject = world.CreateObject("GameController");
        controllerObject.Tag = "GameController";
        controllerObject.AddComponent<AudioSource>();
        controllerObject.AddComponent<Video_Ads_2_PlayGame>();
        var game = controllerObject.AddComponent<GameController>();
        if (RunOptions.Of(world).Autoplay) controllerObject.AddComponent<Autoplay_Bot>();
        controllerObject.AddComponent<Focus_Pause>();
        game.audio_Object = audio;
        game.P_B_Audio_Script = audio.GetComponent<P_B_Audio_Controller>();
        game.hit_Effect_Con = hits.GetComponent<Hit_Effects_Controller>();
        game.character_local_Spawn = Names(HeroRoster.All.Count, i => HeroRoster.All[i].AssetName);
        // Both fields hold the same array, so a name changed through one shows through the other.
        // Positions follow the roster, which lets a hero's roster index pick its asset name.
        game.boss_Local_Spawn = game.character_local_Spawn;
        game.enemy_Local_Spawn_Story_Mode = Names(EnemyRoster.All.Count, i => EnemyRoster.All[i].AssetName);
        game.thisBackGround = backgrounds;
        game.backGround_1 = ArenaBackgrounds.DuskPlains();
        game.backGround_2 = ArenaBackgrounds.NightCity();
        game.backGround_3 = ArenaBackgrounds.Volcano();
        game.backGround_4 = ArenaBackgrounds.SkyTemple();
        ArenaStage.Attach(controllerObject, game, backgrounds);

        game.ui_Status_Canvas = FightHud.Build(world, game);
        var (controls, buttons) = FightControls.Build(world, game);
        game.ui_Button_Canvas = controls;
        FightScreens.Countdown(world, game);
        game.pauseConvas = FightScreens.Pause(world, game);
        First_Fight_Hint.Build(world, game);
        game.win_Lost_Canvas = FightScreens.Result(world, game);
        if (Static_SinTon.game_Mode_Choose == GameModes.Training) TrainingInfo.Build(world, game, buttons);
        KnockOutBanner.Build(world, game);
        ResultPose.Build(world, game);
        // The bracket's screen is some two hundred widgets: only a tournament fight builds it.
        if (Static_SinTon.game_Mode_Choose == GameModes.Tournament) TournamentScreen.Build(world, controllerObject, game);
    }

    static string[] Names(int count, Func<int, string> name)
    {
        var names = new string[count];
        for (var i = 0; i < count; i++) names[i] = name(i);
        return names;
    }

    /// <summary>
    /// The ArenaBackgrounds tables are read by the same index as the layers, so they need at least
    /// seven entries. A negative X scale mirrors a layer.
    /// </summary>
    static ShapeRenderer[] Backgrounds(World world)
    {
        var renderers = new ShapeRenderer[7];
        for (var i = 0; i < renderers.Length; i++)
        {
            var go = world.CreateObject("BackGround " + i);
            go.Transform.Position = ArenaBackgrounds.RendererPositions[i];
            if (ArenaBackgrounds.RendererMirrored[i]) go.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
            renderers[i] = go.AddComponent<ShapeRenderer>();
            renderers[i].SortingOrder = ArenaBackgrounds.RendererOrders[i];
        }
        return renderers;
    }

    /// <summary>
    /// A wall is one unit thick and its centre sits half a unit outside the arena line, so its
    /// inner face lies on that line: the top wall is centred at y 9.5 and starts at 9. The side
    /// walls' y of 0.5 is the midpoint of −8 and 9 written as a number, so it must follow a change
    /// to either constant.
    /// </summary>
    static void Walls(World world)
    {
        Wall(world, "Wall Top", "Wall 2", new Vector2(0f, ArenaTop + 0.5f), new Vector2(2f * ArenaHalfWidth + 4f, 1f));
        Wall(world, "Wall Bottom", "Wall 2", new Vector2(0f, ArenaBottom - 0.5f), new Vector2(2f * ArenaHalfWidth + 4f, 1f));
        Wall(world, "Wall Left", "Wall 3", new Vector2(-ArenaHalfWidth - 0.5f, 0.5f), new Vector2(1f, ArenaTop - ArenaBottom + 4f));
        Wall(world, "Wall Right", "Wall 3", new Vector2(ArenaHalfWidth + 0.5f, 0.5f), new Vector2(1f, ArenaTop - ArenaBottom + 4f));
        // The arena's outer bounds, past the fighters' walls: energy balls that miss end here.
        const float margin = 3f;
        // The final 2 adds the thickness of the bounds at both ends, which closes the corners.
        // With margin 3 the width is 2 × 19 + 2 = 40, reaching x ±20, and the height is 17 + 6 + 2
        // = 25, from y −12 to 13.
        var width = 2f * (ArenaHalfWidth + margin) + 2f;
        var height = ArenaTop - ArenaBottom + 2f * margin + 2f;
        Wall(world, "Bounds Top", "Wall", new Vector2(0f, ArenaTop + margin + 0.5f), new Vector2(width, 1f));
        Wall(world, "Bounds Bottom", "Wall", new Vector2(0f, ArenaBottom - margin - 0.5f), new Vector2(width, 1f));
        Wall(world, "Bounds Left", "Wall", new Vector2(-ArenaHalfWidth - margin - 0.5f, 0.5f), new Vector2(1f, height));
        Wall(world, "Bounds Right", "Wall", new Vector2(ArenaHalfWidth + margin + 0.5f, 0.5f), new Vector2(1f, height));
    }

    static void Wall(World world, string name, string tag, Vector2 centre, Vector2 size)
    {
        var go = world.CreateObject(name);
        go.Tag = tag;
        go.Transform.Position = new Vector3(centre, 0f);
        var collider = go.AddComponent<Collider2D>();
        collider.Size = size;
        collider.IsTrigger = true;
    }
}
