using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Core;

/// <summary>
/// Clean-up events: an event marked to fire on early exit makes its call at its time when the clip
/// plays that far, or as its state is left before then, once either way.
/// </summary>
public class AnimatorEarlyExitTests
{
    // "Guard" plays 0.5 s with a plain event at 0.1 and a clean-up at 0.4, then returns to Idle;
    // "Hurt" cuts it on a trigger; "Spin" loops 0.5 s with a clean-up at 0.3 of each loop.
    static (HeadlessHost host, Animator animator, Recorder recorder) Make()
    {
        var host = new HeadlessHost();
        var go = host.World.CreateObject("fighter");
        var recorder = go.AddComponent<Recorder>();
        var animator = go.AddComponent<Animator>();
        animator.Controller = new AnimatorController("test")
            .State("Idle", new AnimationClip("Idle", 1f, loop: true), isDefault: true)
            .State("Guard", new AnimationClip("Guard", 0.5f, loop: false, events: new[]
            {
                AnimationEvent.WithInt(0.1f, "Hit", 1),
                AnimationEvent.Ending(0.4f, "Ping"),
            }))
            .State("Hurt", new AnimationClip("Hurt", 0.3f, loop: false, events: new[] { AnimationEvent.WithString(0f, "Say", "hurt") }))
            .State("Spin", new AnimationClip("Spin", 0.5f, loop: true, events: new[] { AnimationEvent.Ending(0.3f, "Ping") }))
            .OnTrigger("Guard", "Guard")
            .OnTrigger("Hurt", "Hurt")
            .OnTrigger("Spin", "Spin")
            .AtEnd("Guard", "Idle")
            .AtEnd("Hurt", "Idle");
        host.RunFrames(1);
        animator.SetTrigger("Guard");
        host.RunFrames(1);
        Assert.True(animator.IsInState("Guard"));
        return (host, animator, recorder);
    }

    [Fact]
    public void A_clip_played_through_makes_the_clean_up_call_once_at_its_time()
    {
        var (host, animator, r) = Make();
        using var _ = host;
        host.RunFrames(22);
        Assert.Equal(0, r.Count("Ping"));
        host.RunFrames(2);
        Assert.Equal(1, r.Count("Ping"));
        host.RunFrames(30);
        Assert.True(animator.IsInState("Idle"));
        Assert.Equal(1, r.Count("Ping"));
    }

    [Fact]
    public void A_clip_left_before_the_clean_up_makes_the_call_as_it_is_left_and_skips_the_rest()
    {
        var (host, animator, r) = Make();
        using var _ = host;
        host.RunFrames(3);
        animator.SetTrigger("Hurt");
        host.RunFrames(1);
        Assert.True(animator.IsInState("Hurt"));
        // The clean-up runs before the new state's entry, and the plain event after it never does.
        Assert.Equal(new[] { "Ping", "Say:hurt" }, r.Calls.Where(c => c is "Ping" or "Say:hurt" or "Hit:1"));
        host.RunFrames(60);
        Assert.Equal(1, r.Count("Ping"));
    }

    [Fact]
    public void A_clip_left_after_its_clean_up_does_not_call_it_again()
    {
        var (host, animator, r) = Make();
        using var _ = host;
        host.RunFrames(26);
        Assert.Equal(1, r.Count("Ping"));
        animator.SetTrigger("Hurt");
        host.RunFrames(30);
        Assert.Equal(1, r.Count("Ping"));
    }

    [Fact]
    public void A_loop_left_early_calls_the_clean_up_of_the_pass_it_was_in()
    {
        var (host, animator, r) = Make();
        using var _ = host;
        animator.SetTrigger("Spin");
        host.RunFrames(1);
        r.Calls.Clear(); // leaving the guard made its own clean-up call
        host.RunFrames(40); // two thirds of a second: the first pass's clean-up ran, the second's is to come
        Assert.Equal(1, r.Count("Ping"));
        animator.SetTrigger("Hurt");
        host.RunFrames(1);
        Assert.Equal(2, r.Count("Ping"));
    }
}
