using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// Shows or hides the fight's round buttons and stick as the settings say: always, never, or while
/// the mouse is the player's last device (it moved or clicked; a key or the gamepad hides them
/// again). Hidden buttons still answer their keys, so this changes only what is drawn. The keys
/// the buttons show follow a rebinding.
/// </summary>
public sealed class FightControlsView : Component
{
    public Canvas? controls_Canvas;

    bool _mouseInUse;
    Vector2? _lastHover;
    int _hintsOf = -1;
    readonly List<Button> _buttons = new(16);

    protected override void Update()
    {
        if (controls_Canvas == null) return;
        // Keys rebound on the pause panel's settings show on the buttons when the fight goes on.
        if (_hintsOf != Controls.Bindings_Version)
        {
            _hintsOf = Controls.Bindings_Version;
            UiFactory.Refresh_Key_Hints(controls_Canvas, _buttons);
        }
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
