using AuraClash.Checks;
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

    /// <summary>
    /// Every mode, as the soak plays it: training for its minute, the story, the tournament and the
    /// challenge as well as versus. The same fight played a second time allocates nothing from the
    /// release to the frame before its result.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_warm_fight_of_every_mode_allocates_nothing(int mode)
    {
        var (launch, seed) = Soak.Plan(5 + mode);
        Fight_Frames(launch, seed);
        var (frames, allocated) = Fight_Frames(launch, seed);
        Assert.True(frames > 300, $"the fight lasted only {frames} frames");
        Assert.Equal(0L, allocated);
    }

    /// <summary>Plays a fight to its result (training for its minute); its fight frames and what they allocated on this thread.</summary>
    static (long frames, long allocated) Fight_Frames(AuraClash.Content.FightLaunch launch, int seed)
    {
        using var rig = FightRig.Open(launch, seed, autoplay: true);
        Assert.True(rig.Run_To_Fight());
        long frames = 0, allocated = 0;
        while (frames < Frame_Budget)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            rig.Step();
            if (rig.Ended) break;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            frames++;
            if (launch.Mode == 0 && rig.Match.time_Play_Game >= Soak.Training_Time) break;
        }
        return (frames, allocated);
    }
}
