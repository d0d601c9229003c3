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
}
