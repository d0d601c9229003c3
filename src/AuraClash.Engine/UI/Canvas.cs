namespace AuraClash.Engine;

/// <summary>
/// The root of a screen of widgets, laid out in the 1280x720 reference frame. Disabling the canvas
/// (its <see cref="Component.Enabled"/>) hides it and its buttons stop answering.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder;

    protected internal override void OnEnable() => World.Ui.Add(this);
    protected internal override void OnDisable() => World.Ui.Remove(this);
}
