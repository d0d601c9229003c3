using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The grid of hero buttons that the selection screens share: a hero put on the next button, and the
/// chosen button lit among dimmed ones. The screens keep their own arrays under their own names; this works on them.
/// </summary>
public static class Hero_Grid
{
    static readonly Color4 Dim = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>Puts hero <paramref name="roster"/> on button <paramref name="b"/> with frame picture <paramref name="frame"/> (0 owned, 1 locked); false past the last button.</summary>
    public static bool Put(int b, int roster, int frame, Button[] buttons, Image[] icons, Image[] frames,
        VectorArt?[] portraits, VectorArt?[] frameArt, int[] rosterOnButton)
    {
        if (b >= buttons.Length) return false;
        if (b < icons.Length && roster < portraits.Length) icons[b].Picture = portraits[roster];
        if (b < frames.Length) frames[b].Picture = frameArt[frame];
        rosterOnButton[b] = roster;
        return true;
    }

    /// <summary>Clears every caption and dims every button; the first <paramref name="pressable"/> stay pressable.</summary>
    public static void Dim_All(Button[] buttons, Text[] captions, Image[] icons, Image[] frames, int pressable)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            if (i < captions.Length) captions[i].Value = "";
            buttons[i].Interactable = i < pressable;
            buttons[i].HoldsFocus = false;
            if (i < icons.Length) icons[i].Color = Dim;
            if (i < frames.Length) frames[i].Color = Dim;
        }
    }

    /// <summary>Lights the chosen button, which cannot be pressed again while it is the chosen one but keeps the keys' focus.</summary>
    public static void Light(int chosen, Button[] buttons, Image[] icons, Image[] frames)
    {
        buttons[chosen].Interactable = false;
        buttons[chosen].HoldsFocus = true;
        if (chosen < icons.Length) icons[chosen].Color = Color4.White;
        if (chosen < frames.Length) frames[chosen].Color = Color4.White;
    }
}
