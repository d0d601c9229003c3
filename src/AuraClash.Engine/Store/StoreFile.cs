using System.Globalization;

namespace AuraClash.Engine;

/// <summary>
/// The profile on disk, kept whole through a crash at any moment. A save writes <c>path.tmp</c>,
/// flushes it to the disk, then puts it in place of <c>path</c> while keeping the previous file as
/// <c>path.bak</c>: at every instant a complete old or new profile is under one of the two names.
/// Opening falls back to <c>.bak</c> when <c>path</c> is missing or damaged. A damaged file is
/// moved aside to <c>path.damaged-YYYYMMDD-HHMMSS</c>, never overwritten; a leftover <c>.tmp</c>
/// is ignored.
/// </summary>
sealed class StoreFile
{
    readonly string _backup;
    readonly string _temp;
    readonly GameLog _log;
    readonly IClock _clock;
    // Damaged files that could not be moved aside at open: saving now would overwrite them.
    readonly List<string> _pendingSetAside = new();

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
    /// The values of the profile, or of its kept copy when the profile is missing or damaged
    /// (<paramref name="fromKeptCopy"/>); null when there is neither, which is a first run or an empty start.
    /// </summary>
    public StoreValues? Load(out bool fromKeptCopy)
    {
        var path = FilePath;
        fromKeptCopy = false;
        if (File.Exists(path))
        {
            var bytes = TryReadAll(path);
            if (bytes != null)
            {
                var reading = StoreFormat.Read(bytes, out var reason);
                if (reading != null) return Accept(reading, path);
                _log.Warn("key-value store: '" + path + "' is damaged (" + reason + ")");
                SetAside(path);
            }
            if (!File.Exists(_backup))
            {
                _log.Warn("key-value store: no kept copy '" + _backup + "'; starting with an empty store");
                return null;
            }
        }
        else if (File.Exists(_backup))
        {
            _log.Warn("key-value store: '" + path + "' is missing; loading the kept copy '" + _backup + "'");
        }
        else
        {
            return null; // first run: nothing saved yet
        }

        var backupBytes = TryReadAll(_backup);
        if (backupBytes == null)
        {
            _log.Warn("key-value store: starting with an empty store");
            return null;
        }
        var fromBackup = StoreFormat.Read(backupBytes, out var backupReason);
        if (fromBackup != null)
        {
            var values = Accept(fromBackup, _backup);
            fromKeptCopy = true;
            _log.Info("key-value store: loaded the kept copy '" + _backup + "'");
            return values;
        }
        _log.Warn("key-value store: the kept copy '" + _backup + "' is damaged too (" + backupReason +
                  "); starting with an empty store");
        SetAside(_backup);
        return null;
    }

    StoreValues Accept(StoreFormat.Reading reading, string source)
    {
        foreach (var problem in reading.Problems) _log.Warn("key-value store: '" + source + "': " + problem);
        return reading.Values;
    }

    byte[]? TryReadAll(string file)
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
                           "': a damaged file could not be set aside yet and would be overwritten");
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

            if (File.Exists(path)) ReplaceKeepingBackup();
            else File.Move(_temp, path, overwrite: false);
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
    /// Moves a damaged file to <c>file.damaged-YYYYMMDD-HHMMSS</c> (then "-2", "-3"… when taken) and
    /// logs both names. When it cannot, the file is remembered and saving waits until it can.
    /// </summary>
    bool SetAside(string file)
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
                _log.Warn("key-value store: set the damaged file '" + file + "' aside as '" + target + "'");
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

        _log.Error("key-value store: could not set the damaged file '" + file + "' aside (" +
                   (last == null ? "no free name" : last.GetType().Name + ": " + last.Message) +
                   "); it will not be overwritten");
        if (!_pendingSetAside.Contains(file)) _pendingSetAside.Add(file);
        return false;
    }

    bool SetAsidePending()
    {
        foreach (var file in _pendingSetAside.ToArray())
        {
            if (!File.Exists(file))
            {
                _pendingSetAside.Remove(file);
                continue;
            }
            if (!SetAside(file)) return false;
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
