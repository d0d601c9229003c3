/*
 * Checks how the default profile path is chosen from environment variables, handed in as a
 * function so the real ones stay untouched.
 */
using AuraClash.Desktop;

namespace AuraClash.Tests.Desktop;

/// <summary>Where the profile lives when no --profile is given.</summary>
public sealed class GamePathsTests
{
    [Theory]
    [InlineData("/data", "/home/ann", "/data/aura-clash/profile.json")]
    [InlineData(null, "/home/ann", "/home/ann/.local/share/aura-clash/profile.json")]
    [InlineData("", "/home/ann", "/home/ann/.local/share/aura-clash/profile.json")]
    [InlineData("relative/data", "/home/ann", "/home/ann/.local/share/aura-clash/profile.json")]
    public void The_default_profile_follows_the_XDG_data_folder(string? dataHome, string home, string expected)
    {
        // An unset, empty or relative XDG_DATA_HOME falls back to .local/share under HOME; only an
        // absolute one is used.
        var path = GamePaths.DefaultProfile(name => name switch
        {
            "XDG_DATA_HOME" => dataHome,
            "HOME" => home,
            _ => null,
        });
        Assert.Equal(expected, path);
        // The log takes the profile's folder but not its name.
        Assert.Equal("/data/x/aura-clash.log", GamePaths.LogBeside("/data/x/profile.json"));
    }
}
