/*
 * Renders vector art to PNG bytes with SkiaSharp. Png sets one transform that fits the art's
 * bounds into the square, then passes the shapes in order to Paint, so later shapes cover earlier
 * ones. Paint can therefore draw in the art's own units.
 */
using System.Numerics;
using AuraClash.Engine;
using SkiaSharp;

namespace AuraClash.Icons;

/// <summary>A vector art's shapes painted into a square PNG on a clear ground, without a window or a graphics card.</summary>
static class ArtPicture
{
    public static byte[] Png(VectorArt art, int size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var (min, max) = art.Bounds;
            // The longer side fills the picture: art 4 wide and 2 high at size 256 gets scale 64
            // and covers 256 by 128. The floor prevents a division by zero when the bounds have no
            // extent.
            var scale = size / MathF.Max(1e-4f, MathF.Max(max.X - min.X, max.Y - min.Y));
            var centre = (min + max) / 2f;
            // Skia applies these calls to a point in reverse: its centre goes to the origin, then
            // it is scaled and flipped, then moved to the middle.
            canvas.Translate(size / 2f, size / 2f);
            // The art's y runs up, the picture's down.
            canvas.Scale(scale, -scale);
            canvas.Translate(-centre.X, -centre.Y);
            foreach (var shape in art.Shapes) Paint(canvas, shape);
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static void Paint(SKCanvas canvas, ArtShape s)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Colour(s.Color), Style = SKPaintStyle.Fill };
        switch (s.Kind)
        {
            case ShapeKind.Circle:
                canvas.DrawCircle(s.A.X, s.A.Y, s.Radius, paint);
                break;
            case ShapeKind.Ring:
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = s.Thickness;
                canvas.DrawCircle(s.A.X, s.A.Y, s.Radius, paint);
                break;
            case ShapeKind.Rect:
                // A is the centre and B the full size, while Skia wants a corner.
                canvas.DrawRect(s.A.X - s.B.X / 2f, s.A.Y - s.B.Y / 2f, s.B.X, s.B.Y, paint);
                break;
            case ShapeKind.RoundRect:
                canvas.DrawRoundRect(s.A.X - s.B.X / 2f, s.A.Y - s.B.Y / 2f, s.B.X, s.B.Y, s.Radius, s.Radius, paint);
                break;
            case ShapeKind.Triangle:
                using (var builder = new SKPathBuilder())
                {
                    builder.MoveTo(Point(s.A));
                    builder.LineTo(Point(s.B));
                    builder.LineTo(Point(s.C));
                    builder.Close();
                    using var path = builder.Detach();
                    canvas.DrawPath(path, paint);
                }
                break;
            case ShapeKind.Line:
            case ShapeKind.Capsule:
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = s.Thickness;
                // Round caps reach half the thickness beyond both ends; butt caps stop at them.
                paint.StrokeCap = s.Kind == ShapeKind.Capsule ? SKStrokeCap.Round : SKStrokeCap.Butt;
                canvas.DrawLine(Point(s.A), Point(s.B), paint);
                break;
        }
    }

    static SKPoint Point(Vector2 v) => new(v.X, v.Y);

    static SKColor Colour(Color4 c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>
    /// Clamped before the cast, so 1.2 gives 255 and not a wrapped value.
    /// </summary>
    static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
