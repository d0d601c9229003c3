using System.Text;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Desktop;

/// <summary>
/// The files of --replay and --record, checked before the game starts so that a run that cannot
/// honour them is refused at once: the replay read and checked (its options become the run's), the
/// recording's file (and the report's and the screenshot's) found writable. The recording is
/// created when the run starts.
/// </summary>
public sealed class ReplayFiles : IDisposable
{
    /// <summary>The seed of a replay that names none, so that it still plays the same way every time.</summary>
    public const int DefaultReplaySeed = 1;

    /// <summary>The game's actions, by name, in the order the replays and the input frames use.</summary>
    public static readonly string[] Actions = Array.ConvertAll(Controls.All, b => b.Action);

    public LaunchOptions Options { get; }
    public Replay? Replay { get; }
    StreamWriter? _recording;
    /// <summary>Writes the recording once <see cref="StartRecording"/> has created it; null without --record.</summary>
    public ReplayWriter? Recorder { get; private set; }

    ReplayFiles(LaunchOptions options, Replay? replay)
    {
        Options = options;
        Replay = replay;
    }

    /// <summary>Null and the files when the run can go ahead; otherwise the message to print (exit code 2).</summary>
    public static string? Open(LaunchOptions options, out ReplayFiles files)
    {
        files = new ReplayFiles(options, null);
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
        if (options.RecordPath is { } recordPath && options.ReplayPath != null && SameFile(recordPath, options.ReplayPath))
            return $"--record {recordPath} would overwrite the replay being played";
        foreach (var (option, path) in new[] { ("--record", options.RecordPath), ("--report", options.ReportPath), ("--screenshot", options.ScreenshotPath), ("--timings", options.TimingsPath) })
            if (path != null && OutputFile.Problem(option, path) is { } unwritable) return unwritable;
        files = new ReplayFiles(options, replay);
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

    /// <summary>
    /// Creates the recording and writes its header: the version and the run options, the seed and
    /// clock start among them. Null when there is none or it is written; otherwise why the run goes unrecorded.
    /// </summary>
    public string? StartRecording()
    {
        if (Options.RecordPath is not { } path) return null;
        try
        {
            OutputFile.MakeFolder(path);
            _recording = new StreamWriter(path, append: false, new UTF8Encoding(false)) { NewLine = "\n" };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"--record {path} cannot be written: {e.Message}; the run goes unrecorded";
        }
        Recorder = new ReplayWriter(_recording, Actions);
        Recorder.WriteHeader(CommandLine.RunOptionWords(Options));
        return null;
    }

    /// <summary>The recording's last line, the run's length, and the file closed.</summary>
    public void Finish(long frames)
    {
        if (_recording == null) return;
        Recorder!.WriteEnd(frames);
        Dispose();
    }

    /// <summary>A recording of a run that never ran a frame holds nothing: closed and deleted.</summary>
    public void Discard()
    {
        if (_recording == null) return;
        Dispose();
        try { File.Delete(Options.RecordPath!); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    public void Dispose()
    {
        _recording?.Dispose();
        _recording = null;
    }
}
