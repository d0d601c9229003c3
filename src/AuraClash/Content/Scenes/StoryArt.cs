using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>The pictures of the story map: enemy icons, the two star pictures, a level button's highlight ring and the backdrop.</summary>
public static class StoryArt
{
    static readonly Made_Once<VectorArt> Icons = new();

    /// <summary>An enemy's level-button icon: its fight portrait, made once per process.</summary>
    public static VectorArt Icon(EnemyRow enemy) =>
        Icons.Get(enemy.AssetName, enemy, static e => FighterBody.Portrait("story_" + e.AssetName, e.Look, e.Style));

    public static VectorArt Star(bool lit) => Star_Shape(lit ? "story_star_lit" : "story_star_unlit",
        lit ? new Color4(1f, 0.82f, 0.15f) : new Color4(0.25f, 0.22f, 0.3f));

    static VectorArt Star_Shape(string name, Color4 colour)
    {
        var points = new Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            var a = MathF.PI / 2f + i * MathF.Tau / points.Length;
            var r = i % 2 == 0 ? 0.5f : 0.21f;
            points[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return new VectorArt(name).Polygon(colour, points);
    }

    /// <summary>The glow around the next level to play.</summary>
    public static VectorArt Highlight() => new VectorArt("story_highlight")
        .Ring(Vector2.Zero, 0.46f, 0.07f, new Color4(1f, 0.85f, 0.2f))
        .Ring(Vector2.Zero, 0.52f, 0.04f, new Color4(1f, 0.6f, 0.1f, 0.6f));

    /// <summary>A night sky over hills, in bands.</summary>
    public static readonly VectorArt Backdrop = Make_Backdrop();

    static VectorArt Make_Backdrop()
    {
        var art = new VectorArt("story_backdrop");
        for (var i = 0; i < 10; i++)
            art.Rect(new Vector2(0f, 5f - i - 0.5f), new Vector2(18f, 1.05f),
                Color4.Lerp(new Color4(0.05f, 0.09f, 0.2f), new Color4(0.15f, 0.22f, 0.32f), i / 9f));
        art.Rect(new Vector2(0f, -3.5f), new Vector2(18f, 3f), new Color4(0.07f, 0.12f, 0.1f));
        return art;
    }
}
