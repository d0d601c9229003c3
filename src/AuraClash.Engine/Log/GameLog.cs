using System.Text;

namespace AuraClash.Engine;

/// <summary>
/// The game's diagnostic log. Every entry is one line prefixed with its level word
/// ("[info] ", "[warn] ", "[error] "). Lines go to an in-memory ring (the last
/// <see cref="RingCapacity"/> lines, for tests and an in-game console), optionally to stderr
/// (<see cref="ToConsole"/>) and optionally to a file (<see cref="FilePath"/>).
/// </summary>
/// <remarks>
/// A plain instance: each game owns its own log, nothing is static. Writing is safe from any
/// thread (a lock guards the ring and the file), though the game itself is single-threaded.
/// The log never throws because of its sinks: a log file that cannot be opened or written is
/// reported once on stderr (and in the ring) and then skipped until <see cref="FilePath"/> is set again.
/// </remarks>
public sealed class GameLog : IDisposable
{
    /// <summary>How many of the most recent lines <see cref="Lines"/> keeps.</summary>
    public const int RingCapacity = 500;

    private readonly Lock _gate = new();
    private readonly string[] _ring = new string[RingCapacity];
    private int _ringStart;
    private int _ringCount;

    private string? _filePath;
    private StreamWriter? _writer;
    private bool _fileFailed;
    private TextWriter? _stderr;

    /// <summary>Also write every line to stderr. Off by default (tests run many logs at once).</summary>
    public bool ToConsole { get; set; }

    /// <summary>
    /// Append every line to this file (null: no file). The file is opened on the first line written
    /// after the path is set, its folder created if missing, and flushed after each line.
    /// Setting a new path closes the old file and clears an earlier failure.
    /// </summary>
    public string? FilePath
    {
        get { lock (_gate) return _filePath; }
        set
        {
            lock (_gate)
            {
                if (string.Equals(_filePath, value, StringComparison.Ordinal)) return;
                CloseWriter();
                _filePath = value;
                _fileFailed = false;
            }
        }
    }

    /// <summary>Raised after each line has reached the sinks, with the whole line (level prefix included).</summary>
    public event Action<string>? LineWritten;

    /// <summary>Where stderr output goes; tests replace it to see the once-only file failure report.</summary>
    internal TextWriter Stderr
    {
        get { lock (_gate) return _stderr ?? Console.Error; }
        set { lock (_gate) _stderr = value; }
    }

    public void Info(string text) => Write("info", text);

    public void Warn(string text) => Write("warn", text);

    public void Error(string text) => Write("error", text);

    /// <summary>A snapshot of the last lines, oldest first.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_gate)
            {
                var copy = new string[_ringCount];
                for (int i = 0; i < _ringCount; i++)
                    copy[i] = _ring[(_ringStart + i) % RingCapacity];
                return copy;
            }
        }
    }

    /// <summary>True when one of the kept lines contains <paramref name="fragment"/> (ordinal comparison).</summary>
    public bool Contains(string fragment)
    {
        ArgumentNullException.ThrowIfNull(fragment);
        lock (_gate)
        {
            for (int i = 0; i < _ringCount; i++)
            {
                if (_ring[(_ringStart + i) % RingCapacity].Contains(fragment, StringComparison.Ordinal))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Closes the log file, if one is open. Later lines reopen it.</summary>
    public void Dispose()
    {
        lock (_gate) CloseWriter();
    }

    private void Write(string level, string? text)
    {
        string line = "[" + level + "] " + OneLine(text);
        string? failureLine = null;

        lock (_gate)
        {
            AddToRing(line);
            if (ToConsole) TryWriteStderr(line);

            if (_filePath is not null && !_fileFailed)
            {
                try
                {
                    _writer ??= OpenWriter(_filePath);
                    _writer.WriteLine(line);
                    _writer.Flush();
                }
                catch (Exception ex)
                {
                    _fileFailed = true;
                    CloseWriter();
                    failureLine = "[warn] log file '" + _filePath + "' cannot be written (" +
                                  OneLine(ex.GetType().Name + ": " + ex.Message) + "); file logging is off for it";
                    AddToRing(failureLine);
                    // Reported on stderr once, whether or not ToConsole is on.
                    TryWriteStderr(failureLine);
                }
            }
        }

        var handler = LineWritten;
        if (handler is not null)
        {
            handler(line);
            if (failureLine is not null) handler(failureLine);
        }
    }

    private static StreamWriter OpenWriter(string path)
    {
        string full = Path.GetFullPath(path);
        string? folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var stream = new FileStream(full, FileMode.Append, FileAccess.Write,
            FileShare.ReadWrite | FileShare.Delete);
        try
        {
            return new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = false };
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    private void CloseWriter()
    {
        var writer = _writer;
        _writer = null;
        if (writer is null) return;
        try { writer.Dispose(); }
        catch (Exception) { /* a failing close must not take the game down */ }
    }

    private void TryWriteStderr(string line)
    {
        try { (_stderr ?? Console.Error).WriteLine(line); }
        catch (Exception) { /* stderr closed: nothing more to do */ }
    }

    private void AddToRing(string line)
    {
        if (_ringCount < RingCapacity)
        {
            _ring[(_ringStart + _ringCount) % RingCapacity] = line;
            _ringCount++;
        }
        else
        {
            _ring[_ringStart] = line;
            _ringStart = (_ringStart + 1) % RingCapacity;
        }
    }

    /// <summary>Keeps an entry on one line: line breaks become " | ".</summary>
    private static string OneLine(string? text)
    {
        if (string.IsNullOrEmpty(text)) return string.Empty;
        if (text.AsSpan().IndexOfAny('\r', '\n') < 0) return text;
        return text.Replace("\r\n", " | ", StringComparison.Ordinal)
                   .Replace('\r', '\n')
                   .Replace("\n", " | ", StringComparison.Ordinal);
    }
}
