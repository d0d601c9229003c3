namespace AuraClash.Engine;

/// <summary>Draws a <see cref="VectorArt"/> at its object's transform, in world units.</summary>
public sealed class ShapeRenderer : Component
{
    public VectorArt? Art;
    public Color4 Tint = Color4.White;
    public int SortingOrder;
    public bool Additive;

    protected internal override void OnEnable() => World.Drawables.Add(this);
    protected internal override void OnDisable() => World.Drawables.Remove(this);
}
