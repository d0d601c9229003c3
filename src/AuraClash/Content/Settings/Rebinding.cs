using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The rules of a new binding, with the line the screen says about it. A key (or pad button) is on
/// one row only: taking one that another row holds swaps them (that row gets the taken slot's old
/// key) or, when the slot was empty, clears it from there. The menus' keys cannot be taken.
/// </summary>
public static class Rebinding
{
    /// <summary>Puts <paramref name="key"/> in key slot <paramref name="slot"/> of <paramref name="row"/>.</summary>
    public static string Bind_Key(string row, int slot, Key key)
    {
        var name = KeyNames.Label(key);
        if (!Controls.Can_Take(row, key)) return name + " works the menus and the window: choose another key.";
        var keys = new List<Key>(Controls.Keys_Of(row));
        slot = Math.Clamp(slot, 0, Math.Min(keys.Count, Controls.Key_Slots - 1));
        var old = slot < keys.Count ? keys[slot] : (Key?)null;
        if (old == key) return Controls.Row_Label(row) + " already has " + name + ".";

        var mine = keys.IndexOf(key);
        if (mine >= 0)
        {
            // Its own other slot: the two keys change places.
            keys[mine] = old!.Value;
            keys[slot] = key;
            Controls.Set_Binding(row, keys.ToArray(), Controls.Pads_Of(row));
            return Controls.Row_Label(row) + ": " + name + " comes first now.";
        }

        var said = "";
        if (Holder(key) is { } other)
        {
            var theirs = new List<Key>(Controls.Keys_Of(other));
            var at = theirs.IndexOf(key);
            // The old key goes over only where that row may hold it: Pause's Esc or a training F key
            // never lands on another row, which then just loses the key taken.
            var given = old is { } swap && Controls.Can_Take(other, swap) ? old : null;
            if (given is { } g) theirs[at] = g;
            else theirs.RemoveAt(at);
            Controls.Set_Binding(other, theirs.ToArray(), Controls.Pads_Of(other));
            said = " " + name + " was " + Controls.Row_Label(other) + "'s: " + Controls.Row_Label(other) +
                   (given is { } shown ? " takes " + KeyNames.Label(shown) + " instead." : " lost it.");
        }
        if (slot < keys.Count) keys[slot] = key;
        else keys.Add(key);
        Controls.Set_Binding(row, keys.ToArray(), Controls.Pads_Of(row));
        return Controls.Row_Label(row) + " is on " + name + " now." + said;
    }

    /// <summary>Puts <paramref name="button"/> on <paramref name="row"/> as its gamepad button.</summary>
    public static string Bind_Pad(string row, PadButton button)
    {
        var name = Pad_Label(button);
        var pads = Controls.Pads_Of(row);
        var old = pads.Length > 0 ? pads[0] : (PadButton?)null;
        if (old == button) return Controls.Row_Label(row) + " already has " + name + ".";
        var said = "";
        if (Pad_Holder(button, row) is { } other)
        {
            var theirs = new List<PadButton>(Controls.Pads_Of(other));
            var at = theirs.IndexOf(button);
            if (old is { } swap) theirs[at] = swap;
            else theirs.RemoveAt(at);
            Controls.Set_Binding(other, Controls.Keys_Of(other), theirs.ToArray());
            said = " " + name + " was " + Controls.Row_Label(other) + "'s: " + Controls.Row_Label(other) +
                   (old is { } given ? " takes " + Pad_Label(given) + " instead." : " lost it.");
        }
        var mine = new List<PadButton>(pads);
        if (mine.Count > 0) mine[0] = button;
        else mine.Add(button);
        Controls.Set_Binding(row, Controls.Keys_Of(row), mine.ToArray());
        return Controls.Row_Label(row) + " is on " + name + " now." + said;
    }

    /// <summary>Empties key slot <paramref name="slot"/> of a row (the keys after it move up).</summary>
    public static string Clear_Key(string row, int slot)
    {
        var keys = new List<Key>(Controls.Keys_Of(row));
        if (slot >= keys.Count) return Controls.Row_Label(row) + " has no key there.";
        var gone = keys[slot];
        keys.RemoveAt(slot);
        Controls.Set_Binding(row, keys.ToArray(), Controls.Pads_Of(row));
        return Controls.Row_Label(row) + " no longer answers " + KeyNames.Label(gone) + ".";
    }

    public static string Clear_Pad(string row)
    {
        if (Controls.Pads_Of(row).Length == 0) return Controls.Row_Label(row) + " has no gamepad button.";
        Controls.Set_Binding(row, Controls.Keys_Of(row), Array.Empty<PadButton>());
        return Controls.Row_Label(row) + " has no gamepad button now.";
    }

    public static string Reset()
    {
        Controls.Reset_Bindings();
        return "Every key and button is back as the game comes.";
    }

    /// <summary>The rebindable row that holds the key, or null.</summary>
    public static string? Holder(Key key)
    {
        foreach (var row in Controls.Rebindable)
            if (Array.IndexOf(Controls.Keys_Of(row), key) >= 0) return row;
        return null;
    }

    static string? Pad_Holder(PadButton button, string except)
    {
        foreach (var row in Controls.Rebindable)
            if (row != except && Array.IndexOf(Controls.Pads_Of(row), button) >= 0) return row;
        return null;
    }

    /// <summary>How a pad button is written on screen, by where it sits: "Pad left face", "Pad start".</summary>
    public static string Pad_Label(PadButton button) => button switch
    {
        PadButton.FaceBottom => "Pad A (bottom)",
        PadButton.FaceRight => "Pad B (right)",
        PadButton.FaceLeft => "Pad X (left)",
        PadButton.FaceTop => "Pad Y (top)",
        PadButton.DpadUp => "D-pad up",
        PadButton.DpadDown => "D-pad down",
        PadButton.DpadLeft => "D-pad left",
        PadButton.DpadRight => "D-pad right",
        PadButton.LeftShoulder => "Left shoulder",
        PadButton.RightShoulder => "Right shoulder",
        PadButton.LeftTrigger => "Left trigger",
        PadButton.RightTrigger => "Right trigger",
        PadButton.Start => "Pad start",
        PadButton.Select => "Pad select",
        PadButton.LeftStickClick => "Left stick click",
        _ => "Right stick click",
    };
}
