using System.Globalization;

namespace AuraClash.Engine;

/// <summary>
/// The profile on disk, kept whole through a crash at any moment. A save writes <c>path.tmp</c>,
/// flushes it to the disk, then puts it in place of <c>path</c> while keeping the previous file as
/// <c>path.bak</c>: at every instant a complete old or new profile is under one of the two names.
/// Opening falls back to <c>.bak</c> when <c>path</c> is missing or damaged. A damaged file is
/// moved aside to <c>path.damaged-YYYYMMDD-HHMMSS</c>, never overwritten; so is, before the first
/// save replaces it, a file holding entries this version cannot read. A leftover <c>.tmp</c> is
/// ignored. Nothing that is not a regular file is ever opened, moved or written over.
/// </summary>
sealed class StoreFile
{
    /// <summary>Far above any profile the game writes; a larger file is not read into memory.</summary>
    const long MaxFileBytes = 64L * 1024 * 1024;

    readonly string _backup;
    readonly string _temp;
    readonly GameLog _log;
    readonly IClock _clock;
    // Files to move aside before a save may write, each with what to call it in the log: damaged
    // files that could not be moved at open, and readable ones a save would drop entries of.
    readonly Dictionary<string, string> _pendingSetAside = new(StringComparer.Ordinal);
    // The kept copy's name holds what this run must not replace: a pipe, a folder, an unreadable file.
    bool _keepNoBackup;

    public StoreFile(string filePath, GameLog log, IClock clock)
    {
        FilePath = filePath;
        _backup = filePath + ".bak";
        _temp = filePath + ".tmp";
        _log = log;
        _clock = clock;
    }

    public string FilePath { get; }

    /// <summary>Called with the temp file once it is on disk, before it replaces the profile.</summary>
    public Action<string>? AfterTempWritten { get; set; }

    /// <summary>
    /// What opening found. <see cref="Values"/> is null for a first run or an empty start.
    /// <see cref="NeedsSave"/>: the values are not under the profile's own name yet (the kept copy,
    /// or what could be read of a damaged file). <see cref="CanSave"/> is false when the profile's
    /// name holds something this run must not write over; the profile then lives in memory.
    /// </summary>
    public readonly record struct Opening(StoreValues? Values, bool NeedsSave, bool CanSave);

    /// <summary>What <see cref="Open"/> had to fall back on, if anything.</summary>
    public StoreRecovery Recovery { get; private set; }

    public Opening Open()
    {
        var path = FilePath;
        CheckKeptCopyKind();

        var kind = FileKinds.Of(path);
        if (kind is not (FileKind.Missing or FileKind.Regular))
            return InMemory("'" + path + "' is " + FileKinds.Describe(kind) + ", not a plain file: it is not read");

        StoreFormat.Reading? damaged = null;
        if (kind == FileKind.Regular)
        {
            var reading = ReadFile(path, out var readError);
            if (reading == null) return InMemory("cannot read '" + path + "' (" + readError + ")");
            if (reading.Damage == null)
            {
                Accept(reading, path);
                CheckKeptCopyContent();
                return new Opening(reading.Values, NeedsSave: false, CanSave: true);
            }
            _log.Warn("key-value store: '" + path + "' is damaged (" + reading.Damage + ")");
            SetAside(path, DamagedFile);
            damaged = reading;
            if (FileKinds.Of(_backup) != FileKind.Regular) return Salvage(damaged, null, "no usable kept copy '" + _backup + "'");
        }
        else if (FileKinds.Of(_backup) == FileKind.Regular)
        {
            _log.Warn("key-value store: '" + path + "' is missing; loading the kept copy '" + _backup + "'");
        }
        else
        {
            return new Opening(null, NeedsSave: false, CanSave: true); // first run: nothing saved yet
        }

        var kept = ReadFile(_backup, out var keptError);
        if (kept == null)
        {
            _keepNoBackup = true;
            return Salvage(damaged, null, "cannot read the kept copy '" + _backup + "' (" + keptError + ")");
        }
        if (kept.Damage == null)
        {
            Accept(kept, _backup);
            _log.Info("key-value store: loaded the kept copy '" + _backup + "'");
            Recovery = StoreRecovery.KeptCopy;
            return new Opening(kept.Values, NeedsSave: true, CanSave: true);
        }
        _log.Warn("key-value store: the kept copy '" + _backup + "' is damaged" + (damaged != null ? " too" : "") +
                  " (" + kept.Damage + ")");
        SetAside(_backup, DamagedFile);
        return Salvage(damaged, kept, "nothing sound is left to load");
    }

