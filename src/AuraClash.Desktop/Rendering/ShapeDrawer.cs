using System.Numerics;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// Draws the primitives of a <see cref="VectorArt"/> in whatever space the current rlgl matrix sets
/// up (world units for props and figures, pixels for widgets). Segment counts are always given:
/// Raylib derives them from the radius otherwise, which goes wrong for radii under a pixel unit.
/// </summary>
static class ShapeDrawer
{
    const int CircleSegments = 36;
    const int CornerSegments = 6;
    const int CapSegments = 10;
    const float MinRoundedSide = 16f;

    public static void Draw(VectorArt art, Color4 tint)
    {
        var shapes = art.Shapes;
        for (var i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            Fill(in s, (s.Color * tint).ToRaylib());
        }
    }

    /// <summary>
    /// The dark rim of a figure part: every primitive grown by <paramref name="width"/> in the ink
    /// colour. Drawn before the part's fill, it shows only around the part's silhouette.
    /// </summary>
    public static void DrawOutline(VectorArt art, float width, Color4 ink, Color4 tint)
    {
        var shapes = art.Shapes;
        for (var i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            var c = ink.WithAlpha(s.Color.A * tint.A).ToRaylib();
            switch (s.Kind)
            {
                case ShapeKind.Circle:
                    Circle(s.A, s.Radius + width, c);
                    break;
                case ShapeKind.Ring:
                    Ring(s.A, s.Radius, s.Thickness + 2f * width, c);
                    break;
                case ShapeKind.Rect:
                    Raylib.DrawRectangleV(s.A - s.B * 0.5f - new Vector2(width), s.B + new Vector2(2f * width), c);
                    break;
                case ShapeKind.RoundRect:
                    RoundRect(s.A, s.B + new Vector2(2f * width), s.Radius + width, c);
                    break;
                case ShapeKind.Triangle:
                    // The triangle grown by a disc: its edges as thick lines with round corners.
                    Raylib.DrawTriangle(s.A, s.B, s.C, c);
                    Raylib.DrawLineEx(s.A, s.B, 2f * width, c);
                    Raylib.DrawLineEx(s.B, s.C, 2f * width, c);
                    Raylib.DrawLineEx(s.C, s.A, 2f * width, c);
                    Raylib.DrawCircleSector(s.A, width, 0f, 360f, CapSegments, c);
                    Raylib.DrawCircleSector(s.B, width, 0f, 360f, CapSegments, c);
                    Raylib.DrawCircleSector(s.C, width, 0f, 360f, CapSegments, c);
                    break;
                case ShapeKind.Line:
                    var along = s.B - s.A;
                    var length = along.Length();
                    var d = length > 1e-6f ? along / length * width : Vector2.Zero;
                    Raylib.DrawLineEx(s.A - d, s.B + d, s.Thickness + 2f * width, c);
                    break;
                case ShapeKind.Capsule:
                    Capsule(s.A, s.B, s.Thickness + 2f * width, c);
                    break;
            }
        }
    }

    static void Fill(in ArtShape s, Color c)
    {
        switch (s.Kind)
        {
            case ShapeKind.Circle: Circle(s.A, s.Radius, c); break;
            case ShapeKind.Ring: Ring(s.A, s.Radius, s.Thickness, c); break;
            case ShapeKind.Rect: Raylib.DrawRectangleV(s.A - s.B * 0.5f, s.B, c); break;
            case ShapeKind.RoundRect: RoundRect(s.A, s.B, s.Radius, c); break;
            case ShapeKind.Triangle: Raylib.DrawTriangle(s.A, s.B, s.C, c); break;
            case ShapeKind.Line: Raylib.DrawLineEx(s.A, s.B, s.Thickness, c); break;
            case ShapeKind.Capsule: Capsule(s.A, s.B, s.Thickness, c); break;
        }
    }

    public static void Circle(Vector2 centre, float radius, Color c)
    {
        if (radius > 0f) Raylib.DrawCircleSector(centre, radius, 0f, 360f, CircleSegments, c);
    }

    /// <summary>A ring whose band of <paramref name="thickness"/> is centred on <paramref name="radius"/>.</summary>
    public static void Ring(Vector2 centre, float radius, float thickness, Color c)
    {
        var half = thickness * 0.5f;
        if (radius + half > 0f) Raylib.DrawRing(centre, MathF.Max(0f, radius - half), radius + half, 0f, 360f, CircleSegments, c);
    }

    public static void RoundRect(Vector2 centre, Vector2 size, float radius, Color c)
    {
        var shortSide = MathF.Min(size.X, size.Y);
        if (shortSide <= 0f) return;
        var roundness = Math.Clamp(2f * radius / shortSide, 0f, 1f);
        if (roundness <= 0f)
        {
            Raylib.DrawRectangleRec(new Rectangle(centre.X - size.X * 0.5f, centre.Y - size.Y * 0.5f, size.X, size.Y), c);
            return;
        }
        // Raylib draws a rounded rectangle less than a unit across as a plain one, so world-sized
        // art is drawn magnified and shrunk back by the matrix.
        var zoom = shortSide < MinRoundedSide ? MinRoundedSide / shortSide : 1f;
        if (zoom != 1f)
        {
            Rlgl.PushMatrix();
            Rlgl.Scalef(1f / zoom, 1f / zoom, 1f);
        }
        var rect = new Rectangle((centre.X - size.X * 0.5f) * zoom, (centre.Y - size.Y * 0.5f) * zoom, size.X * zoom, size.Y * zoom);
        Raylib.DrawRectangleRounded(rect, roundness, CornerSegments, c);
        if (zoom != 1f) Rlgl.PopMatrix();
    }

    public static void Capsule(Vector2 a, Vector2 b, float thickness, Color c)
    {
        if (thickness <= 0f) return;
        Raylib.DrawLineEx(a, b, thickness, c);
        Raylib.DrawCircleSector(a, thickness * 0.5f, 0f, 360f, CircleSegments / 2, c);
        Raylib.DrawCircleSector(b, thickness * 0.5f, 0f, 360f, CircleSegments / 2, c);
    }
}
