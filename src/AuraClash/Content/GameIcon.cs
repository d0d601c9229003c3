using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The game's emblem, for the window's icon: a clenched fist rising out of a blazing aura on a
/// night-violet medal with a gold rim. Drawn in a unit box (y up), with the fight buttons' ink.
/// </summary>
public static class GameIcon
{
    static readonly Color4 Night = new(0.16f, 0.08f, 0.3f);
    static readonly Color4 Deep = new(0.09f, 0.04f, 0.18f);
    static readonly Color4 Rim = new(1f, 0.8f, 0.25f);
    static readonly Color4 Blaze = new(1f, 0.45f, 0.08f);
    static readonly Color4 Glow = new(1f, 0.85f, 0.3f);
    static readonly Color4 Ink = new(0.08f, 0.06f, 0.1f);
    static readonly Color4 Skin = new(1f, 0.96f, 0.9f);

    public static VectorArt Art()
    {
        var art = new VectorArt("game_icon")
            .Circle(Vector2.Zero, 0.5f, Rim)
            .Circle(Vector2.Zero, 0.45f, Deep)
            .Circle(new Vector2(0f, -0.04f), 0.4f, Night);
        // The aura: three tongues of flame behind the fist, the middle one tallest.
        Flame(art, new Vector2(-0.17f, -0.2f), 0.2f, 0.5f, Blaze);
        Flame(art, new Vector2(0.17f, -0.2f), 0.2f, 0.5f, Blaze);
        Flame(art, new Vector2(0f, -0.24f), 0.26f, 0.68f, Blaze);
        Flame(art, new Vector2(0f, -0.2f), 0.17f, 0.5f, Glow);
        // The fist, knuckles up: four knuckles and the back of the hand in a dark rim, the thumb
        // folded across, a gold wrist band.
        art.Rect(new Vector2(0f, -0.33f), new Vector2(0.3f, 0.14f), Ink)
            .Rect(new Vector2(0f, -0.33f), new Vector2(0.24f, 0.09f), Rim)
            .RoundRect(new Vector2(0f, -0.13f), new Vector2(0.46f, 0.3f), 0.1f, Ink);
        for (var i = 0; i < 4; i++) art.Circle(new Vector2(-0.165f + 0.11f * i, 0.02f), 0.1f, Ink);
        art.RoundRect(new Vector2(0f, -0.13f), new Vector2(0.39f, 0.23f), 0.07f, Skin);
        for (var i = 0; i < 4; i++) art.Circle(new Vector2(-0.165f + 0.11f * i, 0.02f), 0.065f, Skin);
        art.Capsule(new Vector2(-0.18f, -0.15f), new Vector2(0.07f, -0.11f), 0.13f, Ink)
            .Capsule(new Vector2(-0.18f, -0.15f), new Vector2(0.07f, -0.11f), 0.075f, Skin);
        return art;
    }

    /// <summary>A tongue of flame standing on <paramref name="foot"/>.</summary>
    static void Flame(VectorArt art, Vector2 foot, float width, float height, Color4 color)
    {
        var half = width / 2f;
        art.Triangle(foot + new Vector2(-half, 0f), foot + new Vector2(half, 0f), foot + new Vector2(0f, height), color)
            .Circle(foot, half, color);
    }
}
