using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// Shows or hides the fight's round buttons and stick as the settings say: always, never, or while
/// the mouse is the player's last device (it moved or clicked; a key or the gamepad hides them
/// again). Hidden buttons still answer their keys, so this changes only what is drawn.
/// </summary>
public sealed class FightControlsView : Component
{
    public Canvas? controls_Canvas;

    bool _mouseInUse;
    Vector2? _lastHover;

    protected override void Update()
    {
        if (controls_Canvas == null) return;
        var input = World.Input;
        if (input.PointerPressed || input.Hover is { } hover && _lastHover is { } last && hover != last) _mouseInUse = true;
        else if (input.AnyActionChanged || input.KeyStick != Vector2.Zero) _mouseInUse = false;
        _lastHover = input.Hover;
        controls_Canvas.Visible = GameSettings.Current.Fight_Controls switch
        {
            FightControlsShown.Never => false,
            FightControlsShown.With_Mouse => _mouseInUse,
            _ => true,
        };
    }
}
