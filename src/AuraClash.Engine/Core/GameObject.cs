/*
 * Ties a transform and a list of components together and tracks whether they are live. SetActive,
 * like Transform.SetParent, leads to RefreshActiveInHierarchy, which recomputes the cached state
 * down the tree and has the components of a changed object report to World.Lifecycle, where their
 * hooks run. AddComponent registers with the same Lifecycle, and a new Tag goes through
 * World.Objects so its look-up lists stay in step.
 */
using System.Numerics;

namespace AuraClash.Engine;

/// <summary>A scene object: a name, a tag, a transform and the components that give it a role.</summary>
public sealed class GameObject
{
    static int _nextId;

    public World World { get; }
    public int Id { get; }
    public string Name;
    public Transform Transform { get; }
    internal readonly List<Component> Components = new();
    string _tag = "Untagged";
    bool _activeSelf = true;
    bool _activeInHierarchy = true;
    internal bool Destroyed;

    internal GameObject(World world, string name)
    {
        World = world;
        Id = Interlocked.Increment(ref _nextId);
        Name = name;
        Transform = new Transform(this);
    }

    public string Tag
    {
        get => _tag;
        set
        {
            if (_tag == value) return;
            World.Objects.Retag(this, _tag, value);
            _tag = value;
        }
    }

    public bool CompareTag(string tag) => _tag == tag;
    public bool ActiveSelf => _activeSelf;
    /// <summary>
    /// The cached flag takes no account of destruction, so a destroyed object reads as inactive
    /// here even while the flag is still true.
    /// </summary>
    public bool ActiveInHierarchy => _activeInHierarchy && !Destroyed;
    public bool IsDestroyed => Destroyed;

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        RefreshActiveInHierarchy();
    }

    internal void RefreshActiveInHierarchy()
    {
        var parent = Transform.Parent;
        // Uses the parent's cached flag, so a parent must be refreshed before its children: an
        // object with _activeSelf true under an inactive parent gets false.
        var now = _activeSelf && (parent == null || parent.GameObject._activeInHierarchy);
        if (now != _activeInHierarchy)
        {
            // Stored before the callbacks, because Lifecycle picks OnEnable or OnDisable from
            // IsActiveAndEnabled, which reads this flag.
            _activeInHierarchy = now;
            foreach (var c in Components) c.ActiveChanged();
        }
        foreach (var child in Transform.Children) child.GameObject.RefreshActiveInHierarchy();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        Components.Add(component);
        // Comes last because Lifecycle needs the owner set by Attach. Outside a build, on an
        // active object, Awake and OnEnable run inside this call, so fields the caller sets on the
        // returned component are too late for them.
        World.Lifecycle.Added(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in Components)
            if (c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>This object's component of that kind, else the first one found depth first below it.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        // An inactive object ends the search of its whole branch. Matches are appended; results is
        // not cleared first.
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in Components)
            if (c is T t) results.Add(t);
        foreach (var child in Transform.Children)
            child.GameObject.GetComponentsInChildren(results, includeInactive);
    }

    public IReadOnlyList<Component> AllComponents => Components;

    /// <summary>
    /// Hands a trigger contact to this object's own components, as if its own collider had touched
    /// <paramref name="other"/>: a child collider can report for its parent this way.
    /// </summary>
    public void RelayTriggerEnter(Collider2D other)
    {
        // Indexed rather than foreach, so a handler may add components to this object while the
        // loop runs.
        for (var i = 0; i < Components.Count; i++)
        {
            var c = Components[i];
            if (c.Awoken && c.IsActiveAndEnabled) c.OnTriggerEnter2D(other);
        }
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public override string ToString() => $"{Name} ({_tag})";
}
