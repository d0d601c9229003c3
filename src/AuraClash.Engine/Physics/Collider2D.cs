/*
 * Supplies the shapes that the physics step tests for contact. A collider is in the world's list
 * from OnEnable to OnDisable, and the step calls Overlaps on pairs from different objects.
 * Overlaps works from GetBounds and WorldCentre, which read the Transform on each call, so nothing
 * is cached here.
 */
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
        // A mirrored object has a negative scale; without Abs, half would turn negative and min
        // would exceed max.
        var scale = Transform.LossyScale;
        var sx = MathF.Abs(scale.X);
        var sy = MathF.Abs(scale.Y);
        var centre3 = Transform.TransformPoint(new Vector3(Offset, 0f));
        var centre = new Vector2(centre3.X, centre3.Y);
        // A circle stays round under uneven scale by taking the larger axis: Radius 0.5 at scale
        // (2, -3) gives 1.5 both ways.
        Vector2 half = Shape == ColliderShape.Circle
            ? new Vector2(Radius * MathF.Max(sx, sy))
            : new Vector2(Size.X * sx * 0.5f, Size.Y * sy * 0.5f);
        min = centre - half;
        max = centre + half;
    }

    public Vector2 WorldCentre
    {
        get
        {
            var c = Transform.TransformPoint(new Vector3(Offset, 0f));
            return new Vector2(c.X, c.Y);
        }
    }

    /// <summary>
    /// Touching counts as overlap, since each comparison includes equality.
    /// </summary>
    public bool Overlaps(Collider2D other)
    {
        GetBounds(out var aMin, out var aMax);
        other.GetBounds(out var bMin, out var bMax);
        if (Shape == ColliderShape.Circle && other.Shape == ColliderShape.Circle)
        {
            // Half the width of a circle's bounds is its scaled radius.
            var ra = (aMax.X - aMin.X) * 0.5f;
            var rb = (bMax.X - bMin.X) * 0.5f;
            return Vector2.DistanceSquared(WorldCentre, other.WorldCentre) <= (ra + rb) * (ra + rb);
        }
        if (Shape == ColliderShape.Circle || other.Shape == ColliderShape.Circle)
        {
            var circle = Shape == ColliderShape.Circle ? this : other;
            var box = circle == this ? other : this;
            circle.GetBounds(out var cMin, out var cMax);
            box.GetBounds(out var boxMin, out var boxMax);
            var r = (cMax.X - cMin.X) * 0.5f;
            var centre = circle.WorldCentre;
            // The box point closest to the centre; a centre inside the box is its own nearest
            // point, at distance 0. For a box from (0, 0) to (2, 2) and a centre at (3, 1), it is
            // (2, 1), so radius 1 just touches.
            var nearest = Vector2.Clamp(centre, boxMin, boxMax);
            return Vector2.DistanceSquared(centre, nearest) <= r * r;
        }
        return aMin.X <= bMax.X && bMin.X <= aMax.X && aMin.Y <= bMax.Y && bMin.Y <= aMax.Y;
    }
}
