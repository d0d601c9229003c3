namespace AuraClash.Engine;

/// <summary>
/// Owns a world and steps it: the desktop program and the headless runner both drive the game
/// through this, so every rule behaves the same with or without a window.
/// </summary>
public sealed class GameHost : IDisposable
{
    public World World { get; }
    public LocalSponsorAdService Ads { get; }
    public GameLog Log { get; }
    public HostSettings Settings { get; }

    public GameHost(HostSettings settings, Action<World> registerContent)
    {
        Settings = settings;
        Log = new GameLog { ToConsole = settings.LogToConsole, FilePath = settings.LogFilePath };
        var store = settings.ProfilePath == null
            ? KeyValueStore.InMemory(Log)
            : KeyValueStore.OpenFile(settings.ProfilePath, Log);
        Ads = new LocalSponsorAdService(settings.SponsorCards);
        World = new World(new WorldServices(Log, store, new GameRandom(settings.Seed), settings.Clock, Ads,
            new LinkOpener(Log, settings.StartProcess)));
        World.Audio.MasterMute = settings.Mute;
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

    public void Frame(float unscaledSeconds)
    {
        Ads.Tick(unscaledSeconds);
        World.Step(unscaledSeconds);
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
        Log.Dispose();
    }
}
