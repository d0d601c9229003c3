using System.Globalization;

namespace AuraClash.Engine;

/// <summary>
/// The profile on disk, kept whole through a crash at any moment. A save writes <c>path.tmp</c>,
/// flushes it to the disk, then puts it in place of <c>path</c> while keeping the previous file as
/// <c>path.bak</c>: at every instant a complete old or new profile is under one of the two names.
/// Opening falls back to <c>.bak</c> when <c>path</c> is missing or damaged. A damaged file is
/// moved aside to <c>path.damaged-YYYYMMDD-HHMMSS</c>, never overwritten; so is, before the first
/// save replaces it, a file holding entries this version cannot read, and, before a save, a file
/// someone else changed since this run read or wrote it (<c>path.changed-YYYYMMDD-HHMMSS</c>).
/// A profile that is a symbolic link is saved at the file it leads to, with the temp file, the kept
/// copy and the lock beside that file, so the link stays a link. The temp file is always created
/// new: a leftover file is removed first, a link at its name removed without following it.
/// Nothing that is not a regular file is ever opened, moved or written over.
/// </summary>
sealed class StoreFile
{
    /// <summary>Far above any profile the game writes; a larger file is not read into memory.</summary>
    const long MaxFileBytes = 64L * 1024 * 1024;

    const string DamagedInfix = ".damaged-";
    const string ChangedInfix = ".changed-";

    readonly string _backup;
    readonly string _temp;
    readonly GameLog _log;
    readonly IClock _clock;
    // Files to move aside before a save may write, each with what to call it in the log and the
    // name it goes under: damaged files that could not be moved at open, readable ones a save would
    // drop entries of, and a profile changed by someone else that could not be moved yet.
    readonly Dictionary<string, (string What, string Infix)> _pendingSetAside = new(StringComparer.Ordinal);
    // Why the link at the profile's name cannot be followed (a loop); null when it can, or is no link.
    readonly string? _linkProblem;
    // The kept copy's name holds what this run must not replace: a pipe, a folder, an unreadable file.
    bool _keepNoBackup;
    // The profile as this run last read or wrote it; null while this run has seen none under its name.
    FileStamp? _seen;

    public StoreFile(string filePath, GameLog log, IClock clock)
    {
        FilePath = filePath;
        RealPath = Resolve(filePath, out _linkProblem);
        _backup = RealPath + ".bak";
        _temp = RealPath + ".tmp";
        LockPath = RealPath + ".lock";
        _log = log;
        _clock = clock;
    }

    /// <summary>The profile's name as given.</summary>
    public string FilePath { get; }

    /// <summary>Where the profile really is: the file a link at <see cref="FilePath"/> leads to, else that name itself.</summary>
    public string RealPath { get; }

    /// <summary>The file whose lock says a game is playing on this profile.</summary>
    public string LockPath { get; }

    static string Resolve(string path, out string? problem)
    {
        problem = null;
        if (!FileKinds.IsLink(path)) return path;
        try
        {
            var target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
            // A link to a device or a folder is no profile to save through: the name itself is kept,
            // and opening finds what it leads to and leaves it alone.
            return FileKinds.Of(target) is FileKind.Missing or FileKind.Regular ? target : path;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = "cannot follow the link '" + path + "' (" + ex.Message + ")";
            return path;
        }
    }

    /// <summary>Called with the temp file once it is on disk, before it replaces the profile.</summary>
    public Action<string>? AfterTempWritten { get; set; }

    /// <summary>
    /// What opening found. <see cref="Values"/> is null for a first run or an empty start.
    /// <see cref="NeedsSave"/>: the values are not under the profile's own name yet (the kept copy,
    /// or what could be read of a damaged file). <see cref="CanSave"/> is false when the profile's
    /// name holds something this run must not write over; the profile then lives in memory.
    /// </summary>
    public readonly record struct Opening(StoreValues? Values, bool NeedsSave, bool CanSave);

    /// <summary>What <see cref="KeyValueStore"/> says to a run that finds its profile held by another copy.</summary>
    public const string InUseReason = "the profile is in use by another copy of the game";

