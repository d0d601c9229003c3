using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Fight;

/// <summary>
/// A running fight makes no garbage: once the process has shown a fight's numbers and bound its
/// clips, a frame allocates not a byte, so the collector never interrupts the fight.
/// </summary>
public class FrameAllocationTests
{
    const int Warm_Frames = 600;
    const int Measured_Frames = 300;

    [Theory]
    [InlineData(0, 1, 2, 7)]
    [InlineData(2, 3, 3, 11)]
    public void A_warm_autoplayed_fight_allocates_nothing_per_frame(int hero, int opponent, int difficulty, int seed)
    {
        // The first fight shows each health and energy number for the first time (each text is made
        // once for the process); the same fight again shows the same numbers.
        using (var first = Fighters_Stage.Versus(hero, opponent, difficulty, seed, autoplay: true))
            first.Host.RunFrames(Warm_Frames + Measured_Frames);

        using var fight = Fighters_Stage.Versus(hero, opponent, difficulty, seed, autoplay: true);
        fight.Host.RunFrames(Warm_Frames);
        Assert.Equal("running", fight.Match.match_Result);

        var before = GC.GetAllocatedBytesForCurrentThread();
        fight.Host.RunFrames(Measured_Frames);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal("running", fight.Match.match_Result);
        Assert.Equal(0L, allocated);
    }
}
