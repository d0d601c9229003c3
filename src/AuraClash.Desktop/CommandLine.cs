using AuraClash.Content;
using System.CommandLine;
using System.CommandLine.Parsing;

namespace AuraClash.Desktop;

/// <summary>
/// The program's options. Each one is a single line of <see cref="Table"/>: its name, the name of its
/// value in the help, what it does, and which field of <see cref="LaunchOptions"/> it fills.
/// </summary>
public static class CommandLine
{
    /// <summary>The exit code of a command line that could not be understood (the usage is printed).</summary>
    public const int UsageExitCode = 2;

    static readonly OptionEntry[] Table =
    {
        Value<string>("--profile", "PATH", "The saved profile file (default: $XDG_DATA_HOME/aura-clash/profile.json, else ~/.local/share/aura-clash/profile.json). The log, aura-clash.log, goes beside it.", (o, v) => o with { ProfilePath = v }, NotEmpty),
        Value<string>("--settings", "PATH", "The settings file (default: $XDG_CONFIG_HOME/aura-clash/settings.json, else ~/.config/aura-clash/settings.json): sound levels, window, frame cap, fight controls and keys. --fullscreen, --windowed, --window-size and --no-frame-cap override it for the run.", (o, v) => o with { SettingsPath = v }, NotEmpty),
        Flag("--headless", $"Run without a window, sound or live input (a --replay still plays), at the fixed 1/60 s logic frame; stops after --frames frames ({LaunchOptions.DefaultHeadlessFrames} if not given).", (o, v) => o with { Headless = v }),
        Value<int>("--frames", "N", "Stop after N logic frames of 1/60 s (at least 1).", (o, v) => o with { Frames = v }, AtLeastOne, o => o.Frames),
        Value<int>("--seed", "N", "Seed of the game's random numbers, to repeat a run exactly.", (o, v) => o with { Seed = v }, null, o => o.Seed),
        Value<string>("--scene", "NAME", $"The scene to open first ({GameScenes.Help()}).", (o, v) => o with { Scene = v }, NotEmpty, o => o.Scene),
        Value<string>("--screenshot", "PATH", "Save a PNG of the last frame there, at the window's own size (windowed runs).", (o, v) => o with { ScreenshotPath = v }, NotEmpty),
        Value<string>("--report", "PATH", "Write a JSON summary of the run there at exit.", (o, v) => o with { ReportPath = v }, NotEmpty),
        Flag("--mute", "Play no sound (the sound device is not opened).", (o, v) => o with { Mute = v }),
        Flag("--verbose", "Show every line of the log in the terminal, not only the warnings and errors (the log file always has them all).", (o, v) => o with { Verbose = v }),
        Flag("--fullscreen", "Start in full screen, a borderless window over the monitor (for this run; the settings file keeps its own choice; F11 toggles it).", (o, v) => o with { Fullscreen = v }),
        Flag("--windowed", "Start in a window (for this run; the settings file keeps its own choice).", (o, v) => o with { Windowed = v }),
        Value<string>("--window-size", "WIDTHxHEIGHT", "The window's size for this run, such as 1600x900 (the settings file keeps its own).", (o, v) => o with { WindowSize = v }, IsSize),
        Flag("--no-frame-cap", "Draw as fast as the window can instead of at the settings' frame cap (60 frames a second unless changed); the rules still step at 1/60 s (for measuring).", (o, v) => o with { NoFrameCap = v }),
        Value<string>("--timings", "PATH", "Write one line per displayed frame there: when it was presented, its logic frames and the time of the update, the drawing and the present; then the peak memory (windowed runs; see the README).", (o, v) => o with { TimingsPath = v }, NotEmpty),
        Value<int>("--mode", "0..4", "Open a fight at once: 0 hero training, 1 versus, 2 story, 3 tournament, 4 challenge; with --scene Level_Story, open that scene on the story map (2), the tournament draw (3) or the challenge (4).", (o, v) => o with { Mode = v }, null, o => o.Mode),
        Value<int>("--hero", "I", "The player's hero for that fight, by roster number (from 0).", (o, v) => o with { Hero = v }, null, o => o.Hero),
        Value<int>("--opponent", "J", "The opponent: a roster number in versus and tournament, an enemy number in training and story, 1 or 2 in a challenge.", (o, v) => o with { Opponent = v }, null, o => o.Opponent),
        Value<int>("--difficulty", "1..3", "Versus difficulty: 1 easy, 2 normal, 3 hard.", (o, v) => o with { Difficulty = v }, null, o => o.Difficulty),
        Value<int>("--level", "L", "Story level 1..150 (implies --mode 2).", (o, v) => o with { Level = v }, null, o => o.Level),
        Flag("--autoplay", "The computer also plays the player's fighter, through the same buttons and stick, so a fight plays itself out; a headless fight without --frames then runs until its result (a training fight, which has none, for a minute of fight).", (o, v) => o with { Autoplay = v }, o => o.Autoplay),
        Value<string>("--ad-load", "SECONDS", "How long the local sponsor's video takes to load: a number of seconds, or a range such as 0.5-1.5 from which each load draws its time by the run's seed (default 0.5-1.5).", (o, v) => o with { AdLoad = v }, IsAdLoad, o => o.AdLoad),
        Value<float>("--ad-fail", "CHANCE", "The chance, from 0 to 1, that a load of the local sponsor's video finds none (default 0), drawn by the run's seed.", (o, v) => o with { AdFail = v }, IsChance, o => o.AdFail),
        Value<string>("--now", "DATE", $"Start the game's clock at this local time, {LaunchOptions.NowRange} (for example 2027-01-05T10:00, or to the second 2027-01-05T10:00:30); it then moves with the game's frames, not with the machine's clock.", (o, v) => o with { Now = v }, IsTime, o => o.Now),
        Value<string>("--record", "FILE", "Write the run's input, with its seed and options, to FILE as a replay (see the README).", (o, v) => o with { RecordPath = v }, NotEmpty),
        Value<string>("--export-sounds", "DIR", "Write every sound of the game (each of its takes) and one full pass of every theme as WAV files into DIR, then exit without playing.", (o, v) => o with { ExportSoundsPath = v }, NotEmpty),
        Value<string>("--replay", "FILE", "Play the replay in FILE instead of the live keyboard, mouse and gamepad; the run takes its seed and options from the file.", (o, v) => o with { ReplayPath = v }, NotEmpty),
    };