    /// <summary>What <see cref="Open"/> had to fall back on, if anything.</summary>
    public StoreRecovery Recovery { get; private set; }

    /// <param name="exclusive">Take the profile's lock first; when another process holds it, the
    /// profile is only read (nothing is moved or written) and <see cref="Recovery"/> is <see cref="StoreRecovery.InUse"/>.</param>
    /// <param name="held">The lock taken, which the caller holds for the run; null when none was.</param>
    public Opening Open(bool exclusive, out ProfileLock? held)
    {
        held = null;
        var path = RealPath;
        if (path != FilePath) _log.Info("key-value store: '" + FilePath + "' is a link; the profile is really '" + path + "', where every save goes");
        if (_linkProblem != null) return InMemory(_linkProblem);

        var kind = FileKinds.Of(path);
        if (kind is not (FileKind.Missing or FileKind.Regular))
        {
            CheckKeptCopyKind();
            return InMemory("'" + path + "' is " + FileKinds.Describe(kind) + ", not a plain file: it is not read");
        }
        if (exclusive)
        {
            switch (ProfileLock.TryTake(LockPath, out held, out var lockProblem))
            {
                case ProfileLock.Outcome.InUse:
                    return InUse();
                case ProfileLock.Outcome.NotTaken:
                    _log.Warn("key-value store: cannot lock the profile with '" + LockPath + "' (" + lockProblem +
                              "); a second copy of the game on it would not be stopped");
                    break;
            }
        }
        CheckKeptCopyKind();

        StoreFormat.Reading? damaged = null;
        if (kind == FileKind.Regular)
        {
            var reading = ReadFile(path, out var readError, out var stamp);
            if (reading == null) return InMemory("cannot read '" + path + "' (" + readError + ")");
            if (reading.Damage == null)
            {
                _seen = stamp;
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
    const string ChangedFile = "it was changed on disk by someone else since this run loaded or last saved it; " +
                               "this run's profile is saved in its place";

    /// <summary>
    /// Another copy of the game holds the profile: this run reads it as it is (or its kept copy) and
    /// touches nothing on disk, not even a damaged file, which the copy holding it deals with.
    /// </summary>
    Opening InUse()
    {
        Recovery = StoreRecovery.InUse;
        _log.Warn("key-value store: '" + RealPath + "' is in use by another copy of the game (which holds '" + LockPath +
                  "'); this run plays on without saving");
        foreach (var source in new[] { RealPath, _backup })
        {
            if (FileKinds.Of(source) != FileKind.Regular) continue;
            if (ReadFile(source, out _) is { Damage: null } reading) return new Opening(reading.Values, NeedsSave: false, CanSave: false);
        }
        return new Opening(null, NeedsSave: false, CanSave: false);
    }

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
        var source = best == profile ? RealPath : _backup;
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
        if (reading.LosesOnSave) _pendingSetAside[source] = (LossyFile, DamagedInfix);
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

    static StoreFormat.Reading? ReadFile(string file, out string error) => ReadFile(file, out error, out _);

    /// <summary>The file read and looked at, with its stamp; null, with <paramref name="error"/>, when it cannot be read.</summary>
    static StoreFormat.Reading? ReadFile(string file, out string error, out FileStamp? stamp)
    {
        stamp = FileStamp.Read(file, MaxFileBytes, out var bytes, out error);
        if (stamp is not { } read) return null;
        if (bytes == null) return new StoreFormat.Reading { Damage = "it is " + read.Size + " bytes long, far more than a profile can be" };
        return StoreFormat.Read(bytes);
    }

    /// <summary>
    /// Null when the profile was written; otherwise why not, said in the log too. The file on disk is
    /// then as it was.
    /// </summary>
    public string? Write(StoreValues values)
    {
        var path = RealPath;
        var tempWritten = false;
        try
        {
            if (!SetAsidePending()) return Refuse("a file that must be kept could not be set aside yet and would be overwritten");

            var kind = FileKinds.Of(path);
            if (kind is not (FileKind.Missing or FileKind.Regular))
                return Refuse("its name now holds " + FileKinds.Describe(kind) + ", which is not written over");
            // Someone else's version is kept whole, never saved over blindly.
            if (ChangedSinceSeen() && !SetAside(path, ChangedFile, ChangedInfix))
                return Refuse("it was changed on disk by someone else and could not be set aside, so it would be lost");
            if (ClearTempName() is { } tempProblem) return Refuse(tempProblem);

            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);

            var bytes = StoreFormat.Write(values);
            DateTime written;
            // Created new: nothing that appeared at the name since it was cleared is ever followed or written through.
            using (var stream = new FileStream(_temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                tempWritten = true;
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
                written = File.GetLastWriteTimeUtc(stream.SafeFileHandle);
            }

            AfterTempWritten?.Invoke(_temp);

            if (!File.Exists(path)) File.Move(_temp, path, overwrite: false);
            else if (_keepNoBackup) File.Move(_temp, path, overwrite: true);
            else ReplaceKeepingBackup();
            // A rename keeps the file's write time: the stamp is that of the profile now on disk.
            _seen = FileStamp.Of(bytes, written);
            return null;
        }
        catch (Exception ex)
        {
            var problem = ex.GetType().Name + ": " + ex.Message;
            _log.Error("key-value store: could not save '" + path + "' (" + problem + "); the previous file is kept");
            if (tempWritten) TryDelete(_temp);
            return problem;
        }
    }

    string Refuse(string why)
    {
        _log.Error("key-value store: not saving '" + RealPath + "': " + why);
        return why;
    }

    /// <summary>True when the profile on disk is not the one this run last read or wrote (a file where it saw none counts).</summary>
    bool ChangedSinceSeen()
    {
        if (FileKinds.Of(RealPath) != FileKind.Regular) return false; // gone: nothing of anyone's to keep
        // One that cannot be read cannot be shown to be this run's own: it is kept.
        return FileStamp.Read(RealPath, MaxFileBytes, out _, out _) is not { } now || now != _seen;
    }

    /// <summary>
    /// Makes way for a new temp file: a leftover one is removed, and so is a link at its name (its
    /// target is not touched). Anything else there stops the save; null when the name is free.
    /// </summary>
    string? ClearTempName()
    {
        if (FileKinds.LinkTarget(_temp) is { } pointsTo)
        {
            File.Delete(_temp);
            _log.Warn("key-value store: the temp name '" + _temp + "' was a symbolic link to '" + pointsTo +
                      "'; the link is removed and what it names is left alone");
            return null;
        }
        var kind = FileKinds.Of(_temp);
        if (kind == FileKind.Regular) File.Delete(_temp); // left by a save that stopped half way
        else if (kind != FileKind.Missing)
            return "the temp name '" + _temp + "' holds " + FileKinds.Describe(kind) + ", which is not written over";
        return null;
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
            File.Replace(_temp, RealPath, _backup, ignoreMetadataErrors: true);
            return;
        }
        catch (Exception ex) when (ex is IOException or PlatformNotSupportedException or UnauthorizedAccessException
                                   && File.Exists(_temp))
        {
            // the copy-then-rename way below
        }

        // A copy goes through a link at its destination: one there is removed, not written through.
        if (FileKinds.IsLink(_backup)) File.Delete(_backup);
        if (File.Exists(RealPath)) File.Copy(RealPath, _backup, overwrite: true);
        File.Move(_temp, RealPath, overwrite: true);
    }

    /// <summary>
    /// Moves a file to <c>file.damaged-YYYYMMDD-HHMMSS</c> (or another <paramref name="infix"/>; then
    /// "-2", "-3"… when taken) and logs both names and <paramref name="what"/> is wrong with it. When it
    /// cannot, the file is remembered and saving waits until it can.
    /// </summary>
    bool SetAside(string file, string what, string infix = DamagedInfix)
    {
        var stamp = _clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var baseName = file + infix + stamp;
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
        _pendingSetAside[file] = (what, infix);
        return false;
    }

    bool SetAsidePending()
    {
        foreach (var (file, (what, infix)) in _pendingSetAside.ToArray())
        {
            if (FileKinds.Of(file) != FileKind.Regular)
            {
                _pendingSetAside.Remove(file);
                continue;
            }
            if (!SetAside(file, what, infix)) return false;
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
