using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// Every key and gamepad button of the game, in one table. A fight button shows the first key of its
/// action; the stick is the arrows or W A S D, or the gamepad's d-pad or left stick.
/// </summary>
public static class Controls
{
    public const string Pause = "Pause";
    public const string Confirm = "Confirm";
    public const string Attack = "Attack";
    public const string Dash = "Dash";
    public const string Block = "Block";
    public const string Power_Up = "Power_Up";
    public const string Skill_1 = "Skill_1";
    public const string Skill_2 = "Skill_2";
    public const string Skill_3 = "Skill_3";
    public const string Full_Screen = "Full_Screen";

    /// <summary>The game's actions: what the on-screen buttons and the menus answer to.</summary>
    public static readonly InputBinding[] Table =
    {
        new(Pause, [Key.Escape, Key.P], [PadButton.Start]),
        new(Confirm, [Key.Enter, Key.KeypadEnter, Key.Space], [PadButton.FaceBottom]),
        new(Attack, [Key.J, Key.Z], [PadButton.FaceLeft]),
        new(Dash, [Key.K, Key.X], [PadButton.FaceRight]),
        new(Block, [Key.L, Key.C], [PadButton.LeftShoulder]),
        new(Power_Up, [Key.I, Key.V], [PadButton.RightShoulder]),
        new(Skill_1, [Key.U, Key.Digit1], [PadButton.FaceTop]),
        new(Skill_2, [Key.O, Key.Digit2], [PadButton.LeftTrigger]),
        new(Skill_3, [Key.H, Key.Digit3], [PadButton.RightTrigger]),
    };

    /// <summary>The movement stick's keys and d-pad; the analog stick below pushes it too.</summary>
    public static readonly StickBinding[] Stick =
    {
        new(StickDirection.Left, [Key.ArrowLeft, Key.A], [PadButton.DpadLeft]),
        new(StickDirection.Right, [Key.ArrowRight, Key.D], [PadButton.DpadRight]),
        new(StickDirection.Up, [Key.ArrowUp, Key.W], [PadButton.DpadUp]),
        new(StickDirection.Down, [Key.ArrowDown, Key.S], [PadButton.DpadDown]),
    };

    public const PadStick Stick_Pad = PadStick.Left;

    /// <summary>The window's own switch: full screen on and off. It changes nothing in the game, so a replay does not hold it.</summary>
    public static readonly InputBinding Window_Full_Screen = new(Full_Screen, [Key.F11], []);

    public static string Hint(string action)
    {
        foreach (var b in Table)
            if (b.Action == action) return b.Hint;
        return "";
    }
}
