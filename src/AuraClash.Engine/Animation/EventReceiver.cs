using System.Collections.Concurrent;
using System.Reflection;

namespace AuraClash.Engine;

/// <summary>
/// The operations of an object's components that one animation event calls, resolved once.
/// A receiver may take no argument, or one int, float or string which the event supplies.
/// </summary>
internal sealed class EventReceiver
{
    Action[] _plain = Array.Empty<Action>();
    Action<int>[] _ints = Array.Empty<Action<int>>();
    Action<float>[] _floats = Array.Empty<Action<float>>();
    Action<string>[] _strings = Array.Empty<Action<string>>();

    public bool IsEmpty => _plain.Length + _ints.Length + _floats.Length + _strings.Length == 0;

    /// <summary>Set once the animator has said that this operation has no receiver, so it says it once.</summary>
    public bool Warned;

    // Which public method of a component type an operation name means: looked up by reflection once
    // for the whole process, however many objects of that type bind their clips.
    static readonly ConcurrentDictionary<(Type Type, string Operation), MethodInfo?> Methods = new();

    static MethodInfo? MethodOf(Type type, string operation) =>
        Methods.GetOrAdd((type, operation), static key => Find(key.Type, key.Operation));

    static MethodInfo? Find(Type type, string operation)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public;
        foreach (var m in type.GetMethods(flags))
        {
            if (m.Name != operation || m.ReturnType != typeof(void)) continue;
            var ps = m.GetParameters();
            if (ps.Length == 0) return m;
            if (ps.Length == 1 && (ps[0].ParameterType == typeof(int) || ps[0].ParameterType == typeof(float)
                || ps[0].ParameterType == typeof(string))) return m;
        }
        return null; // one overload per component, as the event names one operation
    }

    public static EventReceiver Resolve(GameObject owner, string operation)
    {
        List<Action>? plain = null;
        List<Action<int>>? ints = null;
        List<Action<float>>? floats = null;
        List<Action<string>>? strings = null;
        foreach (var c in owner.Components)
        {
            if (MethodOf(c.GetType(), operation) is not { } m) continue;
            var ps = m.GetParameters();
            if (ps.Length == 0) (plain ??= new()).Add((Action)Delegate.CreateDelegate(typeof(Action), c, m));
            else if (ps[0].ParameterType == typeof(int)) (ints ??= new()).Add((Action<int>)Delegate.CreateDelegate(typeof(Action<int>), c, m));
            else if (ps[0].ParameterType == typeof(float)) (floats ??= new()).Add((Action<float>)Delegate.CreateDelegate(typeof(Action<float>), c, m));
            else (strings ??= new()).Add((Action<string>)Delegate.CreateDelegate(typeof(Action<string>), c, m));
        }
        if (plain == null && ints == null && floats == null && strings == null) return new EventReceiver();
        return new EventReceiver
        {
            _plain = plain?.ToArray() ?? Array.Empty<Action>(),
            _ints = ints?.ToArray() ?? Array.Empty<Action<int>>(),
            _floats = floats?.ToArray() ?? Array.Empty<Action<float>>(),
            _strings = strings?.ToArray() ?? Array.Empty<Action<string>>(),
        };
    }

    public void Call(AnimationEvent e)
    {
        foreach (var a in _plain) a();
        foreach (var a in _ints) a(e.IntArg);
        foreach (var a in _floats) a(e.FloatArg);
        foreach (var a in _strings) a(e.StringArg);
    }
}
