using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// Moves bodies by their velocity each fixed step and reports new trigger contacts on both sides.
/// A contact is new when the pair did not overlap at the previous step.
/// </summary>
public sealed class PhysicsWorld2D
{
    readonly List<Rigidbody2D> _bodies = new(64);
    readonly List<Collider2D> _colliders = new(64);
    // Sized for a busy fight from the start: a set that grows mid-fight allocates in that frame.
    HashSet<long> _contacts = new(128);
    HashSet<long> _nextContacts = new(128);
    readonly List<(Collider2D, Collider2D)> _entered = new(32);
    double _accumulator;

    public int ColliderCount => _colliders.Count;

    internal void Register(Rigidbody2D body) { if (!_bodies.Contains(body)) _bodies.Add(body); }
    internal void Unregister(Rigidbody2D body) => _bodies.Remove(body);
    internal void Register(Collider2D collider) { if (!_colliders.Contains(collider)) _colliders.Add(collider); }
    internal void Unregister(Collider2D collider) => _colliders.Remove(collider);

    /// <summary>How many fixed steps this frame's scaled time pays for (none while paused).</summary>
    internal int StepsFor(float scaledDelta)
    {
        _accumulator += scaledDelta;
        var steps = 0;
        while (_accumulator >= GameTime.FixedDeltaTime - 1e-6)
        {
            _accumulator -= GameTime.FixedDeltaTime;
            steps++;
        }
        return steps;
    }

    internal void Step()
    {
        const float dt = GameTime.FixedDeltaTime;
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (body.IsKinematic) continue;
            body.Velocity.Y -= body.Gravity * dt;
            if (body.Velocity == Vector2.Zero) continue;
            body.Transform.Position += new Vector3(body.Velocity * dt, 0f);
        }
        FindContacts();
    }

    void FindContacts()
    {
        _nextContacts.Clear();
        _entered.Clear();
        for (var i = 0; i < _colliders.Count; i++)
        {
            var a = _colliders[i];
            for (var j = i + 1; j < _colliders.Count; j++)
            {
                var b = _colliders[j];
                if (a.GameObject == b.GameObject) continue;
                if (!a.Overlaps(b)) continue;
                var key = PairKey(a, b);
                _nextContacts.Add(key);
                if (!_contacts.Contains(key)) _entered.Add((a, b));
            }
        }
        (_contacts, _nextContacts) = (_nextContacts, _contacts);
        // Report after the scan, so a handler that moves or disables objects does not disturb it.
        foreach (var (a, b) in _entered)
        {
            Notify(a, b);
            Notify(b, a);
        }
    }

    static void Notify(Collider2D self, Collider2D other)
    {
        if (!self.IsActiveAndEnabled || !other.IsActiveAndEnabled) return;
        var components = self.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.Awoken && c.IsActiveAndEnabled) c.OnTriggerEnter2D(other);
        }
    }

    static long PairKey(Collider2D a, Collider2D b)
    {
        long x = a.InstanceId, y = b.InstanceId;
        return x < y ? (x << 32) | (uint)y : (y << 32) | (uint)x;
    }

    internal void Clear()
    {
        _bodies.Clear();
        _colliders.Clear();
        _contacts.Clear();
        _nextContacts.Clear();
        _accumulator = 0;
    }
}
