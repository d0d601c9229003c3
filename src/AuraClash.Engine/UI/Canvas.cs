namespace AuraClash.Engine;

/// <summary>
/// The root of a screen of widgets, laid out in the 1280x720 reference frame. Disabling the canvas
/// (its <see cref="Component.Enabled"/>) hides it and its buttons stop answering.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder;
    /// <summary>Its buttons take the keyboard and gamepad focus; a fight's buttons opt out, the arrows move the fighter there.</summary>
    public bool Focusable = true;
    /// <summary>The button the back key (Esc, pad B) clicks while this is the topmost canvas that names one.</summary>
    public Button? Back;
    /// <summary>The button the focus lands on when it comes up on this screen (the first in reading order when none is named).</summary>
    public Button? First;
    /// <summary>A panel over the screen: the focus and the pointer stay on its buttons (and those of canvases above it), not on what it covers.</summary>
    public bool Modal;

    protected internal override void OnEnable() => World.Ui.Add(this);
    protected internal override void OnDisable() => World.Ui.Remove(this);
}
