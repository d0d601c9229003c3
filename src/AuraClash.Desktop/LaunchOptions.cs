using AuraClash.Content;

namespace AuraClash.Desktop;

/// <summary>
/// What the command line asked for. Null means "not given": the program picks its default
/// (the player's own profile, a random seed, the title scene, run until the window closes).
/// </summary>
public sealed record LaunchOptions
{
    /// <summary>Frames a headless run lasts when --frames is not given.</summary>
    public const int DefaultHeadlessFrames = 600;

    public string? ProfilePath { get; init; }
    /// <summary>The settings file (<see cref="GamePaths.DefaultSettings"/> when not given).</summary>
    public string? SettingsPath { get; init; }
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public int? Seed { get; init; }
    public string? Scene { get; init; }
    public string? ScreenshotPath { get; init; }
    public string? ReportPath { get; init; }
    public bool Mute { get; init; }
    /// <summary>The terminal shows every line of the log, not only its warnings and errors.</summary>
    public bool Verbose { get; init; }
    public bool Fullscreen { get; init; }
    /// <summary>A window for this run, whatever the settings say.</summary>
    public bool Windowed { get; init; }
    /// <summary>The window's size for this run, "WIDTHxHEIGHT" (<see cref="ReadSize"/>).</summary>
    public string? WindowSize { get; init; }
    /// <summary>The window draws as fast as it can; the rules still step at the fixed logic frame.</summary>
    public bool NoFrameCap { get; init; }
    /// <summary>Where to write the time of every displayed frame (<see cref="FrameTimings"/>).</summary>
    public string? TimingsPath { get; init; }
    /// <summary>--export-sounds: write every sound and theme there as WAV files, and play nothing.</summary>
    public string? ExportSoundsPath { get; init; }
    /// <summary>The computer drives the player's fighter too.</summary>
    public bool Autoplay { get; init; }
    /// <summary>The local time the run's clock starts at ("2026-06-01T12:00:00"); the clock then moves with the game's frames.</summary>
    public string? Now { get; init; }
    /// <summary>How long the local sponsor's video takes to load: "1" or a range "0.5-1.5", in seconds.</summary>
    public string? AdLoad { get; init; }
    /// <summary>The chance, from 0 to 1, that a load of the local sponsor's video fails.</summary>
    public float? AdFail { get; init; }
    /// <summary>Where to write the run's input as a replay.</summary>
    public string? RecordPath { get; init; }
    /// <summary>A replay to play instead of the live keyboard, mouse and gamepad; its options are the run's.</summary>
    public string? ReplayPath { get; init; }

    // A fight opened straight from the command line.
    public int? Mode { get; init; }
    public int? Hero { get; init; }
    public int? Opponent { get; init; }
    public int? Difficulty { get; init; }
    public int? Level { get; init; }

    /// <summary>How a recording writes --now: local time to the second.</summary>
    public const string NowFormat = "yyyy-MM-ddTHH:mm:ss";

    /// <summary>What --now takes: a local date and time in ISO 8601, to the minute or the second.</summary>
    static readonly string[] NowFormats = { NowFormat, "yyyy-MM-ddTHH:mm" };

    /// <summary>
    /// The earliest and the latest --now: years of play either side stay within what the game's
    /// dates can hold (the last one, 9999-12-31, has no midnight after it for a new game day).
    /// </summary>
    public static readonly DateTime EarliestNow = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Local);
    public static readonly DateTime LatestNow = new(9000, 12, 31, 23, 59, 59, DateTimeKind.Local);

    /// <summary>"from 2000-01-01 to 9000-12-31", for the help and the messages.</summary>
    public static string NowRange => $"from {EarliestNow:yyyy-MM-dd} to {LatestNow:yyyy-MM-dd}";

    /// <summary>The time of --now; null when it is not given, not a local time as <see cref="NowFormats"/> has them, or outside <see cref="NowRange"/>.</summary>
    public static DateTime? ReadNow(string? text) => ReadNowProblem(text, out var time) == null ? time : null;

    /// <summary>Null and the time when <paramref name="text"/> is a --now the game can run at; otherwise what is wrong with it.</summary>
    public static string? ReadNowProblem(string? text, out DateTime time)
    {
        if (!DateTime.TryParseExact(text, NowFormats, System.Globalization.CultureInfo.InvariantCulture,
                System.Globalization.DateTimeStyles.AssumeLocal, out time))
            return "must be a local date and time such as 2027-01-05T10:00";
        time = DateTime.SpecifyKind(time, DateTimeKind.Local);
        return time < EarliestNow || time > LatestNow ? $"must be a date {NowRange}" : null;
    }

    /// <summary>"1600x900" as a width and a height within the window's bounds; null when it is not one.</summary>
    public static (int Width, int Height)? ReadSize(string? text)
    {
        var parts = text?.Split('x', 'X');
        if (parts is not { Length: 2 }) return null;
        var style = System.Globalization.NumberStyles.None;
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        if (!int.TryParse(parts[0], style, culture, out var w) || !int.TryParse(parts[1], style, culture, out var h)) return null;
        if (w < GameSettings.Min_Width || h < GameSettings.Min_Height || w > GameSettings.Max_Side || h > GameSettings.Max_Side) return null;
        return (w, h);
    }

    /// <summary>The shortest and longest load of --ad-load; null when it is not seconds from 0 to 60 or a range of them.</summary>
    public static (float Min, float Max)? ReadAdLoad(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        var parts = text.Split('-');
        if (parts.Length > 2) return null;
        var ends = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            if (!float.TryParse(parts[i], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out ends[i])
                || !(ends[i] >= 0f && ends[i] <= 60f)) return null;
        var (min, max) = (ends[0], ends[^1]);
        return min <= max ? (min, max) : null;
    }

    /// <summary>With --scene Level_Story, --mode chooses its panel instead of a fight: 2 the story map, 3 the tournament draw, 4 the challenge.</summary>
    public int? StorySceneMode => Scene == GameScenes.LevelStory ? Mode : null;

    /// <summary>Null unless --scene Level_Story comes with what it cannot take: a --mode other than 2, 3 or 4, or the options of a fight.</summary>
    public string? StorySceneProblem() => Scene != GameScenes.LevelStory
        ? null
        : Mode is { } m && (m < GameModes.Story || m > GameModes.Challenge)
            ? $"--scene {GameScenes.LevelStory} --mode {m}: the scene opens the story (2), the tournament (3) or the challenge (4)"
            : (Hero ?? Opponent ?? Difficulty ?? Level) is not null
                ? $"--scene {GameScenes.LevelStory} takes only --mode (2, 3 or 4); the fighters are chosen on its screens (leave out --scene to start a fight at once)"
                : null;

    /// <summary>The fight asked for, when any of the fight options was given (versus unless --mode says otherwise) and no --scene Level_Story.</summary>
    public FightLaunch? Fight => Scene == GameScenes.LevelStory || (Mode ?? Hero ?? Opponent ?? Difficulty ?? Level) is null
        ? null
        : new FightLaunch(Mode ?? (Level != null ? GameModes.Story : GameModes.Versus), Hero, Opponent, Difficulty, Level);
}
