using System.Text;

namespace AuraClash.Engine;

/// <summary>
/// The game's diagnostic log: one line per entry, led by its level ("[info] ", "[warn] ", "[error] ").
/// The last <see cref="RingCapacity"/> lines stay in memory for tests and a console; stderr and a file
/// are optional. Each game owns its log. A lock keeps it safe from any thread, though the game has one,
/// and a failing sink never throws into the game.
/// </summary>
public sealed class GameLog : IDisposable
{
    public const int RingCapacity = 500;

    readonly Lock _gate = new();
    // The ring keeps each entry's level and text apart: a line is only joined when someone reads it,
    // so logging a fixed text in a fight (a critical hit) allocates nothing.
    readonly Entry[] _ring = new Entry[RingCapacity];
    int _ringStart;
    int _ringCount;
    string? _filePath;
    StreamWriter? _writer;
    bool _fileFailed;
    TextWriter? _stderr;

    /// <summary>Also write lines to stderr. Off by default: tests run many logs at once.</summary>
    public bool ToConsole { get; set; }

    /// <summary>
    /// Whether stderr also gets the info lines. Off, it shows warnings and errors only, while the
    /// ring and the file still hold every line: a player's terminal stays quiet.
    /// </summary>
    public bool ConsoleShowsInfo { get; set; } = true;

    /// <summary>
    /// Append every line to this file (null: none), opened on the next line, its folder created, and
    /// flushed after each line. A new path closes the old file and forgets an earlier failure.
    /// </summary>
    public string? FilePath
    {
        get { lock (_gate) return _filePath; }
        set
        {
            lock (_gate)
            {
                if (_filePath == value) return;
                CloseWriter();
                _filePath = value;
                _fileFailed = false;
            }
        }
    }

    /// <summary>Raised with each whole line once it has reached the sinks.</summary>
    public event Action<string>? LineWritten;

    /// <summary>Where stderr lines go; tests replace it to see the one report of a failing file.</summary>
    internal TextWriter Stderr
    {
        get { lock (_gate) return _stderr ?? Console.Error; }
        set { lock (_gate) _stderr = value; }
    }

    public void Info(string text) => Write(Level.Info, text);
    public void Warn(string text) => Write(Level.Warn, text);
    public void Error(string text) => Write(Level.Error, text);

    enum Level { Info, Warn, Error }
    static readonly string[] Prefixes = { "[info] ", "[warn] ", "[error] " };

    readonly record struct Entry(Level Level, string Text)
    {
        public string Line => Prefixes[(int)Level] + Text;
    }

    /// <summary>A copy of the kept lines, oldest first.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_gate)
            {
                var copy = new string[_ringCount];
                for (var i = 0; i < _ringCount; i++) copy[i] = _ring[(_ringStart + i) % RingCapacity].Line;
                return copy;
            }
        }
    }

    /// <summary>True when a kept line contains <paramref name="fragment"/> (ordinal).</summary>
    public bool Contains(string fragment)
    {
        ArgumentNullException.ThrowIfNull(fragment);
        lock (_gate)
        {
            for (var i = 0; i < _ringCount; i++)
                if (_ring[(_ringStart + i) % RingCapacity].Line.Contains(fragment, StringComparison.Ordinal)) return true;
            return false;
        }
    }

    /// <summary>Closes the log file; a later line opens it again.</summary>
    public void Dispose()
    {
        lock (_gate) CloseWriter();
    }

    void Write(Level level, string? text)
    {
        string? failure = null;
        var entry = new Entry(level, OneLine(text));
        lock (_gate)
        {
            AddToRing(entry);
            if (ToConsole && (level != Level.Info || ConsoleShowsInfo)) TryWriteStderr(entry);
            if (_filePath != null && !_fileFailed)
            {
                if (_writer == null && NotAFile(_filePath) is { } refused)
                {
                    failure = "log file '" + _filePath + "' " + refused + "; the log goes to stderr only";
                }
                else
                {
                    try
                    {
                        _writer ??= OpenWriter(_filePath);
                        // Another copy of the game may append to the same log: each line goes after
                        // whatever is at the end now, not where this one last wrote (the writer is empty).
                        _writer.BaseStream.Seek(0, SeekOrigin.End);
                        _writer.Write(Prefixes[(int)entry.Level]);
                        _writer.WriteLine(entry.Text);
                        _writer.Flush();
                    }
                    catch (Exception ex)
                    {
                        CloseWriter();
                        failure = "log file '" + _filePath + "' cannot be written (" +
                                  OneLine(ex.GetType().Name + ": " + ex.Message) + "); file logging is off for it";
                    }
                }
                if (failure != null)
                {
                    _fileFailed = true;
                    AddToRing(new Entry(Level.Warn, failure));
                    // On stderr once, whether or not ToConsole is on: nobody may read the ring.
                    TryWriteStderr(new Entry(Level.Warn, failure));
                }
            }
        }

        var handler = LineWritten;
        if (handler == null) return;
        handler(entry.Line);
        if (failure != null) handler(new Entry(Level.Warn, failure).Line);
    }

    /// <summary>
    /// Why the log must not open what stands at <paramref name="path"/>: a link, which could make the
    /// log append to any file, or anything but a plain file (a pipe would wait for a reader). Null when
    /// it is a plain file or nothing yet.
    /// </summary>
    static string? NotAFile(string path)
    {
        string full;
        try { full = Path.GetFullPath(path); }
        catch (Exception) { return null; } // a name that is no path: opening it says why
        if (FileKinds.LinkTarget(full) is { } target) return "is a symbolic link (to '" + target + "'), which the log does not follow";
        var kind = FileKinds.Of(full);
        return kind is FileKind.Missing or FileKind.Regular ? null : "is " + FileKinds.Describe(kind) + ", not a plain file";
    }

    static StreamWriter OpenWriter(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        // Shared for reading and deleting, so the log can be read or rotated while the game runs.
        var stream = new FileStream(full, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        return new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
    }

    void CloseWriter()
    {
        var writer = _writer;
        _writer = null;
        try { writer?.Dispose(); }
        catch (Exception) { } // a failing close must not take the game down
    }

    void TryWriteStderr(in Entry entry)
    {
        // One write of the whole line, so no other output splits it; the terminal gets warnings and
        // errors, seldom enough that the joined line costs nothing that matters.
        try { (_stderr ?? Console.Error).WriteLine(entry.Line); }
        catch (Exception) { } // stderr closed: nowhere left to say it
    }

    void AddToRing(in Entry line)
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

    /// <summary>Line breaks become " | ", so one entry stays one line.</summary>
    static string OneLine(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        if (text.AsSpan().IndexOfAny('\r', '\n') < 0) return text;
        return text.Replace("\r\n", " | ", StringComparison.Ordinal).Replace('\r', '\n')
                   .Replace("\n", " | ", StringComparison.Ordinal);
    }
}
