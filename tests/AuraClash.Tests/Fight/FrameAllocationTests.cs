using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Fight;

/// <summary>
/// A running fight makes no garbage: once the process has bound a fight's clips and logged its
/// fixed lines, a fight frame allocates not a byte, so the collector never interrupts the fight.
/// </summary>
[Collection(ProcessWide.Name)]
public class FrameAllocationTests
{
    const int Frame_Budget = 20_000;

    [Theory]
    [InlineData(0, 1, 2, 7)]
    [InlineData(2, 3, 3, 11)]
    [InlineData(1, 0, 3, 3)]
    public void A_warm_autoplayed_fight_allocates_nothing_from_the_release_to_the_result(int hero, int opponent, int difficulty, int seed)
    {
        // The first fight logs its fixed lines for the first time (each whole line is made once for
        // the process); the same fight again meets them all made.
        using (var first = Fighters_Stage.Versus(hero, opponent, difficulty, seed, autoplay: true))
            first.Host.RunUntil(() => first.Match.match_Result != "running", Frame_Budget);

        using var fight = Fighters_Stage.Versus(hero, opponent, difficulty, seed, autoplay: true);
        fight.Run_To_Fight();
        long allocated = 0, frames = 0;
        while (frames < Frame_Budget)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            fight.Host.RunFrames(1);
            // The frame that shows the result pays the rewards and writes the profile: not a fight frame.
            if (fight.Match.match_Result != "running") break;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            frames++;
        }

        Assert.NotEqual("running", fight.Match.match_Result);
        Assert.True(frames > 300, $"the fight lasted only {frames} frames");
        Assert.Equal(0L, allocated);
    }
}
