namespace AuraClash.Desktop;

/// <summary>The desktops the game is built for; each keeps a player's files in its own places.</summary>
public enum DesktopPlatform { Linux, Windows, MacOS }

/// <summary>
/// Where this platform keeps the player's profile, settings and pictures, never beside the program:
/// the XDG folders on Linux, %APPDATA% and Pictures on Windows, Application Support and Pictures on
/// macOS. Builds before the Windows and macOS places were known kept the files in the XDG folders
/// there too; a profile or settings file found at that older place and not at the new one is read and
/// saved where it is, so nothing a player already has is moved or lost.
/// </summary>
public sealed class PlayerFolders
{
    readonly DesktopPlatform _platform;
    readonly Func<string, string?> _environment;
    readonly Func<Environment.SpecialFolder, string> _special;
    readonly Func<string, bool> _exists;
    readonly Func<string, string?> _readFile;

    /// <param name="environment">The process's environment variables (tests pass their own).</param>
    /// <param name="special">The system's named folders (<see cref="Environment.GetFolderPath(Environment.SpecialFolder)"/>).</param>
    /// <param name="exists">Whether a file is there.</param>
    /// <param name="readFile">Reads a text file, null when it cannot be read (the desktop's user-dirs file).</param>
    public PlayerFolders(DesktopPlatform platform, Func<string, string?> environment, Func<Environment.SpecialFolder, string> special,
                         Func<string, bool> exists, Func<string, string?> readFile)
    {
        _platform = platform;
        _environment = environment;
        _special = special;
        _exists = exists;
        _readFile = readFile;
    }

    public static DesktopPlatform CurrentPlatform =>
        OperatingSystem.IsWindows() ? DesktopPlatform.Windows
        : OperatingSystem.IsMacOS() ? DesktopPlatform.MacOS
        : DesktopPlatform.Linux;

    /// <summary>The folders of the machine the game runs on.</summary>
    public static PlayerFolders OfThisMachine() =>
        new(CurrentPlatform, Environment.GetEnvironmentVariable, Environment.GetFolderPath, File.Exists, ReadOrNull);

    /// <summary>The player's profile file.</summary>
    public string Profile => Kept(Path.Combine(GameFolder(), GamePaths.ProfileFileName), GamePaths.DefaultProfile(_environment));

    /// <summary>The player's settings file.</summary>
    public string Settings => Kept(Path.Combine(GameFolder(), GamePaths.SettingsFileName), GamePaths.DefaultSettings(_environment));

    /// <summary>The folder F12's screenshots go to.</summary>
    public string Pictures => _platform switch
    {
        DesktopPlatform.Windows => Named(Environment.SpecialFolder.MyPictures) ?? Path.Combine(Home(), "Pictures"),
        DesktopPlatform.MacOS => Path.Combine(Home(), "Pictures"),
        _ => PicturesFolder.Find(_environment, _readFile),
    };

    /// <summary>
    /// Where the game keeps what it can make again (its baked drawings): $XDG_CACHE_HOME/aura-clash,
    /// else ~/.cache/aura-clash on Linux, %LOCALAPPDATA%\aura-clash on Windows, ~/Library/Caches/aura-clash
    /// on macOS. Nothing of the player's progress is ever kept there.
    /// </summary>
    public string Cache => _platform switch
    {
        DesktopPlatform.Windows => Path.Combine(Rooted(_environment("LOCALAPPDATA")) ?? Named(Environment.SpecialFolder.LocalApplicationData)
                                                ?? Path.Combine(Home(), "AppData", "Local"), GamePaths.FolderName),
        DesktopPlatform.MacOS => Path.Combine(Home(), "Library", "Caches", GamePaths.FolderName),
        _ => Path.Combine(Rooted(_environment("XDG_CACHE_HOME")) ?? Path.Combine(Home(), ".cache"), GamePaths.FolderName),
    };

    /// <summary>The game's own folder where Windows and macOS keep an application's files; on Linux none (two XDG folders serve).</summary>
    string GameFolder() => _platform switch
    {
        DesktopPlatform.Windows => Path.Combine(Rooted(_environment("APPDATA")) ?? Named(Environment.SpecialFolder.ApplicationData)
                                                ?? Path.Combine(Home(), "AppData", "Roaming"), GamePaths.FolderName),
        DesktopPlatform.MacOS => Path.Combine(Home(), "Library", "Application Support", GamePaths.FolderName),
        _ => "",
    };

    /// <summary>The platform's place for a file, unless only the older place already holds one (then that, where it is).</summary>
    string Kept(string platformPlace, string xdgPlace)
    {
        if (_platform == DesktopPlatform.Linux) return xdgPlace;
        return !_exists(platformPlace) && _exists(xdgPlace) ? xdgPlace : platformPlace;
    }

    string Home()
    {
        var home = Rooted(_environment("HOME"));
        if (_platform == DesktopPlatform.Windows) home = Rooted(_environment("USERPROFILE")) ?? home;
        return home ?? Named(Environment.SpecialFolder.UserProfile) ?? ".";
    }

    string? Named(Environment.SpecialFolder folder) => Rooted(_special(folder));

    static string? Rooted(string? folder) => !string.IsNullOrEmpty(folder) && Path.IsPathRooted(folder) ? folder : null;

    static string? ReadOrNull(string path)
    {
        try { return File.Exists(path) ? File.ReadAllText(path) : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }
}
