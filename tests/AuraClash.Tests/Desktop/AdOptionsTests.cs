/*
 * Checks the two sponsor video options from text to value and back. ReadAdLoad turns the load time
 * into a minimum and maximum, Parse collects errors for bad values, and RunOptionWords writes the
 * options as words that ReadRunOptions must turn into equal options.
 */
using AuraClash.Desktop;

namespace AuraClash.Tests.Desktop;

/// <summary>The command line's say in how the local sponsor's video loads: its time and its failures, kept by a recording.</summary>
public class AdOptionsTests
{
    /// <summary>
    /// A single number fills both ends, so "1" gives (1, 1).
    /// </summary>
    [Theory]
    [InlineData("1", 1f, 1f)]
    [InlineData("0.5-1.5", 0.5f, 1.5f)]
    [InlineData("0", 0f, 0f)]
    public void The_load_time_is_seconds_or_a_range(string text, float min, float max) =>
        Assert.Equal((min, max), LaunchOptions.ReadAdLoad(text));

    /// <summary>
    /// Refused here are a reversed range, a negative or too long time, three parts, plain words, a
    /// failure share outside 0 to 1, and an option with no value.
    /// </summary>
    [Theory]
    [InlineData("--ad-load", "2-1")]
    [InlineData("--ad-load", "-1")]
    [InlineData("--ad-load", "61")]
    [InlineData("--ad-load", "1-2-3")]
    [InlineData("--ad-load", "soon")]
    [InlineData("--ad-fail", "1.5")]
    [InlineData("--ad-fail", "-0.1")]
    [InlineData("--ad-fail", "half")]
    [InlineData("--ad-fail")]
    public void A_bad_ad_option_is_refused(params string[] args) =>
        Assert.NotEmpty(AuraClash.Desktop.CommandLine.Parse(args).Errors);

    [Fact]
    public void Both_are_run_options_that_a_recording_keeps()
    {
        var parsed = AuraClash.Desktop.CommandLine.Parse(new[] { "--ad-load", "0.2-0.8", "--ad-fail", "0.25" });
        Assert.Empty(parsed.Errors);
        var options = AuraClash.Desktop.CommandLine.Read(parsed);
        Assert.Equal(("0.2-0.8", 0.25f), (options.AdLoad, options.AdFail));
        var words = AuraClash.Desktop.CommandLine.RunOptionWords(options);
        // The words are compared in order, each option directly before its value.
        Assert.Equal(new[] { "--ad-load", "0.2-0.8", "--ad-fail", "0.25" }, words);
        Assert.Null(AuraClash.Desktop.CommandLine.ReadRunOptions(words, out var replayed));
        Assert.Equal(options, replayed);
    }
}
