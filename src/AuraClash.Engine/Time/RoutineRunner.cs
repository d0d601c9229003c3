using System.Collections;

namespace AuraClash.Engine;

/// <summary>A routine resumed once per frame; yield <c>null</c> to wait a frame.</summary>
public sealed class Routine
{
    internal Component Owner = null!;
    internal IEnumerator Body = null!;
    public bool IsDone { get; internal set; }
}

/// <summary>Runs the per-frame resumable routines, after the frame's updates.</summary>
public sealed class RoutineRunner
{
    readonly List<Routine> _routines = new();

    internal Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine { Owner = owner, Body = body };
        _routines.Add(routine);
        return routine;
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in _routines)
            if (r.Owner == owner) r.IsDone = true;
    }

    internal void Run()
    {
        // Index loop: a routine may start another, which first runs next frame.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.IsDone) continue;
            if (r.Owner.GameObject.IsDestroyed) { r.IsDone = true; continue; }
            if (!r.Owner.IsActiveAndEnabled) { r.IsDone = true; continue; } // stops with its object
            if (!r.Body.MoveNext()) r.IsDone = true;
        }
        _routines.RemoveAll(static r => r.IsDone);
    }

    internal void Clear() => _routines.Clear();
}
