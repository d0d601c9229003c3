using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// Every key and gamepad button of the game, in one table. A fight button shows the first key of its
/// action; the stick is the arrows or W A S D, or the gamepad's d-pad or left stick.
/// </summary>
public static partial class Controls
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
    public const string Screenshot = "Screenshot";
    public const string Back = "Back";
    public const string Focus_Next = "Focus_Next";
    public const string Focus_Reverse = "Focus_Reverse";
    public const string Show_Controls = "Show_Controls";
    public const string Training_Info = "Training_Info";
    public const string Partner_Skill_1 = "Partner_Skill_1";
    public const string Partner_Skill_2 = "Partner_Skill_2";
    public const string Partner_Skill_3 = "Partner_Skill_3";

    /// <summary>The game's actions: what the on-screen buttons and the menus answer to.</summary>
    public static readonly InputBinding[] Table =
    {
        new(Pause, new[] { Key.Escape, Key.P }, new[] { PadButton.Start }),
        new(Confirm, new[] { Key.Enter, Key.KeypadEnter, Key.Space }, new[] { PadButton.FaceBottom }),
        new(Attack, new[] { Key.J, Key.Z }, new[] { PadButton.FaceLeft }),
        new(Dash, new[] { Key.K, Key.X }, new[] { PadButton.FaceRight }),
        new(Block, new[] { Key.L, Key.C }, new[] { PadButton.LeftShoulder }),
        new(Power_Up, new[] { Key.I, Key.V }, new[] { PadButton.RightShoulder }),
        new(Skill_1, new[] { Key.U, Key.Digit1 }, new[] { PadButton.FaceTop }),
        new(Skill_2, new[] { Key.O, Key.Digit2 }, new[] { PadButton.LeftTrigger }),
        new(Skill_3, new[] { Key.H, Key.Digit3 }, new[] { PadButton.RightTrigger }),
    };

    /// <summary>
    /// The keys that work the screens' focus. Back shares two keys with the fight on purpose: Esc
    /// pauses a running fight (the pause button's own key) and goes back on a panel (the panel's
    /// back button; the pause panel's is Resume); pad B dashes in a fight, where no canvas names a
    /// back button, and goes back on the panels.
    /// </summary>
    public static readonly InputBinding[] Screen_Table =
    {
        new(Back, new[] { Key.Escape, Key.Backspace }, new[] { PadButton.FaceRight }),
        new(Focus_Next, new[] { Key.Tab }, Array.Empty<PadButton>()),
        new(Focus_Reverse, new[] { Key.LeftShift, Key.RightShift }, Array.Empty<PadButton>()),
        // The controls card over any screen (F1 or Esc closes it). No pad button: pad select is the
        // training partner's third skill, and a pad player finds the same list under Settings > Controls.
        new(Show_Controls, new[] { Key.F1 }, Array.Empty<PadButton>()),
    };

    /// <summary>
    /// Hero training's keys: its read-outs on and off, and the training partner's three skills (for
    /// practising blocks). They work only there, through the buttons of its own layer; the gamepad's
    /// three free buttons go to the skills, and its way to the read-outs is their switch under the
    /// pause panel.
    /// </summary>
    public static readonly InputBinding[] Training_Table =
    {
        new(Training_Info, new[] { Key.F3 }, Array.Empty<PadButton>()),
        new(Partner_Skill_1, new[] { Key.F5 }, new[] { PadButton.LeftStickClick }),
        new(Partner_Skill_2, new[] { Key.F6 }, new[] { PadButton.RightStickClick }),
        new(Partner_Skill_3, new[] { Key.F7 }, new[] { PadButton.Select }),
    };

    /// <summary>Every action the host samples and a replay holds: the fight's, the screens', then hero training's.</summary>
    public static readonly InputBinding[] All = [.. Table, .. Screen_Table, .. Training_Table];

    /// <summary>Hands the screens' keys to the focus: the arrows and d-pad move it, Tab runs through the buttons (Shift+Tab back).</summary>
    public static void Bind_Focus(UiFocus focus)
    {
        focus.Keys.Next = Focus_Next;
        focus.Keys.Reverse = Focus_Reverse;
        focus.Keys.Confirm = Confirm;
        focus.Keys.Back = Back;
    }

    /// <summary>The movement stick's keys and d-pad; the analog stick below pushes it too.</summary>
    public static readonly StickBinding[] Stick =
    {
        new(StickDirection.Left, new[] { Key.ArrowLeft, Key.A }, new[] { PadButton.DpadLeft }),
        new(StickDirection.Right, new[] { Key.ArrowRight, Key.D }, new[] { PadButton.DpadRight }),
        new(StickDirection.Up, new[] { Key.ArrowUp, Key.W }, new[] { PadButton.DpadUp }),
        new(StickDirection.Down, new[] { Key.ArrowDown, Key.S }, new[] { PadButton.DpadDown }),
    };

    public const PadStick Stick_Pad = PadStick.Left;

    /// <summary>The window's own switch: full screen on and off. It changes nothing in the game, so a replay does not hold it.</summary>
    public static readonly InputBinding Window_Full_Screen = new(Full_Screen, new[] { Key.F11 }, Array.Empty<PadButton>());

    /// <summary>The program's own key: a picture of the screen into the player's pictures folder. No replay holds it either.</summary>
    public static readonly InputBinding Window_Screenshot = new(Screenshot, new[] { Key.F12 }, Array.Empty<PadButton>());

    /// <summary>
    /// The stick's keys as a player reads them: each slot's set in the order up, left, down, right
    /// ("WASD"), the arrow keys simply as "arrows", a set of mixed keys spelt out ("Up/Left/G/Right").
    /// </summary>
    public static string Move_Hint()
    {
        var order = new[] { StickDirection.Up, StickDirection.Left, StickDirection.Down, StickDirection.Right };
        var sets = new List<string>();
        var names = new List<string>(4);
        for (var k = 0; k < Key_Slots; k++)
        {
            names.Clear();
            var arrows = true;
            var letters = true;
            foreach (var direction in order)
            {
                var keys = Array.Find(Stick, s => s.Direction == direction)?.Keys;
                // A slot the player cleared leaves its direction out of this set, not the sets after it.
                if (keys == null || k >= keys.Length) continue;
                var name = KeyNames.Label(keys[k]);
                arrows &= keys[k].ToString().StartsWith("Arrow", StringComparison.Ordinal);
                letters &= name.Length == 1;
                names.Add(name);
            }
            if (names.Count == 0) continue;
            // Four arrows read "arrows", four letters "WASD"; any other mix is spelt out, up, left, down, right.
            sets.Add(names.Count == 4 && arrows ? "arrows" : names.Count == 4 && letters ? string.Concat(names) : string.Join("/", names));
        }
        return string.Join(" or ", sets);
    }

    /// <summary>The fight's keys in one line, as they are bound now: what a newcomer needs to play without the buttons.</summary>
    public static string Fight_Keys_Line() =>
        "Move: " + Move_Hint() + "   Attack " + Hint(Attack) + "   Dash " + Hint(Dash) +
        "   Block " + Hint(Block) + " / Power up " + Hint(Power_Up) + " (hold)   Skills " +
        Hint(Skill_1) + " " + Hint(Skill_2) + " " + Hint(Skill_3) + "   Pause " + Hint(Pause);

    public static string Hint(string action)
    {
        foreach (var b in All)
            if (b.Action == action) return b.Hint;
        return "";
    }
}
