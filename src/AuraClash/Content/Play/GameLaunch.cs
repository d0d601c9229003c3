using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The game as a program launches it and reads it back: the run's options handed to the host, the
/// first scene's fight or screen written as the menu would write it, how long an autoplayed fight may
/// take, and whether the fight has its result. The desktop goes through here and knows no component.
/// </summary>
public static class GameLaunch
{
    /// <summary>The countdown before the fighters may move.</summary>
    public const float Start_Seconds = GameController.Start_Sequence_Seconds;
    /// <summary>The start sequence and five minutes of fight, at 60 frames a second.</summary>
    public const int Autoplay_Frame_Cap = (int)((Start_Seconds + 300f) * 60f);
    /// <summary>
    /// An autoplayed training fight has no result (the partner is never knocked out), so without
    /// a length it runs the start sequence and one minute of fight.
    /// </summary>
    public const int Autoplay_Training_Frames = (int)((Start_Seconds + 60f) * 60f);
    /// <summary>A tournament plays up to four matches, each with its start sequence and up to five minutes.</summary>
    public const int Autoplay_Tournament_Frame_Cap = 4 * Autoplay_Frame_Cap;

    /// <summary>Fits a host to this game (<see cref="GameContent.Configure"/>) with the run's own options.</summary>
    public static HostSettings Configure(HostSettings settings, bool autoplay)
    {
        GameContent.Configure(settings);
        settings.GameExtras.Add(new RunOptions { Autoplay = autoplay });
        return settings;
    }

    /// <summary>An autoplayed fight of this kind runs until it has a result; training has none.</summary>
    public static bool Plays_To_Result(FightLaunch fight) => fight.Mode != GameModes.Training;

    /// <summary>The most frames an autoplayed fight of this kind is given.</summary>
    public static int Autoplay_Frames(FightLaunch fight) => fight.Mode switch
    {
        GameModes.Training => Autoplay_Training_Frames,
        GameModes.Tournament => Autoplay_Tournament_Frame_Cap,
        _ => Autoplay_Frame_Cap,
    };

    /// <summary>The fight on screen has its final result (a tournament: its podium).</summary>
    public static bool Has_Final_Result(World world) =>
        world.FindWithTag("GameController")?.GetComponent<GameController>() is { } game && game.Has_Final_Result;

    /// <summary>
    /// Prepares the profile and writes what the first scene opens on: the mode of the story scene, or
    /// the fight asked for. A fight or screen the menu would not open plays without saving. Null when
    /// the run can start; otherwise why not, in words for the player.
    /// </summary>
    /// <param name="scene">The scene asked for by name, if any.</param>
    /// <param name="storySceneMode">The mode the story scene opens on (story map, tournament draw, challenge), if it is opened straight.</param>
    public static string? Prepare(World world, string? scene, int? storySceneMode, FightLaunch? fight)
    {
        var sceneProblem = Scene_Problem(world, scene);
        if (GameContent.Prepare_Profile(world)) world.Log.Info("A new profile was set up");
        if (storySceneMode is { } storyMode) Static_SinTon.game_Mode_Choose = storyMode;
        if (sceneProblem != null) return sceneProblem;
        // The tournament draw, the challenge or the versus selection opened straight: only what the menu would open pays.
        var opened = scene == GameScenes.Venus ? GameModes.Versus : storySceneMode;
        if (opened is { } mode && MenuRules.Mode_Refusal(world.Store, mode) is { } locked) MenuRules.Play_Unsaved(world, locked);
        if (fight == null) return null;
        if (scene != null && scene != GameScenes.Play)
            world.Log.Warn($"--scene {scene} is ignored: the fight options open \"{GameScenes.Play}\"");
        // Judged before the launch writes anything: the profile as the player left it.
        var refusal = MenuRules.Refusal(world.Store, fight);
        if (QuickLaunch.Apply(world, fight) is { } problem) return problem;
        if (refusal != null) MenuRules.Play_Unsaved(world, refusal);
        // Allowed, it counts as the menu's own launch would.
        else if (fight.Mode == GameModes.Versus) Choose_Char_Controller.Count_Versus_Launch(world.Store);
        return null;
    }

    /// <summary>Null when no scene is asked for or the game registered the one asked for; otherwise what is wrong.</summary>
    static string? Scene_Problem(World world, string? scene) =>
        scene == null || world.Scenes.Has(scene)
            ? null
            : $"--scene {scene} is not a scene of the game: choose {string.Join(" or ", world.Scenes.Names)}";
}
