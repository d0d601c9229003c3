using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// Routes the pointer to the widgets of the enabled canvases, in unscaled time so menus answer while
/// the game is paused. The topmost interactable button under a press takes it.
/// </summary>
public sealed class UiSystem
{
    readonly List<Canvas> _canvases = new();
    readonly List<Button> _scratch = new(64);
    static readonly Comparison<Canvas> BySortOrder = static (a, b) => a.SortOrder.CompareTo(b.SortOrder);
    Button? _pressed;
    VirtualStick? _dragging;
    bool _dirtyOrder;

    /// <summary>The keyboard and gamepad focus over the buttons.</summary>
    public UiFocus Focus { get; } = new();

    /// <summary>The drawing the focus and hover rings of square-cornered buttons are cut from (an open frame); null, and round buttons, draw them as plain rounded plates.</summary>
    public NineSlice? Ring_Look { get; set; }

    /// <summary>The button under the resting mouse, for the looks only: the draw list sets it each frame.</summary>
    public Button? Hovered { get; internal set; }

    /// <summary>Enabled canvases, back to front.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            if (_dirtyOrder) { _canvases.Sort(BySortOrder); _dirtyOrder = false; }
            return _canvases;
        }
    }

    internal void Add(Canvas c) { if (!_canvases.Contains(c)) { _canvases.Add(c); _dirtyOrder = true; } }
    internal void Remove(Canvas c) => _canvases.Remove(c);

    public bool Contains(Transform t, Vector2 point)
    {
        var p = t.Position;
        var scale = t.LossyScale;
        var half = new Vector2(t.Size.X * MathF.Abs(scale.X), t.Size.Y * MathF.Abs(scale.Y)) * 0.5f;
        return MathF.Abs(point.X - p.X) <= half.X && MathF.Abs(point.Y - p.Y) <= half.Y;
    }

    /// <param name="keysTaken">An overlay owns the keys this frame: the focus only follows the stick.</param>
    internal void Process(InputState input, bool keysTaken = false)
    {
        var confirm_Answered = Press_Bound_Buttons(input);
        if (keysTaken) Focus.Follow_Stick(input);
        else Focus.Process(Canvases, input, confirm_Answered);
        if (input.PointerPressed) Press(input.PointerPosition);
        // A held slider follows the pointer, as a drag.
        if (_pressed != null && input.PointerDown && Slider.Of(_pressed) is { } slider) slider.Move_To_Point(input.PointerPosition.X);
        if (_dragging != null)
        {
            if (input.PointerDown && _dragging.IsActiveAndEnabled) _dragging.Drag(input.PointerPosition);
            else { _dragging.Release(); _dragging = null; }
        }
        if (input.PointerReleased || (!input.PointerDown && _pressed != null))
        {
            var b = _pressed;
            _pressed = null;
            b?.Release(b.Contains(input.PointerPosition));
        }
    }

    // Keys and gamepad buttons press the on-screen button bound to their action, held like a finger.
    // True when a button bound to the focus's confirm key answered it, so the focus leaves that press alone.
    bool Press_Bound_Buttons(InputState input)
    {
        if (!input.AnyActionChanged) return false;
        var confirm_Answered = false;
        _answered.Clear();
        var canvases = Canvases;
        for (var ci = canvases.Count - 1; ci >= 0; ci--)
        {
            _scratch.Clear();
            canvases[ci].GameObject.GetComponentsInChildren(_scratch);
            for (var i = 0; i < _scratch.Count; i++)
            {
                var b = _scratch[i];
                if (b.Action.Length == 0 || Focus.Takes(b.Action)) continue;
                if (input.WasPressed(b.Action))
                {
                    // One press answers one button, the topmost that takes it: otherwise a press that
                    // closes a screen would also press the button it uncovers (Esc resuming a paused
                    // fight, then pausing it again at once on the fight's own pause button).
                    if (_answered.Contains(b.Action)) continue;
                    var answers = b.Interactable && b.IsActiveAndEnabled;
                    if (b.Action == Focus.Keys.Confirm && answers) confirm_Answered = true;
                    b.Key_Down();
                    if (answers) _answered.Add(b.Action);
                    if (b.IsHeld && !_key_Held.Contains(b)) _key_Held.Add(b);
                }
                else if (input.WasReleased(b.Action) && b != _pressed) b.Release(click: true);
            }
        }
        Let_Go_Of_Hidden(input);
        return confirm_Answered;
    }

    // The actions a button has answered this frame.
    readonly HashSet<string> _answered = new(StringComparer.Ordinal);

    // Buttons a key holds down. One whose screen was hidden meanwhile (often by that very press) no
    // longer hears its key, so the key coming up lets it go here, without a click: otherwise it
    // would stay held and never answer its key again.
    readonly List<Button> _key_Held = new();

    void Let_Go_Of_Hidden(InputState input)
    {
        for (var i = _key_Held.Count - 1; i >= 0; i--)
        {
            var b = _key_Held[i];
            if (b.IsHeld && !input.WasReleased(b.Action)) continue;
            _key_Held.RemoveAt(i);
            if (b.IsHeld && b != _pressed) b.Release(click: false);
        }
    }

    void Press(Vector2 point)
    {
        Focus.Pointer_Pressed(null);
        var (button, stick) = At(point);
        if (button != null)
        {
            _pressed = button;
            Focus.Pointer_Pressed(button);
            button.Press();
        }
        else if (stick != null)
        {
            _dragging = stick;
            stick.Drag(point);
        }
    }

    /// <summary>The button a press at <paramref name="point"/> would take, or null; the one the resting mouse lights.</summary>
    public Button? Button_At(Vector2 point) => At(point).Button;

    // The topmost interactable button under the point, else the on-screen stick of the topmost canvas that has it there.
    (Button? Button, VirtualStick? Stick) At(Vector2 point)
    {
        var canvases = Canvases;
        for (var ci = canvases.Count - 1; ci >= 0; ci--)
        {
            _scratch.Clear();
            canvases[ci].GameObject.GetComponentsInChildren(_scratch);
            // Later widgets draw on top, so they are hit first.
            for (var i = _scratch.Count - 1; i >= 0; i--)
            {
                var b = _scratch[i];
                if (b.Interactable && b.IsActiveAndEnabled && b.Contains(point)) return (b, null);
            }
            var stick = canvases[ci].GameObject.GetComponentInChildren<VirtualStick>();
            if (stick != null && Contains(stick.Transform, point)) return (null, stick);
            // A modal panel lies over the whole screen: what it covers does not answer the pointer either.
            if (canvases[ci].Modal) break;
        }
        return (null, null);
    }

    internal void Clear()
    {
        _canvases.Clear();
        _key_Held.Clear();
        _pressed = null;
        _dragging = null;
        Focus.Clear();
        Hovered = null;
    }
}
