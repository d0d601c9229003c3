using AuraClash.Checks;
using AuraClash.Content;
using Xunit.Abstractions;

namespace AuraClash.Tests.Fight;

/// <summary>
/// A short run of the benchmark's soak and fuzz (the same drivers and checks, fixed seeds): fights
/// of every mode played out by the computer, and fights under random input, with no error and no
/// broken rule on any frame.
/// </summary>
public class SoakAndFuzzTests
{
    readonly ITestOutputHelper _output;
    public SoakAndFuzzTests(ITestOutputHelper output) => _output = output;

    /// <summary>The first fights of the soak's plan: every mode, a spread of heroes and difficulties.</summary>
    public static TheoryData<int> Soak_Fights()
    {
        var data = new TheoryData<int>();
        for (var i = 0; i < 15; i++) data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Soak_Fights))]
    public void A_soaked_fight_ends_with_no_error_and_no_broken_rule(int index)
    {
        var (launch, seed) = Soak.Plan(index);
        var outcome = Soak.Run(launch, seed);
        _output.WriteLine(outcome.ToString());
        Assert.Null(outcome.Error);
        Assert.Empty(outcome.Breaks);
        // Training has no result: it runs its time; every other mode ends in a win or a loss.
        Assert.Equal(launch.Mode == 0, outcome.Result == "ran its time");
        Assert.True(outcome.Ended, outcome.ToString());
    }

    // Levels from 21 on once threw out of the quick launch: the roster held ten enemies.
    [Theory]
    [InlineData(21)]
    [InlineData(38)]
    [InlineData(150)]
    public void A_late_story_level_opens_and_plays_to_its_end(int level)
    {
        var outcome = Soak.Run(new FightLaunch(2, Hero: 0, Level: level), seed: 1);
        Assert.Null(outcome.Error);
        Assert.Empty(outcome.Breaks);
        Assert.True(outcome.Ended, outcome.ToString());
    }

    [Fact]
    public void Random_input_in_every_mode_breaks_no_rule_and_stalls_no_fight()
    {
        var report = Fuzz.Run(20_000, seed: 3);
        foreach (var fight in report.Fights) _output.WriteLine(fight.ToString());
        Assert.True(report.Frames >= 20_000);
        Assert.True(report.Fights.Select(f => f.Launch.Mode).Distinct().Count() >= 3, "the fuzz should meet several modes");
        Assert.Equal(0, report.Errors);
        Assert.Empty(report.Fights.SelectMany(f => f.Breaks));
    }
}
