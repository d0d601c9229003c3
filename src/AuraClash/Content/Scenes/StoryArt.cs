using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>The pictures of the story map: enemy icons, the two star pictures, a level button's highlight ring, the star box and its glow, the draw's cup, the champion's crown and the chapters' landscapes.</summary>
public static class StoryArt
{
    static readonly Made_Once<VectorArt> Icons = new();

    /// <summary>An enemy's level-button icon: its fight portrait, made once per process.</summary>
    public static VectorArt Icon(EnemyRow enemy) =>
        Icons.Get(enemy.AssetName, enemy, static e => FighterBody.Portrait("story_" + e.AssetName, e.Look, e.Style));

    public static VectorArt Star(bool lit) => UiKit.Icon(lit ? "star_lit" : "star_unlit", lit ? "story_star_lit" : "story_star_unlit");


    /// <summary>The glow around the next level to play.</summary>
    // Icy blue, so the next level's beacon is not taken for the keys' yellow ring on another level.
    public static VectorArt Highlight() => new VectorArt("story_highlight")
        .Ring(Vector2.Zero, 0.46f, 0.07f, new Color4(0.55f, 0.9f, 1f))
        .Ring(Vector2.Zero, 0.52f, 0.04f, new Color4(0.25f, 0.6f, 1f, 0.6f));

    /// <summary>The star box: a teal chest bound in gold with a star on its clasp.</summary>
    public static VectorArt Chest() => UiKit.Icon("chest", "story_chest");

    /// <summary>The rays behind a box that can be opened.</summary>
    public static VectorArt Glow()
    {
        var art = new VectorArt("story_chest_glow").Circle(Vector2.Zero, 0.36f, new Color4(1f, 0.85f, 0.3f, 0.35f));
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-d.Y, d.X) * 0.05f;
            art.Triangle(d * 0.2f + side, d * 0.2f - side, d * 0.5f, new Color4(1f, 0.8f, 0.25f, 0.55f));
        }
        return art;
    }

    /// <summary>The cup in the middle of the tournament draw.</summary>
    public static VectorArt Cup() => UiKit.Icon("trophy", "story_cup");

    /// <summary>The champion's crown over the finished map.</summary>
    public static VectorArt Crown() => UiKit.Icon("crown", "story_crown");

    static Vector2[] Star_Points(Vector2 centre, float outer, float inner)
    {
        var points = new Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            var a = MathF.PI / 2f + i * MathF.Tau / points.Length;
            var r = i % 2 == 0 ? outer : inner;
            points[i] = centre + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return points;
    }

    /// <summary>How many chapters the story has, each a land of its own on the map.</summary>
    public const int Chapters = 15;

    /// <summary>
    /// The land chapter <paramref name="chapter"/> (from 0) lies in, painted with the road its ten levels
    /// sit on: meadows, a coast, a desert, snowfields and a volcano, by day, then at dusk, then by night.
    /// </summary>
    public static VectorArt Landscape(int chapter) =>
        GameArt.Painting($"screen/map_{Math.Clamp(chapter, 0, Chapters - 1) + 1:00}");
}
