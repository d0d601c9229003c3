/*
 * Checks the two steps between raw arguments and a run: Parse collects options and errors, then
 * Read turns a parsed line into LaunchOptions. No game is started, so a refusal shows only as
 * entries in Errors.
 */
using AuraClash.Desktop;

namespace AuraClash.Tests.Desktop;

/// <summary>The command line's options land where they belong, and bad values are refused.</summary>
public sealed class CommandLineTests
{
    [Fact]
    public void Every_option_fills_its_own_field()
    {
        // The seed is negative on purpose: "-4" begins with a dash yet has to be read as the value
        // of --seed.
        var parsed = AuraClash.Desktop.CommandLine.Parse(new[]
        {
            "--profile", "p.json", "--headless", "--frames", "12", "--seed", "-4", "--scene", "Menu",
            "--screenshot", "s.png", "--report", "r.json", "--mute", "--fullscreen", "--record", "in.txt", "--replay", "old.txt",
            "--no-frame-cap", "--timings", "t.csv",
        });
        Assert.Empty(parsed.Errors);
        // Comparing the whole object also catches an option that lands in another's field, since
        // each path has its own text.
        Assert.Equal(new LaunchOptions
        {
            ProfilePath = "p.json", Headless = true, Frames = 12, Seed = -4, Scene = "Menu",
            ScreenshotPath = "s.png", ReportPath = "r.json", Mute = true, Fullscreen = true, RecordPath = "in.txt", ReplayPath = "old.txt",
            NoFrameCap = true, TimingsPath = "t.csv",
        }, AuraClash.Desktop.CommandLine.Read(parsed));
        // With no arguments, Read must give the defaults of LaunchOptions.
        Assert.Equal(new LaunchOptions(), AuraClash.Desktop.CommandLine.Read(AuraClash.Desktop.CommandLine.Parse(Array.Empty<string>())));
    }

    [Theory]
    [InlineData("--frames", "abc")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames")]
    [InlineData("--seed", "x")]
    [InlineData("--scene", "")]
    [InlineData("--report", " ")]
    [InlineData("--record", "")]
    [InlineData("--timings", "")]
    [InlineData("--now", "tomorrow")]
    [InlineData("--replay")]
    [InlineData("Title")]
    [InlineData("--headless", "--bogus")]
    public void A_bad_command_line_is_refused(params string[] args)
    {
        // One bad argument is enough: "--headless" is fine, but "--bogus" beside it still leaves
        // an error.
        Assert.NotEmpty(AuraClash.Desktop.CommandLine.Parse(args).Errors);
    }
}
