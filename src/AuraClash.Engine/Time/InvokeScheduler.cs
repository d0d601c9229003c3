using System.Collections.Concurrent;
using System.Reflection;

namespace AuraClash.Engine;

/// <summary>
/// Delayed calls of a component's operation by name, in scaled time: nothing pending fires while the
/// time scale is 0. The operation is resolved once per kind of component for the process, as a call
/// that takes the component, so a pooled object's first delayed call costs nothing in the frame.
/// </summary>
public sealed class InvokeScheduler
{
    struct Pending
    {
        public Component Target;
        public string Operation;
        public OperationCall Call;
        public double Due;
        public float Repeat;
        public bool Cancelled;
    }

    readonly List<Pending> _pending = new(64);
    readonly GameTime _time;
    readonly GameLog _log;

    internal InvokeScheduler(GameTime time, GameLog log)
    {
        _time = time;
        _log = log;
    }

    public int Count => _pending.Count;

    internal void Schedule(Component target, string operation, float seconds, float repeat)
    {
        var call = Resolve(target, operation, _log);
        if (call == null) return;
        _pending.Add(new Pending
        {
            Target = target, Operation = operation, Call = call,
            Due = _time.Time + Math.Max(0f, seconds), Repeat = repeat,
        });
    }

    internal void Cancel(Component target, string? operation)
    {
        for (var i = 0; i < _pending.Count; i++)
        {
            var p = _pending[i];
            if (p.Target == target && (operation == null || p.Operation == operation))
            {
                p.Cancelled = true;
                _pending[i] = p;
            }
        }
    }

    internal bool IsPending(Component target, string operation)
    {
        foreach (var p in _pending)
            if (!p.Cancelled && p.Target == target && p.Operation == operation) return true;
        return false;
    }

    /// <summary>Fires what is due, in the order it falls due (ties in the order scheduled).</summary>
    internal void Run()
    {
        var now = _time.Time;
        while (true)
        {
            var best = -1;
            for (var i = 0; i < _pending.Count; i++)
            {
                var p = _pending[i];
                if (p.Cancelled || p.Due > now) continue;
                if (best < 0 || p.Due < _pending[best].Due) best = i;
            }
            if (best < 0) break;
            var due = _pending[best];
            if (due.Repeat > 0f)
            {
                due.Due += due.Repeat;
                _pending[best] = due;
            }
            else
            {
                due.Cancelled = true;
                _pending[best] = due;
            }
            // A call on a destroyed or inactive object is dropped, as a stopped object does nothing.
            if (due.Target.GameObject.IsDestroyed) continue;
            if (!due.Target.GameObject.ActiveInHierarchy) continue;
            due.Call.Run(due.Target);
        }
        _pending.RemoveAll(static p => p.Cancelled || p.Target.GameObject.IsDestroyed);
    }

    internal void Clear() => _pending.Clear();

    static readonly ConcurrentDictionary<(Type Type, string Operation), OperationCall?> Calls = new();

    internal static OperationCall? Resolve(Component target, string operation, GameLog log)
    {
        var call = Calls.GetOrAdd((target.GetType(), operation), static key => OperationCall.Find(key.Type, key.Operation));
        if (call == null) log.Warn($"Invoke: {target.GetType().Name} has no operation \"{operation}\"");
        return call;
    }
}

/// <summary>A component kind's operation without arguments, callable on any component of that kind.</summary>
internal abstract class OperationCall
{
    public abstract void Run(Component target);

    public static OperationCall? Find(Type type, string operation)
    {
        var method = type.GetMethod(operation,
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (method == null || method.ReturnType != typeof(void)) return null;
        return (OperationCall)Activator.CreateInstance(typeof(On<>).MakeGenericType(type), method)!;
    }

    sealed class On<T> : OperationCall where T : Component
    {
        readonly Action<T> _call;
        public On(MethodInfo method) => _call = (Action<T>)Delegate.CreateDelegate(typeof(Action<T>), null, method);
        public override void Run(Component target) => _call((T)target);
    }
}