    public static RootCommand BuildRoot()
    {
        var root = new RootCommand("Aura Clash: a duel of heroes and their auras.");
        foreach (var entry in Table) root.Options.Add(entry.Option);
        // --version prints the game's own number, whichever program hosts the parser.
        foreach (var option in root.Options)
            if (option is System.CommandLine.VersionOption version) version.Action = new PrintVersion();
        return root;
    }

    sealed class PrintVersion : System.CommandLine.Invocation.SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            Console.Out.WriteLine(AuraClash.Content.GameVersion.Number);
            return 0;
        }
    }

    public static ParseResult Parse(IReadOnlyList<string> args) => BuildRoot().Parse(args);

    /// <summary>
    /// Null when every option that takes a value has one; otherwise what is missing. The parser alone
    /// would take the next option's name for the value (--seed --frames 5), or let a repeated option
    /// at the end go without one.
    /// </summary>
    public static string? MissingValue(IReadOnlyList<string> args)
    {
        for (var i = 0; i < args.Count; i++)
        {
            // After "--" come no more options.
            if (args[i] == "--") return null;
            if (Array.Find(Table, e => e.Name == args[i]) is not { ValueName: { } valueName } entry) continue;
            if (i + 1 < args.Count && !IsOptionName(args[i + 1])) { i++; continue; }
            return $"{entry.Name} needs its value ({valueName})";
        }
        return null;
    }

    /// <summary>An option's name or alias: the table's, or --help's and --version's.</summary>
    static bool IsOptionName(string word)
    {
        foreach (var option in BuildRoot().Options)
            if (option.Name == word || option.Aliases.Contains(word)) return true;
        return false;
    }

    /// <summary>The options of a command line that parsed without errors.</summary>
    public static LaunchOptions Read(ParseResult parsed)
    {
        var options = new LaunchOptions();
        foreach (var entry in Table) options = entry.ApplyTo(options, parsed);
        return options;
    }

    /// <summary>
    /// Parses the command line and runs the game with it. --help prints the usage and exits 0; an
    /// unknown option or a bad value prints what was wrong and the usage, and exits with <see cref="UsageExitCode"/>.
    /// </summary>
    public static int Run(string[] args, Func<LaunchOptions, int> run)
    {
        if (MissingValue(args) is { } missing)
        {
            Console.Error.WriteLine(missing + "; --help lists the options");
            return UsageExitCode;
        }
        var root = BuildRoot();
        root.SetAction(parsed =>
        {
            var options = Read(parsed);
            if (options.Fullscreen && options.Windowed)
            {
                Console.Error.WriteLine("--fullscreen and --windowed cannot both be given");
                return UsageExitCode;
            }
            // A fight the game cannot play is refused like any other bad value.
            if ((options.Fight is { } fight ? QuickLaunch.Check(fight) : options.StorySceneProblem()) is { } problem)
            {
                Console.Error.WriteLine(problem);
                return UsageExitCode;
            }
            return run(options);
        });
        var result = root.Parse(args);
        var code = result.Invoke();
        if (result.Errors.Count == 0) return code;
        // --version beside other options prints the version but not why the line was refused.
        if (result.Action is not System.CommandLine.Invocation.ParseErrorAction)
            foreach (var error in result.Errors) Console.Error.WriteLine(error.Message);
        return UsageExitCode;
    }

    /// <summary>
    /// The options that decide what a run plays (seed, first scene, fight, autoplay, length), as
    /// command-line words: what a recording keeps so that its replay plays the same run.
    /// </summary>
    public static List<string> RunOptionWords(LaunchOptions options)
    {
        var words = new List<string>();
        foreach (var entry in Table)
        {
            if (entry.Shown(options) is not { } value) continue;
            words.Add(entry.Name);
            if (value.Length > 0) words.Add(value);
        }
        return words;
    }

    /// <summary>
    /// The run options a replay's options line gives, read with the same table as the command line.
    /// Null and the options when they are good; otherwise what is wrong.
    /// </summary>
    public static string? ReadRunOptions(IReadOnlyList<string> words, out LaunchOptions options)
    {
        options = new LaunchOptions();
        if (MissingValue(words) is { } missing) return missing;
        var parsed = Parse(words);
        if (parsed.Errors.Count > 0) return parsed.Errors[0].Message;
        foreach (var entry in Table)
        {
            if (parsed.GetResult(entry.Option) is not { Implicit: false }) continue;
            if (!entry.IsRunOption) return $"{entry.Name} is not a run option; a replay may set only {RunOptionNames()}";
        }
        options = Read(parsed);
        return null;
    }

    /// <summary>
    /// The command line's options with a replay's run options in: the replay decides what is played,
    /// the command line where and how (profile, report, window). A run option on both is refused.
    /// </summary>
    public static string? WithReplayOptions(LaunchOptions commandLine, LaunchOptions replay, out LaunchOptions merged)
    {
        merged = commandLine;
        foreach (var entry in Table)
        {
            if (!entry.IsRunOption) continue;
            if (entry.Shown(commandLine) != null)
                return $"{entry.Name} cannot be given with --replay: the replay sets the run's options";
            merged = entry.CopyRunOption(replay, merged);
        }
        return null;
    }

    static string RunOptionNames() => string.Join(", ", Array.FindAll(Table, e => e.IsRunOption).Select(e => e.Name));

    static string? AtLeastOne(int value) => value >= 1 ? null : "must be at least 1";
    static string? IsTime(string value) => LaunchOptions.ReadNowProblem(value, out _);

    static string? IsSize(string value) => LaunchOptions.ReadSize(value) != null
        ? null
        : $"must be a width and a height such as 1600x900, each from {GameSettings.Min_Width}x{GameSettings.Min_Height} to {GameSettings.Max_Side}";
    static string? IsAdLoad(string value) => LaunchOptions.ReadAdLoad(value) != null ? null : "must be seconds from 0 to 60, or a range such as 0.5-1.5";
    static string? IsChance(float value) => value is >= 0f and <= 1f ? null : "must be a chance from 0 to 1";

    static string? NotEmpty(string value) => string.IsNullOrWhiteSpace(value) ? "must not be empty" : null;

    /// <param name="runOption">For the options that decide what a run plays: reads the option's value back (null when not given).</param>
    static OptionEntry Value<T>(string name, string valueName, string description,
        Func<LaunchOptions, T, LaunchOptions> apply, Func<T, string?>? check = null, Func<LaunchOptions, object?>? runOption = null) =>
        new OptionEntry<T>(name, valueName, description, apply, check, runOption);

    static OptionEntry Flag(string name, string description, Func<LaunchOptions, bool, LaunchOptions> apply, Func<LaunchOptions, bool>? runOption = null) =>
        new OptionEntry<bool>(name, null, description, apply, null, runOption == null ? null : o => runOption(o) ? (object)true : null);

    abstract class OptionEntry
    {
        public abstract string Name { get; }
        /// <summary>The name of the option's value in the help; null for a flag.</summary>
        public abstract string? ValueName { get; }
        public abstract Option Option { get; }
        public abstract bool IsRunOption { get; }
        public abstract LaunchOptions ApplyTo(LaunchOptions options, ParseResult parsed);
        /// <summary>A run option's value as a command-line word ("" for a flag that is on); null when not given or not a run option.</summary>
        public abstract string? Shown(LaunchOptions options);
        /// <summary>The run option's value in <paramref name="from"/>, set in <paramref name="into"/> when given.</summary>
        public abstract LaunchOptions CopyRunOption(LaunchOptions from, LaunchOptions into);
    }

    sealed class OptionEntry<T> : OptionEntry
    {
        readonly Option<T> _option;
        readonly Func<LaunchOptions, T, LaunchOptions> _apply;
        readonly Func<LaunchOptions, object?>? _runOption;
        readonly string? _valueName;

        public OptionEntry(string name, string? valueName, string description,
            Func<LaunchOptions, T, LaunchOptions> apply, Func<T, string?>? check, Func<LaunchOptions, object?>? runOption)
        {
            _runOption = runOption;
            _valueName = valueName;
            _option = new Option<T>(name) { Description = description };
            if (typeof(T) == typeof(int) || typeof(T) == typeof(float)) _option.CustomParser = ReadNumber;
            if (valueName != null) _option.HelpName = valueName;
            if (check != null)
            {
                _option.Validators.Add(result =>
                {
                    T value;
                    // A value of the wrong type is reported by the parser itself; there is nothing to check then.
                    try { value = result.GetValueOrDefault<T>(); }
                    catch (InvalidOperationException) { return; }
                    var problem = check(value);
                    if (problem != null) result.AddError($"{name} {problem}.");
                });
            }
            _apply = apply;
        }

        /// <summary>
        /// A number in the game's own way (a dot before the decimals, whatever the machine's language),
        /// and a refusal a player can read instead of the parser's type name.
        /// </summary>
        T? ReadNumber(ArgumentResult result)
        {
            var word = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
            var invariant = System.Globalization.CultureInfo.InvariantCulture;
            if (typeof(T) == typeof(int) && int.TryParse(word, System.Globalization.NumberStyles.AllowLeadingSign, invariant, out var whole))
                return (T)(object)whole;
            if (typeof(T) == typeof(float) && float.TryParse(word, System.Globalization.NumberStyles.Float, invariant, out var real) && float.IsFinite(real))
                return (T)(object)real;
            result.AddError(typeof(T) != typeof(int)
                ? $"{Name} {word} is not a number (written with a dot, such as {Name} 0.5)."
                : long.TryParse(word, System.Globalization.NumberStyles.AllowLeadingSign, invariant, out _)
                    ? $"{Name} {word} is too large a number."
                    : $"{Name} {word} is not a whole number (such as {Name} 3).");
            return default;
        }

        public override Option Option => _option;
        public override string Name => _option.Name;
        public override string? ValueName => _valueName;
        public override bool IsRunOption => _runOption != null;

        public override string? Shown(LaunchOptions options) => _runOption?.Invoke(options) switch
        {
            null => null,
            bool => "",
            IFormattable f => f.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
            var v => v.ToString(),
        };

        public override LaunchOptions CopyRunOption(LaunchOptions from, LaunchOptions into) =>
            _runOption?.Invoke(from) is T value ? _apply(into, value) : into;

        // Options left out keep the defaults of LaunchOptions.
        public override LaunchOptions ApplyTo(LaunchOptions options, ParseResult parsed) =>
            parsed.GetResult(_option) is null ? options : _apply(options, parsed.GetValue(_option)!);
    }
}
