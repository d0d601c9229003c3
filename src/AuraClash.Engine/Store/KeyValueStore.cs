namespace AuraClash.Engine;

/// <summary>
/// The saved profile: ints, floats and texts under string keys, changed in memory and written to
/// disk only by <see cref="Save"/>. A key holds one type at a time; reading a missing key, or one of
/// another type, gives the fallback without a word. Single-threaded, as the game is.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    /// <summary>The file format version this code writes.</summary>
    public const int FormatVersion = 1;

    StoreValues _values = new();
    StoreFile? _file;
    ProfileLock? _lock;
    bool _closed;
    // Why the profile's own place cannot be written this run (it is not a file, or cannot be read); null when it can.
    string? _placeProblem;
    // Why the last save wrote nothing: a failed write, or changes made where they cannot go. Cleared by a save that writes them.
    string? _unsaved;

    KeyValueStore(StoreFile? file) => _file = file;

    /// <summary>The file this store saves to, by the name it was opened with; null for an in-memory store.</summary>
    public string? FilePath => _file?.FilePath;

    /// <summary>Where saves really go: the file a link at <see cref="FilePath"/> leads to, else the same name.</summary>
    public string? RealPath => _file?.RealPath;

    /// <summary>What the player is told when another copy of the game holds the profile.</summary>
    public const string InUseReason = StoreFile.InUseReason;

    /// <summary>True when there are changes that <see cref="Save"/> has not written yet.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>Keys of all three types.</summary>
    public int Count => _values.Count;

    /// <summary>Test hook: runs once the temp file is on disk, before it replaces the profile; throwing here is a crash at the worst moment.</summary>
    internal Action<string>? AfterTempWritten
    {
        get => _file?.AfterTempWritten;
        set => _file?.AfterTempWritten = value;
    }

    /// <summary>A profile that lives in memory only: <see cref="Save"/> writes nothing and succeeds.</summary>
    public static KeyValueStore InMemory(GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        return new KeyValueStore(null);
    }

    /// <summary>
    /// Opens the profile at <paramref name="path"/>, which need not exist yet. The file's state never
    /// throws: a missing or damaged file falls back to the kept copy or to what can still be read,
    /// and the log says which. When the path holds something that is not a file (a pipe, a folder, a
    /// device) or cannot be read, the profile lives in memory for this run and nothing is written there.
    /// </summary>
    public static KeyValueStore OpenFile(string path, GameLog log) => OpenFile(path, log, new SystemClock());

    /// <summary>
    /// Opens the profile as <see cref="OpenFile(string, GameLog)"/> does, and holds its lock (the file
    /// <c>path.lock</c>) until <see cref="Dispose"/> or the end of the process: one game per profile.
    /// When another process holds it, the profile is read but nothing on disk is touched, and the
    /// store keeps it in memory (<see cref="InMemoryReason"/> is <see cref="InUseReason"/>,
    /// <see cref="Recovery"/> <see cref="StoreRecovery.InUse"/>).
    /// </summary>
    public static KeyValueStore OpenLocked(string path, GameLog log) => OpenFile(path, log, new SystemClock(), exclusive: true);

    /// <summary>The clock stamps the names damaged files are set aside under.</summary>
    internal static KeyValueStore OpenFile(string path, GameLog log, IClock clock, bool exclusive = false)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(clock);
        var file = new StoreFile(Path.GetFullPath(path), log, clock);
        var opening = file.Open(exclusive, out var held);
        var store = new KeyValueStore(opening.CanSave ? file : null) { _lock = held };
        if (opening.Values != null) store._values = opening.Values;
        store.LoadedCount = store._values.Count;
        store.Recovery = file.Recovery;
        if (file.Recovery == StoreRecovery.InUse) store.KeepInMemory(InUseReason);
        else if (!opening.CanSave) store._placeProblem = "the profile's place '" + file.RealPath + "' cannot be written (see the log)";
        // What is in memory is not yet under the profile's own name.
        store.IsDirty = opening.NeedsSave && opening.CanSave;
        return store;
    }

    /// <summary>
    /// How many keys the profile held when it was opened (from its file, its kept copy or what could be
    /// read of them); 0 for a new profile. Tells a profile that holds a player's values from a new one.
    /// </summary>
    public int LoadedCount { get; private set; }

    /// <summary>What opening the profile had to fall back on (the log has the details).</summary>
    public StoreRecovery Recovery { get; private set; }

    public int GetInt(string key, int fallback = 0) => _values.Ints.TryGetValue(key, out var v) ? v : fallback;
    public float GetFloat(string key, float fallback = 0f) => _values.Floats.TryGetValue(key, out var v) ? v : fallback;
    public string GetString(string key, string fallback = "") => _values.Strings.TryGetValue(key, out var v) ? v : fallback;

    /// <summary>Every key held, of all three types (a reader that knows its keys tells the others apart with it).</summary>
    public IEnumerable<string> Keys => _values.Ints.Keys.Concat(_values.Floats.Keys).Concat(_values.Strings.Keys);

    public bool HasKey(string key) =>
        _values.Ints.ContainsKey(key) || _values.Floats.ContainsKey(key) || _values.Strings.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        var retyped = _values.Floats.Remove(key) | _values.Strings.Remove(key);
        if (retyped || !_values.Ints.TryGetValue(key, out var old) || old != value) Put(_values.Ints, key, value);
    }

    public void SetFloat(string key, float value)
    {
        var retyped = _values.Ints.Remove(key) | _values.Strings.Remove(key);
        // Compared by bits, so -0 replaces 0 and one NaN another.
        if (retyped || !_values.Floats.TryGetValue(key, out var old) ||
            BitConverter.SingleToInt32Bits(old) != BitConverter.SingleToInt32Bits(value))
        {
            Put(_values.Floats, key, value);
        }
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        var retyped = _values.Ints.Remove(key) | _values.Floats.Remove(key);
        if (retyped || !_values.Strings.TryGetValue(key, out var old) || old != value) Put(_values.Strings, key, value);
    }

    void Put<T>(SortedDictionary<string, T> section, string key, T value)
    {
        section[key] = value;
        IsDirty = true;
    }

    public void DeleteKey(string key)
    {
        if (_values.Ints.Remove(key) | _values.Floats.Remove(key) | _values.Strings.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (Count == 0) return;
        _values = new StoreValues();
        IsDirty = true;
    }

    /// <summary>
    /// From now on the profile lives in memory only: saves write nothing (and succeed), the file on disk
    /// stays as it is. For a run that must not change the player's profile: a second copy of the game on
    /// it, or a quick launch that the profile's locks would not allow. <paramref name="reason"/> says why.
    /// </summary>
    public void KeepInMemory(string reason)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(reason);
        _file = null;
        InMemoryReason = reason;
        IsDirty = false;
    }

    /// <summary>Why <see cref="KeepInMemory"/> was called; null while saves go to the file (or for a store that never had one).</summary>
    public string? InMemoryReason { get; private set; }

    /// <summary>
    /// Why this run's changes are not all on disk: the last save failed (a full disk, a folder that
    /// cannot be written), or the profile's place could not be used and changes were made. Null when
    /// every change was written, or was dropped on purpose (<see cref="KeepInMemory"/>). A later save
    /// that writes clears it: each save writes the whole profile.
    /// </summary>
    public string? UnsavedReason => _unsaved;

    /// <summary>
    /// Writes the profile so that a crash at any moment leaves the old or the new one whole. False,
    /// with a log line, when it could not; the file on disk is then as it was. Never throws.
    /// </summary>
    public bool Save()
    {
        if (_closed)
        {
            if (!IsDirty) return true;
            _unsaved = "the profile was closed before these changes were saved";
            return false;
        }
        if (_file != null)
        {
            if (_file.Write(_values) is { } problem)
            {
                _unsaved = problem;
                return false;
            }
            _unsaved = null;
        }
        // A profile that could not be opened where it belongs saves nothing, as it said at the start;
        // the changes are still lost, which the run's end must tell.
        else if (IsDirty && InMemoryReason == null && _placeProblem != null) _unsaved = _placeProblem;
        IsDirty = false;
        return true;
    }

    /// <summary>Lets go of the profile's lock (<see cref="OpenLocked"/>); nothing is saved after it.</summary>
    public void Dispose()
    {
        _closed = true;
        _file = null;
        _lock?.Dispose();
        _lock = null;
    }
}
