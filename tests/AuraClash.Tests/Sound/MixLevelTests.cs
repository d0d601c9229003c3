using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Tests.Sound;

/// <summary>Every sound the game registers, every take of it, measured: its kind's loudness within 1 LU, no sample clipped.</summary>
public class MixLevelTests
{
    [Fact]
    public void Every_clip_sits_within_a_unit_of_its_kinds_loudness_and_none_clips()
    {
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        var assets = host.World.Assets;
        var problems = new List<string>();
        var measured = 0;
        foreach (var name in assets.SoundNames.ToArray())
        {
            Assert.True(SoundMaking.Kinds.TryGetValue(name, out var kind), $"{name} has no kind, so nothing brings it to a level");
            var clip = assets.Sound(name)!;
            if (clip.IsStreamed) continue; // the themes: measured over a whole pass in their own test
            var target = SoundLevels.Target(kind);
            for (var take = 0; take < clip.VariantCount; take++)
            {
                var samples = clip.Variant(take);
                var lufs = LoudnessMeter.Integrated(samples, clip.SampleRate);
                if (Math.Abs(lufs - target) > 1.0) problems.Add($"{name} take {take}: {lufs:0.0} LUFS, {kind} wants {target}");
                if (samples.Max(MathF.Abs) >= 0.999f) problems.Add($"{name} take {take}: a sample reaches full scale");
                measured++;
            }
        }
        Assert.True(measured > 40, $"only {measured} takes measured");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
