using AuraClash.Desktop.Rendering;

namespace AuraClash.Tests.Desktop;

/// <summary>
/// A cached picture is drawn in premultiplied colour and laid down with the plain alpha blend, so
/// its texels are straightened once: what the blend then puts on screen must be what the
/// premultiplied texel would have put there.
/// </summary>
public class StraightColourTests
{
    [Theory]
    // premultiplied texel         straight texel
    [InlineData(200, 10, 0, 255,   200, 10, 0, 255)]  // opaque: as drawn
    [InlineData(60, 30, 90, 0,     0, 0, 0, 0)]       // uncovered (coverage rounding can leave colour under no alpha): clear
    [InlineData(64, 32, 0, 128,    128, 64, 0, 128)]  // half covered: the colour doubled
    [InlineData(1, 0, 1, 3,        85, 0, 85, 3)]     // faint: rounded, not cut
    [InlineData(130, 129, 20, 128, 255, 255, 40, 128)] // rounding past full stays at full
    public void A_premultiplied_texel_becomes_the_straight_colour_that_blends_the_same(
        int r, int g, int b, int a, int sr, int sg, int sb, int sa)
    {
        var texels = new byte[] { 9, 9, 9, 255, (byte)r, (byte)g, (byte)b, (byte)a };
        StraightColour.FromPremultiplied(texels);
        Assert.Equal(new byte[] { 9, 9, 9, 255, (byte)sr, (byte)sg, (byte)sb, (byte)sa }, texels);
        // Over any background the alpha blend of the straight texel lands within a step of the premultiplied one's.
        foreach (var under in new[] { 0, 77, 255 })
            for (var k = 0; k < 3; k++)
            {
                var premultiplied = new[] { r, g, b }[k] + under * (255 - a) / 255.0;
                var straight = texels[4 + k] * a / 255.0 + under * (255 - a) / 255.0;
                if (a > 0 && new[] { r, g, b }[k] <= a) Assert.InRange(straight - premultiplied, -1.0, 1.0);
            }
    }
}
