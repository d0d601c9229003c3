using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// The names of the input actions the focus answers to; the game fills them from its controls
/// table. Directions come from the stick (keys, d-pad or analog), so they need no name.
/// </summary>
public sealed class FocusKeys
{
    /// <summary>Moves the focus to the next button in screen order (Tab).</summary>
    public string Next = "";
    /// <summary>Held with <see cref="Next"/>, moves it back instead (Shift).</summary>
    public string Reverse = "";
    /// <summary>Presses the focused button.</summary>
    public string Confirm = "";
    /// <summary>Clicks the back button of the topmost canvas that names one.</summary>
    public string Back = "";
}

/// <summary>
/// The keyboard and gamepad focus over the buttons of the enabled canvases. It shows only once a
/// key is used (a pointer press hides it again and takes it to the pressed button). Directions move
/// it to the nearest button that way in line with it (else the nearest off the line), and stop at
/// the edge; Tab runs through the
/// buttons in reading order and wraps. Canvases that opt out (<see cref="Canvas.Focusable"/>) are
/// not targets, so a fight's buttons never take the arrows from the fighter.
/// </summary>
public sealed class UiFocus
{
    /// <summary>How far the stick must go before it counts as a step, and how far back it must come.</summary>
    const float Push = 0.5f;
    /// <summary>Off-line distance weighs this much more than distance along the way.</summary>
    const float Across = 3f;
    const float OffLine = 100000f;

    readonly List<Button> _targets = new(64);
    readonly List<Button> _scratch = new(64);
    Vector2 _lastCentre;
    // The button the keys left when a panel took them, to return to when it goes.
    Button? _opener;
    Vector2 _lastStick;
    Button? _held;

    public FocusKeys Keys { get; } = new();

    /// <summary>The focused button, visible or not.</summary>
    public Button? Current { get; private set; }

    /// <summary>A key was used since the last pointer press: the focus is drawn.</summary>
    public bool KeyMode { get; private set; }

    /// <summary>The button the draw list outlines, or null.</summary>
    public Button? Shown => KeyMode ? Current : null;

    public void Set(Button? button)
    {
        Current = button;
        if (button != null) _lastCentre = Centre(button);
    }

    /// <summary>The pointer pressed a button: it takes the focus, which hides until a key is used.</summary>
    internal void Pointer_Pressed(Button? button)
    {
        KeyMode = false;
        if (button != null && Is_Target(button)) Set(button);
    }

    /// <summary>True when <paramref name="action"/> was taken by the focus this frame, so bound buttons leave it.</summary>
    internal bool Takes(string action) =>
        KeyMode && Current != null && action.Length > 0 && action == Keys.Confirm;

    /// <summary>Something else has the keys: a stick held through it makes no step afterwards.</summary>
    internal void Follow_Stick(InputState input) => _lastStick = input.KeyStick;

    /// <param name="confirm_Answered">A button bound to the confirm key took this frame's press.</param>
    internal void Process(IReadOnlyList<Canvas> canvases, InputState input, bool confirm_Answered = false)
    {
        Gather(canvases);
        Keep_Valid();

        var stick = input.KeyStick;
        var step = Vector2.Zero;
        if (stick.X >= Push && _lastStick.X < Push) step = Vector2.UnitX;
        else if (stick.X <= -Push && _lastStick.X > -Push) step = -Vector2.UnitX;
        else if (stick.Y >= Push && _lastStick.Y < Push) step = -Vector2.UnitY; // stick up is screen up
        else if (stick.Y <= -Push && _lastStick.Y > -Push) step = Vector2.UnitY;
        _lastStick = stick;

        if (_targets.Count > 0)
        {
            var tab = Pressed(input, Keys.Next);
            if ((step != Vector2.Zero || tab) && !Reveal())
            {
                // Left and right on a slider or a stepped choice change its value, not the focus.
                if (step.X != 0f && Slider.Of(Current!) is { } slider) slider.Nudge(step.X > 0f ? 1 : -1);
                else if (step.X != 0f && Stepper.Of(Current!) is { } stepper) stepper.Step(step.X > 0f ? 1 : -1);
                else if (step != Vector2.Zero) Move(step);
                else Tab(Held(input, Keys.Reverse) ? -1 : 1);
            }
            else if (Takes(Keys.Confirm) && Pressed(input, Keys.Confirm) && Current!.Interactable)
            {
                _held = Current;
                Current!.Key_Down();
            }
            else if (!KeyMode && !confirm_Answered && Pressed(input, Keys.Confirm))
            {
                // Confirm with no ring shown: the ring comes up on the screen's first button and presses it,
                // so a keyboard player need not find the ring first.
                KeyMode = true;
                Set(Start_Target());
                if (Current!.Interactable)
                {
                    _held = Current;
                    Current.Key_Down();
                }
            }
        }
        if (_held != null && (Released(input, Keys.Confirm) || !_held.IsActiveAndEnabled))
        {
            var b = _held;
            _held = null;
            b.Release(click: true);
        }
        if (Pressed(input, Keys.Back)) Back(canvases, input);
    }

    // The first key shows the focus where it is (or on the first button); later keys move it.
    bool Reveal()
    {
        if (KeyMode && Current != null) return false;
        KeyMode = true;
        if (Current == null) Set(Start_Target());
        return true;
    }

    // Where the focus first lands on a screen: the button the topmost canvas names, else the first in reading order.
    Button Start_Target() => Named_Start() ?? _targets[0];

    Button? Named_Start()
    {
        for (var ci = _canvases.Count - 1; ci >= 0; ci--)
        {
            var canvas = _canvases[ci];
            if (canvas.IsActiveAndEnabled && canvas.First is { } first && Is_Target(first)) return first;
        }
        return null;
    }

