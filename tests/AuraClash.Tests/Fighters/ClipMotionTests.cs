using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Tests.Fighters;

/// <summary>The fight clips' poses: their timings untouched by the poses, and blows that land extended.</summary>
public class ClipMotionTests
{
    [Fact]
    public void Every_fight_clip_keeps_the_length_and_event_times_it_was_recorded_with()
    {
        using var stream = typeof(ClipMotionTests).Assembly.GetManifestResourceStream("clip_timings.txt")!;
        var recorded = new StreamReader(stream).ReadToEnd().Split('\n');
        var now = ClipTimings.Table().Split('\n');
        var changed = new List<string>();
        for (var i = 0; i < Math.Max(recorded.Length, now.Length) && changed.Count < 5; i++)
        {
            var was = i < recorded.Length ? recorded[i] : "(none)";
            var is_ = i < now.Length ? now[i] : "(none)";
            if (was != is_) changed.Add("was " + was + "\n now " + is_);
        }
        Assert.Empty(changed);
    }
}
