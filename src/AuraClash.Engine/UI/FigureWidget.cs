namespace AuraClash.Engine;

/// <summary>
/// Shows the figure of the <see cref="FigureRenderer"/> on its own object among a canvas's widgets
/// instead of in the world, posed by that object's animator: the figure's origin at the widget's
/// middle, <see cref="UnitsTall"/> of the figure's units filling the widget's height. A placement
/// turned over on x faces it the other way.
/// </summary>
public sealed class FigureWidget : Component
{
    public float UnitsTall = 3f;

    FigureRenderer? _renderer;

    public FigureRenderer? Renderer => _renderer ??= GetComponent<FigureRenderer>();

    protected internal override void OnEnable()
    {
        if (Renderer != null) Renderer.InWorld = false;
    }
}
