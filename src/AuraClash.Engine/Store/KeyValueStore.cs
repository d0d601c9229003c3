using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace AuraClash.Engine;

/// <summary>
/// A persistent key/value store (a saved profile):
/// typed int / float / string values under string keys, changed in memory and written by an
/// explicit <see cref="Save"/>.
/// </summary>
/// <remarks>
/// <para><b>Types.</b> A key holds one type at a time; setting it with another type replaces it.
/// Reading a key with the wrong type (or a missing key) gives the fallback, silently. A value of
/// the wrong JSON kind in the file (a hand-edited <c>"COINS": "abc"</c>) is skipped when the
/// file is loaded, with one log line naming the key, and then reads the fallback.</para>
/// <para><b>File.</b> One JSON object, keys sorted (ordinal) so diffs are stable:
/// <c>{"version":1,"ints":{...},"floats":{...},"strings":{...}}</c>. Written with
/// <see cref="Utf8JsonWriter"/> and read with <see cref="JsonDocument"/> (no reflection).
/// Non-finite floats are written as the strings "NaN", "Infinity", "-Infinity".</para>
/// <para><b>Durability.</b> <see cref="Save"/> writes <c>path.tmp</c>, flushes it to disk, then
/// replaces <c>path</c> with it while keeping the previous file as <c>path.bak</c>; at every instant
/// a complete old or new file is under <c>path</c> or <c>path.bak</c>. Opening falls back to
/// <c>.bak</c> when <c>path</c> is missing or damaged; a damaged file is first moved aside to
/// <c>path.damaged-YYYYMMDD-HHMMSS</c> and is never overwritten. A leftover <c>.tmp</c> is ignored.</para>
/// <para>Not thread-safe: the game is single-threaded. No static state.</para>
/// </remarks>
public sealed class KeyValueStore
{
    /// <summary>The file format version this code writes.</summary>
    public const int FormatVersion = 1;

    private const string IntsSection = "ints";
    private const string FloatsSection = "floats";
    private const string StringsSection = "strings";
    private const int MaxQuotedChars = 60;

    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly SortedDictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, string> _strings = new(StringComparer.Ordinal);
    private readonly GameLog _log;
    private readonly IClock _clock;

    /// <summary>Damaged files that could not be moved aside at open; Save refuses to run over them.</summary>
    private readonly List<string> _pendingSetAside = new();

    private KeyValueStore(string? filePath, GameLog log, IClock clock)
    {
        FilePath = filePath;
        _log = log;
        _clock = clock;
    }

    /// <summary>The file this store saves to; null for an in-memory store.</summary>
    public string? FilePath { get; }

    /// <summary>True when there are changes that <see cref="Save"/> has not written yet.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>Number of keys held, of all three types.</summary>
    public int Count => _ints.Count + _floats.Count + _strings.Count;

    /// <summary>
    /// Test hook: called with the temp file's path after it was written and flushed, before it
    /// replaces the store's file. Throwing here simulates a crash at the worst moment.
    /// </summary>
    internal Action<string>? AfterTempWritten { get; set; }

    /// <summary>A store that lives in memory only; <see cref="Save"/> does nothing and returns true.</summary>
    public static KeyValueStore InMemory(GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        return new KeyValueStore(null, log, new SystemClock());
    }

    /// <summary>
    /// Opens the store kept in <paramref name="path"/> (which need not exist yet). Never throws for
    /// the file's state: a missing file starts empty (or from <c>.bak</c>), a damaged one is set
    /// aside and the kept copy is loaded, with log lines saying what happened.
    /// </summary>
    public static KeyValueStore OpenFile(string path, GameLog log) => OpenFile(path, log, new SystemClock());

