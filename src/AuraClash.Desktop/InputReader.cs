using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop;

/// <summary>
/// Reads the mouse (or a touch), the keyboard and the first gamepad plugged in once per displayed
/// frame: the pointer in the reference frame, every key and button by the engine's names, and from
/// those, through the controls table in force (the player's own keys), the actions and the stick. Each
/// logic frame then takes its input from the <see cref="InputGatherer"/> they are gathered in.
/// </summary>
sealed class InputReader
{
    const float StickDeadZone = 0.25f;
    /// <summary>The gamepad slots looked at for one plugged in; the first one found is read.</summary>
    const int PadSlots = 4;

    static readonly Key[] AllKeys = Enum.GetValues<Key>();
    static readonly PadButton[] AllPads = Enum.GetValues<PadButton>();
    static readonly KeyboardKey[] RaylibKeys = Array.ConvertAll(AllKeys, InputBindings.ToRaylib);
    static readonly GamepadButton[] RaylibPads = Array.ConvertAll(AllPads, InputBindings.ToRaylib);

    readonly InputGatherer _gathered = new(Controls.All.Length);
    readonly bool[] _held = new bool[Controls.All.Length];
    readonly bool[] _tapped = new bool[Controls.All.Length];
    readonly DeviceState _devices = new();
    readonly DeviceState _tappedKeys = new();
    /// <summary>Every key that went down since the last poll, by Raylib's key number.</summary>
    readonly bool[] _struck = new bool[512];

    /// <summary>Samples the devices; called once per displayed frame, after Raylib has polled them.</summary>
    public void Poll(Letterbox box)
    {
        // A touch is a left button held down, whichever the machine has.
        var touching = Raylib.GetTouchPointCount() > 0;
        var down = touching || Raylib.IsMouseButtonDown(MouseButton.Left);
        var pointer = box.ToReference(touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition());

        var pad = FindGamepad();
        Key? firstKey = null;
        PadButton? firstPad = null;
        _tappedKeys.Clear();
        Array.Clear(_struck);
        // Keys pressed since the last displayed frame, even those already let go again.
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
        {
            if ((uint)k < (uint)_struck.Length) _struck[k] = true;
            var i = Array.IndexOf(RaylibKeys, (KeyboardKey)k);
            if (i < 0) continue;
            _tappedKeys.Keys[i] = true;
            firstKey ??= AllKeys[i];
        }
        // F12 reads as held all the time (RaylibCaptureKey), so it is never held for the game; it
        // binds to nothing the player can change, and its strike comes through the queue above.
        for (var i = 0; i < RaylibKeys.Length; i++)
            _devices.Keys[i] = RaylibKeys[i] != KeyboardKey.F12 && Raylib.IsKeyDown(RaylibKeys[i]);
        for (var i = 0; i < RaylibPads.Length; i++)
        {
            _devices.Pads[i] = pad && Raylib.IsGamepadButtonDown(_pad, RaylibPads[i]);
            if (pad && firstPad == null && Raylib.IsGamepadButtonPressed(_pad, RaylibPads[i])) firstPad = AllPads[i];
        }

        var table = Controls.All;
        BindingSampler.Held(table, _devices, _held);
        BindingSampler.Held(table, _tappedKeys, _tapped);

        Pointer = pointer;
        var keys = BindingSampler.Stick(Controls.Stick, _devices, keysOnly: true);
        _gathered.Sample(_held, _tapped, keys != Vector2.Zero ? keys : PadStick(pad), down, pointer);
        _gathered.Sample_Stick_Tap(BindingSampler.Stick(Controls.Stick, _tappedKeys, keysOnly: true));
        _gathered.Sample_Pressed(firstKey, firstPad);
    }

    /// <summary>
    /// Notes whether the window has the focus, called right after each present (where Raylib takes
    /// the window's events): a minimised window makes Raylib wait for its return before the next
    /// frame, and by then the focus is back, so the loss must be seen now. Minimised counts as away.
    /// </summary>
    public void NoteFocus() => _gathered.Focus(Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized());

    /// <summary>
    /// True when a key of the binding went down since the last poll, even one already let go (the
    /// window's own keys). Read from Raylib's queue of pressed keys only: F12's state is held down
    /// on purpose (<see cref="RaylibCaptureKey"/>), so comparing states would not tell.
    /// </summary>
    public bool Struck(ActionBinding binding)
    {
        var keys = binding.Keys;
        for (var i = 0; i < keys.Length; i++)
            if ((uint)keys[i] < (uint)_struck.Length && _struck[(int)keys[i]]) return true;
        return false;
    }

    /// <summary>The slot of the gamepad read, -1 when none is plugged in.</summary>
    int _pad = -1;

    /// <summary>The name of the gamepad read, null when none is plugged in; asked of the device only when the pad changes.</summary>
    public string? Gamepad { get; private set; }

    /// <summary>Picks up a pad plugged in and lets one pulled out go: the first slot with a pad is read.</summary>
    bool FindGamepad()
    {
        var found = -1;
        for (var i = 0; i < PadSlots && found < 0; i++)
            if (Raylib.IsGamepadAvailable(i)) found = i;
        if (found != _pad)
        {
            _pad = found;
            Gamepad = found < 0 ? null : Raylib.GetGamepadName_(found) ?? "";
        }
        return found >= 0;
    }

    /// <summary>Where the mouse (or touch) was at the last poll, in the reference frame.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>The input of the next logic frame.</summary>
    public void Take(InputFrame frame)
    {
        _gathered.Take(frame);
        frame.Hover = Pointer;
        frame.Gamepad = Gamepad;
    }

    Vector2 PadStick(bool pad)
    {
        if (!pad) return Vector2.Zero;
        var dpad = BindingSampler.Stick(Controls.Stick, _devices, keysOnly: false);
        if (dpad != Vector2.Zero) return dpad;
        // The pad's y runs down; the game's stick has up positive.
        var (x, y) = InputBindings.StickAxes;
        var stick = new Vector2(Raylib.GetGamepadAxisMovement(_pad, x), -Raylib.GetGamepadAxisMovement(_pad, y));
        if (stick.LengthSquared() < StickDeadZone * StickDeadZone) return Vector2.Zero;
        return Vector2.Clamp(stick, new Vector2(-1f), Vector2.One);
    }
}
