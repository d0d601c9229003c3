namespace AuraClash.Engine;

public enum ParamKind { Trigger, Bool, Int }

public enum ConditionMode { If, IfNot, Equals, NotEqual, Greater, Less }

/// <summary>One test a transition makes of a parameter. A trigger is tested with <see cref="ConditionMode.If"/>.</summary>
public readonly record struct Condition(string Parameter, ConditionMode Mode, int Threshold = 0)
{
    public static Condition Trigger(string name) => new(name, ConditionMode.If);
    public static Condition IsTrue(string name) => new(name, ConditionMode.If);
    public static Condition IsFalse(string name) => new(name, ConditionMode.IfNot);
    public static Condition IntEquals(string name, int value) => new(name, ConditionMode.Equals, value);
    public static Condition IntGreater(string name, int value) => new(name, ConditionMode.Greater, value);
    public static Condition IntLess(string name, int value) => new(name, ConditionMode.Less, value);
}

/// <summary>
/// A way out of a state (or out of any state when <see cref="From"/> is null). With
/// <see cref="ExitTime"/> set, it waits until the clip has played that fraction of its length.
/// </summary>
public sealed record Transition(string? From, string To, Condition[] Conditions, float? ExitTime = null,
    bool CanTransitionToSelf = true);

public sealed record AnimatorState(string Name, AnimationClip Clip, float Speed = 1f);

/// <summary>The authored state machine an <see cref="Animator"/> plays: states, parameters and transitions.</summary>
public sealed class AnimatorController
{
    public string Name { get; }
    public string DefaultState { get; private set; } = "";
    internal readonly List<AnimatorState> States = new();
    internal readonly List<Transition> Transitions = new();
    internal readonly Dictionary<string, ParamKind> Parameters = new();

    public AnimatorController(string name) => Name = name;

    public AnimatorController State(string name, AnimationClip clip, float speed = 1f, bool isDefault = false)
    {
        States.Add(new AnimatorState(name, clip, speed));
        if (isDefault || DefaultState.Length == 0) DefaultState = name;
        return this;
    }

    public AnimatorController Param(string name, ParamKind kind)
    {
        Parameters[name] = kind;
        return this;
    }

    /// <summary>From any state to <paramref name="to"/> when the trigger is set.</summary>
    public AnimatorController OnTrigger(string trigger, string to, bool canTransitionToSelf = true)
    {
        Parameters.TryAdd(trigger, ParamKind.Trigger);
        Transitions.Add(new Transition(null, to, new[] { Condition.Trigger(trigger) }, null, canTransitionToSelf));
        return this;
    }

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> once its clip has ended.</summary>
    public AnimatorController AtEnd(string from, string to)
    {
        Transitions.Add(new Transition(from, to, Array.Empty<Condition>(), 1f));
        return this;
    }

    public AnimatorController Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var s in States)
            if (s.Name == name) return s;
        return null;
    }

    public IReadOnlyList<AnimatorState> AllStates => States;
}
