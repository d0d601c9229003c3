namespace AuraClash.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object. Triggers stay set until a transition uses
/// them. Clip events call the named operations of the object's components: an event at time 0 fires
/// when its state is entered, any other each time the clip's time passes it, and none after the state
/// is left, except that a state left before the time of an event marked to fire on early exit makes
/// that call as it is left. It runs in scaled time unless <see cref="UnscaledTime"/> is set (menus that move while the
/// game is paused), so nothing moves at time scale 0 and everything plays slowly below 1.
/// </summary>
public sealed class Animator : Component
{
    public AnimatorController? Controller;
    public float Speed = 1f;
    public bool UnscaledTime;

    readonly Dictionary<string, int> _paramIndex = new();
    ParamKind[] _kinds = Array.Empty<ParamKind>();
    int[] _values = Array.Empty<int>();
    AnimatorController? _boundTo;
    AnimatorState? _state;
    float _time;
    int _entries;
    readonly Dictionary<AnimationEvent, EventReceiver> _receivers = new();
    readonly HashSet<string> _warned = new();

    public AnimatorState? CurrentState => _state;
    public string CurrentStateName => _state?.Name ?? "";
    public AnimationClip? CurrentClip => _state?.Clip;
    /// <summary>Seconds into the current clip (within one loop).</summary>
    public float StateTime => _time;
    public float NormalizedTime => _state == null ? 0f : _time / _state.Clip.Length;
    public bool IsInState(string name) => _state != null && _state.Name == name;

    protected internal override void Awake() => Bind();
    protected internal override void OnEnable() => World.Animators.Add(this);
    protected internal override void OnDisable() => World.Animators.Remove(this);

    void Bind()
    {
        if (_boundTo == Controller) return;
        _boundTo = Controller;
        _paramIndex.Clear();
        _receivers.Clear();
        _state = null;
        if (Controller == null) { _kinds = Array.Empty<ParamKind>(); _values = Array.Empty<int>(); return; }
        _kinds = new ParamKind[Controller.Parameters.Count];
        _values = new int[_kinds.Length];
        var i = 0;
        foreach (var (name, kind) in Controller.Parameters)
        {
            _paramIndex[name] = i;
            _kinds[i++] = kind;
        }
    }

    int Index(string name, ParamKind kind)
    {
        Bind();
        if (_paramIndex.TryGetValue(name, out var i) && _kinds[i] == kind) return i;
        if (_warned.Add("param:" + name))
            World.Log.Warn($"Animator on \"{GameObject.Name}\" has no {kind} parameter \"{name}\"");
        return -1;
    }

    public void SetTrigger(string name) { var i = Index(name, ParamKind.Trigger); if (i >= 0) _values[i] = 1; }
    public void ResetTrigger(string name) { var i = Index(name, ParamKind.Trigger); if (i >= 0) _values[i] = 0; }
    public bool IsTriggerSet(string name) { var i = Index(name, ParamKind.Trigger); return i >= 0 && _values[i] != 0; }
    public void SetBool(string name, bool value) { var i = Index(name, ParamKind.Bool); if (i >= 0) _values[i] = value ? 1 : 0; }
    public bool GetBool(string name) { var i = Index(name, ParamKind.Bool); return i >= 0 && _values[i] != 0; }
    public void SetInteger(string name, int value) { var i = Index(name, ParamKind.Int); if (i >= 0) _values[i] = value; }
    public int GetInteger(string name) { var i = Index(name, ParamKind.Int); return i >= 0 ? _values[i] : 0; }

    /// <summary>Jumps straight into a state from its start.</summary>
    public void Play(string stateName)
    {
        Bind();
        var state = Controller?.FindState(stateName);
        if (state == null)
        {
            if (_warned.Add("state:" + stateName))
                World.Log.Warn($"Animator on \"{GameObject.Name}\" has no state \"{stateName}\"");
            return;
        }
        Enter(state);
    }

    /// <summary>Advances by this frame's time; the world calls it after the frame's updates.</summary>
    internal void Tick(float scaledDelta, float unscaledDelta)
    {
        Bind();
        if (Controller == null) return;
        if (_state == null)
        {
            var first = Controller.FindState(Controller.DefaultState);
            if (first == null) return;
            Enter(first);
        }
        var dt = (UnscaledTime ? unscaledDelta : scaledDelta) * Speed * _state!.Speed;
        if (dt <= 0f) return;

        TryTransition(exitTimeOnly: false);
        Advance(dt);
        TryTransition(exitTimeOnly: true);
    }

