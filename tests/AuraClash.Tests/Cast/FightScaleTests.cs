using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Tests.Cast;

/// <summary>The fighters at fight scale: about a quarter of the screen tall, and a jab that meets the body it is thrown at.</summary>
public class FightScaleTests
{
    /// <summary>The fight camera's usual size: it holds 5 (half the view's height in units) until the fighters are far apart.</summary>
    const float Usual_Camera_Size = 5f;
    const float Screen_Height = 720f;
    /// <summary>Half the width of the body the hits and the walls touch.</summary>
    const float Body_Half_Width = 0.45f;

    static (Vector2 Min, Vector2 Max) Bounds(Figure figure, float[] pose)
    {
        var origins = new Vector2[figure.Parts.Length];
        var turns = new float[figure.Parts.Length];
        figure.Solve(pose, origins, turns);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < figure.Parts.Length; i++)
        {
            var (a, b) = figure.Parts[i].Art.Bounds;
            foreach (var corner in new[] { a, b, new Vector2(a.X, b.Y), new Vector2(b.X, a.Y) })
            {
                var p = origins[i] + Figure.Rotate(corner, turns[i]);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        }
        return (min, max);
    }

    static Vector2 Fist(Figure figure, float[] pose, float height)
    {
        var origins = new Vector2[figure.Parts.Length];
        var turns = new float[figure.Parts.Length];
        figure.Solve(pose, origins, turns);
        var forearm = Array.FindIndex(figure.Parts, p => p.Name == "arm_front_lower");
        return origins[forearm] + Figure.Rotate(new Vector2(0f, -0.4f) * height, turns[forearm]);
    }

    [Theory]
    [MemberData(nameof(Skills.SkillContentTests.Fighters), MemberType = typeof(Skills.SkillContentTests))]
    public void A_fighter_stands_a_quarter_of_the_screen_tall_and_its_jab_lands_on_the_body_at_the_attack_stop(string roster, int i)
    {
        var (look, style, kit) = roster switch
        {
            "hero" => (HeroRoster.All[i].Look, HeroRoster.All[i].Style, HeroRoster.All[i].Kit),
            "enemy" => (EnemyRoster.All[i].Look, EnemyRoster.All[i].Style, EnemyRoster.All[i].Kit),
            _ => (ChallengerRoster.All[i].Look, ChallengerRoster.All[i].Style, ChallengerRoster.All[i].Kit),
        };
        var figure = FighterBody.Build("scale", look, style);
        var (min, max) = Bounds(figure, FighterPoses.Guard);
        var pixels = (max.Y - min.Y) * Screen_Height / (2f * Usual_Camera_Size);
        Assert.InRange(pixels, 150f, 230f); // tall hair and horns may rise a little higher
        if (look.Sword) return; // a blade reaches past the fist by design
        // Thrown at an opponent standing at the attack-step stop, the fist ends inside its body, not short of it nor through it.
        var fist = Fist(figure, FighterPoses.Jab_Hit, Math.Clamp(style.Height, 0.8f, 1.25f)).X;
        var stop = kit.Distances[1];
        Assert.InRange(fist, stop - Body_Half_Width - 0.15f, stop + Body_Half_Width);
    }
}
