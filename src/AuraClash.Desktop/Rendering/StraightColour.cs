namespace AuraClash.Desktop.Rendering;

/// <summary>Texels of premultiplied colour turned into straight colour, for a picture laid down with the usual alpha blend.</summary>
public static class StraightColour
{
    /// <summary>RGBA bytes in place: each colour divided by its alpha, rounded; a texel nothing covers becomes clear black.</summary>
    public static void FromPremultiplied(Span<byte> rgba)
    {
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a == 255) continue;
            if (a == 0)
            {
                rgba[i] = rgba[i + 1] = rgba[i + 2] = 0;
                continue;
            }
            // Rounding can lift a colour past its alpha by a step; it never goes past full.
            for (var k = 0; k < 3; k++) rgba[i + k] = (byte)Math.Min(255, (rgba[i + k] * 255 + a / 2) / a);
        }
    }
}
