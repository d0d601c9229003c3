using System.Numerics;

namespace AuraClash.Engine;

/// <summary>A body moved by its velocity every physics step. No forces and no gravity unless asked for.</summary>
public sealed class Rigidbody2D : Component
{
    public Vector2 Velocity;
    /// <summary>World units per second squared, added to the velocity each step (0 for most bodies).</summary>
    public float Gravity;
    /// <summary>A kinematic body is moved only by code, never by its velocity.</summary>
    public bool IsKinematic;

    protected internal override void OnEnable() => World.Physics.Register(this);
    protected internal override void OnDisable() => World.Physics.Unregister(this);
}
