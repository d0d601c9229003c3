using AuraClash.Engine;

namespace AuraClash.Desktop;

/// <summary>
/// Turns the time the displayed frames take into whole logic frames of <see cref="GameHost.LogicFrameSeconds"/>:
/// what is left over waits for the next displayed frame; after a stall, at most
/// <see cref="WindowRunner.MaxCatchUpFrames"/> are run and the rest of the time is dropped.
/// </summary>
public sealed class LogicClock
{
    /// <summary>Frame times arrive rounded; a step is not lost to the last digit.</summary>
    const double Slack = 1e-6;
    readonly int _maxSteps;
    double _owed;

    public LogicClock(int maxSteps = WindowRunner.MaxCatchUpFrames) => _maxSteps = maxSteps;

    /// <summary>Adds a displayed frame's seconds; returns how many logic frames to run now.</summary>
    public int Add(float seconds)
    {
        if (float.IsFinite(seconds) && seconds > 0f) _owed += seconds;
        var steps = (int)Math.Min(_maxSteps, Math.Floor((_owed + Slack) / GameHost.LogicFrameSeconds));
        _owed -= steps * (double)GameHost.LogicFrameSeconds;
        if (steps == _maxSteps && _owed + Slack >= GameHost.LogicFrameSeconds) _owed = 0;
        return steps;
    }
}
