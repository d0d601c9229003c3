using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// The keys and gamepad buttons held at one look at the devices, by the engine's own names (the
/// window's program fills it from its library). <see cref="BindingSampler"/> reads the actions of a
/// binding table out of it, so the same table works the game in a window and in a test.
/// </summary>
public sealed class DeviceState
{
    public static readonly int KeyCount = Enum.GetValues<Key>().Length;
    public static readonly int PadButtonCount = Enum.GetValues<PadButton>().Length;

    /// <summary>Held keys, by <see cref="Key"/>.</summary>
    public readonly bool[] Keys = new bool[KeyCount];
    /// <summary>Held gamepad buttons, by <see cref="PadButton"/>; all false without a gamepad.</summary>
    public readonly bool[] Pads = new bool[PadButtonCount];

    public bool this[Key key] { get => Keys[(int)key]; set => Keys[(int)key] = value; }
    public bool this[PadButton button] { get => Pads[(int)button]; set => Pads[(int)button] = value; }

    public void Clear()
    {
        Array.Clear(Keys);
        Array.Clear(Pads);
    }
}

/// <summary>Reads what a binding table holds down out of a <see cref="DeviceState"/>.</summary>
public static class BindingSampler
{
    /// <summary>True when one of the keys or buttons is held.</summary>
    public static bool Any_Down(Key[] keys, PadButton[] buttons, DeviceState devices)
    {
        for (var i = 0; i < keys.Length; i++)
            if (devices.Keys[(int)keys[i]]) return true;
        for (var i = 0; i < buttons.Length; i++)
            if (devices.Pads[(int)buttons[i]]) return true;
        return false;
    }

    /// <summary>Each action of <paramref name="table"/>, held or not, into <paramref name="held"/> (in table order).</summary>
    public static void Held(IReadOnlyList<InputBinding> table, DeviceState devices, Span<bool> held)
    {
        for (var i = 0; i < table.Count && i < held.Length; i++)
            held[i] = Any_Down(table[i].Keys, table[i].PadButtons, devices);
    }

    /// <summary>
    /// The stick the held keys push (<paramref name="keysOnly"/>), or the gamepad's buttons (the d-pad)
    /// push; each axis from -1 to 1, up positive.
    /// </summary>
    public static Vector2 Stick(IReadOnlyList<StickBinding> stick, DeviceState devices, bool keysOnly)
    {
        var sum = Vector2.Zero;
        for (var i = 0; i < stick.Count; i++)
        {
            var b = stick[i];
            var down = keysOnly ? Any_Down(b.Keys, Array.Empty<PadButton>(), devices) : Any_Down(Array.Empty<Key>(), b.PadButtons, devices);
            if (down) sum += b.Direction.ToVector();
        }
        return Vector2.Clamp(sum, new Vector2(-1f), Vector2.One);
    }

    /// <summary>One frame's input from the devices: the table's actions and the stick (keys first, else the d-pad).</summary>
    public static void Fill(InputFrame frame, IReadOnlyList<InputBinding> table, IReadOnlyList<StickBinding> stick, DeviceState devices)
    {
        Held(table, devices, frame.Held);
        var keys = Stick(stick, devices, keysOnly: true);
        frame.Stick = keys != Vector2.Zero ? keys : Stick(stick, devices, keysOnly: false);
    }
}
