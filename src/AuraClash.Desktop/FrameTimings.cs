using System.Diagnostics;
using System.Globalization;

namespace AuraClash.Desktop;

/// <summary>
/// --timings PATH: one line per displayed frame, for measuring the window. Each line is
/// <c>present_unix_us,logic_frames,update_us,draw_us,present_us</c>: the wall-clock moment the
/// frame was presented (microseconds since 1970, so another process can set it beside its own
/// clock), how many logic frames ran for it, and the time spent stepping the game (the rules and
/// the draw list), turning the draw list into drawing calls, and presenting. At exit a last line
/// <c># peak_rss_kb N</c> gives the process's peak resident memory. Lines are kept in a fixed
/// buffer and written when it fills, so the frame loop allocates nothing for them.
/// </summary>
public sealed class FrameTimings : IDisposable
{
    public const string Header = "# present_unix_us,logic_frames,update_us,draw_us,present_us";
    const int Buffered = 2048;

    readonly GuardedOutput _output;
    readonly StreamWriter _file;
    readonly long[] _rows = new long[Buffered * 5];
    readonly char[] _line = new char[128];
    int _count;

    FrameTimings(GuardedOutput output)
    {
        _output = output;
        _file = new StreamWriter(output);
        _file.WriteLine(Header);
    }

    /// <summary>Why the file is not whole (a full disk, say), once it is closed; null when every line was written.</summary>
    public string? Failure => _output.Failure;

    /// <summary>Opens the file for writing; null and what is wrong when it cannot be written.</summary>
    /// <param name="open">Opens the file (the game's makes the folder it needs; a test may bring a failing disk).</param>
    public static FrameTimings? Open(string path, Func<string, Stream> open, out string? problem)
    {
        try
        {
            problem = null;
            return new FrameTimings(new GuardedOutput(open(path), "--timings", path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"--timings {path} cannot be written: {e.Message}";
            return null;
        }
    }

    /// <summary>A stopwatch reading, for the spans handed to <see cref="Frame"/>.</summary>
    public static long Now() => Stopwatch.GetTimestamp();

    /// <summary>Records a presented frame from four readings of <see cref="Now"/>: before the logic frames, after them, after drawing, after presenting.</summary>
    public void Frame(int logicFrames, long start, long stepped, long drawn, long presented)
    {
        var row = _count * 5;
        _rows[row] = (DateTime.UtcNow.Ticks - DateTime.UnixEpoch.Ticks) / 10;
        _rows[row + 1] = logicFrames;
        _rows[row + 2] = Micros(stepped - start);
        _rows[row + 3] = Micros(drawn - stepped);
        _rows[row + 4] = Micros(presented - drawn);
        if (++_count == Buffered) Flush();
    }

    static long Micros(long ticks) => ticks * 1_000_000 / Stopwatch.Frequency;

    void Flush()
    {
        for (var i = 0; i < _count; i++)
        {
            var length = 0;
            for (var k = 0; k < 5; k++)
            {
                if (k > 0) _line[length++] = ',';
                _rows[i * 5 + k].TryFormat(_line.AsSpan(length), out var written, default, CultureInfo.InvariantCulture);
                length += written;
            }
            _file.Write(_line, 0, length);
            _file.Write('\n');
        }
        _count = 0;
    }

    /// <summary>The process's peak resident memory in kilobytes (VmHWM), or -1 where the system does not say.</summary>
    public static long PeakResidentKb()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return -1;
    }

    public void Dispose()
    {
        Flush();
        _file.WriteLine($"# peak_rss_kb {PeakResidentKb()}");
        _file.Dispose();
    }
}
