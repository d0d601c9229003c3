using System.Globalization;
using AuraClash.Desktop;
using AuraClash.Scripts;

namespace AuraClash.Tests.Desktop;

/// <summary>Many runs of the program on one profile, each with its own `--now`: the day timers never go back.</summary>
public sealed class ClockRunsTests : IDisposable
{
    readonly string _tmp = Directory.CreateTempSubdirectory("auraclash-clock-runs-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_tmp, recursive: true); }
        catch (IOException) { }
    }

    [Theory]
    // the --now of each run, and the log-in days counted after each
    [InlineData(new[] { "2027-03-10T10:00", "2027-03-09T10:00", "2027-03-10T10:00", "2027-03-08T11:00", "2027-03-10T12:00" }, new[] { 1, 1, 1, 1, 1 })]
    [InlineData(new[] { "2027-03-10T10:00", "2027-03-13T10:00", "2027-03-10T10:00", "2027-03-13T10:00", "2027-03-10T11:00", "2027-03-13T11:00" }, new[] { 1, 2, 2, 2, 2, 2 })]
    [InlineData(new[] { "2027-03-10T23:59:50", "2027-03-11T00:00:10", "2027-03-10T23:00", "2027-03-11T00:00:20", "2027-03-12T00:00" }, new[] { 1, 2, 2, 2, 3 })]
    public void Runs_moved_back_and_forth_in_time_count_each_game_day_once(string[] nows, int[] days)
    {
        var profile = Path.Combine(_tmp, "profile.json");
        for (var i = 0; i < nows.Length; i++)
        {
            var code = CommandLine.Run(new[] { "--headless", "--profile", profile, "--scene", "Menu", "--frames", "5", "--now", nows[i] }, options => HeadlessRunner.Run(options));
            Assert.Equal(ExitCodes.Ok, code);
            Assert.True(days[i] == ProfileSeed.Read(profile).GetInt("FeatQuest_1__Value"), $"after the run at {nows[i]}");
        }
        var latest = DateTime.FromBinary(long.Parse(ProfileSeed.Read(profile).GetString(Time_Controller.Latest_Key), CultureInfo.InvariantCulture));
        // The last run is each case's furthest time: the profile keeps it as the latest time seen.
        Assert.True(latest >= DateTime.Parse(nows[^1], CultureInfo.InvariantCulture), $"latest {latest}");
    }
}
