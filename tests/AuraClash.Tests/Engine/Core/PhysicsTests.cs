using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Core;

public class PhysicsTests
{
    /// <summary>
    /// Size and radius are both set whatever the shape: a box is 1 wide and 2 high, a circle has
    /// radius 0.5, so both reach 0.5 sideways from their middle.
    /// </summary>
    static (GameObject go, Recorder r, Collider2D c) Body(World w, string tag, Vector3 at, ColliderShape shape = ColliderShape.Box)
    {
        var go = w.CreateObject(tag);
        go.Tag = tag;
        go.Transform.Position = at;
        var r = go.AddComponent<Recorder>();
        var c = go.AddComponent<Collider2D>();
        c.Shape = shape;
        c.Size = new Vector2(1f, 2f);
        c.Radius = 0.5f;
        return (go, r, c);
    }

    [Fact]
    public void A_new_contact_is_reported_once_to_both_sides_with_the_other_tag()
    {
        using var host = new HeadlessHost();
        var w = host.World;
        var ball = Body(w, "Player_Collider", new Vector3(-3f, 0f, 0f), ColliderShape.Circle);
        var target = Body(w, "Boss", new Vector3(0f, 0f, 0f));
        var body = ball.go.AddComponent<Rigidbody2D>();
        body.Velocity = new Vector2(6f, 0f);

        // In 0.3 s the ball covers 1.8 of the 2 units between the edges, so no contact may be
        // reported yet.
        host.RunSeconds(0.3f);
        Assert.Equal(0, ball.r.Count("Trigger:Boss"));
        host.RunSeconds(0.3f); // the ball reaches the box edge at 2 units / 6 = 0.33 s
        Assert.Equal(1, ball.r.Count("Trigger:Boss"));
        Assert.Equal(1, target.r.Count("Trigger:Player_Collider"));

        host.RunSeconds(0.2f); // still overlapping: no new report
        Assert.Equal(1, ball.r.Count("Trigger:Boss"));

        // With its speed at zero the ball stays where it is put. Three frames on each side let a
        // physics step see it apart and then together again, which makes a second contact.
        body.Velocity = Vector2.Zero;
        ball.go.Transform.Position = new Vector3(-5f, 0f, 0f);
        host.RunFrames(3);
        ball.go.Transform.Position = new Vector3(0f, 0f, 0f);
        host.RunFrames(3);
        Assert.Equal(2, ball.r.Count("Trigger:Boss")); // left and came back
    }

    [Fact]
    public void Disabled_colliders_and_paused_time_report_nothing()
    {
        using var host = new HeadlessHost();
        var w = host.World;
        var a = Body(w, "Wall", new Vector3(0f, 0f, 0f));
        var b = Body(w, "Player", new Vector3(5f, 0f, 0f));
        host.RunFrames(2);
        b.c.Enabled = false;
        b.go.Transform.Position = Vector3.Zero;
        host.RunFrames(3);
        Assert.Equal(0, a.r.Count("Trigger:Player"));

        // The colliders now overlap and are both enabled, but no physics step runs at time scale
        // zero. The contact is reported only once time moves again.
        w.Time.TimeScale = 0f;
        b.c.Enabled = true;
        host.RunFrames(10);
        Assert.Equal(0, a.r.Count("Trigger:Player"));
        w.Time.TimeScale = 1f;
        host.RunFrames(3);
        Assert.Equal(1, a.r.Count("Trigger:Player"));
    }

    [Fact]
    public void Collider_size_follows_the_object_scale()
    {
        using var host = new HeadlessHost();
        var w = host.World;
        var a = Body(w, "A", new Vector3(0f, 0f, 0f));
        // The half widths add up to 0.5 + 0.5 = 1, short of the 1.6 between the middles. After
        // scaling they add up to 1.5 + 0.5 = 2 and overlap, provided the negative scale counts by
        // its size and not its sign.
        var b = Body(w, "B", new Vector3(1.6f, 0f, 0f));
        host.RunFrames(2);
        Assert.Equal(0, a.r.Count("Trigger:B"));
        a.go.Transform.LocalScale = new Vector3(-3f, 1f, 1f); // flipped and wider: half width 1.5
        host.RunFrames(2);
        Assert.Equal(1, a.r.Count("Trigger:B"));
    }

