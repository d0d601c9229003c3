namespace AuraClash.Desktop;

/// <summary>
/// The files a run writes where the command line says (--record, --report, --screenshot, --timings), checked
/// before the game starts so that a run whose output would be lost is refused at once. The check
/// leaves nothing behind: a folder that does not exist yet is fine when it can be made, and is made
/// only when the file is written.
/// </summary>
public static class OutputFile
{
    /// <summary>Null when a file can be written at <paramref name="path"/>; otherwise the message to print (exit code 2).</summary>
    public static string? Problem(string option, string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            if (Directory.Exists(full)) return $"{option} {path} cannot be written: it is a folder";
            if (File.Exists(full))
            {
                // Opened for writing without truncating it: the old file stays as it is until the run writes it.
                using (new FileStream(full, FileMode.Open, FileAccess.Write, FileShare.ReadWrite)) { }
                return null;
            }
            var folder = Path.GetDirectoryName(full);
            while (folder != null && !Directory.Exists(folder))
            {
                if (File.Exists(folder)) return $"{option} {path} cannot be written: {folder} is a file, not a folder";
                folder = Path.GetDirectoryName(folder);
            }
            if (folder == null) return $"{option} {path} cannot be written: none of its folders exists";
            // A file made and deleted at once, in the nearest folder there is: the file itself, or one where its missing folders will go.
            if (folder == Path.GetDirectoryName(full))
            {
                using (new FileStream(full, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
                return null;
            }
            return CanMakeFilesIn(folder) ? null : $"{option} {path} cannot be written: no file or folder can be made in {folder}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"{option} {path} cannot be written: {e.Message}";
        }
    }

    static bool CanMakeFilesIn(string folder)
    {
        try
        {
            using (new FileStream(Path.Combine(folder, $".aura-clash-{Guid.NewGuid():N}"), FileMode.CreateNew, FileAccess.Write,
                       FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    /// <summary>Makes the folder the file goes in, when it does not exist yet.</summary>
    public static void MakeFolder(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
    }
}
