using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// Moves bodies by their velocity each fixed step and reports new trigger contacts on both sides.
/// A contact is new when the pair did not overlap at the previous step. Pairs are found by a sweep
/// along x: each collider is placed once per step, the colliders are ordered by the left edge of
/// their boxes, and only those whose boxes meet along x are tested, so a step costs about what the
/// colliders and their real contacts cost instead of every pair. New contacts are reported in the
/// order of the colliders' registration, as a test of every pair would meet them.
/// </summary>
public sealed class PhysicsWorld2D
{
    readonly List<Rigidbody2D> _bodies = new(64);
    readonly List<Collider2D> _colliders = new(64);
    // Sized for a busy fight from the start: a set that grows mid-fight allocates in that frame.
    HashSet<long> _contacts = new(128);
    HashSet<long> _nextContacts = new(128);
    readonly List<(Collider2D, Collider2D)> _entered = new(32);
    /// <summary>New contacts of this step as pairs of registration indices (the lower one high), sorted before they are reported.</summary>
    readonly List<long> _enteredPairs = new(32);
    // Each collider's placement this step and the left edge it is swept by, by registration index.
    Collider2D.Placed[] _placed = new Collider2D.Placed[64];
    float[] _left = new float[64];
    /// <summary>Registration indices by left edge; kept from step to step, when it is nearly in order already.</summary>
    int[] _byLeft = new int[64];
    float[] _sortKeys = new float[64];
    int _registrations, _orderedFor = -1, _orderedCount;
    /// <summary>A box as the sweep reads it: its left edge, and its right, low and high edges with a little slack.</summary>
    readonly record struct Extent(float Left, float Right, float Low, float High, int Index, bool Swept);
    Extent[] _sweep = new Extent[64];
    /// <summary>Colliders whose box has no order along x (not a number, or turned inside out): tested against every other one.</summary>
    readonly List<int> _unswept = new(4);
    double _accumulator;

    public int ColliderCount => _colliders.Count;

    internal void Register(Rigidbody2D body) { if (!_bodies.Contains(body)) _bodies.Add(body); }
    internal void Unregister(Rigidbody2D body) => _bodies.Remove(body);
    internal void Register(Collider2D collider)
    {
        if (_colliders.Contains(collider)) return;
        _colliders.Add(collider);
        _registrations++;
    }

    internal void Unregister(Collider2D collider)
    {
        if (_colliders.Remove(collider)) _registrations++;
    }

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
        _enteredPairs.Clear();
        _unswept.Clear();
        var count = _colliders.Count;
        if (_placed.Length < count)
        {
            var size = Math.Max(count, _placed.Length * 2);
            _placed = new Collider2D.Placed[size];
            _left = new float[size];
            _byLeft = new int[size];
            _sortKeys = new float[size];
            _orderedFor = -1;
        }
        for (var i = 0; i < count; i++)
        {
            ref var placed = ref _placed[i];
            placed = _colliders[i].Place();
            if (Swept(placed)) _left[i] = placed.Min.X;
            else
            {
                _left[i] = float.PositiveInfinity;
                _unswept.Add(i);
            }
        }
        Order_By_Left(count);
        // The boxes in sweep order side by side, so the scan below reads memory in a row.
        if (_sweep.Length < count) _sweep = new Extent[_placed.Length];
        for (var s = 0; s < count; s++)
        {
            var i = _byLeft[s];
            ref readonly var p = ref _placed[i];
            _sweep[s] = Swept(p)
                // A little past the box's edges, so rounding in a circle's box never drops a pair its exact test would keep.
                ? new Extent(p.Min.X, p.Max.X + Slack(p.Max.X), p.Min.Y - Slack(p.Min.Y), p.Max.Y + Slack(p.Max.Y), i, true)
                : new Extent(float.PositiveInfinity, float.NegativeInfinity, 0f, 0f, i, false);
        }
        for (var s = 0; s < count; s++)
        {
            ref readonly var a = ref _sweep[s];
            if (!a.Swept) continue;
            for (var t = s + 1; t < count && _sweep[t].Left <= a.Right; t++)
            {
                ref readonly var b = ref _sweep[t];
                // Boxes apart along y cannot touch: most pairs that meet along x end here, cheaply.
                if (!b.Swept || b.Low > a.High || b.High < a.Low) continue;
                Test(a.Index, b.Index);
            }
        }
        for (var u = 0; u < _unswept.Count; u++)
        {
            var i = _unswept[u];
            for (var j = 0; j < count; j++)
                // A pair of two unswept colliders is tested once, from its lower index.
                if (j != i && !(j < i && _unswept.Contains(j))) Test(i, j);
        }
        (_contacts, _nextContacts) = (_nextContacts, _contacts);
        _enteredPairs.Sort();
        for (var k = 0; k < _enteredPairs.Count; k++)
        {
            var pair = _enteredPairs[k];
            _entered.Add((_colliders[(int)(pair >> 32)], _colliders[(int)(pair & 0xffffffff)]));
        }
        // Report after the scan, so a handler that moves or disables objects does not disturb it.
        foreach (var (a, b) in _entered)
        {
            Notify(a, b);
            Notify(b, a);
        }
    }

    static float Slack(float edge) => 1e-5f * (1f + MathF.Abs(edge));

    static bool Swept(in Collider2D.Placed placed) => placed.Min.X <= placed.Max.X;

    /// <summary>
    /// Puts the registration indices in the order of their left edges. Things move little in a
    /// step, so last step's order is nearly right and a pass of insertion sort finishes it; after
    /// a collider came or went the order is made afresh.
    /// </summary>
    void Order_By_Left(int count)
    {
        if (_orderedFor != _registrations || _orderedCount != count)
        {
            for (var k = 0; k < count; k++)
            {
                _byLeft[k] = k;
                _sortKeys[k] = _left[k];
            }
            Array.Sort(_sortKeys, _byLeft, 0, count);
            _orderedFor = _registrations;
            _orderedCount = count;
            return;
        }
        for (var k = 1; k < count; k++)
        {
            var index = _byLeft[k];
            var key = _left[index];
            var at = k - 1;
            while (at >= 0 && _left[_byLeft[at]] > key)
            {
                _byLeft[at + 1] = _byLeft[at];
                at--;
            }
            _byLeft[at + 1] = index;
        }
    }

    /// <summary>Tests the colliders at two registration indices, in either order, and notes their contact.</summary>
    void Test(int first, int second)
    {
        var (i, j) = first < second ? (first, second) : (second, first);
        var a = _colliders[i];
        var b = _colliders[j];
        if (a.GameObject == b.GameObject) return;
        if (!Collider2D.Overlaps(_placed[i], _placed[j])) return;
        var key = PairKey(a, b);
        _nextContacts.Add(key);
        if (!_contacts.Contains(key)) _enteredPairs.Add(((long)i << 32) | (uint)j);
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
        _registrations++;
        _contacts.Clear();
        _nextContacts.Clear();
        _accumulator = 0;
    }
}
