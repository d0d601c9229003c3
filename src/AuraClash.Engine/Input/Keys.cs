namespace AuraClash.Engine;

/// <summary>
/// The keyboard keys a game may bind, in the engine's own words; the desktop program translates
/// them to its window library's keys in one place.
/// </summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    ArrowLeft, ArrowRight, ArrowUp, ArrowDown,
    Escape, Enter, KeypadEnter, Space, Tab, Backspace, LeftShift, RightShift,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}

/// <summary>
/// The buttons of a gamepad by where they sit, not by what a maker prints on them: the four face
/// buttons, the d-pad, the shoulders and triggers, the middle buttons and the clicks of the sticks.
/// </summary>
public enum PadButton
{
    FaceBottom, FaceRight, FaceLeft, FaceTop,
    DpadUp, DpadDown, DpadLeft, DpadRight,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    Start, Select,
    LeftStickClick, RightStickClick,
}

/// <summary>One of a gamepad's two analog sticks.</summary>
public enum PadStick { Left, Right }

/// <summary>Where a binding pushes the movement stick.</summary>
public enum StickDirection { Left, Right, Up, Down }

public static class KeyNames
{
    /// <summary>How a key is written on a button or in a hint: "J", "1", "Esc", "Left".</summary>
    public static string Label(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((char)('0' + (key - Key.Digit0))).ToString(),
        Key.Escape => "Esc",
        Key.ArrowLeft => "Left",
        Key.ArrowRight => "Right",
        Key.ArrowUp => "Up",
        Key.ArrowDown => "Down",
        Key.KeypadEnter => "Keypad Enter",
        Key.LeftShift or Key.RightShift => "Shift",
        _ => key.ToString(),
    };

    /// <summary>The stick's push for a direction, up positive.</summary>
    public static System.Numerics.Vector2 ToVector(this StickDirection direction) => direction switch
    {
        StickDirection.Left => new(-1f, 0f),
        StickDirection.Right => new(1f, 0f),
        StickDirection.Up => new(0f, 1f),
        _ => new(0f, -1f),
    };
}
