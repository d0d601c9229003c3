namespace AuraClash.Desktop;

/// <summary>Where the game keeps the player's files on this machine.</summary>
public static class GamePaths
{
    public const string FolderName = "aura-clash";
    public const string ProfileFileName = "profile.json";
    public const string LogFileName = "aura-clash.log";

    /// <summary>$XDG_DATA_HOME/aura-clash/profile.json, else ~/.local/share/aura-clash/profile.json.</summary>
    public static string DefaultProfile(Func<string, string?> environment)
    {
        // The XDG rules say a relative XDG_DATA_HOME is to be ignored.
        var dataHome = environment("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
        {
            var home = environment("HOME");
            if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            dataHome = Path.Combine(home, ".local", "share");
        }
        return Path.Combine(dataHome, FolderName, ProfileFileName);
    }

    /// <summary>The log lives beside the profile, so a tester's --profile folder holds both.</summary>
    public static string LogBeside(string profilePath)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(profilePath)) ?? ".";
        return Path.Combine(folder, LogFileName);
    }
}
