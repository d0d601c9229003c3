using System.Numerics;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop;

/// <summary>
/// Reads the mouse (or a touch), the keyboard and the first gamepad once a frame and hands them to
/// the game: the pointer in the reference frame, the stick, and the actions of <see cref="InputBindings"/>.
/// </summary>
sealed class InputReader
{
    const float StickDeadZone = 0.25f;
    /// <summary>Where the pointer is said to be while the game may not have it: on no widget at all.</summary>
    static readonly Vector2 Nowhere = new(-10000f, -10000f);

    bool _wasDown;

    public Vector2 Pointer { get; private set; }
    public bool PointerDown { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    public Vector2 Stick { get; private set; }

    public void Read(Letterbox box)
    {
        // A touch is a left button held down, whichever the machine has.
        var touching = Raylib.GetTouchPointCount() > 0;
        var down = touching || Raylib.IsMouseButtonDown(MouseButton.Left);
        Pointer = box.ToReference(touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition());
        PointerPressed = down && !_wasDown;
        PointerReleased = !down && _wasDown;
        PointerDown = down;
        _wasDown = down;

        var keys = KeyStick();
        Stick = keys != Vector2.Zero ? keys : PadStick();
    }

    /// <summary>Writes this frame's input into the game; with <paramref name="pointerToGame"/> false (a card over the game) the game sees no pointer.</summary>
    public void WriteTo(InputState input, bool pointerToGame)
    {
        if (pointerToGame)
        {
            input.PointerPosition = Pointer;
            input.PointerDown = PointerDown;
            input.PointerPressed = PointerPressed;
            input.PointerReleased = PointerReleased;
        }
        else
        {
            input.PointerPosition = Nowhere;
            input.PointerDown = false;
            input.PointerPressed = false;
            input.PointerReleased = false;
        }
        input.KeyStick = Stick;

        // A key pressed and let go between two frames is still one press: it is held for this frame.
        _tapped.Clear();
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) _tapped.Add((KeyboardKey)k);

        var pad = Raylib.IsGamepadAvailable(0);
        var table = InputBindings.Table;
        for (var i = 0; i < table.Length; i++) input.SetAction(table[i].Action, IsDown(table[i], pad));
    }

    readonly HashSet<KeyboardKey> _tapped = new();

    bool IsDown(ActionBinding binding, bool pad)
    {
        var keys = binding.Keys;
        for (var i = 0; i < keys.Length; i++)
            if (Raylib.IsKeyDown(keys[i]) || _tapped.Contains(keys[i])) return true;
        if (!pad) return false;
        var buttons = binding.Buttons;
        for (var i = 0; i < buttons.Length; i++)
            if (Raylib.IsGamepadButtonDown(0, buttons[i])) return true;
        return false;
    }

    static Vector2 KeyStick()
    {
        var x = Axis(KeyboardKey.Right, KeyboardKey.D) - Axis(KeyboardKey.Left, KeyboardKey.A);
        var y = Axis(KeyboardKey.Up, KeyboardKey.W) - Axis(KeyboardKey.Down, KeyboardKey.S);
        return new Vector2(x, y);
    }

    static float Axis(KeyboardKey arrow, KeyboardKey letter) => Raylib.IsKeyDown(arrow) || Raylib.IsKeyDown(letter) ? 1f : 0f;

    static Vector2 PadStick()
    {
        if (!Raylib.IsGamepadAvailable(0)) return Vector2.Zero;
        var dpad = new Vector2(
            Button(GamepadButton.LeftFaceRight) - Button(GamepadButton.LeftFaceLeft),
            Button(GamepadButton.LeftFaceUp) - Button(GamepadButton.LeftFaceDown));
        if (dpad != Vector2.Zero) return dpad;
        // The pad's y runs down; the game's stick has up positive.
        var stick = new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        if (stick.LengthSquared() < StickDeadZone * StickDeadZone) return Vector2.Zero;
        return Vector2.Clamp(stick, new Vector2(-1f), Vector2.One);
    }

    static float Button(GamepadButton button) => Raylib.IsGamepadButtonDown(0, button) ? 1f : 0f;
}
