using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>The menu's drawn pictures: its backdrop, the hero's aura, the two currency icons, the slot frames of the roster and the padlock.</summary>
public static class MenuArt
{
    /// <summary>The menu's own painting: a terrace in the hills at dusk, the sun going down behind the hero's dais.</summary>
    public static VectorArt Backdrop() => GameArt.Painting("screen/menu_backdrop");

    /// <summary>The glow the menu's hero stands in, in the colour of its aura: its pivot at the hero's feet.</summary>
    public static VectorArt Hero_Aura(Color4 aura) => GameArt.Painting("screen/hero_aura", new ColourSlots(("aura", aura)));

    /// <summary>
    /// Where a widget shows the aura round a figure whose feet are at <paramref name="feet"/>, at
    /// <paramref name="pixelsPerUnit"/> of the figure's units: 2.6 units wide, from 0.3 below the feet to 3 above.
    /// </summary>
    public static (Vector2 Centre, Vector2 Size) Aura_Box(Vector2 feet, float pixelsPerUnit) =>
        (feet - new Vector2(0f, 1.35f * pixelsPerUnit), new Vector2(2.6f, 3.3f) * pixelsPerUnit);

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
