using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// Every key and gamepad button of the game, in one table. A fight button shows the first key of its
/// action; the stick is the arrows or W A S D, or the gamepad's left stick or d-pad.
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

    public static readonly InputBinding[] Table =
    {
        new(Pause, new[] { "Escape", "P" }, new[] { "MiddleRight" }),
        new(Confirm, new[] { "Enter", "KpEnter", "Space" }, new[] { "RightFaceDown" }),
        new(Attack, new[] { "J", "Z" }, new[] { "RightFaceLeft" }),
        new(Dash, new[] { "K", "X" }, new[] { "RightFaceRight" }),
        new(Block, new[] { "L", "C" }, new[] { "LeftTrigger1" }),
        new(Power_Up, new[] { "I", "V" }, new[] { "RightTrigger1" }),
        new(Skill_1, new[] { "U", "One" }, new[] { "RightFaceUp" }),
        new(Skill_2, new[] { "O", "Two" }, new[] { "LeftTrigger2" }),
        new(Skill_3, new[] { "H", "Three" }, new[] { "RightTrigger2" }),
    };

    public static string Hint(string action)
    {
        foreach (var b in Table)
            if (b.Action == action) return b.Hint;
        return "";
    }
}