    const string DamagedFile = "it is damaged";
    const string LossyFile = "it holds entries this version cannot read, which a save would drop";

    /// <summary>
    /// Neither the profile nor its kept copy is sound: the start goes on with what could still be read
    /// of them (both were set aside whole), the profile first as the newer, else empty.
    /// </summary>
    Opening Salvage(StoreFormat.Reading? profile, StoreFormat.Reading? kept, string why)
    {
        var best = profile is { Values.Count: > 0 } ? profile : kept is { Values.Count: > 0 } ? kept : null;
        Recovery = best == null ? StoreRecovery.Empty : StoreRecovery.Partial;
        if (best == null)
        {
            _log.Warn("key-value store: " + why + "; starting with an empty store");
            return new Opening(null, NeedsSave: false, CanSave: true);
        }
        var source = best == profile ? FilePath : _backup;
        _log.Warn("key-value store: " + why + "; starting with the " + best.Values.Count +
                  " values that could still be read of '" + source + "'");
        foreach (var problem in best.Problems) _log.Warn("key-value store: '" + source + "': " + problem);
        return new Opening(best.Values, NeedsSave: true, CanSave: true);
    }

    /// <summary>
    /// The profile's name cannot be used this run: the game plays on in memory, from the kept copy
    /// when it is sound, and writes nothing anywhere.
    /// </summary>
    Opening InMemory(string why)
    {
        _log.Error("key-value store: " + why + "; nothing will be written there and progress will not be saved this run");
        Recovery = StoreRecovery.NotSaved;
        if (FileKinds.Of(_backup) != FileKind.Regular) return new Opening(null, NeedsSave: false, CanSave: false);
        var kept = ReadFile(_backup, out var keptError);
        if (kept == null)
        {
            _log.Warn("key-value store: cannot read the kept copy '" + _backup + "' either (" + keptError + ")");
        }
        else if (kept.Damage != null)
        {
            _log.Warn("key-value store: the kept copy '" + _backup + "' is damaged too (" + kept.Damage + "); left as it is");
        }
        else
        {
            foreach (var problem in kept.Problems) _log.Warn("key-value store: '" + _backup + "': " + problem);
            _log.Info("key-value store: playing this run on the kept copy '" + _backup + "', in memory");
            return new Opening(kept.Values, NeedsSave: false, CanSave: false);
        }
        return new Opening(null, NeedsSave: false, CanSave: false);
    }

    /// <summary>Logs what was wrong with single entries, and keeps the file from being saved over while it holds any.</summary>
    void Accept(StoreFormat.Reading reading, string source)
    {
        foreach (var problem in reading.Problems) _log.Warn("key-value store: '" + source + "': " + problem);
        if (reading.LosesOnSave) _pendingSetAside[source] = LossyFile;
    }

    void CheckKeptCopyKind()
    {
        var kind = FileKinds.Of(_backup);
        if (kind is FileKind.Missing or FileKind.Regular) return;
        _keepNoBackup = true;
        _log.Warn("key-value store: the kept copy's name '" + _backup + "' holds " + FileKinds.Describe(kind) +
                  ", not a file: it is left alone, and saves keep no previous copy this run");
    }

    /// <summary>With a sound profile the kept copy is not needed now, but a damaged one is set aside before a save would replace it.</summary>
    void CheckKeptCopyContent()
    {
        if (_keepNoBackup || FileKinds.Of(_backup) != FileKind.Regular) return;
        var kept = ReadFile(_backup, out var keptError);
        if (kept == null)
        {
            _keepNoBackup = true;
            _log.Warn("key-value store: cannot read the kept copy '" + _backup + "' (" + keptError +
                      "); it is left alone, and saves keep no previous copy this run");
        }
        else if (kept.Damage != null)
        {
            _log.Warn("key-value store: the kept copy '" + _backup + "' is damaged (" + kept.Damage + ")");
            SetAside(_backup, DamagedFile);
        }
    }

