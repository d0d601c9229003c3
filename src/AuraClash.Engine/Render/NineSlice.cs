using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// A drawing that stretches to any rectangle without bending its corners: it is cut in nine parts
/// by its inner corners (the marks "joint-slice_min", lower left, and "joint-slice_max", upper right),
/// the four corners drawn at the scale asked for, the edges stretched along their length and the
/// middle both ways. So one panel or button drawing serves every size.
/// </summary>
public sealed class NineSlice
{
    /// <param name="pixelsPerUnit">Pixels of the 1280x720 frame one game unit of the drawing covers in its corners.</param>
    public NineSlice(Drawing drawing, float pixelsPerUnit)
    {
        Drawing = drawing;
        PixelsPerUnit = pixelsPerUnit;
        var size = drawing.Max - drawing.Min;
        // Without marks the corners take a quarter of the drawing each way.
        var innerMin = drawing.Joint("slice_min", drawing.Min + size * 0.25f);
        var innerMax = drawing.Joint("slice_max", drawing.Max - size * 0.25f);
        innerMin = Vector2.Clamp(innerMin, drawing.Min, drawing.Max);
        innerMax = Vector2.Clamp(innerMax, innerMin, drawing.Max);
        Left = innerMin.X - drawing.Min.X;
        Bottom = innerMin.Y - drawing.Min.Y;
        Right = drawing.Max.X - innerMax.X;
        Top = drawing.Max.Y - innerMax.Y;
    }

    public Drawing Drawing { get; }
    public float PixelsPerUnit { get; }

    /// <summary>How far the inner corners lie in from each edge of the drawing's box, in its game units.</summary>
    public float Left { get; }
    public float Right { get; }
    public float Top { get; }
    public float Bottom { get; }

    /// <summary>
    /// The scale the corners are drawn at in a rectangle of <paramref name="size"/> pixels: the one asked
    /// for, or smaller when two corners would not fit side by side.
    /// </summary>
    public float ScaleFor(Vector2 size, float widgetScale)
    {
        var k = PixelsPerUnit * widgetScale;
        if (Left + Right > 0f) k = MathF.Min(k, size.X / (Left + Right));
        if (Top + Bottom > 0f) k = MathF.Min(k, size.Y / (Top + Bottom));
        return MathF.Max(k, 0f);
    }

    /// <summary>
    /// The nine parts for a rectangle of the screen (y down, <paramref name="topLeft"/> and <paramref name="size"/>
    /// in pixels) at corner scale <paramref name="k"/>: each part's screen rectangle and the matching rectangle of
    /// the drawing (game units, y up: its left, top, right and bottom), row by row from the top left.
    /// </summary>
    public void Parts(Vector2 topLeft, Vector2 size, float k, Span<(Vector4 Screen, Vector4 Art)> parts)
    {
        var min = Drawing.Min;
        var max = Drawing.Max;
        Span<float> sx = stackalloc float[] { topLeft.X, topLeft.X + Left * k, topLeft.X + size.X - Right * k, topLeft.X + size.X };
        Span<float> sy = stackalloc float[] { topLeft.Y, topLeft.Y + Top * k, topLeft.Y + size.Y - Bottom * k, topLeft.Y + size.Y };
        Span<float> ax = stackalloc float[] { min.X, min.X + Left, max.X - Right, max.X };
        Span<float> ay = stackalloc float[] { max.Y, max.Y - Top, min.Y + Bottom, min.Y };
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
            parts[row * 3 + col] = (new Vector4(sx[col], sy[row], sx[col + 1], sy[row + 1]), new Vector4(ax[col], ay[row], ax[col + 1], ay[row + 1]));
    }
}
