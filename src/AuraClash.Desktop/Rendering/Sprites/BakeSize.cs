using AuraClash.Engine;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// The size of a drawing's bake at a scale, worked out without the drawing library: the baker draws
/// at it, and the bake cache knows from it what a kept bake must measure.
/// </summary>
public static class BakeSize
{
    /// <summary>Transparent pixels all round a bake.</summary>
    public const int Padding = 2;
    /// <summary>
    /// No side of a baked drawing exceeds this: a camera zoomed far in shows it a little soft, never
    /// out of memory. An arena's painted layer, the widest drawing, is about this wide.
    /// </summary>
    public const int MaxSide = 2048;

    /// <summary>The scale a bake at <paramref name="pixelsPerUnit"/> really gets: less when the drawing would pass <see cref="MaxSide"/>.</summary>
    public static float Fitted(Drawing drawing, float pixelsPerUnit)
    {
        var extent = drawing.Max - drawing.Min;
        var longest = MathF.Max(extent.X, extent.Y);
        return longest <= 0f ? pixelsPerUnit : MathF.Min(pixelsPerUnit, (MaxSide - 2 * Padding) / longest);
    }

    /// <summary>The scale the bake gets and its size in pixels, padding included.</summary>
    public static (float Scale, int Width, int Height) Of(Drawing drawing, float pixelsPerUnit)
    {
        var scale = Fitted(drawing, pixelsPerUnit);
        var extent = drawing.Max - drawing.Min;
        var width = Math.Max(1, (int)MathF.Ceiling(extent.X * scale - 1e-3f)) + 2 * Padding;
        var height = Math.Max(1, (int)MathF.Ceiling(extent.Y * scale - 1e-3f)) + 2 * Padding;
        return (scale, width, height);
    }
}
