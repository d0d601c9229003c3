/*
 * Bakes the effects' drawings at soft light's one scale and judges them by their pixels.
 * Effect_Arts supplies names, Art turns a name back into the art, and the theory walks each baked
 * picture for its brightest alpha and its steepest step between neighbours. A separate test bakes
 * the same glow at full and half strength to check its colour.
 */
using AuraClash.Content;
using AuraClash.Desktop.Rendering;
using AuraClash.Engine;

namespace AuraClash.Tests.Art;

/// <summary>The effects' light is soft: it fades into the scene with no rim, and takes the colour it is given.</summary>
public class SoftLightTests
{
    /// <summary>The one size soft light is baked at, whatever size it is shown.</summary>
    const float Fight_Scale = SoftLight.Bake_Scale;

    /// <summary>Between two neighbouring pixels a soft light changes its alpha by less than this; a flat disc's rim jumps by far more.</summary>
    const int Softest_Step = 80;

    public static TheoryData<string> Effect_Arts()
    {
        var data = new TheoryData<string>();
        // An art without drawings is left out, because the theory's loop would have nothing to
        // check and would pass.
        foreach (var art in HitEffectArt.Build()) if (art.Drawings.Count > 0) data.Add(art.Name);
        // These names must match the cases in Art: one that does not is looked up among the hit
        // effects, where Single throws if it finds none.
        foreach (var name in new[] { "glow_disc", "hot_core", "beam_band", "beam_core", "shock_ring", "comet" }) data.Add(name);
        return data;
    }

    /// <summary>
    /// Theory data carries only the name, so each case stays readable in the test list and the art
    /// is built anew here.
    /// </summary>
    static VectorArt Art(string name) => name switch
    {
        "glow_disc" => SkillArt.Glow_Disc(name),
        "hot_core" => SkillArt.Hot_Core(name),
        "beam_band" => SkillArt.Beam_Band(name),
        "beam_core" => SkillArt.Beam_Core(name),
        "shock_ring" => SkillArt.Shock_Ring(name),
        "comet" => SkillArt.Comet(name),
        _ => HitEffectArt.Build().Single(a => a.Name == name),
    };

    [Theory]
    [MemberData(nameof(Effect_Arts))]
    public void Every_light_of_an_effect_fades_into_the_scene_without_a_hard_rim(string name)
    {
        using var baker = new DrawingBaker(null);
        foreach (var placed in Art(name).Drawings)
        {
            // Checked before baking, since Bake returns null without a sheet.
            Assert.True(placed.Drawing.Sheet != null, $"{name}: its drawing \"{placed.Drawing.Id}\" is missing or damaged");
            var image = baker.Bake(placed.Drawing, Fight_Scale)!;
            var (brightest, steepest) = (0, 0);
            for (var y = 0; y < image.Height; y++)
                for (var x = 0; x < image.Width; x++)
                {
                    var a = image.At(x, y).A;
                    brightest = Math.Max(brightest, a);
                    // Looking only left and up still compares each pair of neighbours once.
                    if (x > 0) steepest = Math.Max(steepest, Math.Abs(a - image.At(x - 1, y).A));
                    if (y > 0) steepest = Math.Max(steepest, Math.Abs(a - image.At(x, y - 1).A));
                }
            // Without a floor on brightness, an empty picture would pass the rim check with a
            // steepest step of 0.
            Assert.True(brightest > 150, $"{name}: \"{placed.Drawing.Id}\" is hardly there (alpha {brightest})");
            Assert.True(steepest < Softest_Step, $"{name}: \"{placed.Drawing.Id}\" has an edge that jumps by {steepest} of 255 between two pixels");
        }
    }

    [Fact]
    public void A_glow_is_lit_in_the_colour_asked_and_a_fainter_one_is_a_dimmer_colour()
    {
        using var baker = new DrawingBaker(null);
        var ember = new Color4(1f, 0.4f, 0.1f);
        var full = baker.Bake(new VectorArt("full").Glow(System.Numerics.Vector2.Zero, 0.5f, ember).Drawings[0].Drawing, Fight_Scale)!;
        // The last argument is the strength. Half of full red is about 127, so the range below is
        // 115 to 140.
        var faint = baker.Bake(new VectorArt("faint").Glow(System.Numerics.Vector2.Zero, 0.5f, ember, 0.5f).Drawings[0].Drawing, Fight_Scale)!;
        var (mx, my) = (full.Width / 2, full.Height / 2);
        var middle = full.At(mx, my);
        Assert.InRange(middle.A, 240, 255);
        Assert.InRange(middle.R, 240, 255);
        // Ember's green is 0.4 x 255 = 102 and its blue 0.1 x 255, about 25; the ranges allow for
        // the falloff around the middle pixel.
        Assert.InRange(middle.G, 90, 115);
        Assert.InRange(middle.B, 15, 35);
        Assert.InRange(faint.At(mx, my).R, 115, 140);
        // Its rim is gone into the scene.
        Assert.True(full.At(mx, full.Padding + 1).A < 8);
    }
}
