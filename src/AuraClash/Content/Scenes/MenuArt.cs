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

    public static readonly Color4 Gold = new(1f, 0.8f, 0.2f);
    public static readonly Color4 Gem = new(0.35f, 0.85f, 1f);

    public static VectorArt Coin() => new VectorArt("icon_gold")
        .Circle(Vector2.Zero, 0.5f, new Color4(0.75f, 0.5f, 0.08f))
        .Circle(Vector2.Zero, 0.42f, Gold)
        .Rect(Vector2.Zero, new Vector2(0.12f, 0.46f), new Color4(0.8f, 0.55f, 0.1f));

    public static VectorArt Diamond() => new VectorArt("icon_gem")
        .Polygon(Gem, new Vector2(0f, -0.5f), new Vector2(0.45f, 0.12f), new Vector2(0.28f, 0.4f), new Vector2(-0.28f, 0.4f), new Vector2(-0.45f, 0.12f))
        .Polygon(new Color4(0.75f, 0.97f, 1f), new Vector2(0f, -0.5f), new Vector2(0.15f, 0.12f), new Vector2(0f, 0.4f), new Vector2(-0.15f, 0.12f));

    /// <summary>The frame of an unlocked hero's slot: a gold ring.</summary>
    public static VectorArt Open_Frame() => new VectorArt("frame_hero_open")
        .RoundRect(Vector2.Zero, new Vector2(1f, 1f), 0.16f, new Color4(0.95f, 0.75f, 0.25f))
        .RoundRect(Vector2.Zero, new Vector2(0.88f, 0.88f), 0.12f, new Color4(0.2f, 0.14f, 0.3f));

    /// <summary>The frame of a locked hero's slot: dark, with a padlock in the corner.</summary>
    public static VectorArt Locked_Frame()
    {
        var art = new VectorArt("frame_hero_locked")
            .RoundRect(Vector2.Zero, new Vector2(1f, 1f), 0.16f, new Color4(0.45f, 0.45f, 0.5f))
            .RoundRect(Vector2.Zero, new Vector2(0.88f, 0.88f), 0.12f, new Color4(0.12f, 0.12f, 0.16f));
        return Padlock(art, new Vector2(0.3f, -0.3f), 0.22f);
    }

    public static VectorArt Padlock(string name) => Padlock(new VectorArt(name), Vector2.Zero, 1f);

    static VectorArt Padlock(VectorArt art, Vector2 at, float size)
    {
        var steel = new Color4(0.85f, 0.85f, 0.9f);
        return art.Ring(at + new Vector2(0f, 0.12f * size / 0.5f * 0.5f + 0.1f * size), 0.22f * size, 0.07f * size, steel)
            .RoundRect(at + new Vector2(0f, -0.1f * size), new Vector2(0.6f * size, 0.45f * size), 0.06f * size, steel)
            .Circle(at + new Vector2(0f, -0.1f * size), 0.06f * size, new Color4(0.2f, 0.2f, 0.25f));
    }
}
