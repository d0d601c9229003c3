/*
 * Checks how an Animator plays clips and moves between states, and how AnimationClip samples
 * poses. The playback tests step a headless host frame by frame, then compare what a Recorder or
 * the log received; Make builds the usual set-up from Controller. Their frame counts rest on a
 * frame adding 1/60 s times TimeScale to the clip, with the frame that enters a state already
 * counting. The pose tests need no world and sample a clip straight into a one-element span.
 */
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Core;

public class AnimatorTests
{
    // Idle loops for 1 s. "Attack" plays a 0.5 s clip with events at 0, 0.2 (int), 0.3 (float), 0.5 (string),
    // then returns to Idle. "Block" leaves Attack at once.
    static AnimatorController Controller() => new AnimatorController("test")
        .State("Idle", new AnimationClip("Idle", 1f, loop: true, events: new[] { AnimationEvent.Call(0f, "Ping") }), isDefault: true)
        .State("Attack", new AnimationClip("Attack", 0.5f, loop: false, events: new[]
        {
            AnimationEvent.WithString(0f, "Say", "begin"),
            AnimationEvent.WithInt(0.2f, "Hit", 7),
            AnimationEvent.WithFloat(0.3f, "Scale", 1.5f),
            AnimationEvent.WithString(0.5f, "Say", "end"),
        }))
        .State("Block", new AnimationClip("Block", 0.4f, loop: false))
        .OnTrigger("Attack", "Attack", canTransitionToSelf: false)
        .OnTrigger("Block", "Block")
        .Param("Power", ParamKind.Int)
        .Param("Grounded", ParamKind.Bool)
        .AtEnd("Attack", "Idle")
        .AtEnd("Block", "Idle");

    /// <summary>
    /// The caller owns the returned host and must dispose it. The recorder sits on the animator's
    /// own object, so clip events reach it as calls. No frame has run yet, so Idle's time-0 Ping is
    /// still to come when a test begins.
    /// </summary>
    static (HeadlessHost host, Animator animator, Recorder recorder) Make()
    {
        var host = new HeadlessHost();
        var go = host.World.CreateObject("fighter");
        var recorder = go.AddComponent<Recorder>();
        var animator = go.AddComponent<Animator>();
        animator.Controller = Controller();
        return (host, animator, recorder);
    }

