using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// What the player is doing this frame, written by the host: the pointer in the reference frame,
/// the keyboard or gamepad stick, and the named actions of the binding table that are held or were
/// pressed. The game reads the stick through <see cref="GetAxis"/>.
/// </summary>
public sealed class InputState
{
    public Vector2 PointerPosition;
    public bool PointerDown;
    public bool PointerPressed;
    public bool PointerReleased;
    /// <summary>
    /// Where the free mouse rests (the hovered button is drawn lit, and the hero grid shows the hero
    /// under a resting mouse); null when no live mouse reaches the game. Part of the frame's input: a
    /// recording keeps it, so a replay plays the same.
    /// </summary>
    public Vector2? Hover;
    /// <summary>
    /// The window has the keyboard focus; false while the player is in another window. Part of the
    /// frame's input (a recording keeps it), since a game may stop when it goes away.
    /// </summary>
    public bool WindowFocused = true;
    /// <summary>The name of the gamepad the host reads (empty in a replay, which knows only that one is there), null when none is plugged in.</summary>
    public string? Gamepad;
    /// <summary>The keyboard or gamepad stick, each axis from -1 to 1.</summary>
    public Vector2 KeyStick;
    public VirtualStick? Stick { get; internal set; }
    /// <summary>
    /// The keyboard key and the gamepad button that went down this frame, bound to an action or not
    /// (the first of each when several did); null when none. For screens that ask for a key to bind.
    /// </summary>
    public Key? KeyPressed;
    public PadButton? PadPressed;
    /// <summary>
    /// A screen asks for a key to bind: the host hands over (and records) <see cref="KeyPressed"/>
    /// and <see cref="PadPressed"/> only while this is set, so recordings hold no keys otherwise.
    /// </summary>
    public bool WantsKeyPresses;

    readonly HashSet<string> _held = new();
    readonly HashSet<string> _pressed = new();
    readonly HashSet<string> _released = new();

    /// <summary>"Horizontal" or "Vertical", from -1 to 1: the on-screen stick when it is dragged, else the keys.</summary>
    public float GetAxis(string axis)
    {
        var v = Stick is { IsDragging: true } s ? s.Value : KeyStick;
        return axis switch
        {
            "Horizontal" => Math.Clamp(v.X, -1f, 1f),
            "Vertical" => Math.Clamp(v.Y, -1f, 1f),
            _ => 0f,
        };
    }

    public bool IsHeld(string action) => _held.Contains(action);
    /// <summary>Some action was pressed or released this frame.</summary>
    public bool AnyActionChanged => _pressed.Count > 0 || _released.Count > 0;
    public bool WasPressed(string action) => _pressed.Contains(action);
    public bool WasReleased(string action) => _released.Contains(action);

    /// <summary>The host reports an action's key state every frame.</summary>
    public void SetAction(string action, bool down)
    {
        if (down)
        {
            if (_held.Add(action)) _pressed.Add(action);
        }
        else if (_held.Remove(action)) _released.Add(action);
    }

    /// <summary>
    /// Something over the scene took this frame's presses and releases: the scene sees none of
    /// them, while what is held stays held (so a key held through stays quiet when it is let go).
    /// </summary>
    internal void Swallow_Edges()
    {
        KeyPressed = null;
        PadPressed = null;
        _pressed.Clear();
        _released.Clear();
    }

    /// <summary>Forgets this frame's edges; the world calls it at the end of the frame.</summary>
    internal void EndFrame()
    {
        KeyPressed = null;
        PadPressed = null;
        _pressed.Clear();
        _released.Clear();
        PointerPressed = false;
        PointerReleased = false;
    }
}
