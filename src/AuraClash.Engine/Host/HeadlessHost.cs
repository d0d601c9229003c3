namespace AuraClash.Engine;

/// <summary>
/// The game without a window: a fixed 1/60 s frame, a seeded random, a fake clock and a profile in
/// memory or in a temporary folder that is removed afterwards. Tests and the benchmark run on it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    public GameHost Host { get; }
    public World World => Host.World;
    public FakeClock Clock { get; }
    public GameLog Log => Host.Log;
    public string? TempFolder { get; }
    public List<System.Diagnostics.ProcessStartInfo> StartedProcesses { get; } = new();
    /// <summary>The sounds asked for during the last frame (the headless host plays nothing).</summary>
    public List<AudioCommand> SoundsLastFrame { get; } = new(64);

    /// <param name="configure">Fits the settings to a game before the host is built (its sponsors, its scenes).</param>
    public HeadlessHost(int seed = 1, bool fileProfile = false, string? profilePath = null,
        Action<World>? registerContent = null, DateTime? now = null, Action<HostSettings>? configure = null)
    {
        Clock = new FakeClock(now ?? new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Local));
        if (fileProfile && profilePath == null)
        {
            TempFolder = Path.Combine(Path.GetTempPath(), "auraclash-test-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(TempFolder);
            profilePath = Path.Combine(TempFolder, "profile.json");
        }
        var settings = new HostSettings
        {
            Seed = seed,
            ProfilePath = profilePath,
            LogToConsole = false,
            Clock = Clock,
            Mute = true,
            StartProcess = psi => { StartedProcesses.Add(psi); return true; },
        };
        configure?.Invoke(settings);
        Host = new GameHost(settings, registerContent ?? (_ => { }));
    }

    public void Open(string scene) => Host.Open(scene);

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++) Frame();
    }

    void Frame()
    {
        Host.Frame(FrameSeconds);
        SoundsLastFrame.Clear();
        World.Audio.Drain(SoundsLastFrame);
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of unscaled time has passed.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f));

    /// <summary>Runs frames until the condition holds or the frame budget runs out; true if it held.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    public void Dispose()
    {
        Host.Log.Dispose();
        if (TempFolder != null)
        {
            try { Directory.Delete(TempFolder, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }
}
