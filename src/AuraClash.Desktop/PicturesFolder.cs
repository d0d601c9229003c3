using System.Globalization;

namespace AuraClash.Desktop;

/// <summary>
/// Where F12 puts its screenshots: the player's pictures folder as the desktop names it
/// ($XDG_PICTURES_DIR, else the XDG_PICTURES_DIR line of ~/.config/user-dirs.dirs, else ~/Pictures),
/// and a new file name there for each picture, made from the moment it was taken and never one
/// that is already there.
/// </summary>
public static class PicturesFolder
{
    public const string FilePrefix = "aura-clash-";
    public const string FileExtension = ".png";
    const string Key = "XDG_PICTURES_DIR";
    const string UserDirsFile = "user-dirs.dirs";

    /// <param name="environment">The process's environment variables (tests pass their own).</param>
    /// <param name="readFile">Reads a text file, null when it cannot be read.</param>
    public static string Find(Func<string, string?> environment, Func<string, string?> readFile)
    {
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (Usable(environment(Key), home) is { } named) return named;

        var config = environment("XDG_CONFIG_HOME");
        // The XDG rules say a relative XDG_CONFIG_HOME is to be ignored.
        if (string.IsNullOrEmpty(config) || !Path.IsPathRooted(config)) config = Path.Combine(home, ".config");
        if (readFile(Path.Combine(config, UserDirsFile)) is { } dirs && Usable(FromUserDirs(dirs, home), home) is { } listed)
            return listed;
        return Path.Combine(home, "Pictures");
    }

    /// <summary>An absolute folder that is not the home folder itself (which is how the desktop says "none"); else null.</summary>
    static string? Usable(string? folder, string home)
    {
        if (string.IsNullOrWhiteSpace(folder) || !Path.IsPathRooted(folder)) return null;
        var full = Path.TrimEndingDirectorySeparator(folder);
        return full == Path.TrimEndingDirectorySeparator(home) ? null : full;
    }

    /// <summary>
    /// The pictures line of user-dirs.dirs, written as a shell assignment: XDG_PICTURES_DIR="$HOME/Pictures".
    /// Only a leading $HOME is expanded (the file's own rule); it is never run through a shell.
    /// </summary>
    static string? FromUserDirs(string text, string home)
    {
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (!line.StartsWith(Key + "=", StringComparison.Ordinal)) continue;
            var value = line[(Key.Length + 1)..].Trim();
            if (value.Length >= 2 && value[0] == '"' && value[^1] == '"') value = value[1..^1];
            if (value == "$HOME") return home;
            if (value.StartsWith("$HOME/", StringComparison.Ordinal)) return Path.Combine(home, value["$HOME/".Length..]);
            return value;
        }
        return null;
    }

    /// <summary>The file name for a picture taken at <paramref name="taken"/>: aura-clash-2026-12-24-10-00-00.png.</summary>
    public static string NameFor(DateTime taken) =>
        FilePrefix + taken.ToString("yyyy-MM-dd-HH-mm-ss", CultureInfo.InvariantCulture) + FileExtension;

    /// <summary>
    /// The names to try, in order, for a picture taken at <paramref name="taken"/>: the moment's own
    /// name, then with -2, -3 and on, for the pictures taken within the same second.
    /// </summary>
    public static IEnumerable<string> NamesFor(DateTime taken) => NewFile.Names(NameFor(taken)[..^FileExtension.Length], FileExtension);

    /// <summary>
    /// Writes the picture as a new file in <paramref name="folder"/> (made when missing), under the
    /// first name of <see cref="NamesFor"/> that no file has yet; a file already there is never
    /// replaced. Returns the path written; the folder's problem goes out as an exception.
    /// </summary>
    public static string WriteNew(string folder, DateTime taken, ReadOnlySpan<byte> picture) =>
        NewFile.Write(folder, NamesFor(taken), picture, $"pictures taken at {taken:yyyy-MM-dd HH:mm:ss}");
}
