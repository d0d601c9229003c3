/*
 * Checks GameRandom, a seeded generator whose integers, floats and points come from one stream of
 * numbers. Range, Value, InsideUnitSphere and InsideUnitCircle are tested for their limits and
 * their spread, NextUInt for the exact sequence. Seeds are fixed throughout, so the statistical
 * checks give the same result on each run. Because the draws share one state, two generators stay
 * in step only while they make the same calls in the same order.
 */
using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Services;

public class GameRandomTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 6)]
    [InlineData(-3, 3)]
    [InlineData(5, 5)]
    [InlineData(0, 2)]
    [InlineData(-1, 0)]
    [InlineData(10, 7)] // reversed: swapped
    [InlineData(int.MaxValue - 2, int.MaxValue)]
    [InlineData(int.MinValue, int.MinValue + 2)]
    public void IntRange_reaches_both_ends_and_nothing_outside(int a, int b)
    {
        int lo = Math.Min(a, b), hi = Math.Max(a, b);
        var random = new GameRandom(1234);
        var seen = new HashSet<int>();
        // The widest case has seven values (-3 to 3), about 714 draws for each, so a value that
        // never shows up is unreachable rather than unlucky.
        for (int i = 0; i < 5000; i++)
        {
            int v = random.Range(a, b);
            Assert.InRange(v, lo, hi);
            seen.Add(v);
        }
        Assert.Contains(lo, seen);
        Assert.Contains(hi, seen);
        // All draws were in range, so a full count of distinct values means that none was missed:
        // for -3 to 3 that is 3 + 3 + 1 = 7.
        Assert.Equal(hi - lo + 1, seen.Count); // every value between, too
    }

    [Fact]
    public void IntRange_over_all_ints_does_not_overflow()
    {
        // This range has 2^32 values, one more than a uint can hold, so a width computed in 32
        // bits wraps to zero.
        var random = new GameRandom(5);
        bool negative = false, positive = false;
        for (int i = 0; i < 200; i++)
        {
            int v = random.Range(int.MinValue, int.MaxValue);
            negative |= v < 0;
            positive |= v > 0;
        }
        Assert.True(negative && positive);
    }

    [Fact]
    public void IntRange_is_roughly_uniform()
    {
        var random = new GameRandom(99);
        var counts = new int[6];
        const int draws = 60_000;
        // Each face is expected 10,000 times with a standard deviation of about 91, so the 10%
        // margin is wide for an even spread yet catches a skewed one.
        for (int i = 0; i < draws; i++) counts[random.Range(1, 6) - 1]++;
        foreach (int count in counts) Assert.InRange(count, 9_000, 11_000);
    }

    [Fact]
    public void Equal_seeds_give_equal_sequences_and_reseed_restarts()
    {
        var a = new GameRandom(777);
        var b = new GameRandom(777);
        var first = new List<int>();
        for (int i = 0; i < 100; i++)
        {
            int va = a.Range(0, 1000);
            Assert.Equal(va, b.Range(0, 1000));
            Assert.Equal(a.Value, b.Value);
            Assert.Equal(a.InsideUnitSphere(), b.InsideUnitSphere());
            first.Add(va);
        }

        a.Reseed(777);
        for (int i = 0; i < 100; i++)
        {
            Assert.Equal(first[i], a.Range(0, 1000));
            // The results are dropped but the calls are needed: they advance the state as in the
            // first pass, and without them the next integer would differ.
            _ = a.Value;
            a.InsideUnitSphere();
        }
        Assert.Equal(777, a.Seed);
    }

    [Fact]
    public void Different_seeds_give_different_sequences()
    {
        var a = new GameRandom(1);
        var b = new GameRandom(2);
        int same = 0;
        // Unrelated sequences agree at one position with a chance of 1 in 2^32; the limit of three
        // merely leaves room for coincidence.
        for (int i = 0; i < 50; i++) if (a.NextUInt() == b.NextUInt()) same++;
        Assert.True(same < 3);
    }

    [Theory]
    // Reference values from the xoshiro128** reference C code, seeded with SplitMix64 of (uint)seed
    // as GameRandom does. These pin the sequences: they must never change between builds or runtimes.
    [InlineData(42, new uint[] { 1776835114u, 4165204688u, 17111135u, 2317295270u, 2792088233u, 2554630222u })]
    [InlineData(0, new uint[] { 3737715805u, 2584255861u, 2876756834u, 3286328325u, 1553311962u, 1625202774u })]
    [InlineData(-1, new uint[] { 331202089u, 2303545133u, 2732085799u, 1755962312u, 20464611u, 435992899u })]
    public void Sequence_is_pinned_to_the_reference_generator(int seed, uint[] expected)
    {
        var random = new GameRandom(seed);
        foreach (uint value in expected) Assert.Equal(value, random.NextUInt());
    }

    [Fact]
    public void Value_stays_within_zero_and_one()
    {
        var random = new GameRandom(3);
        // Both start at the opposite end, so the first draw replaces them.
        float min = 1f, max = 0f;
        for (int i = 0; i < 100_000; i++)
        {
            float v = random.Value;
            Assert.InRange(v, 0f, 1f);
            min = MathF.Min(min, v);
            max = MathF.Max(max, v);
        }
        // About 100 of the 100,000 draws should fall in each outer thousandth.
        Assert.True(min < 0.001f && max > 0.999f);
    }

    [Theory]
    [InlineData(-2.5f, 4f)]
    [InlineData(4f, -2.5f)]
    [InlineData(1f, 1f)]
    [InlineData(-float.MaxValue, float.MaxValue)]
    public void FloatRange_stays_within_its_ends(float a, float b)
    {
        var random = new GameRandom(8);
        float lo = MathF.Min(a, b), hi = MathF.Max(a, b);
        for (int i = 0; i < 10_000; i++)
        {
            // For the largest case hi - lo overflows to infinity, and infinity times zero is NaN,
            // so plain interpolation would leave the range.
            float v = random.Range(a, b);
            Assert.False(float.IsNaN(v));
            Assert.InRange(v, lo, hi);
        }
    }

    [Theory]
    // Uniform in volume, about 1 - 0.9^3 = 27% of the ball lies beyond 0.9; in area, 1 - 0.9^2 = 19% of the disc.
    [InlineData(3, 11, 0.24f, 0.30f)]
    [InlineData(2, 12, 0.17f, 0.21f)]
    public void Points_inside_the_unit_ball_and_disc_have_length_at_most_one_and_fill_it(
        int dimensions, int seed, float outerMin, float outerMax)
    {
        var random = new GameRandom(seed);
        var sum = Vector3.Zero;
        int outer = 0;
        const int n = 20_000;
        for (int i = 0; i < n; i++)
        {
            // A disc point gets z = 0, so its length is unchanged and the same checks serve both
            // shapes.
            Vector3 p = dimensions == 3 ? random.InsideUnitSphere() : new Vector3(random.InsideUnitCircle(), 0f);
            Assert.True(p.Length() <= 1f, $"length {p.Length()}");
            sum += p;
            if (p.Length() > 0.9f) outer++;
        }
        Assert.True((sum / n).Length() < 0.03f); // centred
        Assert.InRange(outer / (float)n, outerMin, outerMax);
    }
}
