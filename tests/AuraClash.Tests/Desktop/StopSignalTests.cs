using AuraClash.Desktop;

namespace AuraClash.Tests.Desktop;

/// <summary>
/// A stop signal the run never takes up (stuck in a call that does not return) is not swallowed:
/// the process ends by itself after the grace time. One the run notices is left to its normal
/// finish. (The real program given a signal: <see cref="RealWindowTests"/>.)
/// </summary>
public class StopSignalTests
{
    static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(200);
    /// <summary>Long past the grace time, for a busy machine.</summary>
    static readonly TimeSpan Waited = TimeSpan.FromSeconds(3);

    [Theory]
    [InlineData(15, 143)] // SIGTERM
    [InlineData(2, 130)]  // SIGINT
    public async Task A_signal_nobody_notices_ends_the_process_with_the_signals_code(int signal, int code)
    {
        var exited = new TaskCompletionSource<int>();
        using var stop = new StopSignal(Grace, c => exited.TrySetResult(c), listen: false);

        Assert.True(stop.Receive(signal));
        // A second signal is not taken: the system's own handling ends the process.
        Assert.False(stop.Receive(signal));

        Assert.Same(exited.Task, await Task.WhenAny(exited.Task, Task.Delay(Waited)));
        Assert.Equal(code, await exited.Task);
    }

    [Theory]
    [InlineData(true, false)]  // the frame loop looked
    [InlineData(false, true)]  // the run ended first
    public async Task A_signal_the_run_takes_up_is_left_to_its_normal_finish(bool looked, bool ended)
    {
        var exited = new TaskCompletionSource<int>();
        var stop = new StopSignal(Grace, c => exited.TrySetResult(c), listen: false);

        Assert.False(stop.Requested);
        stop.Receive(15);
        if (looked) Assert.True(stop.Requested);
        if (ended) stop.Dispose();

        Assert.NotSame(exited.Task, await Task.WhenAny(exited.Task, Task.Delay(Waited)));
        stop.Dispose();
    }
}
