using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop;

/// <summary>
/// Reads the mouse (or a touch), the keyboard and the first gamepad once per displayed frame: the
/// pointer in the reference frame, every key and button by the engine's names, and from those,
/// through the controls table in force (the player's own keys), the actions and the stick. Each
/// logic frame then takes its input from the <see cref="InputGatherer"/> they are gathered in.
/// </summary>
sealed class InputReader
{
    const float StickDeadZone = 0.25f;

    static readonly Key[] AllKeys = Enum.GetValues<Key>();
    static readonly PadButton[] AllPads = Enum.GetValues<PadButton>();
    static readonly KeyboardKey[] RaylibKeys = Array.ConvertAll(AllKeys, InputBindings.ToRaylib);
    static readonly GamepadButton[] RaylibPads = Array.ConvertAll(AllPads, InputBindings.ToRaylib);

    readonly InputGatherer _gathered = new(Controls.All.Length);
    readonly bool[] _held = new bool[Controls.All.Length];
    readonly bool[] _tapped = new bool[Controls.All.Length];
    readonly DeviceState _devices = new();
    readonly DeviceState _tappedKeys = new();

    /// <summary>Samples the devices; called once per displayed frame, after Raylib has polled them.</summary>
    public void Poll(Letterbox box)
    {
        // A touch is a left button held down, whichever the machine has.
        var touching = Raylib.GetTouchPointCount() > 0;
        var down = touching || Raylib.IsMouseButtonDown(MouseButton.Left);
        var pointer = box.ToReference(touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition());

        var pad = Raylib.IsGamepadAvailable(0);
        Key? firstKey = null;
        PadButton? firstPad = null;
        _tappedKeys.Clear();
        // Keys pressed since the last displayed frame, even those already let go again.
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
        {
            var i = Array.IndexOf(RaylibKeys, (KeyboardKey)k);
            if (i < 0) continue;
            _tappedKeys.Keys[i] = true;
            firstKey ??= AllKeys[i];
        }
        for (var i = 0; i < RaylibKeys.Length; i++) _devices.Keys[i] = Raylib.IsKeyDown(RaylibKeys[i]);
        for (var i = 0; i < RaylibPads.Length; i++)
        {
            _devices.Pads[i] = pad && Raylib.IsGamepadButtonDown(0, RaylibPads[i]);
            if (pad && firstPad == null && Raylib.IsGamepadButtonPressed(0, RaylibPads[i])) firstPad = AllPads[i];
        }

        var table = Controls.All;
        BindingSampler.Held(table, _devices, _held);
        BindingSampler.Held(table, _tappedKeys, _tapped);

        Pointer = pointer;
        var keys = BindingSampler.Stick(Controls.Stick, _devices, keysOnly: true);
        _gathered.Sample(_held, _tapped, keys != Vector2.Zero ? keys : PadStick(pad), down, pointer);
        _gathered.Sample_Pressed(firstKey, firstPad);
    }

    /// <summary>Where the mouse (or touch) was at the last poll, in the reference frame.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>The input of the next logic frame.</summary>
    public void Take(InputFrame frame) => _gathered.Take(frame);

    Vector2 PadStick(bool pad)
    {
        if (!pad) return Vector2.Zero;
        var dpad = BindingSampler.Stick(Controls.Stick, _devices, keysOnly: false);
        if (dpad != Vector2.Zero) return dpad;
        // The pad's y runs down; the game's stick has up positive.
        var (x, y) = InputBindings.StickAxes;
        var stick = new Vector2(Raylib.GetGamepadAxisMovement(0, x), -Raylib.GetGamepadAxisMovement(0, y));
        if (stick.LengthSquared() < StickDeadZone * StickDeadZone) return Vector2.Zero;
        return Vector2.Clamp(stick, new Vector2(-1f), Vector2.One);
    }
}
