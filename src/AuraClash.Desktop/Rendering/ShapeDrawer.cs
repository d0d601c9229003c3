using System.Numerics;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// Draws the primitives of a <see cref="VectorArt"/> in whatever space the current rlgl matrix sets
/// up (world units for props and figures, pixels for widgets). Segment counts are always given,
/// from the circle's size on screen (<c>pixelScale</c> is how many pixels one unit of the current
/// space covers): Raylib derives them from the radius otherwise, which goes wrong for radii under a
/// pixel unit.
/// </summary>
static class ShapeDrawer
{
    const int MaxCircleSegments = 36;
    const int MinCircleSegments = 8;
    /// <summary>How far a circle's polygon may fall inside the true circle, in pixels.</summary>
    const float CircleError = 0.25f;
    const int CornerSegments = 6;
    const int CapSegments = 10;
    const float MinRoundedSide = 16f;

    /// <summary>As many sides as keep the polygon within <see cref="CircleError"/> of a circle this many pixels across.</summary>
    public static int Segments(float radiusPixels)
    {
        if (radiusPixels <= 2f * CircleError) return MinCircleSegments;
        var n = (int)MathF.Ceiling(MathF.PI / MathF.Acos(1f - CircleError / radiusPixels));
        return Math.Clamp(n, MinCircleSegments, MaxCircleSegments);
    }

    public static void Draw(VectorArt art, Color4 tint, float pixelScale) => Draw(art, tint, pixelScale, default);

    /// <param name="light">Light the colours go toward, by its alpha (a flash); an alpha of 0 leaves them as they are.</param>
    public static void Draw(VectorArt art, Color4 tint, float pixelScale, Color4 light)
    {
        var shapes = art.Shapes;
        var k = Math.Clamp(light.A, 0f, 1f);
        for (var i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            var c = s.Color * tint;
            if (k > 0f) c = new Color4(c.R + (light.R - c.R) * k, c.G + (light.G - c.G) * k, c.B + (light.B - c.B) * k, c.A);
            Fill(in s, c.ToRaylib(), pixelScale);
        }
    }

    /// <summary>
    /// The dark rim of a figure part: every primitive grown by <paramref name="width"/> in the ink
    /// colour. Drawn before the part's fill, it shows only around the part's silhouette. Where the
    /// fill is opaque and will cover the middle anyway, only the band around it is drawn (reaching a
    /// pixel under the fill's edge), which saves filling every part twice.
    /// </summary>
    public static void DrawOutline(VectorArt art, float width, Color4 ink, Color4 tint, float pixelScale)
    {
        var shapes = art.Shapes;
        var under = 1f / MathF.Max(1e-4f, pixelScale);
        for (var i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            var alpha = s.Color.A * tint.A;
            var c = ink.WithAlpha(alpha).ToRaylib();
            var covered = alpha >= 1f;
            switch (s.Kind)
            {
                case ShapeKind.Circle:
                    if (covered && s.Radius > under) Band(s.A, s.Radius - under, s.Radius + width, Segments(s.Radius * pixelScale), c);
                    else Circle(s.A, s.Radius + width, c, pixelScale);
                    break;
                case ShapeKind.Ring:
                    var half = s.Thickness * 0.5f;
                    if (covered && half > under)
                    {
                        var segments = Segments((s.Radius + half + width) * pixelScale);
                        Band(s.A, s.Radius - half - width, s.Radius - half + under, segments, c);
                        Band(s.A, s.Radius + half - under, s.Radius + half + width, segments, c);
                    }
                    else Ring(s.A, s.Radius, s.Thickness + 2f * width, c, pixelScale);
                    break;
                case ShapeKind.Rect:
                    if (covered && MathF.Min(s.B.X, s.B.Y) > 2f * under) Frame(s.A - s.B * 0.5f, s.B, width, under, c);
                    else Raylib.DrawRectangleV(s.A - s.B * 0.5f - new Vector2(width), s.B + new Vector2(2f * width), c);
                    break;
                case ShapeKind.RoundRect:
                    RoundRect(s.A, s.B + new Vector2(2f * width), s.Radius + width, c);
                    break;
                case ShapeKind.Triangle:
                    // The triangle grown by a disc: its edges as thick lines with round corners.
                    if (!covered) Raylib.DrawTriangle(s.A, s.B, s.C, c);
                    var caps = Math.Min(CapSegments, Segments(width * pixelScale));
                    Line(s.A, s.B, 2f * width, c);
                    Line(s.B, s.C, 2f * width, c);
                    Line(s.C, s.A, 2f * width, c);
                    Raylib.DrawCircleSector(s.A, width, 0f, 360f, caps, c);
                    Raylib.DrawCircleSector(s.B, width, 0f, 360f, caps, c);
                    Raylib.DrawCircleSector(s.C, width, 0f, 360f, caps, c);
                    break;
                case ShapeKind.Line:
                    var along = s.B - s.A;
                    var length = along.Length();
                    var d = length > 1e-6f ? along / length * width : Vector2.Zero;
                    Line(s.A - d, s.B + d, s.Thickness + 2f * width, c);
                    break;
                case ShapeKind.Capsule:
                    if (covered && s.Thickness * 0.5f > under) CapsuleBand(s.A, s.B, s.Thickness * 0.5f, width, under, c, pixelScale);
                    else Capsule(s.A, s.B, s.Thickness + 2f * width, c, pixelScale);
                    break;
            }
        }
    }

