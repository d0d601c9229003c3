using AuraClash.Engine;

namespace AuraClash.Desktop;

/// <summary>Opens an output file for writing. The runners take one so that a test can hand them a disk that fails.</summary>
public delegate Stream OutputOpener(string path);

/// <summary>
/// The files a run writes where the command line says (--record, --report, --screenshot, --timings), checked
/// before the game starts so that a run whose output would be lost is refused at once. The check
/// leaves nothing behind: a folder that does not exist yet is fine when it can be made, and is made
/// only when the file is written.
/// </summary>
public static class OutputFile
{
    /// <summary>
    /// Null when every output the options name can be written; otherwise the message to print (exit
    /// code 2). An output may not be a pipe, a device or a folder, may not land on a file the game keeps
    /// for the player (by whatever name: a link, "..", a hard link), nor on another output or the replay
    /// being played.
    /// </summary>
    public static string? Check(LaunchOptions options)
    {
        var kept = new List<(string What, string Path, FileIdentity Identity)>();
        foreach (var (what, path) in GamePaths.KeptFiles(options)) kept.Add((what, path, FileIdentity.Of(path)));
        var taken = new List<(string Option, string Path, FileIdentity Identity)>();
        if (options.ReplayPath is { } replay) taken.Add(("--replay", replay, FileIdentity.Of(replay)));
        foreach (var (option, path) in Outputs(options))
        {
            if (SpecialFile(option, path) is { } special) return special;
            var identity = FileIdentity.Of(path);
            foreach (var k in kept)
                if (k.Identity == identity)
                    return $"{option} {path} is {k.What} ({k.Path}), a file the game keeps: no output may be written over it";
            foreach (var t in taken)
                if (t.Identity == identity)
                    return t.Option == "--replay"
                        ? $"{option} {path} would overwrite the replay being played"
                        : $"{option} {path} and {t.Option} {t.Path} name the same file: each output needs a file of its own";
            if (Problem(option, path) is { } unwritable) return unwritable;
            taken.Add((option, path, identity));
        }
        return null;
    }

    /// <summary>The outputs the options name, with their options.</summary>
    public static IEnumerable<(string Option, string Path)> Outputs(LaunchOptions options)
    {
        if (options.RecordPath != null) yield return ("--record", options.RecordPath);
        if (options.ReportPath != null) yield return ("--report", options.ReportPath);
        if (options.ScreenshotPath != null) yield return ("--screenshot", options.ScreenshotPath);
        if (options.TimingsPath != null) yield return ("--timings", options.TimingsPath);
    }

    /// <summary>
    /// Null unless <paramref name="path"/> is a named pipe, a device, a socket or a folder. Asked before
    /// anything opens the name: opening a pipe waits for the other end, maybe for ever.
    /// </summary>
    /// <param name="reading">True for the replay, which is read; the outputs are written.</param>
    public static string? SpecialFile(string option, string path, bool reading = false)
    {
        var kind = FileKinds.Of(path);
        if (kind is FileKind.Missing or FileKind.Regular) return null;
        var cannot = $"{option} {path} cannot be {(reading ? "read" : "written")}: it is";
        return kind == FileKind.Directory
            ? $"{cannot} a folder"
            : $"{cannot} {FileKinds.Describe(kind)}, not a plain file (it is not opened)";
    }

    /// <summary>Null when a file can be written at <paramref name="path"/>; otherwise the message to print (exit code 2).</summary>
    public static string? Problem(string option, string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            if (SpecialFile(option, path) is { } special) return special;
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

    /// <summary>
    /// Creates (or empties) the file to write, its folder made first. What stands there was checked at
    /// start; a pipe or a device put there since is still never opened.
    /// </summary>
    public static Stream Create(string path)
    {
        if (SpecialFile("the output", path) is { } special) throw new IOException(special);
        MakeFolder(path);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
    }

    /// <summary>Writes a whole output at once; null when written, otherwise why not.</summary>
    public static string? WriteAll(Func<string, Stream> open, string option, string path, ReadOnlySpan<byte> content)
    {
        try
        {
            using var stream = open(path);
            stream.Write(content);
            stream.Flush();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"{option} {path} could not be written: {e.Message}";
        }
    }

    /// <summary>Makes the folder the file goes in, when it does not exist yet.</summary>
    public static void MakeFolder(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
    }
}