    [Fact]
    public void Clip_events_fire_at_their_times_with_their_arguments()
    {
        var (host, animator, r) = Make();
        using var _ = host;
        host.RunFrames(1);
        Assert.Equal(1, r.Count("Ping")); // entering Idle fires its time-0 event
        animator.SetTrigger("Attack");
        host.RunFrames(1);
        Assert.True(animator.IsInState("Attack"));
        Assert.Contains("Say:begin", r.Calls);

        // 0.2 s into the clip is the 12th frame after the entry frame's own 1/60 s.
        host.RunFrames(10);
        Assert.Equal(0, r.Count("Hit:7"));
        host.RunFrames(1);
        Assert.Equal(1, r.Count("Hit:7"));
        // Counting the entry frame, Attack has now run 18 frames (0.3 s), and 12 more make 30 (0.5
        // s). The last event lies exactly at the clip's end and must still fire before the state
        // is left.
        host.RunFrames(6);
        Assert.Equal(1, r.Count("Scale:1.5"));
        host.RunFrames(12);
        Assert.Equal(1, r.Count("Say:end"));
        // Two frames leave room for the AtEnd transition. Entering Idle anew fires its time-0
        // event again, hence the second Ping.
        host.RunFrames(2);
        Assert.True(animator.IsInState("Idle"));
        Assert.Equal(1, r.Count("Hit:7")); // each event once per pass
        Assert.Equal(2, r.Count("Ping"));
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_uses_it()
    {
        var (host, animator, r) = Make();
        using var _ = host;
        host.World.Time.TimeScale = 0f;
        animator.SetTrigger("Attack");
        host.RunFrames(30); // paused: nothing moves, the trigger stays set
        Assert.True(animator.IsTriggerSet("Attack"));
        Assert.False(animator.IsInState("Attack"));
        host.World.Time.TimeScale = 1f;
        host.RunFrames(1);
        Assert.True(animator.IsInState("Attack"));
        Assert.False(animator.IsTriggerSet("Attack"));

        // While attacking, another "Attack" cannot restart the clip; it waits for the way back through Idle.
        animator.SetTrigger("Attack");
        host.RunFrames(5);
        Assert.True(animator.IsTriggerSet("Attack"));
        // Attack had run 6 of its 30 frames. Forty more take it to its end, through Idle and into
        // a second Attack that the waiting trigger starts without another SetTrigger.
        host.RunFrames(40);
        Assert.Equal(2, r.Count("Say:begin"));
    }

    /// <summary>
    /// Block takes over after 5 frames, about 0.083 s into Attack and short of the Hit at 0.2 s.
    /// The next 60 frames cover Block's 0.4 s (24 frames) and the return to Idle, so the zero
    /// counts also show that skipped events are not delivered late.
    /// </summary>
    [Fact]
    public void Leaving_a_state_early_skips_its_remaining_events()
    {
        var (host, animator, r) = Make();
        using var _ = host;
        host.RunFrames(1);
        animator.SetTrigger("Attack");
        host.RunFrames(5);
        animator.SetTrigger("Block");
        host.RunFrames(60);
        Assert.Equal(0, r.Count("Hit:7"));
        Assert.Equal(0, r.Count("Say:end"));
        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void Slow_motion_stretches_the_clip()
    {
        var (host, animator, r) = Make();
        using var _ = host;
        host.RunFrames(1);
        host.World.Time.TimeScale = 0.4f;
        animator.SetTrigger("Attack");
        host.RunFrames(1);
        host.RunFrames(28); // 29 frames * 0.4 / 60 = 0.193 s of clip time
        Assert.Equal(0, r.Count("Hit:7"));
        // Frame 30 gives 0.2 s, right on the event, where rounding could go either way; frame 31
        // gives about 0.207 s and is clearly past it.
        host.RunFrames(2);
        Assert.Equal(1, r.Count("Hit:7"));
    }

    [Fact]
    public void Looping_clips_fire_their_events_every_loop_and_parameters_keep_their_values()
    {
        var (host, animator, r) = Make();
        using var _ = host;
        // Stopping 0.05 s after the third wrap keeps the count clear of rounding at the loop
        // point.
        host.RunSeconds(3.05f);
        Assert.Equal(4, r.Count("Ping")); // at 0, 1, 2 and 3 s

        animator.SetInteger("Power", 3);
        animator.SetBool("Grounded", true);
        Assert.Equal(3, animator.GetInteger("Power"));
        Assert.True(animator.GetBool("Grounded"));
        // Writing an undeclared parameter does not throw: the value is not kept, reading gives 0,
        // and the log names the kind and the parameter.
        animator.SetInteger("Missing", 1);
        Assert.Equal(0, animator.GetInteger("Missing"));
        Assert.True(host.Log.Contains("no Int parameter \"Missing\""));
    }

    [Fact]
    public void An_event_with_no_receiver_is_logged_once()
    {
        using var host = new HeadlessHost();
        var go = host.World.CreateObject("prop");
        var animator = go.AddComponent<Animator>();
        animator.Controller = new AnimatorController("c").State("Spin",
            new AnimationClip("Spin", 0.1f, loop: true, events: new[] { AnimationEvent.Call(0.05f, "Nobody_Home") }));
        // Thirty frames are 0.5 s, about five passes of the 0.1 s clip, so the event comes due
        // repeatedly. Assert.Single fails on no line as well as on a second one.
        host.RunFrames(30);
        Assert.Single(host.Log.Lines, l => l.Contains("\"Nobody_Home\""));
    }

    [Fact]
    public void A_component_added_after_the_clips_were_bound_receives_their_events()
    {
        using var host = new HeadlessHost();
        var go = host.World.CreateObject("fighter");
        var animator = go.AddComponent<Animator>();
        animator.Controller = Controller();
        host.RunFrames(1); // bound, and Idle entered with nobody to answer its event
        var late = go.AddComponent<Recorder>();
        animator.SetTrigger("Attack");
        // Twelve frames bring the clip to 0.2 s, so Hit is due and Scale at 0.3 s is not. Keeping
        // only calls with a colon drops Ping, which carries no argument.
        host.RunFrames(12);
        Assert.Equal(new[] { "Say:begin", "Hit:7" }, late.Calls.FindAll(c => c.Contains(':')));
    }

    /// <summary>
    /// Keys given no ease use the in-out curve 3t² - 2t³: the midpoint is exactly half, while t =
    /// 0.25 gives 0.15625 * 90, about 14.1, against 22.5 for linear. A clip that does not loop
    /// holds its last key when sampled past its end.
    /// </summary>
    [Fact]
    public void Poses_ease_between_keys()
    {
        var clip = new AnimationClip("Wave", 1f, loop: false, poses: new[]
        {
            new PoseKey(0f, new[] { 0f }), new PoseKey(1f, new[] { 90f }),
        });
        Span<float> pose = stackalloc float[1];
        clip.SamplePose(0.5f, pose);
        Assert.Equal(45f, pose[0], 3);
        clip.SamplePose(0.25f, pose);
        Assert.True(pose[0] < 22.5f); // eased in, slower than linear at the start
        clip.SamplePose(2f, pose);
        Assert.Equal(90f, pose[0]);
    }

    /// <summary>
    /// The expected values follow t² for In, 1 - (1 - t)² for Out and 3t² - 2t³ for InOut, times
    /// 100. For example, Out at 0.25 is 1 - 0.5625 = 0.4375, so 43.75.
    /// </summary>
    [Theory]
    // the ease of the later key, time -> value between a key at 0 (value 0) and a key at 1 (value 100)
    [InlineData(KeyEase.InOut, 0.25f, 15.625f)]
    [InlineData(KeyEase.In, 0.25f, 6.25f)]
    [InlineData(KeyEase.In, 0.75f, 56.25f)]
    [InlineData(KeyEase.Out, 0.25f, 43.75f)]
    [InlineData(KeyEase.Linear, 0.25f, 25f)]
    [InlineData(KeyEase.In, 1f, 100f)]
    public void Each_key_eases_the_motion_into_it_its_own_way(KeyEase ease, float time, float want)
    {
        // A third key eased otherwise shows the ease belongs to the key arrived at, not to the clip.
        var clip = new AnimationClip("Blow", 2f, loop: false, poses: new[]
        {
            new PoseKey(0f, new[] { 0f }), new PoseKey(1f, new[] { 100f }, ease), new PoseKey(2f, new[] { 0f }, KeyEase.Linear),
        });
        Span<float> pose = stackalloc float[1];
        clip.SamplePose(time, pose);
        Assert.Equal(want, pose[0], 3);
        clip.SamplePose(1.25f, pose);
        Assert.Equal(75f, pose[0], 3);
    }

    /// <summary>
    /// The last key is at 1 s but the clip lasts 2 s, so the second half runs back towards the
    /// first key. At 1.25 s a linear quarter of the way from 100 to 0 is 75; the in-out curve would
    /// give 84.375. At 0.25 s the second key's default ease applies.
    /// </summary>
    [Fact]
    public void A_loop_wraps_from_its_last_key_to_its_first_with_the_first_key_s_ease()
    {
        var clip = new AnimationClip("Breath", 2f, loop: true, poses: new[]
        {
            new PoseKey(0f, new[] { 0f }, KeyEase.Linear), new PoseKey(1f, new[] { 100f }),
        });
        Span<float> pose = stackalloc float[1];
        clip.SamplePose(1.25f, pose);
        Assert.Equal(75f, pose[0], 3);
        clip.SamplePose(0.25f, pose);
        Assert.Equal(15.625f, pose[0], 3);
    }
}
