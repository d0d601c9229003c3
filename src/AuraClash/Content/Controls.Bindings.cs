using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The player's own keys. The table above holds the bindings in force: a rebinding writes into it,
/// so every screen that reads a hint from it shows the player's keys, and the devices are read
/// through it. The rows a player may rebind are the fight's actions, the four pushes of the stick
/// and hero training's keys (which come on F keys and may have them back); the menus' own keys (Enter, Space, Esc, Backspace, Tab, Shift) and the F keys stay fixed,
/// so a menu can always be worked and a binding always undone.
/// </summary>
public static partial class Controls
{
    public const string Move_Left = "Move_Left";
    public const string Move_Right = "Move_Right";
    public const string Move_Up = "Move_Up";
    public const string Move_Down = "Move_Down";

    /// <summary>How many keys a row holds at most; the first is the one its button shows.</summary>
    public const int Key_Slots = 2;

    /// <summary>The rows of the rebinding screen, in its order.</summary>
    public static readonly string[] Rebindable =
    {
        Attack, Dash, Block, Power_Up, Skill_1, Skill_2, Skill_3, Pause, Move_Left, Move_Right, Move_Up, Move_Down,
        Training_Info, Partner_Skill_1, Partner_Skill_2, Partner_Skill_3,
    };

    // Taken from the table on first use, which is always before the first change (the table's own
    // initialisers live in the other part of the class, whose order against this one is not fixed).
    static (Key[] Keys, PadButton[] Pads)[]? _defaults;
    static (Key[] Keys, PadButton[] Pads)[] Defaults => _defaults ??= Array.ConvertAll(Rebindable, row => (Keys_Of(row), Pads_Of(row)));

    /// <summary>Bumped on every change of a binding, so what shows a key can tell when to look again.</summary>
    public static int Bindings_Version { get; private set; }

    /// <summary>What a row is called on screen: "Power up", "Move left".</summary>
    public static string Row_Label(string row) => row.Replace('_', ' ') switch
    {
        var s when s.Length > 0 => char.ToUpperInvariant(s[0]) + s[1..].ToLowerInvariant(),
        var s => s,
    };

    public static bool Is_Rebindable(string row) => Array.IndexOf(Rebindable, row) >= 0;

    /// <summary>The keys that work the menus and the window: never bound to a row.</summary>
    public static bool Is_Reserved(Key key)
    {
        if (key is >= Key.F1 and <= Key.F12) return true;
        if (Array.IndexOf(Find(Confirm)!.Keys, key) >= 0) return true;
        foreach (var b in Screen_Table)
            if (Array.IndexOf(b.Keys, key) >= 0) return true;
        return false;
    }

    /// <summary>A row may hold a key unless the menus keep it; a key the row comes with (Pause's Esc) it may always have back.</summary>
    public static bool Can_Take(string row, Key key) => !Is_Reserved(key) || Array.IndexOf(Default_Keys(row), key) >= 0;

    public static Key[] Keys_Of(string row) =>
        Stick_Index(row) is var s and >= 0 ? Stick[s].Keys : Find(row)?.Keys ?? Array.Empty<Key>();

    public static PadButton[] Pads_Of(string row) =>
        Stick_Index(row) is var s and >= 0 ? Stick[s].PadButtons : Find(row)?.PadButtons ?? Array.Empty<PadButton>();

    public static Key[] Default_Keys(string row) => Defaults[Array.IndexOf(Rebindable, row)].Keys;
    public static PadButton[] Default_Pads(string row) => Defaults[Array.IndexOf(Rebindable, row)].Pads;

    /// <summary>Puts <paramref name="keys"/> and <paramref name="pads"/> on a rebindable row, in the table in force.</summary>
    public static void Set_Binding(string row, Key[] keys, PadButton[] pads)
    {
        if (!Is_Rebindable(row)) throw new ArgumentException(row + " is not a row the player binds", nameof(row));
        _ = Defaults;
        if (Stick_Index(row) is var s and >= 0) Stick[s] = Stick[s] with { Keys = keys, PadButtons = pads };
        else
        {
            // The row is in All and in its own table (the fight's or hero training's).
            Put(All, row, keys, pads);
            Put(Table, row, keys, pads);
            Put(Training_Table, row, keys, pads);
        }
        Bindings_Version++;
    }

    static void Put(InputBinding[] table, string row, Key[] keys, PadButton[] pads)
    {
        var t = Array.FindIndex(table, b => b.Action == row);
        if (t >= 0) table[t] = table[t] with { Keys = keys, PadButtons = pads };
    }

    /// <summary>Every row back to the keys the game comes with.</summary>
    public static void Reset_Bindings()
    {
        for (var i = 0; i < Rebindable.Length; i++) Set_Binding(Rebindable[i], Defaults[i].Keys, Defaults[i].Pads);
    }

    /// <summary>True when a row holds other keys or buttons than it comes with.</summary>
    public static bool Is_Rebound(string row) =>
        !Keys_Of(row).AsSpan().SequenceEqual(Default_Keys(row)) || !Pads_Of(row).AsSpan().SequenceEqual(Default_Pads(row));

    static InputBinding? Find(string action) => Array.Find(All, b => b.Action == action);

    static int Stick_Index(string row)
    {
        var direction = row switch
        {
            Move_Left => StickDirection.Left,
            Move_Right => StickDirection.Right,
            Move_Up => StickDirection.Up,
            Move_Down => StickDirection.Down,
            _ => (StickDirection?)null,
        };
        return direction == null ? -1 : Array.FindIndex(Stick, b => b.Direction == direction);
    }
}
