using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// The player's input for one logic frame, as a host sampled it or a replay rebuilt it: which of the
/// named actions are held, the stick, and the pointer with its press and release of this frame.
/// </summary>
public sealed class InputFrame
{
    /// <summary>The action names, in the order of <see cref="Held"/>.</summary>
    public IReadOnlyList<string> Actions { get; }
    public readonly bool[] Held;
    /// <summary>The keyboard or gamepad stick, each axis from -1 to 1, up positive.</summary>
    public Vector2 Stick;
    /// <summary>In the reference frame (pixels, y down). Only a held pointer is followed; a free one keeps where it was let go.</summary>
    public Vector2 PointerPosition;
    public bool PointerDown;
    public bool PointerPressed;
    public bool PointerReleased;
    /// <summary>The key and pad button that went down for this frame (see <see cref="InputState.KeyPressed"/>); a replay holds none.</summary>
    public Key? KeyPressed;
    public PadButton? PadPressed;
    /// <summary>The game's window has the keyboard focus (always, without a window).</summary>
    public bool Focused = true;
    /// <summary>Where the free mouse rests in the reference frame; null without a live mouse. Recorded, since a screen may act on it.</summary>
    public Vector2? Hover;
    /// <summary>The gamepad's name, null when none is plugged in. Recorded as there or not, since a fight pauses when it goes.</summary>
    public string? Gamepad;

    public InputFrame(IReadOnlyList<string> actions)
    {
        Actions = actions;
        Held = new bool[actions.Count];
    }

    public void CopyFrom(InputFrame other)
    {
        Array.Copy(other.Held, Held, Math.Min(Held.Length, other.Held.Length));
        Stick = other.Stick;
        PointerPosition = other.PointerPosition;
        PointerDown = other.PointerDown;
        PointerPressed = other.PointerPressed;
        PointerReleased = other.PointerReleased;
        KeyPressed = other.KeyPressed;
        PadPressed = other.PadPressed;
        Focused = other.Focused;
        Hover = other.Hover;
        Gamepad = other.Gamepad;
    }

    /// <summary>Keeps what is held; forgets this frame's pointer press and release.</summary>
    public void EndFrame()
    {
        PointerPressed = false;
        PointerReleased = false;
        KeyPressed = null;
        PadPressed = null;
    }
}

/// <summary>
/// Hands each frame's input to the world as changes: an action is set when it is pressed or let go,
/// the stick when it moves. So whatever else pushes the stick between changes (the computer playing
/// the player's side) keeps its push, exactly as when nobody touches the controls.
/// </summary>
public sealed class InputFeed
{
    readonly InputFrame _last;

    public InputFeed(IReadOnlyList<string> actions) => _last = new InputFrame(actions);

    /// <summary>Writes <paramref name="frame"/> into the world's input.</summary>
    public void Apply(InputFrame frame, InputState input)
    {
        for (var i = 0; i < frame.Held.Length; i++)
            if (frame.Held[i] != _last.Held[i]) input.SetAction(frame.Actions[i], frame.Held[i]);
        if (frame.Stick != _last.Stick) input.KeyStick = frame.Stick;
        input.PointerPosition = frame.PointerPosition;
        input.PointerDown = frame.PointerDown;
        input.PointerPressed = frame.PointerPressed;
        input.PointerReleased = frame.PointerReleased;
        input.KeyPressed = frame.KeyPressed;
        input.PadPressed = frame.PadPressed;
        input.WindowFocused = frame.Focused;
        input.Hover = frame.Hover;
        input.Gamepad = frame.Gamepad;
        _last.CopyFrom(frame);
    }
}
