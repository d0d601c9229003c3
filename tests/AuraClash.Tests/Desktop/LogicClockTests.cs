using AuraClash.Desktop;

namespace AuraClash.Tests.Desktop;

/// <summary>The window's displayed frames turned into whole logic frames of 1/60 s.</summary>
public class LogicClockTests
{
    [Theory]
    // Displayed frame lengths, and the logic frames each one runs.
    [InlineData(new[] { 1f / 60f, 1f / 60f, 1f / 60f }, new[] { 1, 1, 1 })]
    [InlineData(new[] { 1f / 120f, 1f / 120f, 1f / 120f, 1f / 120f }, new[] { 0, 1, 0, 1 })]
    [InlineData(new[] { 1f / 30f, 0.025f, 0.025f }, new[] { 2, 1, 2 })]
    // A stall: four frames to catch up, the rest of the second dropped, then the usual pace again.
    [InlineData(new[] { 1f, 1f / 60f, 1f / 60f }, new[] { 4, 1, 1 })]
    [InlineData(new[] { -1f, float.NaN, float.PositiveInfinity, 1f / 60f }, new[] { 0, 0, 0, 1 })]
    public void Displayed_time_is_spent_in_whole_logic_frames_with_a_few_to_catch_up(float[] seconds, int[] steps)
    {
        var clock = new LogicClock();
        Assert.Equal(steps, seconds.Select(clock.Add).ToArray());
    }
}
