using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// An orthographic camera: <see cref="OrthographicSize"/> is half the visible height in world units,
/// <see cref="Aspect"/> the width over the height (16:9 in the game).
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize = 5f;
    public float Aspect = 16f / 9f;
    public Color4 Background = new(0.05f, 0.05f, 0.08f);

    public float HalfWidth => OrthographicSize * Aspect;

    protected internal override void OnEnable() => World.MainCamera ??= this;
    protected internal override void OnDisable() { if (World.MainCamera == this) World.MainCamera = null; }

    /// <summary>Where a world point lands in the 1280x720 reference frame (pixels, y down).</summary>
    public Vector2 WorldToReference(Vector3 world)
    {
        var centre = Transform.Position;
        var unitsPerPixel = OrthographicSize * 2f / ReferenceFrame.Height;
        return new Vector2(
            ReferenceFrame.Width / 2f + (world.X - centre.X) / unitsPerPixel,
            ReferenceFrame.Height / 2f - (world.Y - centre.Y) / unitsPerPixel);
    }

    public Vector3 ReferenceToWorld(Vector2 reference)
    {
        var centre = Transform.Position;
        var unitsPerPixel = OrthographicSize * 2f / ReferenceFrame.Height;
        return new Vector3(centre.X + (reference.X - ReferenceFrame.Width / 2f) * unitsPerPixel,
            centre.Y - (reference.Y - ReferenceFrame.Height / 2f) * unitsPerPixel, 0f);
    }
}

/// <summary>The fixed frame the game is laid out in; the host letterboxes it to the window.</summary>
public static class ReferenceFrame
{
    public const float Width = 1280f;
    public const float Height = 720f;
}
