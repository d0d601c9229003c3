using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The pictures skill layers are made of, drawn in white and greys so the layer's colour gives the
/// hue, each about one world unit at size 1. Beams and bands run from x 0 to 1 so that a layer's
/// width is the beam's length.
/// </summary>
public static class SkillArt
{
    static Color4 W(float alpha) => Color4.White.WithAlpha(alpha);

    /// <summary>A soft glowing disc, brightening to the middle.</summary>
    public static VectorArt Glow_Disc(string name) => new VectorArt(name).Glow(Vector2.Zero, 0.5f, Color4.White);

    /// <summary>A white-hot core: a small bright disc in a soft halo.</summary>
    public static VectorArt Hot_Core(string name) => new VectorArt(name).Glow(Vector2.Zero, 0.5f, Color4.White, 0.5f).Hot_Core(Vector2.Zero, 0.36f, Color4.White);

    /// <summary>The outer body of a beam, from x 0 to 1: light fading softly toward the edges.</summary>
    public static VectorArt Beam_Band(string name) => new VectorArt(name).Soft_Band(Color4.White);

    /// <summary>The blinding middle of a beam, from x 0 to 1.</summary>
    public static VectorArt Beam_Core(string name) => new VectorArt(name).Soft_Band(Color4.White, core: true);

    /// <summary>Streaks of light along a beam, from x 0 to 1, that make it look as if it pours.</summary>
    public static VectorArt Beam_Streaks(string name)
    {
        var art = new VectorArt(name);
        float[] rows = { -0.34f, -0.16f, 0.05f, 0.22f, 0.38f };
        for (var i = 0; i < rows.Length; i++)
        {
            var start = (i * 0.37f) % 1f * 0.3f;
            for (var x = start; x < 1f; x += 0.32f)
                art.Line(new Vector2(x, rows[i]), new Vector2(MathF.Min(1f, x + 0.14f), rows[i]), 0.05f, W(0.6f));
        }
        return art;
    }

    /// <summary>A ring of light: a bright thin band in a faint wide one.</summary>
    public static VectorArt Shock_Ring(string name) => new VectorArt(name).Soft_Ring(Vector2.Zero, 0.45f, Color4.White);

    /// <summary>A blade of light curving toward +x: thick in the middle, sharp at both tips.</summary>
    public static VectorArt Crescent(string name)
    {
        var art = new VectorArt(name);
        Arc_Band(art, 0.5f, 0.26f, 0.18f, 74f, W(0.5f));
        Arc_Band(art, 0.5f, 0.4f, 0.08f, 66f, W(1f));
        return art;
    }

    // The band between an outer arc and a smaller one set back behind it: full width in the middle, none at the tips.
    static void Arc_Band(VectorArt art, float outer, float inner, float setBack, float halfDegrees, Color4 color)
    {
        const int Steps = 10;
        var prevOuter = Vector2.Zero;
        var prevInner = Vector2.Zero;
        for (var i = 0; i <= Steps; i++)
        {
            var a = (-halfDegrees + 2f * halfDegrees * i / Steps) * MathF.PI / 180f;
            var o = new Vector2(MathF.Cos(a), MathF.Sin(a)) * outer;
            var tip = MathF.Abs(2f * i / Steps - 1f); // 0 in the middle, 1 at the tips
            var n = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (inner + (outer - inner) * tip * tip) - new Vector2(setBack * (1f - tip * tip), 0f);
            if (i > 0)
            {
                art.Triangle(prevOuter, o, n, color);
                art.Triangle(prevOuter, n, prevInner, color);
            }
            prevOuter = o;
            prevInner = n;
        }
    }

    /// <summary>Two blades of light crossing: the mark of a finishing cut.</summary>
    public static VectorArt Cross_Cut(string name) =>
        new VectorArt(name)
            .Line(new Vector2(-0.5f, -0.5f), new Vector2(0.5f, 0.5f), 0.16f, W(0.35f))
            .Line(new Vector2(-0.5f, 0.5f), new Vector2(0.5f, -0.5f), 0.16f, W(0.35f))
            .Line(new Vector2(-0.5f, -0.5f), new Vector2(0.5f, 0.5f), 0.06f, W(1f))
            .Line(new Vector2(-0.5f, 0.5f), new Vector2(0.5f, -0.5f), 0.06f, W(1f));

    /// <summary>A spike of energy bursting up out of the ground, base at y 0, tip at y 1.</summary>
    public static VectorArt Spike(string name) =>
        new VectorArt(name)
            .Triangle(new Vector2(-0.3f, 0f), new Vector2(0.3f, 0f), new Vector2(0f, 1f), W(0.3f))
            .Triangle(new Vector2(-0.16f, 0f), new Vector2(0.16f, 0f), new Vector2(0f, 0.85f), W(0.8f))
            .Glow(new Vector2(0f, 0.05f), 0.3f, Color4.White, 0.6f);

    /// <summary>A comet: a glowing head at x 0 with a tail streaming back toward −x.</summary>
    public static VectorArt Comet(string name) =>
        new VectorArt(name)
            .Triangle(new Vector2(0f, 0.38f), new Vector2(0f, -0.38f), new Vector2(-1.3f, 0f), W(0.22f))
            .Triangle(new Vector2(0f, 0.22f), new Vector2(0f, -0.22f), new Vector2(-0.9f, 0f), W(0.45f))
            .Glow(Vector2.Zero, 0.5f, Color4.White, 0.7f)
            .Hot_Core(Vector2.Zero, 0.26f, Color4.White);

    /// <summary>A four-pointed twinkle.</summary>
    public static VectorArt Twinkle(string name) =>
        new VectorArt(name)
            .Polygon(W(0.9f), new Vector2(0f, 0.5f), new Vector2(0.07f, 0f), new Vector2(0f, -0.5f), new Vector2(-0.07f, 0f))
            .Polygon(W(0.9f), new Vector2(0.5f, 0f), new Vector2(0f, 0.07f), new Vector2(-0.5f, 0f), new Vector2(0f, -0.07f))
            .Circle(Vector2.Zero, 0.12f, W(1f));

    /// <summary>Swirling bands around a great ball of energy.</summary>
    public static VectorArt Swirl(string name)
    {
        var art = new VectorArt(name);
        for (var i = 0; i < 3; i++)
        {
            var turn = i * MathF.Tau / 3f;
            for (var s = 0; s < 8; s++)
            {
                var a0 = turn + s * 0.28f;
                var a1 = a0 + 0.28f;
                var r0 = 0.5f - s * 0.02f;
                var r1 = r0 - 0.02f;
                art.Line(new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * r0, new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * r1, 0.05f - s * 0.004f, W(0.8f));
            }
        }
        return art;
    }
}
