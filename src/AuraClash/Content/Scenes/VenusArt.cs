using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>The pictures of the versus selection: hero icons, button faces and rims, the stands and the backdrop (the frames and currency icons are the menu's).</summary>
public static class VenusArt
{
    static readonly Made_Once<VectorArt> Icons = new();

    /// <summary>A hero's grid icon: the portrait the fight's heads-up display shows, made once per process.</summary>
    public static VectorArt Icon(HeroRow hero) =>
        Icons.Get(hero.AssetName, hero, static h => FighterBody.Portrait("venus_" + h.AssetName, h.Look, h.Style));

    /// <summary>A round stand seen from the front: a glowing top in the side's colour over a dark base.</summary>
    public static VectorArt Stand(string name, Color4 accent)
    {
        var art = new VectorArt("venus_" + name);
        art.Polygon(new Color4(0.1f, 0.08f, 0.16f), Ellipse(new Vector2(0f, -0.25f), new Vector2(1.75f, 0.45f)));
        art.Rect(new Vector2(0f, -0.12f), new Vector2(3.5f, 0.26f), new Color4(0.1f, 0.08f, 0.16f));
        art.Polygon(accent.Shade(0.5f), Ellipse(Vector2.Zero, new Vector2(1.75f, 0.45f)));
        art.Polygon(accent.Shade(0.8f).WithAlpha(0.9f), Ellipse(new Vector2(0f, 0.03f), new Vector2(1.45f, 0.32f)));
        return art;
    }

    static Vector2[] Ellipse(Vector2 centre, Vector2 radii)
    {
        var points = new Vector2[28];
        for (var i = 0; i < points.Length; i++)
        {
            var a = i * MathF.Tau / points.Length;
            points[i] = centre + new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y);
        }
        return points;
    }

    /// <summary>A dusk sky in bands, two spotlights on the stands, a dark floor.</summary>
    public static readonly VectorArt Backdrop = Make_Backdrop();

    static VectorArt Make_Backdrop()
    {
        var art = new VectorArt("venus_backdrop");
        for (var i = 0; i < 10; i++)
        {
            var k = i / 9f;
            art.Rect(new Vector2(0f, 5f - i * 1.0f - 0.5f), new Vector2(18f, 1.05f),
                Color4.Lerp(new Color4(0.12f, 0.07f, 0.24f), new Color4(0.34f, 0.13f, 0.28f), k));
        }
        art.Triangle(new Vector2(-6.3f, 5.2f), new Vector2(-4.7f, 5.2f), new Vector2(-5.5f, 0f), new Color4(0.4f, 0.75f, 1f, 0.12f));
        art.Triangle(new Vector2(4.7f, 5.2f), new Vector2(6.3f, 5.2f), new Vector2(5.5f, 0f), new Color4(1f, 0.45f, 0.35f, 0.12f));
        art.Rect(new Vector2(0f, -2.6f), new Vector2(18f, 5.2f), new Color4(0.09f, 0.06f, 0.13f));
        art.Rect(new Vector2(0f, 0f), new Vector2(18f, 0.06f), new Color4(0.5f, 0.3f, 0.45f));
        return art;
    }
}
