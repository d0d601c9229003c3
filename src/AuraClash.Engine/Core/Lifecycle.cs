namespace AuraClash.Engine;

/// <summary>
/// Calls the components' hooks. While a prefab or a scene is being built, Awake and OnEnable wait
/// until the whole tree exists and its authored fields are filled in, as a loaded asset would behave.
/// </summary>
public sealed class Lifecycle
{
    readonly List<Component> _components = new(512);
    readonly List<Component> _pendingAwake = new();
    // A frame walks only the components that have a hook to run: those not started yet, and those
    // whose kind has its own Update, LateUpdate or FixedUpdate. Each list keeps the order of creation.
    readonly List<Component> _unstarted = new(512);
    readonly List<Component> _updates = new(128);
    readonly List<Component> _lateUpdates = new(128);
    readonly List<Component> _fixedUpdates = new(64);
    int _buildDepth;
    bool _sweepNeeded;
    // Set whenever a component is added or changes activity: only then can one be due to start.
    bool _startsDue;

    public int ComponentCount => _components.Count;

    internal void Added(Component c)
    {
        _components.Add(c);
        _unstarted.Add(c);
        _startsDue = true;
        var hooks = FrameHooks.Of(c.GetType());
        if ((hooks & FrameHook.Update) != 0) _updates.Add(c);
        if ((hooks & FrameHook.LateUpdate) != 0) _lateUpdates.Add(c);
        if ((hooks & FrameHook.FixedUpdate) != 0) _fixedUpdates.Add(c);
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
        _startsDue = true;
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
        if (!_startsDue) return;
        _startsDue = false;
        // A Start may add components; they join the end of the list and start in this same pass.
        var started = false;
        for (var i = 0; i < _unstarted.Count; i++)
        {
            var c = _unstarted[i];
            if (c.Started || !c.IsActiveAndEnabled || !c.Awoken) continue;
            c.Started = true;
            started = true;
            c.Start();
        }
        if (started) _unstarted.RemoveAll(static c => c.Started);
    }

    internal void RunUpdates()
    {
        var count = _updates.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _updates[i];
            if (c.Started && c.IsActiveAndEnabled) c.Update();
        }
    }

    internal void RunLateUpdates()
    {
        var count = _lateUpdates.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _lateUpdates[i];
            if (c.Started && c.IsActiveAndEnabled) c.LateUpdate();
        }
    }

    internal void RunFixedUpdates()
    {
        var count = _fixedUpdates.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _fixedUpdates[i];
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
        _unstarted.RemoveAll(static c => c.GameObject.IsDestroyed);
        _updates.RemoveAll(static c => c.GameObject.IsDestroyed);
        _lateUpdates.RemoveAll(static c => c.GameObject.IsDestroyed);
        _fixedUpdates.RemoveAll(static c => c.GameObject.IsDestroyed);
    }

    internal void Clear()
    {
        _components.Clear();
        _pendingAwake.Clear();
        _unstarted.Clear();
        _updates.Clear();
        _lateUpdates.Clear();
        _fixedUpdates.Clear();
    }
}
