namespace AuraClash.Platform;

/// <summary>How a host sets a world up: the same game, with the machine's services or test doubles.</summary>
public sealed class HostSettings
{
    public int Seed = Environment.TickCount;
    /// <summary>The profile file; null keeps the profile in memory (tests).</summary>
    public string? ProfilePath;
    public string? LogFilePath;
    public bool LogToConsole = true;
    public IClock Clock = new SystemClock();
    public string FirstScene = GameScenes.Title;
    public bool Mute;
    /// <summary>Starts outside programs for links; tests pass one that records instead.</summary>
    public Func<System.Diagnostics.ProcessStartInfo, bool>? StartProcess;
}

/// <summary>The names of the game's scenes.</summary>
public static class GameScenes
{
    public const string Title = "Title";
    public const string Menu = "Menu";
    public const string LevelStory = "Level_Story";
    public const string Venus = "Venus";
    public const string Play = "Play";
}
