using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// A fighter's second palette, worn when a hero meets itself: every colour of hair and clothing turned
/// round the colour wheel (greys, blacks and whites swapped toward the other end instead), the skin
/// and the aura kept, so the twin is the same fighter and yet told apart at a glance.
/// </summary>
public static class FighterPalette
{
    const float Hue_Turn = 150f / 360f;
    const float Grey_Saturation = 0.18f;

    public static (FighterLook, FighterStyle) Alternate(FighterLook look, FighterStyle style) =>
        (look with { Hair = Turn(look.Hair), Outfit = Turn(look.Outfit), OutfitTrim = Turn(look.OutfitTrim), Belt = Turn(look.Belt) },
         style with
         {
             Headband = Turn(style.Headband), Gloves = Turn(style.Gloves), Boots = Turn(style.Boots),
             Cape = Turn(style.Cape), Scarf = Turn(style.Scarf),
         });

    static Color4? Turn(Color4? c) => c is { } colour ? Turn(colour) : null;

    /// <summary>The colour with its hue turned, or, for a grey, its lightness mirrored toward the middle.</summary>
    public static Color4 Turn(Color4 c)
    {
        var max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        var min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        var l = (max + min) / 2f;
        var d = max - min;
        if (d < 1e-4f || d / (1f - MathF.Abs(2f * l - 1f) + 1e-4f) < Grey_Saturation)
        {
            var shifted = l < 0.5f ? l + 0.35f : l - 0.35f;
            return Color4.Lerp(new Color4(shifted, shifted, shifted, c.A), new Color4(0.35f, 0.45f, 0.7f, c.A), 0.35f);
        }
        var s = d / (1f - MathF.Abs(2f * l - 1f));
        float h;
        if (max == c.R) h = ((c.G - c.B) / d % 6f + 6f) % 6f;
        else if (max == c.G) h = (c.B - c.R) / d + 2f;
        else h = (c.R - c.G) / d + 4f;
        h = (h / 6f + Hue_Turn) % 1f;
        return From_Hsl(h, s, l, c.A);
    }

    static Color4 From_Hsl(float h, float s, float l, float a)
    {
        var c = (1f - MathF.Abs(2f * l - 1f)) * s;
        var x = c * (1f - MathF.Abs(h * 6f % 2f - 1f));
        var m = l - c / 2f;
        var (r, g, b) = (int)(h * 6f) switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Color4(r + m, g + m, b + m, a);
    }
}