    /// <summary>The file read and looked at; null, with <paramref name="error"/>, when it cannot be read.</summary>
    static StoreFormat.Reading? ReadFile(string file, out string error)
    {
        error = "";
        byte[] bytes;
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (stream.Length > MaxFileBytes)
                return new StoreFormat.Reading { Damage = "it is " + stream.Length + " bytes long, far more than a profile can be" };
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        }
        catch (Exception ex)
        {
            error = ex.GetType().Name + ": " + ex.Message;
            return null;
        }
        return StoreFormat.Read(bytes);
    }

    /// <summary>False, with a log line, when the profile could not be written; the file on disk is then as it was.</summary>
    public bool Write(StoreValues values)
    {
        var path = FilePath;
        var tempWritten = false;
        try
        {
            if (!SetAsidePending())
            {
                _log.Error("key-value store: not saving '" + path +
                           "': a file that must be kept could not be set aside yet and would be overwritten");
                return false;
            }

            var tempKind = FileKinds.Of(_temp);
            if (tempKind is not (FileKind.Missing or FileKind.Regular))
            {
                _log.Error("key-value store: not saving '" + path + "': the temp name '" + _temp + "' holds " +
                           FileKinds.Describe(tempKind) + ", which is not written over");
                return false;
            }

            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);

            var bytes = StoreFormat.Write(values);
            using (var stream = new FileStream(_temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                tempWritten = true;
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            AfterTempWritten?.Invoke(_temp);

            if (!File.Exists(path)) File.Move(_temp, path, overwrite: false);
            else if (_keepNoBackup) File.Move(_temp, path, overwrite: true);
            else ReplaceKeepingBackup();
            return true;
        }
        catch (Exception ex)
        {
            _log.Error("key-value store: could not save '" + path + "' (" + ex.GetType().Name + ": " +
                       ex.Message + "); the previous file is kept");
            if (tempWritten) TryDelete(_temp);
            return false;
        }
    }

    /// <summary>
    /// On Unix File.Replace hard-links the old profile to the backup name, then renames the temp over
    /// it, both atomic. Where Replace cannot work the old profile is copied to the backup first and
    /// the temp renamed over it: the profile's own name never holds half a file either way.
    /// </summary>
    void ReplaceKeepingBackup()
    {
        try
        {
            File.Replace(_temp, FilePath, _backup, ignoreMetadataErrors: true);
            return;
        }
        catch (Exception ex) when (ex is IOException or PlatformNotSupportedException or UnauthorizedAccessException
                                   && File.Exists(_temp))
        {
            // the copy-then-rename way below
        }

        if (File.Exists(FilePath)) File.Copy(FilePath, _backup, overwrite: true);
        File.Move(_temp, FilePath, overwrite: true);
    }

    /// <summary>
    /// Moves a file to <c>file.damaged-YYYYMMDD-HHMMSS</c> (then "-2", "-3"… when taken) and logs both
    /// names and <paramref name="what"/> is wrong with it. When it cannot, the file is remembered and saving
    /// waits until it can.
    /// </summary>
    bool SetAside(string file, string what)
    {
        var stamp = _clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var baseName = file + ".damaged-" + stamp;
        Exception? last = null;
        for (var n = 1; n <= 1000; n++)
        {
            var target = n == 1 ? baseName : baseName + "-" + n.ToString(CultureInfo.InvariantCulture);
            if (File.Exists(target) || Directory.Exists(target)) continue;
            try
            {
                File.Move(file, target, overwrite: false);
                _log.Warn("key-value store: set '" + file + "' aside as '" + target + "' (" + what + ")");
                _pendingSetAside.Remove(file);
                return true;
            }
            catch (IOException ex) when (File.Exists(target))
            {
                last = ex; // taken in the meantime: the next counter
            }
            catch (Exception ex)
            {
                last = ex;
                break;
            }
        }

        _log.Error("key-value store: could not set '" + file + "' aside (" +
                   (last == null ? "no free name" : last.GetType().Name + ": " + last.Message) +
                   "); it will not be overwritten");
        _pendingSetAside[file] = what;
        return false;
    }

    bool SetAsidePending()
    {
        foreach (var (file, what) in _pendingSetAside.ToArray())
        {
            if (FileKinds.Of(file) != FileKind.Regular)
            {
                _pendingSetAside.Remove(file);
                continue;
            }
            if (!SetAside(file, what)) return false;
        }
        return true;
    }

    static void TryDelete(string file)
    {
        // A leftover temp is harmless: opening ignores it and the next save replaces it.
        try { File.Delete(file); }
        catch (Exception) { }
    }
}
