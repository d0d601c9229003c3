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
    // Each operation the controller's clips call, with the components that answer it on this object:
    // resolved when the controller is bound, again only if the object gains components.
    readonly Dictionary<string, EventReceiver> _receivers = new();
    int _receiversForComponents = -1;
    // Found when the controller is bound, so a frame tests its transitions without looking names up:
    // the parameter index of each condition of each transition, the transitions from any state, and
    // those from each state by its name (those of the current state kept at hand).
    int[][] _conditionParams = Array.Empty<int[]>();
    int[] _fromAny = Array.Empty<int>();
    readonly Dictionary<string, int[]> _fromState = new();
    int[] _fromCurrent = Array.Empty<int>();
    readonly HashSet<string> _warnedParams = new();
    readonly HashSet<string> _warnedStates = new();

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
        _receiversForComponents = -1;
        _state = null;
        if (Controller == null) { _kinds = Array.Empty<ParamKind>(); _values = Array.Empty<int>(); _conditionParams = Array.Empty<int[]>(); return; }
        _kinds = new ParamKind[Controller.Parameters.Count];
        _values = new int[_kinds.Length];
        var i = 0;
        foreach (var (name, kind) in Controller.Parameters)
        {
            _paramIndex[name] = i;
            _kinds[i++] = kind;
        }
        IndexTransitions();
        ResolveReceivers();
    }

    void IndexTransitions()
    {
        var transitions = Controller!.Transitions;
        _conditionParams = new int[transitions.Count][];
        var fromAny = new List<int>();
        var fromState = new Dictionary<string, List<int>>();
        for (var t = 0; t < transitions.Count; t++)
        {
            var conditions = transitions[t].Conditions;
            var indices = _conditionParams[t] = new int[conditions.Length];
            for (var c = 0; c < conditions.Length; c++)
                indices[c] = _paramIndex.TryGetValue(conditions[c].Parameter, out var i) ? i : -1;
            if (transitions[t].From is not { } from) fromAny.Add(t);
            else if (fromState.TryGetValue(from, out var list)) list.Add(t);
            else fromState[from] = new List<int> { t };
        }
        _fromAny = fromAny.ToArray();
        _fromState.Clear();
        foreach (var (from, list) in fromState) _fromState[from] = list.ToArray();
        _fromCurrent = _state != null && _fromState.TryGetValue(_state.Name, out var own) ? own : Array.Empty<int>();
    }

    void ResolveReceivers()
    {
        _receivers.Clear();
        _receiversForComponents = GameObject.Components.Count;
        if (Controller == null) return;
        foreach (var state in Controller.States)
            foreach (var e in state.Clip.Events)
                if (!_receivers.ContainsKey(e.Operation)) _receivers[e.Operation] = EventReceiver.Resolve(GameObject, e.Operation);
    }

    int Index(string name, ParamKind kind)
    {
        Bind();
        if (_paramIndex.TryGetValue(name, out var i) && _kinds[i] == kind) return i;
        if (_warnedParams.Add(name))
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
            if (_warnedStates.Add(stateName))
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
        _fromCurrent = _fromState.TryGetValue(state.Name, out var own) ? own : Array.Empty<int>();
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
        if (_conditionParams.Length != transitions.Count) IndexTransitions(); // a transition added after binding
        // Transitions from any state win over those of the current state.
        for (var pass = 0; pass < 2; pass++)
        {
            var candidates = pass == 0 ? _fromAny : _fromCurrent;
            var fromAny = pass == 0;
            for (var k = 0; k < candidates.Length; k++)
            {
                var i = candidates[k];
                var t = transitions[i];
                if (t.ExitTime.HasValue != exitTimeOnly) continue;
                if (fromAny && !t.CanTransitionToSelf && t.To == _state!.Name) continue;
                if (t.ExitTime is { } exit && NormalizedTimeForExit() < exit) continue;
                if (!ConditionsHold(t.Conditions, _conditionParams[i])) continue;
                var target = Controller.FindState(t.To);
                if (target == null) continue;
                ConsumeTriggers(_conditionParams[i]);
                Enter(target);
                return;
            }
        }
    }

    float NormalizedTimeForExit() => _state!.Clip.Loop ? (_time >= _state.Clip.Length - 1e-5f ? 1f : NormalizedTime) : _time / _state.Clip.Length + 1e-5f;

    bool ConditionsHold(Condition[] conditions, int[] parameters)
    {
        for (var k = 0; k < conditions.Length; k++)
        {
            var c = conditions[k];
            var i = parameters[k];
            if (i < 0) return false;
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

    void ConsumeTriggers(int[] parameters)
    {
        foreach (var i in parameters)
            if (i >= 0 && _kinds[i] == ParamKind.Trigger) _values[i] = 0;
    }

    void Fire(AnimationEvent e)
    {
        if (_receiversForComponents != GameObject.Components.Count) ResolveReceivers();
        if (!_receivers.TryGetValue(e.Operation, out var receiver))
        {
            // A state added to the controller after it was bound.
            receiver = EventReceiver.Resolve(GameObject, e.Operation);
            _receivers[e.Operation] = receiver;
        }
        if (receiver.IsEmpty && !receiver.Warned)
        {
            receiver.Warned = true;
            World.Log.Warn($"Animation event \"{e.Operation}\" of clip \"{_state?.Clip.Name}\" on \"{GameObject.Name}\" has no receiver");
        }
        receiver.Call(e);
    }

    /// <summary>Writes the current pose of the figure into <paramref name="values"/>.</summary>
    public void SamplePose(Span<float> values) => _state?.Clip.SamplePose(_time, values);
}
