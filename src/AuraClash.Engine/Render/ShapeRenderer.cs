using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// Draws a <see cref="VectorArt"/> at its object's transform, in world units, grown by <see cref="Scale"/>
/// and moved by <see cref="Offset"/>: one object can carry several pictures that each go their own way.
/// </summary>
public sealed class ShapeRenderer : Component
{
    public VectorArt? Art;
    public Color4 Tint = Color4.White;
    public int SortingOrder;
    public bool Additive;
    public Vector2 Offset;
    public float Scale = 1f;

    protected internal override void OnEnable() => World.Drawables.Add(this);
    protected internal override void OnDisable() => World.Drawables.Remove(this);
}
