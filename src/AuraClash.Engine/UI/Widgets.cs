using System.Numerics;

namespace AuraClash.Engine;

public enum TextAlign { Left, Center, Right }

/// <summary>A line of text centred on its rectangle (or aligned to its left or right edge).</summary>
public sealed class Text : Component
{
    string _value = "";
    public float FontSize = 28f;
    public Color4 Color = Color4.White;
    public TextAlign Align = TextAlign.Center;
    /// <summary>A dark outline keeps numbers readable over busy backgrounds.</summary>
    public bool Outline = true;
    public bool Bold;

    /// <summary>Bumped on every change, so the host re-measures only then.</summary>
    public int Version { get; private set; }

    public string Value
    {
        get => _value;
        set
        {
            value ??= "";
            if (_value == value) return;
            _value = value;
            Version++;
        }
    }
}

public enum ImageFill { Simple, Horizontal, Vertical, Radial }

/// <summary>A picture tinted by <see cref="Color"/>; with a fill it shows only <see cref="FillAmount"/> of itself.</summary>
public sealed class Image : Component
{
    /// <summary>Drawn in a unit box (x and y from -0.5 to 0.5, y up) stretched over the rectangle.</summary>
    public VectorArt? Picture;
    public Color4 Color = Color4.White;
    public ImageFill Fill = ImageFill.Simple;
    public float FillAmount = 1f;
    /// <summary>A drawing stretched over the rectangle in nine parts when there is no picture (a panel, a button, a frame).</summary>
    public NineSlice? Slices;
    /// <summary>Corner radius of the plain panel drawn when there is neither picture nor slices; 0 for square corners.</summary>
    public float CornerRadius;
    public bool RaycastTarget = true;
    /// <summary>Cuts the picture to the widget's rectangle: a view into a picture larger than its frame.</summary>
    public bool ClipToRect;
}

/// <summary>A bar from <see cref="MinValue"/> to <see cref="MaxValue"/>: health, energy, loading progress.</summary>
public sealed class Slider : Component
{
    public float MinValue;
    public float MaxValue = 1f;
    float _value;
    public Color4 Background = new(0f, 0f, 0f, 0.55f);
    public Color4 FillColor = new(0.2f, 0.85f, 0.3f);
    /// <summary>A drawing the bar sits in, reaching <see cref="TroughMargin"/> pixels past it each way; none for a plain bar.</summary>
    public NineSlice? Trough;
    public Color4 TroughColor = Color4.White;
    public Vector2 TroughMargin = new(4f, 4f);
    /// <summary>A light laid over the filled part, as long as the fill.</summary>
    public NineSlice? Shine;
    public bool Interactable;

    public float Value
    {
        get => _value;
        set => _value = Math.Clamp(value, MinValue, MathF.Max(MinValue, MaxValue));
    }

    public float Normalized => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0f;

    /// <summary>How far one step of the keys or the gamepad moves an <see cref="Interactable"/> slider.</summary>
    public float Step = 0.1f;
    /// <summary>Runs when the player moves the slider (not when the game sets <see cref="Value"/>).</summary>
    public readonly List<Action> OnValueChanged = new();

    /// <summary>
    /// The player moves the slider: to <paramref name="value"/>, kept inside the range; the handlers
    /// run when it moved. A slider works by the player when it is <see cref="Interactable"/> and sits
    /// on an object with a <see cref="Button"/>, which gives it the focus and the pointer.
    /// </summary>
    public void Move_To(float value)
    {
        var before = _value;
        Value = value;
        if (_value == before) return;
        for (var i = 0; i < OnValueChanged.Count; i++) OnValueChanged[i]();
    }

    /// <summary>One step up (+1) or down (-1), as the arrows and the d-pad move it; it lands on the steps.</summary>
    public void Nudge(int way)
    {
        if (Step <= 0f) return;
        var steps = MathF.Round((_value - MinValue) / Step) + way;
        Move_To(MinValue + steps * Step);
    }

    /// <summary>The value under a pointer at <paramref name="x"/> (reference frame) across the slider's rectangle.</summary>
    public void Move_To_Point(float x)
    {
        var width = Transform.Size.X * MathF.Abs(Transform.LossyScale.X);
        if (width <= 0f) return;
        var t = Math.Clamp((x - (Transform.Position.X - width * 0.5f)) / width, 0f, 1f);
        Move_To(MinValue + t * (MaxValue - MinValue));
    }

    /// <summary>The slider that the button on the same object moves, or null.</summary>
    internal static Slider? Of(Button button) =>
        button.GameObject.GetComponent<Slider>() is { Interactable: true } slider ? slider : null;
}

