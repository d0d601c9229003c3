/*
 * Draws icons as vector shapes chained onto a new VectorArt, so each call returns a fresh picture
 * and touches no scene state. Coordinates stay within half a unit of the origin, and the image
 * that shows the picture decides its size. Later shapes lie over earlier ones, which is how the
 * outlines and borders are made, so the order of the calls matters. Orb and Star compute their
 * points from angles; the others use fixed coordinates.
 */
using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>The pictures of the fight buttons and the result screen, drawn in a unit box (y up).</summary>
public static class FightIcons
{
    static readonly Color4 Ink = new(0.08f, 0.06f, 0.1f);
    static readonly Color4 Light = new(1f, 0.97f, 0.9f);

    /// <summary>
    /// The dark rectangle comes first and is 0.06 larger each way than the light one, which leaves
    /// a rim of 0.03 all round. Swapping the two would hide the light one.
    /// </summary>
    public static VectorArt Fist() => new VectorArt("icon_fist")
        .RoundRect(new Vector2(0.02f, 0.02f), new Vector2(0.5f, 0.42f), 0.12f, Ink)
        .RoundRect(new Vector2(0.02f, 0.02f), new Vector2(0.44f, 0.36f), 0.1f, Light)
        .Line(new Vector2(-0.12f, 0.1f), new Vector2(-0.12f, 0.2f), 0.03f, Ink)
        .Line(new Vector2(0.02f, 0.1f), new Vector2(0.02f, 0.2f), 0.03f, Ink)
        .Line(new Vector2(0.16f, 0.1f), new Vector2(0.16f, 0.2f), 0.03f, Ink)
        .Line(new Vector2(-0.35f, 0.05f), new Vector2(-0.44f, 0.05f), 0.04f, Light)
        .Line(new Vector2(-0.33f, -0.1f), new Vector2(-0.44f, -0.14f), 0.04f, Light);

    public static VectorArt Dash() => new VectorArt("icon_dash")
        .Polygon(Light, new Vector2(-0.05f, 0.25f), new Vector2(0.32f, 0f), new Vector2(-0.05f, -0.25f))
        .Rect(new Vector2(-0.18f, 0f), new Vector2(0.26f, 0.16f), Light)
        .Line(new Vector2(-0.42f, 0.16f), new Vector2(-0.3f, 0.16f), 0.04f, Light.WithAlpha(0.7f))
        .Line(new Vector2(-0.44f, -0.16f), new Vector2(-0.3f, -0.16f), 0.04f, Light.WithAlpha(0.7f));

    public static VectorArt Shield() => new VectorArt("icon_shield")
        .Polygon(Light, new Vector2(-0.28f, 0.3f), new Vector2(0.28f, 0.3f), new Vector2(0.26f, -0.05f), new Vector2(0f, -0.36f), new Vector2(-0.26f, -0.05f))
        .Polygon(new Color4(0.3f, 0.55f, 1f), new Vector2(-0.2f, 0.22f), new Vector2(0.2f, 0.22f), new Vector2(0.18f, -0.04f), new Vector2(0f, -0.26f), new Vector2(-0.18f, -0.04f));

    public static VectorArt Flame() => new VectorArt("icon_flame")
        .Polygon(new Color4(1f, 0.6f, 0.1f), new Vector2(-0.24f, -0.3f), new Vector2(0.24f, -0.3f), new Vector2(0.3f, 0f), new Vector2(0.05f, 0.4f), new Vector2(-0.3f, 0.05f))
        .Polygon(new Color4(1f, 0.92f, 0.4f), new Vector2(-0.12f, -0.26f), new Vector2(0.12f, -0.26f), new Vector2(0.16f, -0.04f), new Vector2(0.02f, 0.2f), new Vector2(-0.16f, -0.02f));

    /// <summary>An energy orb; the number of rays tells the skills apart.</summary>
    public static VectorArt Orb(int rays, Color4 color)
    {
        var art = new VectorArt("icon_orb_" + rays);
        // Draws two lines per ray asked for, evenly round the full circle: 3 rays give six lines,
        // 60 degrees apart. With 0 the loop never runs, so the division below is not reached.
        for (var i = 0; i < rays * 2; i++)
        {
            var a = i * MathF.PI / rays;
            art.Line(Vector2.Zero, new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.4f, 0.05f, color.WithAlpha(0.8f));
        }
        // The circles come last so that they cover the point where the lines meet.
        return art.Circle(Vector2.Zero, 0.24f, color).Circle(new Vector2(-0.06f, 0.06f), 0.11f, Light);
    }

    public static VectorArt Pause() => new VectorArt("icon_pause")
        .Rect(new Vector2(-0.12f, 0f), new Vector2(0.12f, 0.45f), Light)
        .Rect(new Vector2(0.12f, 0f), new Vector2(0.12f, 0.45f), Light);

    public static VectorArt Star(bool lit)
    {
        var fill = lit ? new Color4(1f, 0.82f, 0.15f) : new Color4(0.3f, 0.3f, 0.36f);
        var pts = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Ten points 36 degrees apart, starting straight up at 90 degrees. Even ones are the
            // tips at radius 0.48, odd ones the notches at 0.2.
            var a = MathF.PI / 2f + i * MathF.PI / 5f;
            var r = i % 2 == 0 ? 0.48f : 0.2f;
            pts[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        var art = new VectorArt(lit ? "star_lit" : "star_unlit");
        // A star is concave, so it is filled as a fan of ten triangles round the centre. The
        // remainder closes the ring: the last triangle joins point 9 to point 0.
        for (var i = 0; i < 10; i++) art.Triangle(Vector2.Zero, pts[i], pts[(i + 1) % 10], fill);
        return art;
    }
}