    /// <summary><see cref="OpenFile(string, GameLog)"/> with the clock that stamps set-aside names.</summary>
    internal static KeyValueStore OpenFile(string path, GameLog log, IClock clock)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(clock);
        var store = new KeyValueStore(Path.GetFullPath(path), log, clock);
        store.LoadAtOpen();
        return store;
    }

    // ---- reading -------------------------------------------------------------------------------

    public int GetInt(string key, int fallback = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _ints.TryGetValue(key, out int value) ? value : fallback;
    }

    public float GetFloat(string key, float fallback = 0f)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _floats.TryGetValue(key, out float value) ? value : fallback;
    }

    public string GetString(string key, string fallback = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        return _strings.TryGetValue(key, out string? value) ? value : fallback;
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _ints.ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key);
    }

    // ---- writing -------------------------------------------------------------------------------

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        bool changed = _floats.Remove(key) | _strings.Remove(key);
        if (changed || !_ints.TryGetValue(key, out int old) || old != value)
        {
            _ints[key] = value;
            IsDirty = true;
        }
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        bool changed = _ints.Remove(key) | _strings.Remove(key);
        if (changed || !_floats.TryGetValue(key, out float old) || !old.Equals(value) ||
            BitConverter.SingleToInt32Bits(old) != BitConverter.SingleToInt32Bits(value))
        {
            _floats[key] = value;
            IsDirty = true;
        }
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        bool changed = _ints.Remove(key) | _floats.Remove(key);
        if (changed || !_strings.TryGetValue(key, out string? old) || !string.Equals(old, value, StringComparison.Ordinal))
        {
            _strings[key] = value;
            IsDirty = true;
        }
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_ints.Remove(key) | _floats.Remove(key) | _strings.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (Count == 0) return;
        _ints.Clear();
        _floats.Clear();
        _strings.Clear();
        IsDirty = true;
    }

    // ---- saving --------------------------------------------------------------------------------

    /// <summary>
    /// Writes the store to its file (see the class remarks for how). Returns false, with a log line,
    /// when it could not; the previous file is then left as it was. Never throws.
    /// In-memory stores: nothing to write, returns true.
    /// </summary>
    public bool Save()
    {
        if (FilePath is null)
        {
            IsDirty = false;
            return true;
        }

        string path = FilePath;
        string temp = path + ".tmp";
        string backup = path + ".bak";
        bool tempWritten = false;
        try
        {
            if (!SetAsidePending())
            {
                _log.Error("key-value store: not saving '" + path +
                           "': a damaged file could not be set aside yet and would be overwritten");
                return false;
            }

            string? folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);

            byte[] bytes = Serialize();
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                tempWritten = true;
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            AfterTempWritten?.Invoke(temp);

            if (File.Exists(path)) ReplaceKeepingBackup(temp, path, backup);
            else File.Move(temp, path, overwrite: false);

            IsDirty = false;
            return true;
        }
        catch (Exception ex)
        {
            _log.Error("key-value store: could not save '" + path + "' (" + ex.GetType().Name + ": " +
                       ex.Message + "); the previous file is kept");
            if (tempWritten) TryDelete(temp);
            return false;
        }
    }

    /// <summary>
    /// Puts <paramref name="temp"/> in place of <paramref name="path"/> and keeps the old file as
    /// <paramref name="backup"/>. On Unix, File.Replace hard-links the old file to the backup name and
    /// then renames the temp over the file (both atomic), so <paramref name="path"/> always holds a
    /// complete file. Where Replace cannot work, the old file is copied to the backup first and then
    /// the temp is renamed over it; <paramref name="path"/> is still never incomplete.
    /// </summary>
    private static void ReplaceKeepingBackup(string temp, string path, string backup)
    {
        try
        {
            File.Replace(temp, path, backup, ignoreMetadataErrors: true);
            return;
        }
        catch (Exception ex) when (ex is IOException or PlatformNotSupportedException or UnauthorizedAccessException
                                   && File.Exists(temp))
        {
            // fall through to the copy-then-rename way
        }

        if (File.Exists(path)) File.Copy(path, backup, overwrite: true);
        File.Move(temp, path, overwrite: true);
    }

    private byte[] Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        var options = new JsonWriterOptions
        {
            Indented = true,
            NewLine = "\n",
            // A file, not HTML: keep text readable. A lone surrogate is written as U+FFFD, never a failure.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", FormatVersion);

            writer.WriteStartObject(IntsSection);
            foreach (var pair in _ints) writer.WriteNumber(pair.Key, pair.Value);
            writer.WriteEndObject();

            writer.WriteStartObject(FloatsSection);
            foreach (var pair in _floats)
            {
                string name = pair.Key;
                float value = pair.Value;
                if (float.IsFinite(value)) writer.WriteNumber(name, value);
                else writer.WriteString(name, float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
            }
            writer.WriteEndObject();

            writer.WriteStartObject(StringsSection);
            foreach (var pair in _strings) writer.WriteString(pair.Key, pair.Value);
            writer.WriteEndObject();

            writer.WriteEndObject();
        }

        var bytes = new byte[buffer.WrittenCount + 1];
        buffer.WrittenSpan.CopyTo(bytes);
        bytes[^1] = (byte)'\n';
        return bytes;
    }

    // ---- loading -------------------------------------------------------------------------------

    private sealed class Parsed
    {
        public readonly SortedDictionary<string, int> Ints = new(StringComparer.Ordinal);
        public readonly SortedDictionary<string, float> Floats = new(StringComparer.Ordinal);
        public readonly SortedDictionary<string, string> Strings = new(StringComparer.Ordinal);
        public readonly List<string> Problems = new();
        private readonly HashSet<string> _reportedKeys = new(StringComparer.Ordinal);

        public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

        /// <summary>One problem line per key, however many ways it is wrong.</summary>
        public void KeyProblem(string key, string text)
        {
            if (_reportedKeys.Add(key)) Problems.Add(text);
        }
    }

    private void LoadAtOpen()
    {
        string path = FilePath!;
        string backup = path + ".bak";

        if (File.Exists(path))
        {
            byte[]? bytes = TryReadAll(path);
            if (bytes is not null)
            {
                if (TryParse(bytes, out Parsed? parsed, out string reason))
                {
                    Commit(parsed, path);
                    return;
                }
                _log.Warn("key-value store: '" + path + "' is damaged (" + reason + ")");
                SetAside(path, remember: true);
            }
            if (!File.Exists(backup))
            {
                _log.Warn("key-value store: no kept copy '" + backup + "'; starting with an empty store");
                return;
            }
        }
        else if (File.Exists(backup))
        {
            _log.Warn("key-value store: '" + path + "' is missing; loading the kept copy '" + backup + "'");
        }
        else
        {
            return; // first run: nothing saved yet
        }

        byte[]? backupBytes = TryReadAll(backup);
        if (backupBytes is null)
        {
            _log.Warn("key-value store: starting with an empty store");
            return;
        }
        if (TryParse(backupBytes, out Parsed? fromBackup, out string backupReason))
        {
            Commit(fromBackup, backup);
            IsDirty = true; // what is in memory is not what is under path yet
            _log.Info("key-value store: loaded the kept copy '" + backup + "'");
            return;
        }
        _log.Warn("key-value store: the kept copy '" + backup + "' is damaged too (" + backupReason +
                  "); starting with an empty store");
        SetAside(backup, remember: true);
    }

    private byte[]? TryReadAll(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception ex)
        {
            _log.Error("key-value store: cannot read '" + file + "' (" + ex.GetType().Name + ": " + ex.Message + ")");
            return null;
        }
    }

    private void Commit(Parsed parsed, string source)
    {
        foreach (var pair in parsed.Ints) _ints[pair.Key] = pair.Value;
        foreach (var pair in parsed.Floats) _floats[pair.Key] = pair.Value;
        foreach (var pair in parsed.Strings) _strings[pair.Key] = pair.Value;
        foreach (string problem in parsed.Problems) _log.Warn("key-value store: '" + source + "': " + problem);
    }

    private static bool TryParse(byte[] bytes, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Parsed? parsed,
        out string reason)
    {
        parsed = null;
        ReadOnlyMemory<byte> data = bytes;
        if (data.Span.StartsWith("\uFEFF"u8)) data = data[3..]; // a text editor's byte order mark

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(data, ReadOptions);
        }
        catch (Exception ex) when (ex is JsonException or ArgumentException or InvalidOperationException)
        {
            reason = bytes.Length == 0 ? "the file is empty" : "not valid JSON: " + ex.Message;
            return false;
        }

        using (document)
        {
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                reason = "the top level is " + Describe(root) + ", not a JSON object";
                return false;
            }

            var result = new Parsed();
            foreach (JsonProperty section in root.EnumerateObject())
            {
                switch (section.Name)
                {
                    case "version":
                        if (section.Value.ValueKind == JsonValueKind.Number && section.Value.TryGetInt32(out int version)
                            && version > FormatVersion)
                            result.Problems.Add("format version " + version + " is newer than " + FormatVersion +
                                                "; reading the sections this version knows");
                        break;
                    case IntsSection:
                    case FloatsSection:
                    case StringsSection:
                        if (section.Value.ValueKind != JsonValueKind.Object)
                        {
                            result.Problems.Add("section \"" + section.Name + "\" is " + Describe(section.Value) +
                                                ", not an object; skipped");
                            break;
                        }
                        foreach (JsonProperty entry in section.Value.EnumerateObject())
                            ReadEntry(result, section.Name, entry);
                        break;
                    default:
                        break; // unknown sections are for someone else
                }
            }

            parsed = result;
            reason = string.Empty;
            return true;
        }
    }

    private static void ReadEntry(Parsed result, string section, JsonProperty entry)
    {
        string key = entry.Name;
        JsonElement value = entry.Value;

        string? existing = SectionOf(result, key);
        if (existing is not null && existing != section)
        {
            result.KeyProblem(key, "key '" + key + "' is in both \"" + existing + "\" and \"" + section +
                                   "\"; keeping the one in \"" + existing + "\"");
            return;
        }

        switch (section)
        {
            case IntsSection:
                if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int i))
                {
                    result.Ints[key] = i;
                    return;
                }
                result.KeyProblem(key, "key '" + key + "' holds " + Describe(value) +
                                       " where an int belongs; it reads the fallback");
                return;

            case FloatsSection:
                if (value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float f) && float.IsFinite(f))
                {
                    result.Floats[key] = f;
                    return;
                }
                if (value.ValueKind == JsonValueKind.String)
                {
                    switch (value.GetString())
                    {
                        case "NaN": result.Floats[key] = float.NaN; return;
                        case "Infinity": result.Floats[key] = float.PositiveInfinity; return;
                        case "-Infinity": result.Floats[key] = float.NegativeInfinity; return;
                    }
                }
                result.KeyProblem(key, "key '" + key + "' holds " + Describe(value) +
                                       " where a float belongs; it reads the fallback");
                return;

            default:
                if (value.ValueKind == JsonValueKind.String)
                {
                    result.Strings[key] = value.GetString()!;
                    return;
                }
                result.KeyProblem(key, "key '" + key + "' holds " + Describe(value) +
                                       " where a string belongs; it reads the fallback");
                return;
        }
    }

    private static string? SectionOf(Parsed result, string key) =>
        result.Ints.ContainsKey(key) ? IntsSection
        : result.Floats.ContainsKey(key) ? FloatsSection
        : result.Strings.ContainsKey(key) ? StringsSection
        : null;

    private static string Describe(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => "the text " + Quote(value.GetString() ?? string.Empty),
        JsonValueKind.Number => "the number " + Shorten(value.GetRawText()),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Null => "null",
        JsonValueKind.Array => "an array",
        JsonValueKind.Object => "an object",
        _ => "nothing",
    };

    private static string Quote(string text) => "\"" + Shorten(text) + "\"";

    private static string Shorten(string text) =>
        text.Length <= MaxQuotedChars ? text : text[..MaxQuotedChars] + "…";

    // ---- damaged files -------------------------------------------------------------------------

    /// <summary>
    /// Moves a damaged <paramref name="file"/> to <c>file.damaged-YYYYMMDD-HHMMSS</c> (with "-2", "-3", …
    /// when taken) and logs both names. False when it could not; with <paramref name="remember"/> the
    /// file is then kept on a list that blocks saving until it has been set aside.
    /// </summary>
    private bool SetAside(string file, bool remember)
    {
        string stamp = _clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string baseName = file + ".damaged-" + stamp;
        Exception? last = null;
        for (int n = 1; n <= 1000; n++)
        {
            string target = n == 1 ? baseName : baseName + "-" + n.ToString(CultureInfo.InvariantCulture);
            if (File.Exists(target) || Directory.Exists(target)) continue;
            try
            {
                File.Move(file, target, overwrite: false);
                _log.Warn("key-value store: set the damaged file '" + file + "' aside as '" + target + "'");
                _pendingSetAside.Remove(file);
                return true;
            }
            catch (IOException ex) when (File.Exists(target))
            {
                last = ex; // taken in the meantime: try the next counter
            }
            catch (Exception ex)
            {
                last = ex;
                break;
            }
        }

        _log.Error("key-value store: could not set the damaged file '" + file + "' aside (" +
                   (last is null ? "no free name" : last.GetType().Name + ": " + last.Message) +
                   "); it will not be overwritten");
        if (remember && !_pendingSetAside.Contains(file)) _pendingSetAside.Add(file);
        return false;
    }

    /// <summary>Retries setting aside the damaged files that could not be moved at open.</summary>
    private bool SetAsidePending()
    {
        foreach (string file in _pendingSetAside.ToArray())
        {
            if (!File.Exists(file))
            {
                _pendingSetAside.Remove(file);
                continue;
            }
            if (!SetAside(file, remember: true)) return false;
        }
        return true;
    }

    private static void TryDelete(string file)
    {
        try { File.Delete(file); }
        catch (Exception) { /* a leftover temp is harmless: it is ignored and replaced by the next save */ }
    }
}