    IReadOnlyList<Canvas> _canvases = Array.Empty<Canvas>();

    static bool Pressed(InputState input, string action) => action.Length > 0 && input.WasPressed(action);
    static bool Released(InputState input, string action) => action.Length > 0 && input.WasReleased(action);
    static bool Held(InputState input, string action) => action.Length > 0 && input.IsHeld(action);

    // The topmost enabled canvas that names a back button clicks it, unless its own key already did.
    void Back(IReadOnlyList<Canvas> canvases, InputState input)
    {
        for (var ci = canvases.Count - 1; ci >= 0; ci--)
        {
            var back = canvases[ci].Back;
            if (!canvases[ci].IsActiveAndEnabled || back == null || !back.IsActiveAndEnabled || !back.Interactable) continue;
            if (back.Action.Length == 0 || !input.WasPressed(back.Action)) back.Click();
            return;
        }
    }

    void Gather(IReadOnlyList<Canvas> canvases)
    {
        _canvases = canvases;
        _targets.Clear();
        var from = 0;
        for (var ci = canvases.Count - 1; ci >= 0; ci--)
            if (canvases[ci].Modal && canvases[ci].IsActiveAndEnabled) { from = ci; break; }
        for (var ci = from; ci < canvases.Count; ci++)
        {
            var canvas = canvases[ci];
            if (!canvas.Focusable || !canvas.IsActiveAndEnabled) continue;
            _scratch.Clear();
            canvas.GameObject.GetComponentsInChildren(_scratch);
            for (var i = 0; i < _scratch.Count; i++)
                if ((_scratch[i].Interactable || _scratch[i].HoldsFocus) && _scratch[i].IsActiveAndEnabled) _targets.Add(_scratch[i]);
        }
        _targets.Sort(Reading_Order);
    }

    bool Is_Target(Button b) => _targets.Contains(b);

    static Canvas? Canvas_Of(Button b)
    {
        for (var t = b.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<Canvas>() is { } canvas) return canvas;
        return null;
    }

    // Whether a canvas still offers buttons to the keys (it shows and no modal panel covers it).
    bool Has_Target_In(Canvas? canvas)
    {
        if (canvas == null) return false;
        for (var i = 0; i < _targets.Count; i++)
            if (Canvas_Of(_targets[i]) == canvas) return true;
        return false;
    }

    // A focused button that went away hands the focus to the button nearest where it was; a screen
    // that comes up with no focus on it (the next scene) gets it on its first button. A panel that
    // took the keys from the focused button's screen (opened over it, or shown instead) and names
    // where the keys start gets them there, and when it goes they return to the button they left.
    void Keep_Valid()
    {
        if (Current != null && Is_Target(Current)) { _lastCentre = Centre(Current); return; }
        if (Current == null)
        {
            if (KeyMode && _targets.Count > 0) Set(Start_Target());
            return;
        }
        if (!Has_Target_In(Canvas_Of(Current)))
        {
            if (_opener != null && Is_Target(_opener))
            {
                var back = _opener;
                _opener = null;
                Set(back);
                return;
            }
            if (Named_Start() is { } start)
            {
                _opener = Current;
                Set(start);
                return;
            }
        }
        Button? nearest = null;
        var best = float.MaxValue;
        for (var i = 0; i < _targets.Count; i++)
        {
            var d = Vector2.DistanceSquared(Centre(_targets[i]), _lastCentre);
            if (d < best) { best = d; nearest = _targets[i]; }
        }
        Current = null;
        if (nearest != null) Set(nearest);
    }

    void Move(Vector2 way)
    {
        var from = Centre(Current!);
        Button? best = null;
        var bestScore = float.MaxValue;
        for (var i = 0; i < _targets.Count; i++)
        {
            var b = _targets[i];
            if (b == Current) continue;
            var d = Centre(b) - from;
            var along = Vector2.Dot(d, way);
            if (along <= 1f) continue;
            var across = MathF.Abs(d.X * way.Y - d.Y * way.X);
            // A button in line (either middle within the other's width across the way) beats any off the line.
            var score = In_Line(Current!, b, way, across) ? along + across * 0.01f : OffLine + along + across * Across;
            if (score < bestScore) { bestScore = score; best = b; }
        }
        if (best != null) Set(best);
    }

    static bool In_Line(Button a, Button b, Vector2 way, float across)
    {
        var reach = way.X != 0f
            ? MathF.Max(Half_Height(a), Half_Height(b))
            : MathF.Max(Half_Width(a), Half_Width(b));
        return across <= reach;
    }

    static float Half_Width(Button b) => b.Transform.Size.X * MathF.Abs(b.Transform.LossyScale.X) * 0.5f;
    static float Half_Height(Button b) => b.Transform.Size.Y * MathF.Abs(b.Transform.LossyScale.Y) * 0.5f;

    void Tab(int by)
    {
        var i = _targets.IndexOf(Current!);
        Set(_targets[((i + by) % _targets.Count + _targets.Count) % _targets.Count]);
    }

    static Vector2 Centre(Button b) => new(b.Transform.Position.X, b.Transform.Position.Y);

    // Rows top to bottom (centres within half the shorter height share a row), then left to right.
    static readonly Comparison<Button> Reading_Order = static (a, b) =>
    {
        var pa = Centre(a);
        var pb = Centre(b);
        var row = MathF.Min(a.Transform.Size.Y, b.Transform.Size.Y) * 0.5f;
        if (MathF.Abs(pa.Y - pb.Y) > row) return pa.Y.CompareTo(pb.Y);
        return pa.X.CompareTo(pb.X);
    };

    internal void Clear()
    {
        Current = null;
        _opener = null;
        _held = null;
        _targets.Clear();
    }
}
