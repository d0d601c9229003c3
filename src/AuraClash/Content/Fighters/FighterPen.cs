/*
 * Forwards shape calls to a VectorArt after converting them from the caller's units, so the same
 * drawing code can serve at different places and sizes. Positions are scaled and shifted, while
 * radii, sizes and thicknesses are only scaled. Shapes land in the given art in call order. Scaled
 * works apart from any pen, rebuilding a finished drawing shape by shape.
 */
using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>Writes shapes into a drawing, moved and scaled (the portrait draws the head bigger, a tall fighter is drawn larger).</summary>
readonly struct FighterPen
{
    readonly VectorArt _art;
    readonly Vector2 _offset;
    readonly float _scale;

    public FighterPen(VectorArt art, Vector2 offset, float scale)
    {
        _art = art;
        _offset = offset;
        _scale = scale;
    }

    /// <summary>
    /// Scales first, then shifts, so the offset is in the target's units: offset (1, 2) and scale 2
    /// take (0.5, 0.25) to (2, 2.5).
    /// </summary>
    Vector2 P(Vector2 v) => _offset + v * _scale;

    public void Circle(Vector2 c, float r, Color4 color) => _art.Circle(P(c), r * _scale, color);
    public void Ring(Vector2 c, float r, float t, Color4 color) => _art.Ring(P(c), r * _scale, t * _scale, color);
    public void Rect(Vector2 c, Vector2 size, Color4 color) => _art.Rect(P(c), size * _scale, color);
    public void RoundRect(Vector2 c, Vector2 size, float r, Color4 color) => _art.RoundRect(P(c), size * _scale, r * _scale, color);
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color4 color) => _art.Triangle(P(a), P(b), P(c), color);
    public void Line(Vector2 a, Vector2 b, float t, Color4 color) => _art.Line(P(a), P(b), t * _scale, color);
    public void Capsule(Vector2 a, Vector2 b, float t, Color4 color) => _art.Capsule(P(a), P(b), t * _scale, color);

    public void Polygon(Color4 color, params Vector2[] points)
    {
        // Converts into a new array, leaving one passed in by the caller unchanged.
        var moved = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) moved[i] = P(points[i]);
        _art.Polygon(color, moved);
    }

    /// <summary>A copy of <paramref name="art"/> scaled about its origin.</summary>
    public static VectorArt Scaled(VectorArt art, float scale)
    {
        // At scale 1 the caller gets the same object back, not a copy, so changing the result
        // would change the source too.
        if (scale == 1f) return art;
        var copy = new VectorArt(art.Name);
        foreach (var s in art.Shapes)
        {
            // A kind without a case is left out of the copy, so a new ShapeKind needs its own line
            // here. B is a size for the rectangles and a point for the others; with no offset,
            // both scale alike.
            switch (s.Kind)
            {
                case ShapeKind.Circle: copy.Circle(s.A * scale, s.Radius * scale, s.Color); break;
                case ShapeKind.Ring: copy.Ring(s.A * scale, s.Radius * scale, s.Thickness * scale, s.Color); break;
                case ShapeKind.Rect: copy.Rect(s.A * scale, s.B * scale, s.Color); break;
                case ShapeKind.RoundRect: copy.RoundRect(s.A * scale, s.B * scale, s.Radius * scale, s.Color); break;
                case ShapeKind.Triangle: copy.Triangle(s.A * scale, s.B * scale, s.C * scale, s.Color); break;
                case ShapeKind.Line: copy.Line(s.A * scale, s.B * scale, s.Thickness * scale, s.Color); break;
                case ShapeKind.Capsule: copy.Capsule(s.A * scale, s.B * scale, s.Thickness * scale, s.Color); break;
            }
        }
        return copy;
    }
}
