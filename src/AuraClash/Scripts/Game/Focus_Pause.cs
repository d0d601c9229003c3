using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// Pauses a running fight when the window loses the keyboard focus, just as the pause button does,
/// so that a player who clicks away finds the fight waiting on its pause panel. A loss during the
/// countdown pauses the fight the moment it starts, if the window is still away by then; a fight
/// that is over, or already paused, is left as it is, and so is a fight the computer plays for the
/// player (--autoplay): a demo runs on while the player works elsewhere. The host reports the focus with the frame's
/// input (a recording keeps it), so a replay pauses where the run did. The gamepad being pulled out
/// pauses the fight the same way: the player holding it can no longer play.
/// </summary>
public sealed class Focus_Pause : Component
{
    GameController? _game;
    bool _was_Focused = true;
    /// <summary>The focus went away and the fight has not been paused for it yet.</summary>
    bool _pause_Owed;
    string? _pad;
    /// <summary>The gamepad went away and the fight has not been paused for it yet (plugging it back does not undo it).</summary>
    bool _pad_Pause_Owed;

    protected override void Update()
    {
        var focused = World.Input.WindowFocused;
        if (!focused && _was_Focused) _pause_Owed = true;
        if (focused) _pause_Owed = false;
        _was_Focused = focused;
        var pad = World.Input.Gamepad;
        if (pad == null && _pad != null) _pad_Pause_Owed = true;
        _pad = pad;
        if (!_pause_Owed && !_pad_Pause_Owed || Content.RunOptions.Of(World).Autoplay) return;

        _game ??= GetComponent<GameController>();
        var game = _game;
        if (game == null) return;
        var counting_Down = game.stage_Begin_Play_Game <= 4;
        if (counting_Down) return;
        // Over, or paused already: nothing to pause.
        if (!game.isLost_Win && !game.is_Pause_Game)
        {
            game.PauseGame();
            World.Log.Info(_pause_Owed ? "The window lost the focus: the fight is paused" : "The gamepad was disconnected: the fight is paused");
        }
        _pause_Owed = false;
        _pad_Pause_Owed = false;
    }
}