    static void Fill(in ArtShape s, Color c, float pixelScale)
    {
        switch (s.Kind)
        {
            case ShapeKind.Circle: Circle(s.A, s.Radius, c, pixelScale); break;
            case ShapeKind.Ring: Ring(s.A, s.Radius, s.Thickness, c, pixelScale); break;
            case ShapeKind.Rect: Raylib.DrawRectangleV(s.A - s.B * 0.5f, s.B, c); break;
            case ShapeKind.RoundRect: RoundRect(s.A, s.B, s.Radius, c); break;
            case ShapeKind.Triangle: Raylib.DrawTriangle(s.A, s.B, s.C, c); break;
            case ShapeKind.Line: Line(s.A, s.B, s.Thickness, c); break;
            case ShapeKind.Capsule: Capsule(s.A, s.B, s.Thickness, c, pixelScale); break;
        }
    }

    public static void Circle(Vector2 centre, float radius, Color c, float pixelScale)
    {
        if (radius > 0f) Raylib.DrawCircleSector(centre, radius, 0f, 360f, Segments(radius * pixelScale), c);
    }

    /// <summary>A ring whose band of <paramref name="thickness"/> is centred on <paramref name="radius"/>.</summary>
    public static void Ring(Vector2 centre, float radius, float thickness, Color c, float pixelScale)
    {
        var half = thickness * 0.5f;
        if (radius + half > 0f) Band(centre, MathF.Max(0f, radius - half), radius + half, Segments((radius + half) * pixelScale), c);
    }

    static void Band(Vector2 centre, float inner, float outer, int segments, Color c) =>
        Raylib.DrawRing(centre, MathF.Max(0f, inner), outer, 0f, 360f, segments, c);

    /// <summary>The band from <paramref name="under"/> inside a rectangle's edge to <paramref name="width"/> outside it, as four strips.</summary>
    static void Frame(Vector2 corner, Vector2 size, float width, float under, Color c)
    {
        var outer = size.X + 2f * width;
        var across = width + under;
        var side = size.Y - 2f * under;
        Raylib.DrawRectangleV(new Vector2(corner.X - width, corner.Y - width), new Vector2(outer, across), c);
        Raylib.DrawRectangleV(new Vector2(corner.X - width, corner.Y + size.Y - under), new Vector2(outer, across), c);
        Raylib.DrawRectangleV(new Vector2(corner.X - width, corner.Y + under), new Vector2(across, side), c);
        Raylib.DrawRectangleV(new Vector2(corner.X + size.X - under, corner.Y + under), new Vector2(across, side), c);
    }

    /// <summary>The band around a capsule of half thickness <paramref name="half"/>: a strip along each side and a ring at each end.</summary>
    static void CapsuleBand(Vector2 a, Vector2 b, float half, float width, float under, Color c, float pixelScale)
    {
        var along = b - a;
        var length = along.Length();
        if (length > 1e-6f)
        {
            var normal = new Vector2(-along.Y, along.X) / length * (half + (width - under) * 0.5f);
            Line(a + normal, b + normal, width + under, c);
            Line(a - normal, b - normal, width + under, c);
        }
        var segments = Math.Min(MaxCircleSegments / 2, Segments((half + width) * pixelScale));
        Band(a, half - under, half + width, segments, c);
        Band(b, half - under, half + width, segments, c);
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

    /// <summary>
    /// A thick line as one quad of the shapes' texture, the same band Raylib's own line covers. Raylib
    /// draws lines as triangles while its circles, rings and rectangles are quads: each switch
    /// between the two starts a draw call of its own, and a figure's outline switches at every part.
    /// As quads they all stay in one draw call.
    /// </summary>
    public static void Line(Vector2 a, Vector2 b, float thickness, Color c)
    {
        var along = b - a;
        var length = along.Length();
        if (length <= 0f || thickness <= 0f) return;
        var scale = thickness / (2f * length);
        var side = new Vector2(-scale * along.Y, scale * along.X);
        // The shapes' texture may be an atlas with a white patch in it: the quad samples the patch's middle.
        var texture = Raylib.GetShapesTexture();
        var white = Raylib.GetShapesTextureRectangle();
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f((white.X + white.Width * 0.5f) / texture.Width, (white.Y + white.Height * 0.5f) / texture.Height);
        Rlgl.Vertex2f(a.X - side.X, a.Y - side.Y);
        Rlgl.Vertex2f(b.X - side.X, b.Y - side.Y);
        Rlgl.Vertex2f(b.X + side.X, b.Y + side.Y);
        Rlgl.Vertex2f(a.X + side.X, a.Y + side.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static void Capsule(Vector2 a, Vector2 b, float thickness, Color c, float pixelScale)
    {
        if (thickness <= 0f) return;
        var segments = Math.Min(MaxCircleSegments / 2, Segments(thickness * 0.5f * pixelScale));
        Line(a, b, thickness, c);
        Raylib.DrawCircleSector(a, thickness * 0.5f, 0f, 360f, segments, c);
        Raylib.DrawCircleSector(b, thickness * 0.5f, 0f, 360f, segments, c);
    }
}
