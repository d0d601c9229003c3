namespace AuraClash.Engine;

/// <summary>
/// The game without a window, stepped at the fixed logic frame of <see cref="GameHost.Step"/>. By
/// default a seeded random, a fake clock and a profile in memory or in a temporary folder that is
/// removed afterwards (tests and the benchmark); given settings, the program's own services (a real
/// profile file, a log file, the machine's clock) for --headless runs.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = GameHost.LogicFrameSeconds;

    public GameHost Host { get; }
    public World World => Host.World;
    public IClock Clock => World.Clock;
    public GameLog Log => Host.Log;
    public string? TempFolder { get; }
    public List<System.Diagnostics.ProcessStartInfo> StartedProcesses { get; } = new();
    /// <summary>The sounds asked for during the last frame (the headless host plays nothing).</summary>
    public List<AudioCommand> SoundsLastFrame { get; } = new(64);

    /// <param name="configure">Fits the settings to a game before the host is built (its sponsors, its scenes).</param>
    public HeadlessHost(int seed = 1, bool fileProfile = false, string? profilePath = null,
        Action<World>? registerContent = null, DateTime? now = null, Action<HostSettings>? configure = null)
    {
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
            Clock = new FakeClock(now ?? new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Local)),
            Mute = true,
            StartProcess = psi => { StartedProcesses.Add(psi); return true; },
        };
        configure?.Invoke(settings);
        Host = new GameHost(settings, registerContent ?? (_ => { }));
    }

    /// <summary>A headless run on the services the settings name (the program's --headless).</summary>
    public HeadlessHost(HostSettings settings, Action<World> registerContent)
    {
        Host = new GameHost(settings, registerContent);
    }

    public void Open(string scene) => Host.Open(scene);

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++) Frame();
    }

    void Frame()
    {
        Host.Step();
        // Nothing plays the sounds; the last frame's are kept for the tests to read.
        SoundsLastFrame.Clear();
        World.Audio.Drain(SoundsLastFrame);
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of unscaled time has passed.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f));

    /// <summary>Runs frames until the condition holds or the frame budget runs out; true if it held.</summary>
    public bool RunUntil(Func<bool> condition, long maxFrames)
    {
        for (var i = 0L; i < maxFrames; i++)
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
