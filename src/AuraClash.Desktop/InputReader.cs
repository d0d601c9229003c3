using System.Numerics;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop;

/// <summary>
/// Reads the mouse (or a touch), the keyboard and the first gamepad once per displayed frame, and
/// hands them to the game once per logic frame as an <see cref="InputFrame"/>: the pointer in the
/// reference frame, the stick, and the actions of <see cref="InputBindings"/>. What happened
/// between two logic frames is not lost: a key tapped and let go still holds its action for one
/// logic frame, and a click still presses and releases the pointer.
/// </summary>
sealed class InputReader
{
    const float StickDeadZone = 0.25f;

    readonly bool[] _tapped = new bool[InputBindings.Table.Length];
    readonly bool[] _heldNow = new bool[InputBindings.Table.Length];
    bool _wasDown;
    bool _pressedSince;
    bool _releasedSince;
    Vector2 _pointer;
    Vector2 _stick;

    public Vector2 Pointer => _pointer;
    public bool PointerDown => _wasDown;

    /// <summary>Samples the devices; called once per displayed frame, after Raylib has polled them.</summary>
    public void Poll(Letterbox box)
    {
        // A touch is a left button held down, whichever the machine has.
        var touching = Raylib.GetTouchPointCount() > 0;
        var down = touching || Raylib.IsMouseButtonDown(MouseButton.Left);
        _pointer = box.ToReference(touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition());
        if (down && !_wasDown) _pressedSince = true;
        if (!down && _wasDown) _releasedSince = true;
        _wasDown = down;

        var pad = Raylib.IsGamepadAvailable(0);
        var table = InputBindings.Table;
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
            for (var i = 0; i < table.Length; i++)
                if (Array.IndexOf(table[i].Keys, (KeyboardKey)k) >= 0) _tapped[i] = true;
        for (var i = 0; i < table.Length; i++) _heldNow[i] = AnyKeyDown(table[i].Keys) || pad && AnyButtonDown(table[i].Buttons);

        var keys = StickOf(pad: false);
        _stick = keys != Vector2.Zero ? keys : PadStick(pad);
    }

    /// <summary>The input of the next logic frame; taps and clicks since the last one are spent.</summary>
    public void Take(InputFrame frame)
    {
        for (var i = 0; i < _heldNow.Length; i++)
        {
            frame.Held[i] = _heldNow[i] || _tapped[i];
            _tapped[i] = false;
        }
        frame.Stick = _stick;
        frame.PointerPressed = _pressedSince;
        frame.PointerReleased = _releasedSince;
        frame.PointerDown = _wasDown;
        // Only a held pointer is followed (the game reads it only to press, drag and let go).
        if (_wasDown || _pressedSince || _releasedSince) frame.PointerPosition = _pointer;
        _pressedSince = false;
        _releasedSince = false;
    }

    static bool AnyKeyDown(KeyboardKey[] keys)
    {
        for (var i = 0; i < keys.Length; i++)
            if (Raylib.IsKeyDown(keys[i])) return true;
        return false;
    }

    static bool AnyButtonDown(GamepadButton[] buttons)
    {
        for (var i = 0; i < buttons.Length; i++)
            if (Raylib.IsGamepadButtonDown(0, buttons[i])) return true;
        return false;
    }

    /// <summary>The stick from its keys, or (<paramref name="pad"/>) from the gamepad's d-pad.</summary>
    static Vector2 StickOf(bool pad)
    {
        var sum = Vector2.Zero;
        var pushes = InputBindings.Stick;
        for (var i = 0; i < pushes.Length; i++)
            if (pad ? AnyButtonDown(pushes[i].Buttons) : AnyKeyDown(pushes[i].Keys)) sum += pushes[i].Direction;
        return Vector2.Clamp(sum, new Vector2(-1f), Vector2.One);
    }

    static Vector2 PadStick(bool pad)
    {
        if (!pad) return Vector2.Zero;
        var dpad = StickOf(pad: true);
        if (dpad != Vector2.Zero) return dpad;
        // The pad's y runs down; the game's stick has up positive.
        var (x, y) = InputBindings.StickAxes;
        var stick = new Vector2(Raylib.GetGamepadAxisMovement(0, x), -Raylib.GetGamepadAxisMovement(0, y));
        if (stick.LengthSquared() < StickDeadZone * StickDeadZone) return Vector2.Zero;
        return Vector2.Clamp(stick, new Vector2(-1f), Vector2.One);
    }
}
