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

    public static EventReceiver Resolve(GameObject owner, string operation)
    {
        var r = new EventReceiver();
        var plain = new List<Action>();
        var ints = new List<Action<int>>();
        var floats = new List<Action<float>>();
        var strings = new List<Action<string>>();
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public;
        foreach (var c in owner.AllComponents)
        {
            foreach (var m in c.GetType().GetMethods(flags))
            {
                if (m.Name != operation || m.ReturnType != typeof(void)) continue;
                var ps = m.GetParameters();
                if (ps.Length == 0) plain.Add((Action)Delegate.CreateDelegate(typeof(Action), c, m));
                else if (ps.Length == 1 && ps[0].ParameterType == typeof(int)) ints.Add((Action<int>)Delegate.CreateDelegate(typeof(Action<int>), c, m));
                else if (ps.Length == 1 && ps[0].ParameterType == typeof(float)) floats.Add((Action<float>)Delegate.CreateDelegate(typeof(Action<float>), c, m));
                else if (ps.Length == 1 && ps[0].ParameterType == typeof(string)) strings.Add((Action<string>)Delegate.CreateDelegate(typeof(Action<string>), c, m));
                else continue;
                break; // one overload per component, as the event names one operation
            }
        }
        r._plain = plain.ToArray();
        r._ints = ints.ToArray();
        r._floats = floats.ToArray();
        r._strings = strings.ToArray();
        return r;
    }

    public void Call(AnimationEvent e)
    {
        foreach (var a in _plain) a();
        foreach (var a in _ints) a(e.IntArg);
        foreach (var a in _floats) a(e.FloatArg);
        foreach (var a in _strings) a(e.StringArg);
    }
}
