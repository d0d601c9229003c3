using AuraClash.Engine;

namespace AuraClash.Desktop;

/// <summary>
/// The input of each logic frame, the same way in a window and headless: taken from the live
/// devices (a window), from a replay, or nothing at all (a headless run); written to the recording
/// when there is one; then handed to the world (where a card over the game takes the pointer).
/// </summary>
sealed class FrameInput : IFrameInput
{
    readonly GameHost _host;
    readonly InputReader? _live;
    readonly ReplayPlayer? _replay;
    readonly ReplayWriter? _recorder;
    readonly RecentInput? _recent;
    readonly long? _faultAt = ForcedFault.Frame(Environment.GetEnvironmentVariable);
    readonly InputFrame _frame = new(ReplayFiles.Actions);
    readonly InputFeed _feed = new(ReplayFiles.Actions);

    /// <param name="recent">Keeps the last frames' input for a crash report.</param>
    public FrameInput(GameHost host, ReplayFiles files, InputReader? live, RecentInput? recent = null)
    {
        _recent = recent;
        _host = host;
        _replay = files.Replay is { } replay ? new ReplayPlayer(replay, ReplayFiles.Actions) : null;
        // With a replay the live devices are not read at all.
        _live = _replay == null ? live : null;
        _recorder = files.Recorder;
    }

    public void BeforeFrame(long frame)
    {
        if (_replay != null) _replay.Fill(frame, _frame);
        else if (_live != null)
        {
            _live.Take(_frame);
            // The keys themselves only for a screen that asks for one, so a recording holds no others.
            if (!_host.World.Input.WantsKeyPresses) (_frame.KeyPressed, _frame.PadPressed) = (null, null);
        }
        else _frame.EndFrame();
        _recorder?.Write(frame, _frame);
        _recent?.Write(frame, _frame);
        if (frame == _faultAt) ForcedFault.Throw(frame);
        _feed.Apply(_frame, _host.World.Input);
    }
}
