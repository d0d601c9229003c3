using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop;

/// <summary>A named action of the game and the Raylib keys and gamepad buttons that hold it down.</summary>
public sealed record ActionBinding(string Action, KeyboardKey[] Keys, GamepadButton[] Buttons);

/// <summary>A push of the movement stick and the Raylib keys and gamepad buttons that make it.</summary>
public sealed record StickPush(Vector2 Direction, KeyboardKey[] Keys, GamepadButton[] Buttons);

/// <summary>
/// The game's controls table (<see cref="Controls"/>) in Raylib's keys and buttons: the one place
/// where the engine's <see cref="Key"/>, <see cref="PadButton"/> and <see cref="PadStick"/> become Raylib's.
/// </summary>
public static class InputBindings
{
    public static readonly ActionBinding[] Table = Build(Controls.All);
    public static readonly StickPush[] Stick = Build(Controls.Stick);
    public static readonly ActionBinding FullScreen = Build(Controls.Window_Full_Screen);
    public static readonly ActionBinding Screenshot = Build(Controls.Window_Screenshot);
    public static readonly (GamepadAxis X, GamepadAxis Y) StickAxes = ToRaylib(Controls.Stick_Pad);

    public static ActionBinding[] Build(InputBinding[] bindings)
    {
        var result = new ActionBinding[bindings.Length];
        for (var i = 0; i < bindings.Length; i++) result[i] = Build(bindings[i]);
        return result;
    }

    public static ActionBinding Build(InputBinding binding) =>
        new(binding.Action, Array.ConvertAll(binding.Keys, ToRaylib), Array.ConvertAll(binding.PadButtons, ToRaylib));

    public static StickPush[] Build(StickBinding[] bindings) =>
        Array.ConvertAll(bindings, b => new StickPush(b.Direction.ToVector(), Array.ConvertAll(b.Keys, ToRaylib), Array.ConvertAll(b.PadButtons, ToRaylib)));

    /// <summary>Raylib's key; <see cref="KeyboardKey.Null"/> only for a key this list forgot (a test guards it).</summary>
    public static KeyboardKey ToRaylib(Key key) => key switch
    {
        >= Key.A and <= Key.Z => KeyboardKey.A + (key - Key.A),
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        >= Key.F1 and <= Key.F12 => KeyboardKey.F1 + (key - Key.F1),
        Key.ArrowLeft => KeyboardKey.Left,
        Key.ArrowRight => KeyboardKey.Right,
        Key.ArrowUp => KeyboardKey.Up,
        Key.ArrowDown => KeyboardKey.Down,
        Key.Escape => KeyboardKey.Escape,
        Key.Enter => KeyboardKey.Enter,
        Key.KeypadEnter => KeyboardKey.KpEnter,
        Key.Space => KeyboardKey.Space,
        Key.Tab => KeyboardKey.Tab,
        Key.Backspace => KeyboardKey.Backspace,
        Key.LeftShift => KeyboardKey.LeftShift,
        Key.RightShift => KeyboardKey.RightShift,
        _ => KeyboardKey.Null,
    };

    /// <summary>Raylib's button; <see cref="GamepadButton.Unknown"/> only for a button this list forgot.</summary>
    public static GamepadButton ToRaylib(PadButton button) => button switch
    {
        PadButton.FaceBottom => GamepadButton.RightFaceDown,
        PadButton.FaceRight => GamepadButton.RightFaceRight,
        PadButton.FaceLeft => GamepadButton.RightFaceLeft,
        PadButton.FaceTop => GamepadButton.RightFaceUp,
        PadButton.DpadUp => GamepadButton.LeftFaceUp,
        PadButton.DpadDown => GamepadButton.LeftFaceDown,
        PadButton.DpadLeft => GamepadButton.LeftFaceLeft,
        PadButton.DpadRight => GamepadButton.LeftFaceRight,
        PadButton.LeftShoulder => GamepadButton.LeftTrigger1,
        PadButton.RightShoulder => GamepadButton.RightTrigger1,
        PadButton.LeftTrigger => GamepadButton.LeftTrigger2,
        PadButton.RightTrigger => GamepadButton.RightTrigger2,
        PadButton.Start => GamepadButton.MiddleRight,
        PadButton.Select => GamepadButton.MiddleLeft,
        PadButton.LeftStickClick => GamepadButton.LeftThumb,
        PadButton.RightStickClick => GamepadButton.RightThumb,
        _ => GamepadButton.Unknown,
    };

    public static (GamepadAxis X, GamepadAxis Y) ToRaylib(PadStick stick) => stick == PadStick.Right
        ? (GamepadAxis.RightX, GamepadAxis.RightY)
        : (GamepadAxis.LeftX, GamepadAxis.LeftY);
}
