using Raylib_cs;

namespace AuraClash.Desktop;

/// <summary>A named action of the game and the keys and gamepad buttons that hold it down.</summary>
public sealed record ActionBinding(string Action, KeyboardKey[] Keys, GamepadButton[] Buttons);

/// <summary>Every named action the player can press, in one table: the game asks for them by name.</summary>
public static class InputBindings
{
    public const string Pause = "Pause";
    public const string Confirm = "Confirm";

    public static readonly ActionBinding[] Table =
    {
        new(Pause, new[] { KeyboardKey.Escape }, new[] { GamepadButton.MiddleRight }),
        new(Confirm, new[] { KeyboardKey.Enter, KeyboardKey.KpEnter, KeyboardKey.Space }, new[] { GamepadButton.RightFaceDown }),
    };
}
