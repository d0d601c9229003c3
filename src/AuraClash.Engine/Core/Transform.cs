using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// Where an object is: a local position, rotation about the view axis (degrees) and scale relative to
/// its parent. World values are derived on demand, so moving a parent moves its children.
/// For objects under a canvas the position is in the 1280x720 reference frame (pixels, y down) and
/// <see cref="Size"/> is the widget's rectangle.
/// </summary>
public sealed class Transform
{
    public GameObject GameObject { get; }
    Transform? _parent;
    internal readonly List<Transform> Children = new();

    public Vector3 LocalPosition;
    public float LocalRotation;
    public Vector3 LocalScale = Vector3.One;
    /// <summary>Width and height of a widget's rectangle, centred on its position.</summary>
    public Vector2 Size;

    internal Transform(GameObject owner) => GameObject = owner;

    public Transform? Parent => _parent;
    public int ChildCount => Children.Count;
    public Transform GetChild(int index) => Children[index];

    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        if (parent == _parent) return;
        for (var p = parent; p != null; p = p._parent)
            if (p == this) return; // never make a loop
        var world = Position;
        _parent?.Children.Remove(this);
        _parent = parent;
        parent?.Children.Add(this);
        if (keepWorldPosition) Position = world;
        GameObject.RefreshActiveInHierarchy();
    }

    /// <summary>The world position.</summary>
    public Vector3 Position
    {
        get => _parent == null ? LocalPosition : _parent.TransformPoint(LocalPosition);
        set => LocalPosition = _parent == null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>The world rotation about the view axis, in degrees.</summary>
    public float Rotation
    {
        get => _parent == null ? LocalRotation : _parent.Rotation + LocalRotation;
        set => LocalRotation = _parent == null ? value : value - _parent.Rotation;
    }

    /// <summary>The product of the scales up the parent chain (a flipped parent flips its children).</summary>
    public Vector3 LossyScale => _parent == null ? LocalScale : _parent.LossyScale * LocalScale;

    public Vector3 TransformPoint(Vector3 local)
    {
        var scaled = local * LocalScale;
        var (s, c) = MathF.SinCos(LocalRotation * (MathF.PI / 180f));
        var rotated = new Vector3(scaled.X * c - scaled.Y * s, scaled.X * s + scaled.Y * c, scaled.Z);
        var here = rotated + LocalPosition;
        return _parent == null ? here : _parent.TransformPoint(here);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = _parent == null ? world : _parent.InverseTransformPoint(world);
        var d = inParent - LocalPosition;
        var (s, c) = MathF.SinCos(-LocalRotation * (MathF.PI / 180f));
        var unrotated = new Vector3(d.X * c - d.Y * s, d.X * s + d.Y * c, d.Z);
        return new Vector3(Safe(unrotated.X, LocalScale.X), Safe(unrotated.Y, LocalScale.Y), Safe(unrotated.Z, LocalScale.Z));
    }

    static float Safe(float v, float scale) => scale == 0f ? 0f : v / scale;

    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Finds a direct or deeper child by name, depth first.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in Children)
        {
            if (child.GameObject.Name == name) return child;
            var deeper = child.Find(name);
            if (deeper != null) return deeper;
        }
        return null;
    }
}
