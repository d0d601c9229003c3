namespace AuraClash.Desktop;

/// <summary>
/// The names of the player's files and the Linux (XDG) places for them; <see cref="PlayerFolders"/>
/// says where each platform keeps them.
/// </summary>
public static class GamePaths
{
    public const string FolderName = "aura-clash";
    public const string ProfileFileName = "profile.json";
    public const string LogFileName = "aura-clash.log";
    public const string SettingsFileName = "settings.json";

    /// <summary>$XDG_CONFIG_HOME/aura-clash/settings.json, else ~/.config/aura-clash/settings.json.</summary>
    public static string DefaultSettings(Func<string, string?> environment) =>
        Path.Combine(Xdg_Folder(environment, "XDG_CONFIG_HOME", ".config"), FolderName, SettingsFileName);

    /// <summary>$XDG_DATA_HOME/aura-clash/profile.json, else ~/.local/share/aura-clash/profile.json.</summary>
    public static string DefaultProfile(Func<string, string?> environment) =>
        Path.Combine(Xdg_Folder(environment, "XDG_DATA_HOME", Path.Combine(".local", "share")), FolderName, ProfileFileName);

    /// <summary>An XDG base folder: the variable's, or the folder under the home it stands for.</summary>
    static string Xdg_Folder(Func<string, string?> environment, string variable, string underHome)
    {
        // The XDG rules say a relative path in the variable is to be ignored.
        var folder = environment(variable);
        if (!string.IsNullOrEmpty(folder) && Path.IsPathRooted(folder)) return folder;
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, underHome);
    }

    /// <summary>The log lives beside the profile, so a tester's --profile folder holds both.</summary>
    public static string LogBeside(string profilePath)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(profilePath)) ?? ".";
        return Path.Combine(folder, LogFileName);
    }

    /// <summary>The profile a run plays on: --profile, else the player's own where the platform keeps it.</summary>
    public static string ProfileOf(LaunchOptions options) => options.ProfilePath ?? PlayerFolders.OfThisMachine().Profile;

    /// <summary>The settings file a run reads: --settings, else the player's own where the platform keeps it.</summary>
    public static string SettingsOf(LaunchOptions options) => options.SettingsPath ?? PlayerFolders.OfThisMachine().Settings;

    /// <summary>
    /// Every file the game keeps for the player, each with what to call it in a message: the profile
    /// with its kept copy, its temporary file and its lock, the settings with theirs, and the log.
    /// No output the command line names may land on one of them. The player's own profile is listed
    /// even when a replay plays in memory, since its log still goes beside it.
    /// </summary>
    public static IReadOnlyList<(string What, string Path)> KeptFiles(LaunchOptions options)
    {
        var profile = ProfileOf(options);
        var settings = SettingsOf(options);
        var kept = new List<(string What, string Path)>
        {
            ("the profile", profile),
            ("the profile's kept copy", profile + ".bak"),
            ("the profile's temporary file", profile + ".tmp"),
            ("the profile's lock", profile + ".lock"),
            ("the settings file", settings),
            ("the settings' kept copy", settings + ".bak"),
            ("the settings' temporary file", settings + ".tmp"),
            ("the log", LogBeside(profile)),
        };
        // A linked profile is saved where the link leads, with its kept copy, temp file and lock beside it there.
        if (LinkedTarget(profile) is { } target)
        {
            kept.Add(("the profile's kept copy", target + ".bak"));
            kept.Add(("the profile's temporary file", target + ".tmp"));
            kept.Add(("the profile's lock", target + ".lock"));
        }
        return kept;
    }

    /// <summary>The file a symbolically linked path finally leads to; null when it is no link or cannot be followed.</summary>
    static string? LinkedTarget(string path)
    {
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}
