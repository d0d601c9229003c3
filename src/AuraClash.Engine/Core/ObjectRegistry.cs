/*
 * Keeps each object in two places, one list of all and one list per tag, which Add and Sweep
 * change together. Removal takes two steps: MarkDoomed only notes the object, and Sweep later
 * takes it out of both. Until then Count and the indexer still include it, as they do inactive
 * objects, while the Find methods pass over whatever is not ActiveInHierarchy.
 */
namespace AuraClash.Engine;

/// <summary>Every live object of the world, with look-up by tag.</summary>
public sealed class ObjectRegistry
{
    readonly List<GameObject> _all = new(256);
    readonly Dictionary<string, List<GameObject>> _byTag = new();
    readonly List<GameObject> _doomed = new();

    public int Count => _all.Count;
    public GameObject this[int index] => _all[index];

    internal void Add(GameObject go)
    {
        _all.Add(go);
        TagList(go.Tag).Add(go);
    }

    internal void Retag(GameObject go, string oldTag, string newTag)
    {
        TagList(oldTag).Remove(go);
        // Joins at the end, so FindWithTag prefers the active object that has carried the tag
        // longest.
        TagList(newTag).Add(go);
    }

    List<GameObject> TagList(string tag)
    {
        if (!_byTag.TryGetValue(tag, out var list))
        {
            list = new List<GameObject>();
            _byTag[tag] = list;
        }
        return list;
    }

    /// <summary>The first active object with the tag, or null.</summary>
    public GameObject? FindWithTag(string tag)
    {
        if (!_byTag.TryGetValue(tag, out var list)) return null;
        foreach (var go in list)
            if (go.ActiveInHierarchy) return go;
        return null;
    }

    public void FindAllWithTag(string tag, List<GameObject> results)
    {
        if (!_byTag.TryGetValue(tag, out var list)) return;
        foreach (var go in list)
            if (go.ActiveInHierarchy) results.Add(go);
    }

    public GameObject? FindByName(string name)
    {
        foreach (var go in _all)
            if (go.Name == name && go.ActiveInHierarchy) return go;
        return null;
    }

    internal void MarkDoomed(GameObject go) => _doomed.Add(go);

    /// <summary>Drops the objects destroyed this frame; called once at the end of the frame.</summary>
    internal void Sweep()
    {
        if (_doomed.Count == 0) return;
        foreach (var go in _doomed)
        {
            _all.Remove(go);
            // Works because the Tag setter calls Retag, so the current tag names the list holding
            // the object.
            TagList(go.Tag).Remove(go);
        }
        _doomed.Clear();
    }

    internal void Clear()
    {
        _all.Clear();
        _byTag.Clear();
        _doomed.Clear();
    }
}
