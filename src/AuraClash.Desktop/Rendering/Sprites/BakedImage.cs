namespace AuraClash.Desktop.Rendering;

/// <summary>
/// A drawing rasterised at <see cref="Scale"/> pixels per game unit: premultiplied RGBA rows, top
/// to bottom, with <see cref="Padding"/> transparent pixels all round so bilinear sampling never
/// reaches a neighbour on the atlas. <see cref="Pixels"/> may be longer than the image: a baker
/// that reuses its array hands out the front of it.
/// </summary>
public sealed record BakedImage(int Width, int Height, byte[] Pixels, float Scale, int Padding)
{
    /// <summary>The premultiplied colour at a pixel, as (r, g, b, a).</summary>
    public (byte R, byte G, byte B, byte A) At(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }
}
