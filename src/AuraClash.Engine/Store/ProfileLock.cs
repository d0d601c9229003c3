namespace AuraClash.Engine;

/// <summary>
/// One game per profile: an open handle on <c>profile.json.lock</c> that no one else may open while
/// it is held. .NET takes it with flock on Unix (an exclusive share on Windows), so the kernel lets
/// go of it when the process ends, however it ends: a crashed or killed game never leaves its
/// profile locked. The file holds nothing and is never removed: removing it while another game
/// opens it would let two games each hold a lock on a different file.
/// </summary>
sealed class ProfileLock : IDisposable
{
    readonly FileStream _held;

    ProfileLock(FileStream held) => _held = held;

    public enum Outcome
    {
        /// <summary>This run holds the profile.</summary>
        Taken,
        /// <summary>Another process holds it: another copy of the game is playing on this profile.</summary>
        InUse,
        /// <summary>The lock file cannot be used at all (see the problem); the run goes on without it.</summary>
        NotTaken,
    }

    public static Outcome TryTake(string lockPath, out ProfileLock? taken, out string problem)
    {
        taken = null;
        problem = "";
        // Opening follows a link, and a pipe would wait for a writer: only a plain file, or none, is opened.
        if (FileKinds.IsLink(lockPath))
        {
            problem = "it is a symbolic link, which is not followed";
            return Outcome.NotTaken;
        }
        var kind = FileKinds.Of(lockPath);
        if (kind is not (FileKind.Missing or FileKind.Regular))
        {
            problem = "it is " + FileKinds.Describe(kind);
            return Outcome.NotTaken;
        }
        try
        {
            var folder = Path.GetDirectoryName(lockPath);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            taken = new ProfileLock(new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            return Outcome.Taken;
        }
        // A plain IOException on a file that is there is the share refused; its subtypes (not found,
        // path too long) and access errors are something else.
        catch (IOException ex) when (ex.GetType() == typeof(IOException) && FileKinds.Of(lockPath) == FileKind.Regular)
        {
            return Outcome.InUse;
        }
        catch (Exception ex)
        {
            problem = ex.GetType().Name + ": " + ex.Message;
            return Outcome.NotTaken;
        }
    }

    public void Dispose() => _held.Dispose();
}
