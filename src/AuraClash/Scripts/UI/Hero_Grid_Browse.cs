using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// Browsing the hero grid: the hero under the keys' ring is chosen as the ring reaches it (its
/// preview, stats and unlock or training show at once), and so is the hero under a mouse that rests
/// on a slot for a moment. A pointer only passing over the grid on its way to the unlock changes
/// nothing, so the price on show stays the one the player looked at. Enter (pad A) on the hero under
/// the ring takes the ring to what can be done with it, UNLOCK or TRAINING FIGHT, so the keys reach
/// them without walking over other heroes.
/// </summary>
public sealed class Hero_Grid_Browse : Component
{
    /// <summary>How long the mouse must rest on a slot before its hero shows.</summary>
    public const float Rest_Seconds = 0.3f;

    public Upgrades_Shop? menu;
    public Button? training_Button;

    Button? _resting, _lastShown;
    float _rested;

    protected override void Update()
    {
        if (menu == null) return;
        var focus = World.Ui.Focus;
        var shown = focus.Shown;
        var before = _lastShown;
        var revealed = shown != null && before == null;
        _lastShown = shown;
        if (shown != null && Slot_Of(shown) is var ring and >= 0)
        {
            _resting = null;
            // The Enter that opened the panel or moved the ring here is not this one: the ring stood here a frame already.
            if (shown == before && ring == menu.this_Choose_Button && World.Input.WasPressed(Controls.Confirm) && Action_Button() is { } action)
            {
                focus.Set(action);
                _lastShown = action;
                return;
            }
            // The ring coming up (after the mouse) shows on the hero chosen, not on whatever slot it last stood.
            if (revealed && ring != menu.this_Choose_Button && Slot_Button(menu.this_Choose_Button) is { } chosen) focus.Set(chosen);
            else Choose(ring);
            return;
        }
        var hovered = World.Ui.Hovered;
        if (hovered == null || Slot_Of(hovered) < 0)
        {
            _resting = null;
            return;
        }
        if (hovered != _resting)
        {
            _resting = hovered;
            _rested = 0f;
            return;
        }
        _rested += World.Time.UnscaledDeltaTime;
        if (_rested >= Rest_Seconds) Choose(Slot_Of(hovered));
    }

    /// <summary>What the chosen hero offers: its unlock when the balance covers the price, else its training fight when it is owned.</summary>
    Button? Action_Button()
    {
        if (menu!.buy_Image_Object is { ActiveSelf: true }) return menu.unlock_Heroes_Button is { Interactable: true } unlock ? unlock : null;
        return menu.trainning_Image_Object is { ActiveSelf: true } && training_Button is { Interactable: true } ? training_Button : null;
    }

    void Choose(int slot)
    {
        if (slot != menu!.this_Choose_Button) menu.Choose_Heroes_Button(slot + 1);
    }

    Button? Slot_Button(int slot) => slot >= 0 && slot < menu!.char_Button_Button.Length ? menu.char_Button_Button[slot] : null;

    int Slot_Of(Button button) => Array.IndexOf(menu!.char_Button_Button, button);
}
