using System.Numerics;

namespace AuraClash.Engine;

public enum ColliderShape { Box, Circle }

/// <summary>
/// A trigger area. When two colliders begin to overlap, every component of both objects gets
/// <see cref="Component.OnTriggerEnter2D"/> with the other collider (whose tag tells what it touched).
/// </summary>
public sealed class Collider2D : Component
{
    public ColliderShape Shape = ColliderShape.Box;
    /// <summary>
    /// Local units: it goes through the Transform, so the object's scale affects it too.
    /// </summary>
    public Vector2 Offset;
    /// <summary>Box width and height, in local units (scaled by the object's scale).</summary>
    public Vector2 Size = Vector2.One;
    public float Radius = 0.5f;
    public bool IsTrigger = true;

    protected internal override void OnEnable() => World.Physics.Register(this);
    protected internal override void OnDisable() => World.Physics.Unregister(this);

    /// <summary>The world-space box that holds the collider.</summary>
    public void GetBounds(out Vector2 min, out Vector2 max)
    {
        var placed = Place();
        min = placed.Min;
        max = placed.Max;
    }

    public Vector2 WorldCentre
    {
        get
        {
            var c = Transform.TransformPoint(new Vector3(Offset, 0f));
            return new Vector2(c.X, c.Y);
        }
    }

    public bool Overlaps(Collider2D other) => Overlaps(Place(), other.Place());

    /// <summary>Where a collider lies at one step: its shape, centre and world box, read once for all its pairs.</summary>
    internal readonly record struct Placed(ColliderShape Shape, Vector2 Centre, Vector2 Min, Vector2 Max);

    /// <summary>Its centre (as <see cref="WorldCentre"/>) and box, found by one walk up the parents.</summary>
    internal Placed Place()
    {
        var scale = Transform.LossyScale;
        var sx = MathF.Abs(scale.X);
        var sy = MathF.Abs(scale.Y);
        var centre3 = Transform.TransformPoint(new Vector3(Offset, 0f));
        var centre = new Vector2(centre3.X, centre3.Y);
        Vector2 half = Shape == ColliderShape.Circle
            ? new Vector2(Radius * MathF.Max(sx, sy))
            : new Vector2(Size.X * sx * 0.5f, Size.Y * sy * 0.5f);
        return new Placed(Shape, centre, centre - half, centre + half);
    }

    internal static bool Overlaps(in Placed a, in Placed b)
    {
        if (a.Shape == ColliderShape.Circle && b.Shape == ColliderShape.Circle)
        {
            var ra = (a.Max.X - a.Min.X) * 0.5f;
            var rb = (b.Max.X - b.Min.X) * 0.5f;
            return Vector2.DistanceSquared(a.Centre, b.Centre) <= (ra + rb) * (ra + rb);
        }
        if (a.Shape == ColliderShape.Circle || b.Shape == ColliderShape.Circle)
        {
            ref readonly var circle = ref a.Shape == ColliderShape.Circle ? ref a : ref b;
            ref readonly var box = ref a.Shape == ColliderShape.Circle ? ref b : ref a;
            var r = (circle.Max.X - circle.Min.X) * 0.5f;
            var nearest = Vector2.Clamp(circle.Centre, box.Min, box.Max);
            return Vector2.DistanceSquared(circle.Centre, nearest) <= r * r;
        }
        return a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;
    }
}
