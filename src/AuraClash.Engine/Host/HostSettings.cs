namespace AuraClash.Engine;

/// <summary>How a host sets a world up: the same game, with the machine's services or test doubles.</summary>
public sealed class HostSettings
{
    public int Seed = Environment.TickCount;
    /// <summary>The profile file; null keeps the profile in memory (tests).</summary>
    public string? ProfilePath;
    /// <summary>
    /// Hold the profile's lock for the run (the program does): a second copy of the game on the same
    /// profile then plays in memory and saves nothing. Off for tests, which open one file many times.
    /// </summary>
    public bool LockProfile;
    public string? LogFilePath;
    /// <summary>The log's first line (the program's name and version), written before anything else is logged.</summary>
    public string? LogFirstLine;
    public bool LogToConsole = true;
    /// <summary>With <see cref="LogToConsole"/>: the info lines too, not only warnings and errors.</summary>
    public bool ConsoleShowsInfo = true;
    public IClock Clock = new SystemClock();
    /// <summary>The scene opened first, and the one opened instead when that name is unknown.</summary>
    public string FirstScene = "";
    public string FallbackScene = "";
    /// <summary>The cards the local rewarded-ad service shows; the game brings its own.</summary>
    public AdCard[] SponsorCards = { new("Sponsor", "") };
    /// <summary>How long the local ad service takes to load an ad: each load draws a time between these, in seconds, from the run's seed.</summary>
    public float AdLoadMinSeconds = 0.5f, AdLoadMaxSeconds = 1.5f;
    /// <summary>The chance, from 0 to 1, that a load of the local ad service finds no ad.</summary>
    public float AdFailChance;
    public bool Mute;
    /// <summary>
    /// Makes the world's rewarded-ad service as the host is built, from these settings and a random of
    /// its own; the local sponsor cards unless the game brings another.
    /// </summary>
    public Func<HostSettings, GameRandom, IRewardedAdService> Ads = LocalSponsorAdService.From;
    /// <summary>The game's own objects for its world (its run's options); the engine only carries them (<see cref="World.Extras"/>).</summary>
    public List<object> GameExtras = new();
    /// <summary>Starts outside programs for links; tests pass one that records instead.</summary>
    public Func<System.Diagnostics.ProcessStartInfo, bool>? StartProcess;
}
