using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>Puts a fighter's preview on a selection screen's stand.</summary>
public static class Preview_Stand
{
    /// <summary>The preview at <paramref name="at"/> with no rotation, facing right (1) or left (−1).</summary>
    public static GameObject Place(World world, Prefab prefab, Vector3 at, float facing)
    {
        var preview = world.Instantiate(prefab, at);
        preview.Transform.LocalRotation = 0f;
        preview.Transform.LocalScale = new Vector3(facing, 1f, 1f);
        return preview;
    }

    /// <summary>
    /// The preview shown among a canvas's widgets: standing in <paramref name="place"/> (its origin at the
    /// place's middle, <paramref name="unitsTall"/> of its units filling the place's height), facing right.
    /// </summary>
    public static GameObject In_Widget(World world, Prefab prefab, Transform place, float unitsTall)
    {
        var preview = world.Instantiate(prefab, place.Position);
        preview.Transform.SetParent(place, keepWorldPosition: false);
        preview.Transform.LocalPosition = Vector3.Zero;
        preview.Transform.LocalRotation = 0f;
        preview.Transform.LocalScale = Vector3.One;
        preview.Transform.Size = place.Size;
        preview.AddComponent<FigureWidget>().UnitsTall = unitsTall;
        return preview;
    }
}
