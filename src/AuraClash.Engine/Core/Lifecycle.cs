namespace AuraClash.Engine;

/// <summary>
/// Calls the components' hooks. While a prefab or a scene is being built, Awake and OnEnable wait
/// until the whole tree exists and its authored fields are filled in, as a loaded asset would behave.
/// </summary>
public sealed class Lifecycle
{
    readonly List<Component> _components = new(512);
    readonly List<Component> _pendingAwake = new();
    int _buildDepth;
    bool _sweepNeeded;

    public int ComponentCount => _components.Count;

    internal void Added(Component c)
    {
        _components.Add(c);
        if (_buildDepth > 0) _pendingAwake.Add(c);
        else ActiveChanged(c);
    }

    internal void BeginBuild() => _buildDepth++;

    internal void EndBuild()
    {
        if (--_buildDepth > 0) return;
        // Awake may build more objects; those join the end of this same list.
        for (var i = 0; i < _pendingAwake.Count; i++) ActiveChanged(_pendingAwake[i]);
        _pendingAwake.Clear();
    }

    internal bool IsBuilding(Component c) => _buildDepth > 0 && _pendingAwake.Contains(c);

    internal void ActiveChanged(Component c)
    {
        if (c.GameObject.IsDestroyed) return;
        if (_buildDepth > 0 && _pendingAwake.Contains(c)) return;
        var active = c.IsActiveAndEnabled;
        if (active && !c.Awoken)
        {
            c.Awoken = true;
            c.Awake();
        }
        if (active == c.WasActive) return;
        c.WasActive = active;
        if (active) c.OnEnable();
        else c.OnDisable();
    }

    internal void RunStarts()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (c.Started || !c.IsActiveAndEnabled || !c.Awoken) continue;
            c.Started = true;
            c.Start();
        }
    }

    internal void RunUpdates()
    {
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _components[i];
            if (c.Started && c.IsActiveAndEnabled) c.Update();
        }
    }

    internal void RunLateUpdates()
    {
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _components[i];
            if (c.Started && c.IsActiveAndEnabled) c.LateUpdate();
        }
    }

    internal void RunFixedUpdates()
    {
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _components[i];
            if (c.Started && c.IsActiveAndEnabled) c.FixedUpdate();
        }
    }

    internal void Destroyed(GameObject go)
    {
        foreach (var c in go.Components)
        {
            if (c.WasActive) { c.WasActive = false; c.OnDisable(); }
            if (c.Awoken) c.OnDestroy();
        }
        _sweepNeeded = true;
    }

    internal void Sweep()
    {
        if (!_sweepNeeded) return;
        _sweepNeeded = false;
        _components.RemoveAll(static c => c.GameObject.IsDestroyed);
    }

    internal void Clear()
    {
        _components.Clear();
        _pendingAwake.Clear();
    }
}