/// <summary>
/// Left and right on the focused button of its object step a choice back (-1) or on (+1) instead of
/// moving the focus, as they move a slider; a click of the button is the game's to handle.
/// </summary>
public sealed class Stepper : Component
{
    public readonly List<Action<int>> OnStep = new();

    public void Step(int way)
    {
        for (var i = 0; i < OnStep.Count; i++) OnStep[i](way);
    }

    /// <summary>The stepper on the same object as the button, or null.</summary>
    internal static Stepper? Of(Button button) => button.GameObject.GetComponent<Stepper>();
}

/// <summary>
/// A pressable area (its object's rectangle). <see cref="OnClick"/> fires when a press is released on
/// it; <see cref="OnPress"/> and <see cref="OnRelease"/> serve held buttons such as block and power-up.
/// A button that is not <see cref="Interactable"/> ignores the pointer and is drawn dimmed.
/// </summary>
public sealed class Button : Component
{
    public bool Interactable = true;
    /// <summary>
    /// Keeps the keyboard and gamepad focus while not <see cref="Interactable"/>: the chosen entry of a
    /// grid, switched off so it is not pressed twice, stays where the keys are instead of pushing them away.
    /// </summary>
    public bool HoldsFocus;
    public readonly List<Action> OnClick = new();
    public readonly List<Action> OnPress = new();
    public readonly List<Action> OnRelease = new();
    public Color4 NormalTint = Color4.White;
    public Color4 PressedTint = new(0.75f, 0.75f, 0.75f);
    public Color4 DisabledTint = new(0.5f, 0.5f, 0.5f, 0.6f);
    /// <summary>The keyboard or gamepad key shown on the button, if one presses it.</summary>
    public string KeyHint = "";
    /// <summary>The named input action that presses this button while it is on screen ("" for none).</summary>
    public string Action = "";

    public bool IsHeld { get; internal set; }

    public Color4 CurrentTint => !Interactable ? DisabledTint : IsHeld ? PressedTint : NormalTint;

    public bool Contains(Vector2 point) => World.Ui.Contains(Transform, point);

    /// <summary>Presses and releases the button as a click would (for keys bound to it).</summary>
    public void Click()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        Fire(OnPress);
        Fire(OnRelease);
        Fire(OnClick);
    }

    /// <summary>
    /// How many times the button has gone down, so a watcher can see a tap that went down and up
    /// between two of its looks without a press handler (which would make it a hold button that
    /// clicks on release, a frame later).
    /// </summary>
    public int Presses { get; private set; }

    public void Press()
    {
        if (!Interactable || !IsActiveAndEnabled || IsHeld) return;
        IsHeld = true;
        Presses++;
        Fire(OnPress);
    }

    public void Release(bool click)
    {
        if (!IsHeld) return;
        IsHeld = false;
        Fire(OnRelease);
        if (click && !_clickedOnPress && Interactable && IsActiveAndEnabled) Fire(OnClick);
        _clickedOnPress = false;
    }

    bool _clickedOnPress;

    /// <summary>
    /// A key bound to the button goes down. A held button (one with press or release handlers) is
    /// held like a finger until the key comes up; a plain one clicks at once, since a key is expected
    /// to act when it is struck, and the key coming up only lets it go.
    /// </summary>
    public void Key_Down()
    {
        var wasHeld = IsHeld;
        Press();
        if (wasHeld || !IsHeld || OnPress.Count > 0 || OnRelease.Count > 0) return;
        _clickedOnPress = true;
        Fire(OnClick);
    }

    static void Fire(List<Action> handlers)
    {
        for (var i = 0; i < handlers.Count; i++) handlers[i]();
    }

    protected internal override void OnDisable() { if (IsHeld) Release(false); }
}

/// <summary>
/// An on-screen stick: a drag that starts inside its rectangle moves the knob, and the knob's offset
/// over <see cref="Radius"/> is the "Horizontal" and "Vertical" axes (up is positive).
/// </summary>
public sealed class VirtualStick : Component
{
    public float Radius = 90f;
    public float DeadZone = 0.12f;
    public Vector2 Value { get; private set; }
    public bool IsDragging { get; private set; }

    protected internal override void OnEnable() => World.Input.Stick = this;
    protected internal override void OnDisable()
    {
        Release();
        if (World.Input.Stick == this) World.Input.Stick = null;
    }

    internal void Drag(Vector2 pointer)
    {
        IsDragging = true;
        var centre = new Vector2(Transform.Position.X, Transform.Position.Y);
        var d = (pointer - centre) / MathF.Max(1f, Radius);
        d.Y = -d.Y; // screen y runs down, the stick's up is positive
        if (d.LengthSquared() > 1f) d = Vector2.Normalize(d);
        Value = d.Length() < DeadZone ? Vector2.Zero : d;
    }

    internal void Release()
    {
        IsDragging = false;
        Value = Vector2.Zero;
    }
}
