using System.Text;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Desktop;

/// <summary>
/// The files of --replay and --record, opened before the game starts so that a run that cannot
/// honour them is refused at once: the replay read and checked (its options become the run's), the
/// recording's file created.
/// </summary>
public sealed class ReplayFiles : IDisposable
{
    /// <summary>The seed of a replay that names none, so that it still plays the same way every time.</summary>
    public const int DefaultReplaySeed = 1;

    /// <summary>The game's actions, by name, in the order the replays and the input frames use.</summary>
    public static readonly string[] Actions = Array.ConvertAll(Controls.Table, b => b.Action);

    public LaunchOptions Options { get; }
    public Replay? Replay { get; }
    StreamWriter? _recording;
    public ReplayWriter? Recorder { get; }

    ReplayFiles(LaunchOptions options, Replay? replay, StreamWriter? recording)
    {
        Options = options;
        Replay = replay;
        _recording = recording;
        if (recording != null) Recorder = new ReplayWriter(recording, Actions);
    }

    /// <summary>Null and the files when the run can go ahead; otherwise the message to print (exit code 2).</summary>
    public static string? Open(LaunchOptions options, out ReplayFiles files)
    {
        files = new ReplayFiles(options, null, null);
        Replay? replay = null;
        if (options.ReplayPath is { } replayPath)
        {
            var problem = Load(replayPath, out replay);
            if (problem == null)
            {
                var at = replay!.OptionsLine;
                problem = CommandLine.ReadRunOptions(replay.Options, out var fromFile);
                if (problem != null) problem = $"--replay {replayPath}, line {at}: {problem}";
                else problem = CommandLine.WithReplayOptions(options, fromFile, out options);
            }
            if (problem != null) return problem;
            options = options with { Seed = options.Seed ?? DefaultReplaySeed };
        }
        // A recorded or replayed run is repeatable: its seed and its clock's start are fixed up front and kept.
        if (options.RecordPath != null || options.ReplayPath != null)
            options = options with
            {
                Seed = options.Seed ?? Environment.TickCount,
                Now = options.Now ?? DateTime.Now.ToString(LaunchOptions.NowFormat, System.Globalization.CultureInfo.InvariantCulture),
            };
        StreamWriter? recording = null;
        if (options.RecordPath is { } recordPath)
        {
            if (options.ReplayPath != null && SameFile(recordPath, options.ReplayPath))
                return $"--record {recordPath} would overwrite the replay being played";
            try
            {
                var folder = Path.GetDirectoryName(Path.GetFullPath(recordPath));
                if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
                recording = new StreamWriter(recordPath, append: false, new UTF8Encoding(false)) { NewLine = "\n" };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                return $"--record {recordPath} cannot be written: {e.Message}";
            }
        }
        files = new ReplayFiles(options, replay, recording);
        return null;
    }

    static string? Load(string path, out Replay? replay)
    {
        replay = null;
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"--replay {path} cannot be read: {e.Message}";
        }
        replay = Replay.Parse(text, Actions, out var problem);
        return problem == null ? null : $"--replay {path}, {problem}";
    }

    static bool SameFile(string a, string b)
    {
        try { return Path.GetFullPath(a) == Path.GetFullPath(b); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException) { return false; }
    }

    /// <summary>The recording's header: the version and the run options, the seed and clock start among them.</summary>
    public void StartRecording() => Recorder?.WriteHeader(CommandLine.RunOptionWords(Options));

    /// <summary>The recording's last line, the run's length, and the file closed.</summary>
    public void Finish(long frames)
    {
        if (_recording == null) return;
        Recorder!.WriteEnd(frames);
        Dispose();
    }

    public void Dispose()
    {
        _recording?.Dispose();
        _recording = null;
    }
}
