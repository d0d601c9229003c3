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

    /// <summary>The largest replay read: far more than hours of play, and a file that never ends (a device, a runaway writer) stops there.</summary>
    public const long MostReplayBytes = 64L * 1024 * 1024;

    public LaunchOptions Options { get; }
    public Replay? Replay { get; }
    /// <summary>How the run's output files are opened.</summary>
    public Func<string, Stream> OpenOutput { get; }
    GuardedOutput? _recordingFile;
    /// <summary>Why the recording could not even be made.</summary>
    string? _unrecorded;
    StreamWriter? _recording;
    /// <summary>Writes the recording once <see cref="StartRecording"/> has created it; null without --record.</summary>
    public ReplayWriter? Recorder { get; private set; }

    ReplayFiles(LaunchOptions options, Replay? replay, Func<string, Stream> openOutput)
    {
        Options = options;
        Replay = replay;
        OpenOutput = openOutput;
    }

    /// <summary>Null and the files when the run can go ahead; otherwise the message to print (exit code 2).</summary>
    /// <param name="openOutput">Opens the output files; <see cref="OutputFile.Create"/> unless a test brings a failing disk.</param>
    public static string? Open(LaunchOptions options, out ReplayFiles files, Func<string, Stream>? openOutput = null)
    {
        openOutput ??= OutputFile.Create;
        files = new ReplayFiles(options, null, openOutput);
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
        if (OutputFile.Check(options) is { } refused) return refused;
        files = new ReplayFiles(options, replay, openOutput);
        return null;
    }

    /// <summary>The replay read as it streams in, up to <see cref="MostReplayBytes"/>; a pipe, a device or a folder is refused unopened.</summary>
    static string? Load(string path, out Replay? replay)
    {
        replay = null;
        if (OutputFile.SpecialFile("--replay", path, reading: true) is { } special) return special;
        var tooLarge = $"--replay {path} cannot be read: it is larger than {MostReplayBytes / (1024 * 1024)} MiB, more than any replay holds";
        string? problem;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (file.Length > MostReplayBytes) return tooLarge;
            // Bounded as it is read too: a file that grows meanwhile still stops at the limit.
            using var bounded = new BoundedReadStream(file, MostReplayBytes);
            using var reader = new StreamReader(bounded, new UTF8Encoding(false));
            replay = Replay.Parse(reader, Actions, out problem);
            if (bounded.Exceeded)
            {
                replay = null;
                return tooLarge;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"--replay {path} cannot be read: {e.Message}";
        }
        return problem == null ? null : $"--replay {path}, {problem}";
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
            _recordingFile = new GuardedOutput(OpenOutput(path), "--record", path);
            _recording = new StreamWriter(_recordingFile, new UTF8Encoding(false)) { NewLine = "\n" };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            _unrecorded = $"--record {path} could not be written: {e.Message}";
            return _unrecorded + "; the run goes unrecorded";
        }
        Recorder = new ReplayWriter(_recording, Actions);
        Recorder.WriteHeader(CommandLine.RunOptionWords(Options));
        return null;
    }

    /// <summary>
    /// The recording's last line, the run's length, and the file closed. Null when the recording is
    /// whole (or there is none); otherwise why it is not (a full disk, say), which the run reports.
    /// </summary>
    public string? Finish(long frames)
    {
        if (Options.RecordPath is not { } path) return null;
        if (_recording == null) return _unrecorded;
        Recorder!.WriteEnd(frames);
        Dispose();
        return _recordingFile!.Failure;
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

    /// <summary>Reads at most a given number of bytes; one more, and <see cref="Exceeded"/> says so and the reading ends.</summary>
    sealed class BoundedReadStream : Stream
    {
        readonly Stream _inner;
        long _left;

        public BoundedReadStream(Stream inner, long most)
        {
            _inner = inner;
            _left = most;
        }

        public bool Exceeded { get; private set; }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            if (Exceeded) return 0;
            // One byte past the limit is asked for, to tell a file of just the limit from a longer one.
            var read = _inner.Read(buffer[..(int)Math.Min(buffer.Length, _left + 1)]);
            _left -= read;
            if (_left >= 0) return read;
            Exceeded = true;
            return 0;
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing) _inner.Dispose();
            base.Dispose(disposing);
        }

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
