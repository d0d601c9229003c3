using System.Numerics;

namespace AuraClash.Engine;

public enum ShapeKind { Circle, Ring, Rect, RoundRect, Triangle, Line, Capsule }

/// <summary>
/// One primitive of a drawing, in the drawing's own units. Rect and RoundRect use A as the centre
/// and B as the size; Line and Capsule go from A to B with <see cref="Thickness"/>; Triangle is A, B, C.
/// </summary>
public readonly record struct ArtShape(ShapeKind Kind, Vector2 A, Vector2 B, Vector2 C, float Radius, float Thickness, Color4 Color);

/// <summary>
/// A drawing of the art folder placed in a picture: from the drawing's game units into the picture's.
/// A figure's head holds a face for each mood and shows the one its figure is in; -1 shows always.
/// </summary>
public readonly record struct PlacedDrawing(Drawing Drawing, Matrix3x2 Transform, int Mood = -1);

/// <summary>
/// A picture made of primitives and of drawings from the art folder: the look of props, icons and
/// figure parts, drawn by the host. Its shapes come first, its drawings over them in order.
/// </summary>
public sealed class VectorArt
{
    public string Name { get; }
    readonly List<ArtShape> _shapes = new();
    readonly List<PlacedDrawing> _drawings = new();
    public IReadOnlyList<ArtShape> Shapes => _shapes;
    public IReadOnlyList<PlacedDrawing> Drawings => _drawings;

    public VectorArt(string name) => Name = name;

    int _boundsOf = -1;
    Vector2 _min, _max;

    /// <summary>The box around the drawing in its own units (pictures are fitted into widgets by it), worked out again only after shapes were added.</summary>
    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            if (_boundsOf != _shapes.Count + _drawings.Count * 100000)
            {
                _boundsOf = _shapes.Count + _drawings.Count * 100000;
                (_min, _max) = Measure();
            }
            return (_min, _max);
        }
    }

    (Vector2 Min, Vector2 Max) Measure()
    {
        if (_shapes.Count == 0 && _drawings.Count == 0) return (Vector2.Zero, Vector2.Zero);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var placed in _drawings)
        {
            var d = placed.Drawing;
            foreach (var corner in new[] { d.Min, d.Max, new Vector2(d.Min.X, d.Max.Y), new Vector2(d.Max.X, d.Min.Y) })
                Grow(ref min, ref max, Vector2.Transform(corner, placed.Transform), Vector2.Zero);
        }
        for (var i = 0; i < _shapes.Count; i++)
        {
            var s = _shapes[i];
            switch (s.Kind)
            {
                case ShapeKind.Circle: Grow(ref min, ref max, s.A, new Vector2(s.Radius)); break;
                case ShapeKind.Ring: Grow(ref min, ref max, s.A, new Vector2(s.Radius + s.Thickness * 0.5f)); break;
                case ShapeKind.Rect:
                case ShapeKind.RoundRect: Grow(ref min, ref max, s.A, s.B * 0.5f); break;
                case ShapeKind.Triangle:
                    Grow(ref min, ref max, s.A, Vector2.Zero);
                    Grow(ref min, ref max, s.B, Vector2.Zero);
                    Grow(ref min, ref max, s.C, Vector2.Zero);
                    break;
                case ShapeKind.Line:
                case ShapeKind.Capsule:
                    Grow(ref min, ref max, s.A, new Vector2(s.Thickness * 0.5f));
                    Grow(ref min, ref max, s.B, new Vector2(s.Thickness * 0.5f));
                    break;
            }
        }
        return (min, max);
    }

    static void Grow(ref Vector2 min, ref Vector2 max, Vector2 centre, Vector2 half)
    {
        min = Vector2.Min(min, centre - half);
        max = Vector2.Max(max, centre + half);
    }

    /// <summary>
    /// The box a widget fits the picture by, when it is not the drawing's own bounds: a set of
    /// pictures framed alike (portraits) shows each at the same scale and place, whatever sticks out.
    /// </summary>
    public (Vector2 Min, Vector2 Max)? Fit_Box { get; private set; }

    public VectorArt Fitted(Vector2 min, Vector2 max)
    {
        Fit_Box = (min, max);
        return this;
    }

    /// <summary>A copy with the same shapes and placements whose drawings are what <paramref name="redraw"/> makes of each (the same pictures in other colours).</summary>
    public VectorArt Redrawn(Func<Drawing, Drawing> redraw)
    {
        var copy = new VectorArt(Name) { Fit_Box = Fit_Box };
        copy._shapes.AddRange(_shapes);
        foreach (var placed in _drawings) copy._drawings.Add(placed with { Drawing = redraw(placed.Drawing) });
        return copy;
    }

    /// <summary>Places a drawing in the picture, from its game units by <paramref name="transform"/>; a mood of -1 shows it in every mood.</summary>
    public VectorArt Place(Drawing drawing, Matrix3x2 transform, int mood = -1) { _drawings.Add(new(drawing, transform, mood)); return this; }

    public VectorArt Circle(Vector2 centre, float radius, Color4 color) { _shapes.Add(new(ShapeKind.Circle, centre, default, default, radius, 0, color)); return this; }
    public VectorArt Ring(Vector2 centre, float radius, float thickness, Color4 color) { _shapes.Add(new(ShapeKind.Ring, centre, default, default, radius, thickness, color)); return this; }
    public VectorArt Rect(Vector2 centre, Vector2 size, Color4 color) { _shapes.Add(new(ShapeKind.Rect, centre, size, default, 0, 0, color)); return this; }
    public VectorArt RoundRect(Vector2 centre, Vector2 size, float radius, Color4 color) { _shapes.Add(new(ShapeKind.RoundRect, centre, size, default, radius, 0, color)); return this; }
    public VectorArt Triangle(Vector2 a, Vector2 b, Vector2 c, Color4 color) { _shapes.Add(new(ShapeKind.Triangle, a, b, c, 0, 0, color)); return this; }
    public VectorArt Line(Vector2 a, Vector2 b, float thickness, Color4 color) { _shapes.Add(new(ShapeKind.Line, a, b, default, 0, thickness, color)); return this; }
    public VectorArt Capsule(Vector2 a, Vector2 b, float thickness, Color4 color) { _shapes.Add(new(ShapeKind.Capsule, a, b, default, 0, thickness, color)); return this; }

    /// <summary>A polygon fanned into triangles from its first point (convex outlines).</summary>
    public VectorArt Polygon(Color4 color, params Vector2[] points)
    {
        for (var i = 1; i + 1 < points.Length; i++) Triangle(points[0], points[i], points[i + 1], color);
        return this;
    }
}
