using System.Reflection;

namespace AuraClash.Engine;

/// <summary>
/// Delayed calls of a component's operation by name, in scaled time: nothing pending fires while the
/// time scale is 0. The operation is resolved once per component and cached as a delegate.
/// </summary>
public sealed class InvokeScheduler
{
    struct Pending
    {
        public Component Target;
        public string Operation;
        public Action Call;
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
            due.Call();
        }
        _pending.RemoveAll(static p => p.Cancelled || p.Target.GameObject.IsDestroyed);
    }

    internal void Clear() => _pending.Clear();

    internal static Action? Resolve(Component target, string operation, GameLog log)
    {
        target.InvokeCache ??= new Dictionary<string, Action>();
        if (target.InvokeCache.TryGetValue(operation, out var cached)) return cached;
        var method = target.GetType().GetMethod(operation,
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (method == null || method.ReturnType != typeof(void))
        {
            log.Warn($"Invoke: {target.GetType().Name} has no operation \"{operation}\"");
            return null;
        }
        var call = (Action)Delegate.CreateDelegate(typeof(Action), target, method);
        target.InvokeCache[operation] = call;
        return call;
    }
}
