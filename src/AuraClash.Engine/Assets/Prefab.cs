using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// A loaded asset that builds a ready object tree. A path that did not resolve gives a missing
/// prefab: instantiating it makes an empty, inactive placeholder, so nothing fails later on a null.
/// </summary>
public sealed class Prefab
{
    readonly Func<World, GameObject>? _build;
    public string Path { get; }
    public bool IsMissing => _build == null;

    internal Prefab(string path, Func<World, GameObject>? build)
    {
        Path = path;
        _build = build;
    }

    internal GameObject Build(World world, Vector3 position)
    {
        GameObject go;
        if (_build == null)
        {
            go = world.CreateObject("Missing " + Path);
            go.SetActive(false);
        }
        else go = _build(world);
        go.Transform.Position = position;
        return go;
    }
}
