/*
 * Drives trigger contacts between pairs of colliders and counts the reports each side's Recorder
 * receives. Body builds an object whose tag doubles as its name, so a report reads "Trigger:" plus
 * the other object's tag. The tests move objects by velocity or by hand, then run frames so that
 * physics steps can notice the change.
 */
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
}