    /// <summary>Writes "self>other" into a shared list for each contact its object is told of.</summary>
    sealed class ContactLog : Component
    {
        public List<string> Log = null!;
        protected internal override void OnTriggerEnter2D(Collider2D other) => Log.Add(GameObject.Tag + ">" + other.GameObject.Tag);
    }

    /// <summary>
    /// A crowd packed so that many boxes meet along one axis but not the other, with circles, flipped and
    /// rotated parents, two colliders on one object, and colliders whose box has no order (at no number,
    /// at infinity, inside out): the contacts reported after a move are exactly the new ones a test of
    /// every pair finds, reported in the order the colliders were registered.
    /// </summary>
    [Fact]
    public void A_crowd_reports_exactly_the_new_contacts_of_every_pair_in_registration_order()
    {
        using var host = new HeadlessHost(seed: 5);
        var w = host.World;
        var log = new List<string>();
        var random = new Random(11);
        var colliders = new List<Collider2D>();
        float Next(float low, float high) => low + (float)random.NextDouble() * (high - low);
        Collider2D Add(GameObject go, ColliderShape shape)
        {
            var c = go.AddComponent<Collider2D>();
            c.Shape = shape;
            c.Size = new Vector2(Next(0.1f, 1.5f), Next(0.1f, 1.5f));
            c.Radius = Next(0.1f, 0.8f);
            c.Offset = new Vector2(Next(-0.2f, 0.2f), 0f);
            colliders.Add(c);
            return c;
        }
        var parent = w.CreateObject("parent");
        parent.Transform.LocalScale = new Vector3(-1.5f, 0.8f, 1f);
        parent.Transform.LocalRotation = 30f;
        for (var i = 0; i < 150; i++)
        {
            var go = w.CreateObject("c" + i);
            go.Tag = "c" + i;
            go.AddComponent<ContactLog>().Log = log;
            if (i % 7 == 0) go.Transform.SetParent(parent.Transform, keepWorldPosition: false);
            go.Transform.Position = new Vector3(Next(-8f, 8f), Next(-1.5f, 1.5f), 0f);
            Add(go, i % 3 == 0 ? ColliderShape.Circle : ColliderShape.Box);
            if (i % 25 == 0) Add(go, ColliderShape.Box);
        }
        colliders[10].Transform.Position = new Vector3(float.NaN, 0f, 0f);
        colliders[20].Transform.Position = new Vector3(float.PositiveInfinity, 0f, 0f);
        colliders[30].Size = new Vector2(-1f, 1f);
        colliders[40].Transform.Position = new Vector3(0f, float.NaN, 0f);
        // The engine meets the crowd where it stands first, so only contacts made by the moves are new.
        host.RunFrames(3);

        for (var round = 0; round < 4; round++)
        {
            var before = Touching(colliders);
            log.Clear();
            foreach (var c in colliders)
                if (float.IsFinite(c.Transform.Position.X) && float.IsFinite(c.Transform.Position.Y))
                    c.Transform.Position += new Vector3(Next(-0.6f, 0.6f), Next(-0.3f, 0.3f), 0f);
            // Nothing moves by itself, so every step after the first one finds nothing new.
            host.RunFrames(3);
            var expected = new List<string>();
            var after = Touching(colliders);
            foreach (var (i, j) in after)
                if (!before.Contains((i, j)))
                {
                    expected.Add(colliders[i].GameObject.Tag + ">" + colliders[j].GameObject.Tag);
                    expected.Add(colliders[j].GameObject.Tag + ">" + colliders[i].GameObject.Tag);
                }
            Assert.True(expected.Count > 40, $"round {round}: only {expected.Count} reports; the crowd should meet a lot");
            Assert.Equal(expected, log);
        }
    }

    /// <summary>Every pair that overlaps, in registration order, as the engine tested them before it had a sweep.</summary>
    static List<(int, int)> Touching(List<Collider2D> colliders)
    {
        var pairs = new List<(int, int)>();
        for (var i = 0; i < colliders.Count; i++)
            for (var j = i + 1; j < colliders.Count; j++)
                if (colliders[i].GameObject != colliders[j].GameObject && colliders[i].Overlaps(colliders[j])) pairs.Add((i, j));
        return pairs;
    }
}
