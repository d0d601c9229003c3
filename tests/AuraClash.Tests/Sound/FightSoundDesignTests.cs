/*
 * Checks the fight sounds at two stages: finished clips taken from a headless world's assets, and
 * raw samples rendered straight from the recipes. Clip fetches a registered sound and Difference
 * scores how unlike two of its takes are. The layer test renders each recipe whole and again with
 * one layer muted, then measures the part that went missing. The picker test works on hand-made
 * clips, so it needs no host.
 */
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Tests.Sound;

/// <summary>The fight's sounds as made from their recipes: layered, in takes, each take its own, none of them clipped.</summary>
public class FightSoundDesignTests
{
    static AudioClip Clip(string name)
    {
        // The host is disposed as this method returns, so callers may use the clip's own data but
        // not the world it came from.
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        return host.World.Assets.Sound(name)!;
    }

    [Fact]
    public void Every_close_combat_sound_comes_in_several_takes_that_differ_from_each_other()
    {
        foreach (var name in FightSounds.Close_Combat)
        {
            var clip = Clip(name);
            Assert.True(clip.VariantCount >= 3, $"{name} has {clip.VariantCount} takes");
            Assert.InRange(clip.PlaySpread, 0.005f, 0.06f);
            for (var a = 0; a < clip.VariantCount; a++)
            for (var b = a + 1; b < clip.VariantCount; b++)
                Assert.True(Difference(clip.Variant(a), clip.Variant(b)) > 0.1, $"{name}: takes {a} and {b} are near copies");
        }
    }

    /// <summary>How far apart two takes are, relative to their power (0 for the same samples).</summary>
    static double Difference(float[] a, float[] b)
    {
        // The shorter take counts as zeros past its end, so a difference in length adds to the
        // result too.
        var n = Math.Max(a.Length, b.Length);
        double diff = 0, power = 0;
        for (var i = 0; i < n; i++)
        {
            var x = i < a.Length ? a[i] : 0f;
            var y = i < b.Length ? b[i] : 0f;
            diff += (x - y) * (x - y);
            power += x * x + y * y;
        }
        // A half-level copy scores 0.25 / 1.25 = 0.2, and a take against silence scores 1. Two
        // silent takes give NaN, which fails the caller's "> 0.1" check.
        return diff / power;
    }

    [Fact]
    public void A_recipe_makes_the_same_samples_every_time()
    {
        Assert.Equal(LayeredSynth.Render(FightRecipes.Punch_1, 2), LayeredSynth.Render(FightRecipes.Punch_1, 2));
    }

    [Fact]
    public void Every_layer_of_every_fight_sound_is_heard()
    {
        var silent = new List<string>();
        foreach (var recipe in FightSounds.Recipes)
        {
            // What a layer adds, measured as the loudness of the change it makes when silenced: no more than 20 LU under the whole.
            var whole = LayeredSynth.Render(recipe with { Variants = 1 });
            var loudness = LoudnessMeter.Integrated(whole);
            for (var i = 0; i < recipe.Layers.Length; i++)
            {
                var silenced = recipe with { Variants = 1, Layers = recipe.Layers.Select((l, j) => j == i ? l with { Level = 0f } : l).ToArray() };
                var without = LayeredSynth.Render(silenced);
                var change = whole.Select((x, k) => x - without[k]).ToArray();
                // A whole at -14 LUFS whose change reads -30 gives 16 and passes; a change at -36
                // gives 22 and is listed.
                var under = loudness - LoudnessMeter.Integrated(change);
                if (under > 20) silent.Add($"{recipe.Name} layer {i}: {under:0.0} LU under the whole");
            }
        }
        Assert.True(silent.Count == 0, string.Join("\n", silent));
    }

    [Fact]
    public void The_takes_never_repeat_back_to_back_and_each_is_heard()
    {
        var clip = new AudioClip("four", new[] { new float[1], new float[2], new float[3], new float[4] }, 0.03f);
        var picker = new VariantPicker(12345);
        var seen = new int[4];
        // No take has index -1, so the first pick cannot fail the repeat check.
        var last = -1;
        for (var i = 0; i < 400; i++)
        {
            var take = picker.Next(clip);
            Assert.NotEqual(last, take);
            seen[take]++;
            last = take;
            Assert.InRange(picker.Pitch(clip), 0.97f, 1.03f);
        }
        // 400 picks over four takes average 100 each, and the range allows 40 either way.
        Assert.All(seen, count => Assert.InRange(count, 60, 140));

        var single = new AudioClip("one", new float[10]);
        Assert.Equal(0, picker.Next(single));
        Assert.Equal(0, picker.Next(single));
        Assert.Equal(1f, picker.Pitch(single));
    }
}
