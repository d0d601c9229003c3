using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>The menu's drawn pictures: the two currency icons, the slot frames of the roster and the padlock.</summary>
public static class MenuArt
{
    public static readonly Color4 Gold = UiStyle.Gold;
    public static readonly Color4 Gem = UiStyle.Gem;

    public static VectorArt Coin() => UiKit.Icon("gold", "icon_gold");

    public static VectorArt Diamond() => UiKit.Icon("gem", "icon_gem");

    /// <summary>The frame of an unlocked hero's slot: the kit's frame in gold.</summary>
    public static VectorArt Open_Frame() => UiKit.Framed("frame_hero_open", Gold);

    /// <summary>The frame of a locked hero's slot: the kit's frame in steel, with a padlock in the corner.</summary>
    public static VectorArt Locked_Frame() =>
        UiKit.Framed("frame_hero_locked", new Color4(0.5f, 0.5f, 0.58f)).Place(UiKit.Drawing("lock"), Matrix3x2.CreateScale(0.26f) * Matrix3x2.CreateTranslation(0.3f, -0.3f));

    public static VectorArt Padlock(string name) => UiKit.Icon("lock", name);
}
