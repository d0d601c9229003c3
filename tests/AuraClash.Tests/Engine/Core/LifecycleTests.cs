/*
 * Pins down when a component's hooks run and what activation, tagging, destruction and parenting
 * do to the objects of a headless world. Most tests hang a Recorder on an object, run a few frames
 * and compare the hook names it wrote down. Others read the world straight after a call, before a
 * frame has run, to tell an immediate effect from one that waits for the frame. FieldProbe covers
 * the one hook whose timing depends on how an object is built.
 */
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Core;

public class LifecycleTests
{
    [Fact]
    public void Hooks_run_in_frame_order_and_start_runs_once()
    {
        using var host = new HeadlessHost();
        var r = host.World.CreateObject("a").AddComponent<Recorder>();
        host.RunFrames(3);

        Assert.Equal(new[] { "Awake", "OnEnable", "Start" }, r.Calls.GetRange(0, 3));
        Assert.Equal(1, r.Count("Start"));
        Assert.Equal(3, r.Count("Update"));
        Assert.Equal(3, r.Count("LateUpdate"));
        // Within a frame the physics steps come first, then the update, then the late update.
        Assert.True(r.Count("FixedUpdate") >= 1);
        // The first three entries are Awake, OnEnable and Start, so the order check begins at
        // index 3. It stops one short of the end because each entry is judged by the one after it.
        for (var i = 3; i < r.Calls.Count - 1; i++)
        {
            if (r.Calls[i] == "FixedUpdate") Assert.Contains(r.Calls[i + 1], new[] { "FixedUpdate", "Update" });
            if (r.Calls[i] == "Update") Assert.Equal("LateUpdate", r.Calls[i + 1]);
        }
    }

    [Fact]
    public void Awake_of_a_built_tree_waits_for_its_authored_fields()
    {
        using var host = new HeadlessHost();
        string? seen = null;
        // The builder adds the component first and fills its fields afterwards. If Awake ran
        // inside AddComponent, Seen would still be null and nothing would be reported, so the
        // final check passes only when Awake waits for the builder to return.
        host.World.Assets.Register("Test/Thing", w =>
        {
            var go = w.CreateObject("thing");
            var probe = go.AddComponent<FieldProbe>();
            probe.Authored = "filled";
            probe.Seen = s => seen = s;
            return go;
        });
        host.World.Instantiate(host.World.Assets.Load("Test/Thing"), System.Numerics.Vector3.Zero);
        Assert.Equal("filled", seen);
    }

    sealed class FieldProbe : Component
    {
        public string Authored = "";
        public Action<string>? Seen;
        protected internal override void Awake() => Seen?.Invoke(Authored);
    }

    [Fact]
    public void Inactive_objects_sleep_until_activated_and_children_follow_parents()
    {
        using var host = new HeadlessHost();
        var parent = host.World.CreateObject("parent");
        var child = host.World.CreateObject("child", parent.Transform);
        // The parent is switched off before the component is added, so the child is active by
        // itself but not in the hierarchy, and even Awake must hold back.
        parent.SetActive(false);
        var r = child.AddComponent<Recorder>();
        host.RunFrames(2);
        Assert.Empty(r.Calls);
        // The tag search may find nothing or some other object; only finding the sleeping child
        // turns this expression non-null and fails the test.
        Assert.Null(host.World.FindWithTag("Untagged") is { Name: "child" } ? child : null);

        parent.SetActive(true);
        host.RunFrames(1);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start" }, r.Calls.GetRange(0, 3));
        Assert.Contains("Update", r.Calls);

        // No frame runs between these two lines, so OnDisable has to come from within SetActive
        // itself.
        parent.SetActive(false);
        Assert.Equal("OnDisable", r.Calls[^1]);
    }

    [Fact]
    public void Objects_are_found_by_tag_only_while_active_and_alive()
    {
        using var host = new HeadlessHost();
        var w = host.World;
        var a = w.CreateObject("a");
        a.Tag = "GameController";
        Assert.Same(a, w.FindWithTag("GameController"));
        a.SetActive(false);
        Assert.Null(w.FindWithTag("GameController"));
        a.SetActive(true);
        // Retagging a live object must take effect at once in both directions: the old tag stops
        // finding it and the new one starts to.
        a.Tag = "Other";
        Assert.Null(w.FindWithTag("GameController"));
        Assert.Same(a, w.FindWithTag("Other"));
        w.Destroy(a);
        // A destroyed object is out of reach by tag immediately, while the object count is checked
        // only after a frame has run.
        Assert.Null(w.FindWithTag("Other"));
        host.RunFrames(1);
        Assert.Equal(0, w.Objects.Count);
    }

    [Fact]
    public void Destroy_reaches_children_and_silences_them()
    {
        using var host = new HeadlessHost();
        var parent = host.World.CreateObject("p");
        var child = host.World.CreateObject("c", parent.Transform);
        var r = child.AddComponent<Recorder>();
        host.RunFrames(1);
        host.World.Destroy(parent);
        // Counted after Destroy but before any frame: the last entry so far must be OnDisable, and
        // the two frames that follow may add nothing to it.
        var before = r.Calls.Count;
        host.RunFrames(2);
        Assert.True(child.IsDestroyed);
        Assert.Equal("OnDisable", r.Calls[before - 1]);
        Assert.Equal(before, r.Calls.Count);
    }

    [Fact]
    public void Children_move_turn_and_flip_with_their_parent()
    {
        using var host = new HeadlessHost();
        var parent = host.World.CreateObject("p");
        var child = host.World.CreateObject("c", parent.Transform);
        child.Transform.LocalPosition = new System.Numerics.Vector3(1f, 0f, 0f);
        parent.Transform.Position = new System.Numerics.Vector3(4f, -2f, 0f);
        Assert.Equal(new System.Numerics.Vector3(5f, -2f, 0f), child.Transform.Position);

        // The mirrored parent turns the child's local x of 1 into -1, so the child lands at 4 - 1
        // = 3.
        parent.Transform.LocalScale = new System.Numerics.Vector3(-1f, 1f, 1f); // facing left
        Assert.Equal(3f, child.Transform.Position.X, 4);

        parent.Transform.LocalScale = System.Numerics.Vector3.One;
        // A quarter turn takes the child's offset (1, 0) to (0, 1), so it stands at (4, -2 + 1) =
        // (4, -1). Positive angles therefore turn counter-clockwise with y up.
        parent.Transform.LocalRotation = 90f;
        Assert.Equal(4f, child.Transform.Position.X, 4);
        Assert.Equal(-1f, child.Transform.Position.Y, 4);

        // Setting a world position has to undo the parent's turn and shift. Here the local
        // position becomes (2, 4), which reads back as the world origin.
        child.Transform.Position = new System.Numerics.Vector3(0f, 0f, 0f);
        Assert.Equal(0f, child.Transform.Position.X, 4);
        Assert.Equal(0f, child.Transform.Position.Y, 4);
    }
}
