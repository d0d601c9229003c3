/*
 * Checks what follows scaled time and what follows frames, at 60 frames to the second. Delayed
 * calls and physics steps slow down or stop with the time scale, while Update goes on being
 * called. Recorder counts the calls, and its Ping serves as the operation invoked by name.
 */
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Core;

public class TimeTests
{
    [Theory]
    [InlineData(1f, 1.0f, 59, 60)]   // a 1 s delay fires on the 60th frame
    [InlineData(0.4f, 1.0f, 149, 150)] // at 0.4 the same delay takes 2.5 s
    public void Delayed_calls_wait_in_scaled_time(float scale, float delay, int framesBefore, int framesAt)
    {
        using var host = new HeadlessHost();
        var r = host.World.CreateObject("a").AddComponent<Recorder>();
        host.World.Time.TimeScale = scale;
        r.Invoke("Ping", delay);
        // The call must still be pending one frame early and be gone from the pending list once it
        // has run, which pins the delay to an exact frame: 1 / 0.4 = 2.5 s is 150 frames.
        host.RunFrames(framesBefore);
        Assert.Equal(0, r.Count("Ping"));
        Assert.True(r.IsInvoking("Ping"));
        host.RunFrames(framesAt - framesBefore);
        Assert.Equal(1, r.Count("Ping"));
        Assert.False(r.IsInvoking("Ping"));
    }

    [Fact]
    public void At_time_scale_zero_nothing_of_the_fight_moves()
    {
        using var host = new HeadlessHost();
        var go = host.World.CreateObject("a");
        var r = go.AddComponent<Recorder>();
        var body = go.AddComponent<Rigidbody2D>();
        body.Velocity = new System.Numerics.Vector2(3f, 0f);
        host.RunFrames(1);
        host.World.Time.TimeScale = 0f;
        // The delay is shorter than one frame of about 0.0167 s, so any scaled time leaking
        // through would fire it.
        r.Invoke("Ping", 0.01f);
        var fixedBefore = r.Count("FixedUpdate");
        var x = go.Transform.Position.X;
        // Three seconds are 180 frames, well above the 100 updates asked for below.
        host.RunSeconds(3f);

        Assert.Equal(0, r.Count("Ping"));
        Assert.Equal(fixedBefore, r.Count("FixedUpdate"));
        Assert.Equal(x, go.Transform.Position.X);
        Assert.Equal(0f, host.World.Time.DeltaTime);
        Assert.True(host.World.Time.UnscaledDeltaTime > 0f);
        Assert.True(r.Count("Update") > 100); // frames still run: menus keep working

        host.World.Time.TimeScale = 1f;
        host.RunFrames(2);
        Assert.Equal(1, r.Count("Ping"));
    }

    [Fact]
    public void Physics_steps_fifty_times_per_scaled_second()
    {
        using var host = new HeadlessHost();
        var go = host.World.CreateObject("a");
        var r = go.AddComponent<Recorder>();
        var body = go.AddComponent<Rigidbody2D>();
        body.Velocity = new System.Numerics.Vector2(2f, 0f);
        host.RunFrames(1);
        var start = r.Count("FixedUpdate");
        var x0 = go.Transform.Position.X;
        // Sixty frames are one second, or 50 steps of 0.02 s. The step boundaries do not line up
        // with the frames, so one step either way is allowed; at speed 2 one step is 0.04 units,
        // hence the range for the distance.
        host.RunFrames(60);
        Assert.InRange(r.Count("FixedUpdate") - start, 49, 51);
        Assert.InRange(go.Transform.Position.X - x0, 1.96f, 2.04f);

        // The same second now holds 0.4 x 50 = 20 steps.
        host.World.Time.TimeScale = 0.4f;
        start = r.Count("FixedUpdate");
        host.RunFrames(60);
        Assert.InRange(r.Count("FixedUpdate") - start, 19, 21);
    }

    [Fact]
    public void Cancelled_and_repeating_calls()
    {
        using var host = new HeadlessHost();
        var r = host.World.CreateObject("a").AddComponent<Recorder>();
        r.Invoke("Ping", 0.5f);
        r.CancelInvoke("Ping");
        // Say needs a text, so it cannot be called by its name alone.
        r.InvokeRepeating("Say", 0.1f, 0.25f); // no such plain operation: logged, ignored
        host.RunSeconds(1f);
        Assert.Equal(0, r.Count("Ping"));
        Assert.True(host.Log.Contains("no operation \"Say\""));
    }

    [Fact]
    public void The_routine_resumes_once_per_frame_until_it_ends()
    {
        using var host = new HeadlessHost();
        var r = host.World.CreateObject("a").AddComponent<Recorder>();
        host.RunFrames(1);
        var steps = 0;
        // The count goes up before each yield, so three resumes make three steps and a fourth is
        // needed to reach the end.
        IEnumerable<object?> Body() { for (var i = 0; i < 3; i++) { steps++; yield return null; } }
        var routine = r.StartRoutine(Body().GetEnumerator());
        // Starting the routine and running the first frame may take one step between them, not
        // two.
        host.RunFrames(1);
        Assert.Equal(1, steps);
        host.RunFrames(5);
        Assert.Equal(3, steps);
        Assert.True(routine.IsDone);
    }
}