    void Advance(float dt)
    {
        var state = _state!;
        var clip = state.Clip;
        var entry = _entries;
        var from = _time;
        var to = _time + dt;
        if (clip.Loop && to >= clip.Length)
        {
            FireBetween(clip, from, clip.Length, entry);
            if (_entries != entry) return;
            to -= clip.Length;
            if (to >= clip.Length) to %= clip.Length;
            _time = to;
            FireFrom(clip, 0f, to, entry, includeStart: true);
            return;
        }
        if (!clip.Loop && to > clip.Length) to = clip.Length;
        _time = to;
        FireBetween(clip, from, to, entry);
    }

    void FireBetween(AnimationClip clip, float from, float to, int entry) => FireFrom(clip, from, to, entry, includeStart: false);

    void FireFrom(AnimationClip clip, float from, float to, int entry, bool includeStart)
    {
        var events = clip.Events;
        for (var i = 0; i < events.Length; i++)
        {
            var e = events[i];
            if (e.Time > to) break;
            if (e.Time < from || (!includeStart && e.Time <= from)) continue;
            if (e.Time == 0f && !includeStart) continue; // time-0 events belong to the entry
            Fire(e);
            if (_entries != entry) return; // the event changed state: the rest of this clip is left
        }
    }

    void Enter(AnimatorState state)
    {
        if (_state != null && !Leave_Early(_state)) return;
        _state = state;
        _time = 0f;
        var entry = ++_entries;
        var events = state.Clip.Events;
        for (var i = 0; i < events.Length && events[i].Time <= 0f; i++)
        {
            Fire(events[i]);
            if (_entries != entry) return;
        }
    }

    /// <summary>
    /// The state is being left: its early-exit events not yet passed in this pass of the clip fire now.
    /// False when one of them moved the animator on by itself, so the entry that was under way is dropped.
    /// </summary>
    bool Leave_Early(AnimatorState leaving)
    {
        var entry = _entries;
        var events = leaving.Clip.Events;
        for (var i = 0; i < events.Length; i++)
        {
            var e = events[i];
            if (!e.FiresOnEarlyExit || e.Time <= _time) continue;
            Fire(e);
            if (_entries != entry) return false;
        }
        return true;
    }

    void TryTransition(bool exitTimeOnly)
    {
        var transitions = Controller!.Transitions;
        // Transitions from any state win over those of the current state.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < transitions.Count; i++)
            {
                var t = transitions[i];
                var fromAny = t.From == null;
                if (fromAny != (pass == 0)) continue;
                if (!fromAny && t.From != _state!.Name) continue;
                if (t.ExitTime.HasValue != exitTimeOnly) continue;
                if (fromAny && !t.CanTransitionToSelf && t.To == _state!.Name) continue;
                if (t.ExitTime is { } exit && NormalizedTimeForExit() < exit) continue;
                if (!ConditionsHold(t.Conditions)) continue;
                var target = Controller.FindState(t.To);
                if (target == null) continue;
                ConsumeTriggers(t.Conditions);
                Enter(target);
                return;
            }
        }
    }

    float NormalizedTimeForExit() => _state!.Clip.Loop ? (_time >= _state.Clip.Length - 1e-5f ? 1f : NormalizedTime) : _time / _state.Clip.Length + 1e-5f;

    bool ConditionsHold(Condition[] conditions)
    {
        foreach (var c in conditions)
        {
            if (!_paramIndex.TryGetValue(c.Parameter, out var i)) return false;
            var v = _values[i];
            var ok = c.Mode switch
            {
                ConditionMode.If => v != 0,
                ConditionMode.IfNot => v == 0,
                ConditionMode.Equals => v == c.Threshold,
                ConditionMode.NotEqual => v != c.Threshold,
                ConditionMode.Greater => v > c.Threshold,
                ConditionMode.Less => v < c.Threshold,
                _ => false,
            };
            if (!ok) return false;
        }
        return true;
    }

    void ConsumeTriggers(Condition[] conditions)
    {
        foreach (var c in conditions)
            if (_paramIndex.TryGetValue(c.Parameter, out var i) && _kinds[i] == ParamKind.Trigger) _values[i] = 0;
    }

    void Fire(AnimationEvent e)
    {
        if (!_receivers.TryGetValue(e, out var receiver))
        {
            receiver = EventReceiver.Resolve(GameObject, e.Operation);
            _receivers[e] = receiver;
            if (receiver.IsEmpty && _warned.Add("event:" + e.Operation))
                World.Log.Warn($"Animation event \"{e.Operation}\" of clip \"{_state?.Clip.Name}\" on \"{GameObject.Name}\" has no receiver");
        }
        receiver.Call(e);
    }

    /// <summary>Writes the current pose of the figure into <paramref name="values"/>.</summary>
    public void SamplePose(Span<float> values) => _state?.Clip.SamplePose(_time, values);
}
