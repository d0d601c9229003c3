namespace AuraClash.Engine;

/// <summary>
/// Owns a world and steps it, one fixed logic frame at a time: the window, the headless runner and
/// the tests all drive the game through <see cref="Step"/>, so every rule behaves the same with or
/// without a window.
/// </summary>
public sealed class GameHost : IDisposable
{
    public World World { get; }
    public IRewardedAdService Ads { get; }
    public GameLog Log { get; }
    public HostSettings Settings { get; }

    public GameHost(HostSettings settings, Action<World> registerContent)
    {
        Settings = settings;
        Log = new GameLog { ToConsole = settings.LogToConsole, ConsoleShowsInfo = settings.ConsoleShowsInfo, FilePath = settings.LogFilePath };
        if (settings.LogFirstLine != null) Log.Info(settings.LogFirstLine);
        var store = settings.ProfilePath == null ? KeyValueStore.InMemory(Log)
            : settings.LockProfile ? KeyValueStore.OpenLocked(settings.ProfilePath, Log)
            : KeyValueStore.OpenFile(settings.ProfilePath, Log);
        // The ads draw from a random of their own, so loading one never shifts the game's numbers.
        Ads = settings.Ads(settings, new GameRandom(unchecked(settings.Seed * 31 + 7)));
        World = new World(new WorldServices(Log, store, new GameRandom(settings.Seed), settings.Clock, Ads,
            new LinkOpener(Log, settings.StartProcess)));
        World.Audio.MasterMute = settings.Mute;
        foreach (var extra in settings.GameExtras) World.Extras.Add(extra);
        registerContent(World);
    }

    /// <summary>Opens the first scene; an unknown name is logged and the fallback scene opens instead.</summary>
    public bool Open(string? scene = null)
    {
        var name = scene ?? Settings.FirstScene;
        if (World.Scenes.OpenNow(name)) return true;
        var fallback = Settings.FallbackScene;
        return fallback.Length > 0 && name != fallback && World.Scenes.OpenNow(fallback);
    }

    /// <summary>The length of a logic frame: every host steps the rules by this, window or not.</summary>
    public const float LogicFrameSeconds = 1f / 60f;

    /// <summary>Logic frames stepped so far by <see cref="Step"/>.</summary>
    public long Frames { get; private set; }

    /// <summary>Gives each logic frame its input just before it runs (live devices, a replay); none leaves the input alone.</summary>
    public IFrameInput? Input { get; set; }

    /// <summary>One logic frame: its input, then the world and the ad service moved on by <see cref="LogicFrameSeconds"/>.</summary>
    public void Step()
    {
        Frames++;
        Input?.BeforeFrame(Frames);
        Ads.Tick(LogicFrameSeconds);
        World.Step(LogicFrameSeconds);
    }

    /// <summary>
    /// Writes the profile if anything changed since it was last written (or it has no file yet); the
    /// program calls it on every normal exit. An unchanged profile is not rewritten, so the kept
    /// previous copy stays the one from before this run.
    /// </summary>
    public bool Flush()
    {
        var store = World.Store;
        if (!store.IsDirty && (store.FilePath == null || File.Exists(store.FilePath))) return true;
        return store.Save();
    }

    public void Dispose()
    {
        Flush();
        World.Store.Dispose();
        Log.Dispose();
    }
}

/// <summary>Fills the world's input for a logic frame; frames count from 1.</summary>
public interface IFrameInput
{
    void BeforeFrame(long frame);
}
