using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Tests.Cast;

/// <summary>Heroes told apart by their frames and their colours, as a player sees them across a page.</summary>
public class CastFrameTests
{
    /// <summary>Two colours this close (out of 1.73 for black to white) read as one at fight scale.</summary>
    const float Same_Colour = 40f / 255f;

    static float Distance(Color4 a, Color4 b) => MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));

    [Fact]
    public void No_two_heroes_share_a_main_colour_and_a_hair_colour()
    {
        var heroes = HeroRoster.All;
        var alike = new List<string>();
        for (var i = 0; i < heroes.Count; i++)
            for (var j = i + 1; j < heroes.Count; j++)
                if (Distance(heroes[i].Look.Outfit, heroes[j].Look.Outfit) < Same_Colour && Distance(heroes[i].Look.Hair, heroes[j].Look.Hair) < Same_Colour)
                    alike.Add($"{heroes[i].Name} and {heroes[j].Name}");
        Assert.Empty(alike);
    }

    [Fact]
    public void Every_frame_is_worn_by_several_heroes()
    {
        foreach (var frame in Enum.GetValues<FighterFrame>())
            Assert.True(HeroRoster.All.Count(h => h.Style.Built_On == frame) >= 4, frame + " is worn by too few heroes");
    }

    /// <summary>Where the parts named stand in the guard: the leftmost and rightmost of their drawings and the lowest point of the figure.</summary>
    static (float Span, float Lowest) Measure(Figure figure, params string[] names)
    {
        var origins = new Vector2[figure.Parts.Length];
        var turns = new float[figure.Parts.Length];
        figure.Solve(FighterPoses.Guard, origins, turns);
        float left = float.MaxValue, right = float.MinValue, lowest = float.MaxValue;
        for (var i = 0; i < figure.Parts.Length; i++)
        {
            var (a, b) = figure.Parts[i].Art.Bounds;
            foreach (var corner in new[] { a, b, new Vector2(a.X, b.Y), new Vector2(b.X, a.Y) })
            {
                var p = origins[i] + Figure.Rotate(corner, turns[i]);
                lowest = MathF.Min(lowest, p.Y);
                if (!names.Contains(figure.Parts[i].Name)) continue;
                left = MathF.Min(left, p.X);
                right = MathF.Max(right, p.X);
            }
        }
        return (right - left, lowest);
    }

    static Figure Built(FighterFrame frame) =>
        FighterBody.Build("frame", HeroRoster.All[0].Look, new FighterStyle(Top: OutfitCut.Gi, Frame: frame));

    [Theory]
    // A frame against the athletic one: shoulders (the torso's width), hips, legs (the hips' height above the feet), stance.
    [InlineData(FighterFrame.Broad, 1, 0, 0, 1)]
    [InlineData(FighterFrame.Heavy, 1, 1, -1, 1)]
    [InlineData(FighterFrame.Slim, -1, -1, 1, -1)]
    [InlineData(FighterFrame.Small, -1, -1, -1, -1)]
    [InlineData(FighterFrame.Tall, 0, 0, 1, -1)]
    public void A_frame_changes_shoulders_waist_legs_and_stance_with_the_feet_kept_on_the_ground(FighterFrame frame, int shoulders, int waist, int legs, int stance)
    {
        var athletic = Built(FighterFrame.Athletic);
        var built = Built(frame);
        static int Sign(float d) => MathF.Abs(d) < 0.005f ? 0 : Math.Sign(d);

        Assert.Equal(shoulders, Sign(Measure(built, "torso").Span - Measure(athletic, "torso").Span));
        Assert.Equal(waist, Sign(Measure(built, "hips").Span - Measure(athletic, "hips").Span));
        Assert.Equal(stance, Sign(Measure(built, "leg_back_lower", "leg_front_lower").Span - Measure(athletic, "leg_back_lower", "leg_front_lower").Span));
        var hips = Array.FindIndex(built.Parts, p => p.Name == "hips");
        Assert.Equal(legs, Sign(built.Parts[hips].Pivot.Y - athletic.Parts[hips].Pivot.Y));
        // However long the legs, the boots stand where the athletic frame's do: on the ground.
        Assert.InRange(Measure(built).Lowest - Measure(athletic).Lowest, -0.01f, 0.01f);
    }
}
