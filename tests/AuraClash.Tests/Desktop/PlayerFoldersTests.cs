/*
 * Checks the paths PlayerFolders works out for the profile, settings, pictures and cache on each
 * platform, and when WindowRunner considers a display present. The outside world is passed in as
 * functions, so any platform can be tested on any machine with no real folder or variable read.
 * The Folders helper supplies those functions from the constants and a list of paths that count as
 * existing, and the tests vary the platform and that list.
 */
using AuraClash.Desktop;

namespace AuraClash.Tests.Desktop;

/// <summary>Where each platform keeps the player's files, and an older save that stays where it is.</summary>
public sealed class PlayerFoldersTests
{
    const string Home = "/home/ann";
    const string AppData = "/users/ann/roaming";
    const string MyPictures = "/users/ann/my-pictures";
    /// <summary>
    /// Both old paths serve twice: as what Linux expects on a fresh machine, and as the earlier
    /// save on Windows and macOS.
    /// </summary>
    static readonly string OldProfile = Path.Combine(Home, ".local", "share", "aura-clash", "profile.json");
    static readonly string OldSettings = Path.Combine(Home, ".config", "aura-clash", "settings.json");

    /// <summary>
    /// Called with no paths, this is a fresh machine. A path in the list counts as existing only
    /// when PlayerFolders asks for exactly the same string. Variables other than HOME and APPDATA
    /// read as unset.
    /// </summary>
    static PlayerFolders Folders(DesktopPlatform platform, params string[] existing) =>
        new(platform,
            name => name switch { "HOME" => Home, "APPDATA" => AppData, _ => null },
            folder => folder == Environment.SpecialFolder.MyPictures ? MyPictures : "",
            existing.Contains,
            _ => null);

    public static TheoryData<DesktopPlatform, string, string, string> Fresh_machines => new()
    {
        { DesktopPlatform.Linux, OldProfile, OldSettings, Path.Combine(Home, "Pictures") },
        { DesktopPlatform.Windows, Path.Combine(AppData, "aura-clash", "profile.json"), Path.Combine(AppData, "aura-clash", "settings.json"), MyPictures },
        { DesktopPlatform.MacOS, Path.Combine(Home, "Library", "Application Support", "aura-clash", "profile.json"),
          Path.Combine(Home, "Library", "Application Support", "aura-clash", "settings.json"), Path.Combine(Home, "Pictures") },
    };

    [Theory]
    [MemberData(nameof(Fresh_machines))]
    public void Each_platform_keeps_the_files_in_its_own_folders(DesktopPlatform platform, string profile, string settings, string pictures)
    {
        var folders = Folders(platform);
        Assert.Equal(profile, folders.Profile);
        Assert.Equal(settings, folders.Settings);
        Assert.Equal(pictures, folders.Pictures);
        Assert.Equal(Path.GetDirectoryName(profile), Path.GetDirectoryName(GamePaths.LogBeside(profile)));
    }

    [Theory]
    [InlineData(DesktopPlatform.Linux, null, "/home/ann/.cache/aura-clash")]
    [InlineData(DesktopPlatform.Linux, "/var/cache/ann", "/var/cache/ann/aura-clash")]
    [InlineData(DesktopPlatform.Linux, "relative/cache", "/home/ann/.cache/aura-clash")] // the XDG rules ignore a relative path
    [InlineData(DesktopPlatform.Windows, "/users/ann/local", "/users/ann/local/aura-clash")]
    [InlineData(DesktopPlatform.MacOS, null, "/home/ann/Library/Caches/aura-clash")]
    public void The_cache_is_the_platforms_own_folder_for_what_can_be_made_again(DesktopPlatform platform, string? set, string expected)
    {
        // One value answers for both cache variables, so a row needs a single column whichever
        // platform it names.
        var folders = new PlayerFolders(platform,
            name => name switch { "HOME" => Home, "XDG_CACHE_HOME" => set, "LOCALAPPDATA" => set, _ => null },
            _ => "", _ => false, _ => null);
        // Expected paths are written with '/', while joined paths use the separator of the machine
        // running the test, so both sides are brought to one form first.
        Assert.Equal(expected.Replace('/', Path.DirectorySeparatorChar), folders.Cache.Replace('/', Path.DirectorySeparatorChar));
    }

    [Theory]
    [InlineData(DesktopPlatform.Windows)]
    [InlineData(DesktopPlatform.MacOS)]
    public void A_save_an_earlier_build_left_in_the_XDG_folders_is_played_where_it_is(DesktopPlatform platform)
    {
        var fresh = Folders(platform);
        // Only the profile was made before: it stays, the settings go to the new place.
        var older = Folders(platform, OldProfile);
        // Each file is looked up on its own: the old profile exists and is used, while no old
        // settings exist, so they get the new place.
        Assert.Equal(OldProfile, older.Profile);
        Assert.Equal(fresh.Settings, older.Settings);
        // Once the new place holds a profile, that is the player's.
        var both = Folders(platform, OldProfile, OldSettings, fresh.Profile);
        // With a profile in both places the new one wins; the settings exist only in the old place
        // and are still found there.
        Assert.Equal(fresh.Profile, both.Profile);
        Assert.Equal(OldSettings, both.Settings);
    }

    [Theory]
    [InlineData(DesktopPlatform.Linux, null, null, false)]
    [InlineData(DesktopPlatform.Linux, ":0", null, true)]
    [InlineData(DesktopPlatform.Linux, null, "wayland-0", true)]
    [InlineData(DesktopPlatform.Windows, null, null, true)]
    [InlineData(DesktopPlatform.MacOS, null, null, true)]
    public void Only_Linux_needs_its_display_named_to_open_the_window(DesktopPlatform platform, string? x, string? wayland, bool opens)
    {
        // Either variable is enough on Linux; the Windows and macOS rows leave both unset and
        // still expect a window.
        var environment = (string name) => name switch { "DISPLAY" => x, "WAYLAND_DISPLAY" => wayland, _ => null };
        Assert.Equal(opens, WindowRunner.HasDisplay(environment, platform));
    }
}
