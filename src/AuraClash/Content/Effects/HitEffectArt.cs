using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The glowing shapes a hit effect is drawn with, one per flash layer, about one world unit across at
/// size 1 and centred on the hit. Colours are baked in; the clip only sizes, turns and fades them.
/// </summary>
public static class HitEffectArt
{
    // Layer order: the clips address each layer's four channels by these numbers.
    public const int Core = 0, Ring = 1, Slash = 2, Blood = 3, Fire = 4, Ice = 5, Bolt = 6, Shield = 7,
        Pillar = 8, Slash_Red = 9, Slash_Pink = 10, Star = 11, Cross = 12, Sun = 13;
    public const int Layer_Count = 14;

    public static readonly string[] Layer_Names =
    {
        "Core", "Ring", "Slash", "Blood", "Fire", "Ice", "Bolt", "Shield", "Pillar", "Slash_Red", "Slash_Pink",
        "Star", "Cross", "Sun",
    };

    /// <summary>Blood is painted over the scene; every other layer adds light.</summary>
    public static bool Is_Additive(int layer) => layer != Blood;

    public static VectorArt[] Build()
    {
        var arts = new VectorArt[Layer_Count];
        arts[Core] = Burst("hit_core", new Color4(1f, 0.97f, 0.86f), 6, 0.62f);
        arts[Ring] = Shock_Ring("hit_ring", new Color4(1f, 0.9f, 0.62f));
        arts[Slash] = Crescent("hit_slash", new Color4(0.7f, 0.9f, 1f), new Color4(1f, 1f, 1f));
        arts[Blood] = Splatter("hit_blood");
        arts[Fire] = Fireball("hit_fire");
        arts[Ice] = Shards("hit_ice");
        arts[Bolt] = Bolts("hit_bolt");
        arts[Shield] = Hexagon("hit_shield");
        arts[Pillar] = Column("hit_pillar");
        arts[Slash_Red] = Crescent("hit_slash_red", new Color4(1f, 0.22f, 0.15f), new Color4(1f, 0.75f, 0.6f));
        arts[Slash_Pink] = Crescent("hit_slash_pink", new Color4(1f, 0.4f, 0.8f), new Color4(1f, 0.85f, 0.95f));
        arts[Star] = Throwing_Star("hit_star");
        arts[Cross] = Four_Slashes("hit_cross");
        arts[Sun] = Burst("hit_sun", new Color4(1f, 0.82f, 0.3f), 12, 0.75f);
        return arts;
    }

    // A white-hot flash: soft discs brightening to the middle, with spikes of light.
    static VectorArt Burst(string name, Color4 color, int spikes, float reach)
    {
        var art = new VectorArt(name);
        for (var i = 0; i < spikes; i++)
        {
            var angle = i * MathF.Tau / spikes;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var side = new Vector2(-dir.Y, dir.X) * 0.06f;
            var length = i % 2 == 0 ? reach : reach * 0.7f;
            art.Triangle(side, -side, dir * length, color.WithAlpha(0.8f));
        }
        art.Glow(Vector2.Zero, 0.46f, color, 0.7f);
        art.Hot_Core(Vector2.Zero, 0.2f, Color4.White);
        return art;
    }

    static VectorArt Shock_Ring(string name, Color4 color) =>
        new VectorArt(name)
            .Soft_Ring(Vector2.Zero, 0.5f, color)
            .Soft_Ring(Vector2.Zero, 0.5f, Color4.White, 0.5f);

    // A sword's arc: thick in the middle, sharp at both ends, with a bright edge on the outside.
    static VectorArt Crescent(string name, Color4 color, Color4 edge)
    {
        var art = new VectorArt(name);
        Arc_Band(art, 0.7f, 0.56f, 75f, color.WithAlpha(0.85f));
        Arc_Band(art, 0.7f, 0.66f, 70f, edge);
        return art;
    }

    // The band between an arc and a smaller one inside it, full width in the middle and none at the tips.
    static void Arc_Band(VectorArt art, float outer, float inner, float halfDegrees, Color4 color)
    {
        const int steps = 12;
        var half = halfDegrees * MathF.PI / 180f;
        for (var i = 0; i < steps; i++)
        {
            var a0 = -half + 2f * half * i / steps;
            var a1 = -half + 2f * half * (i + 1) / steps;
            var o0 = new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * outer;
            var o1 = new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * outer;
            var i0 = o0 * (1f - (1f - inner / outer) * (1f - MathF.Abs(a0) / half));
            var i1 = o1 * (1f - (1f - inner / outer) * (1f - MathF.Abs(a1) / half));
            // Shifted back so the middle of the arc, not the circle's centre, sits on the hit.
            var back = new Vector2(outer * 0.65f, 0f);
            art.Triangle(o0 - back, o1 - back, i1 - back, color);
            art.Triangle(o0 - back, i1 - back, i0 - back, color);
        }
    }

    // Blood: a dark red splash with droplets flung outward.
    static VectorArt Splatter(string name)
    {
        var dark = new Color4(0.55f, 0.02f, 0.04f, 0.95f);
        var red = new Color4(0.85f, 0.06f, 0.08f, 0.95f);
        var art = new VectorArt(name);
        (float Angle, float Distance, float Size)[] drops =
        {
            (10f, 0.46f, 0.09f), (55f, 0.36f, 0.06f), (95f, 0.5f, 0.1f), (140f, 0.3f, 0.05f), (185f, 0.44f, 0.08f),
            (230f, 0.55f, 0.06f), (275f, 0.38f, 0.09f), (320f, 0.5f, 0.07f),
        };
        foreach (var (angle, distance, size) in drops)
        {
            var a = angle * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-dir.Y, dir.X) * size * 0.6f;
            art.Triangle(dir * 0.12f + side, dir * 0.12f - side, dir * distance, dark);
            art.Circle(dir * distance, size, red);
        }
        art.Circle(Vector2.Zero, 0.2f, dark);
        art.Circle(new Vector2(0.03f, 0.03f), 0.12f, red);
        return art;
    }

    // A fireball: layered discs from deep orange to a white core, with tongues of flame.
    static VectorArt Fireball(string name)
    {
        var art = new VectorArt(name);
        for (var i = 0; i < 9; i++)
        {
            var a = i * MathF.Tau / 9f + 0.3f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-dir.Y, dir.X) * 0.16f;
            art.Triangle(dir * 0.3f + side, dir * 0.3f - side, dir * (0.62f + 0.08f * (i % 3)), new Color4(1f, 0.35f, 0.05f, 0.55f));
        }
        art.Glow(Vector2.Zero, 0.56f, new Color4(1f, 0.3f, 0.04f), 0.9f);
        art.Glow(Vector2.Zero, 0.36f, new Color4(1f, 0.6f, 0.12f), 0.9f);
        art.Hot_Core(Vector2.Zero, 0.2f, new Color4(1f, 0.95f, 0.75f));
        return art;
    }

    // Ice: long pale crystals bursting out of a cold glow.
    static VectorArt Shards(string name)
    {
        var art = new VectorArt(name);
        var ice = new Color4(0.6f, 0.9f, 1f, 0.9f);
        var bright = new Color4(0.92f, 0.98f, 1f);
        art.Glow(Vector2.Zero, 0.36f, new Color4(0.4f, 0.75f, 1f), 0.5f);
        for (var i = 0; i < 7; i++)
        {
            var a = i * MathF.Tau / 7f + 0.2f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-dir.Y, dir.X);
            var length = 0.5f + 0.15f * (i % 3);
            var mid = dir * (length * 0.45f);
            art.Polygon(ice, dir * 0.05f, mid + side * 0.09f, dir * length, mid - side * 0.09f);
            art.Line(dir * 0.08f, dir * (length * 0.9f), 0.025f, bright);
        }
        return art;
    }

    // Lightning: three jagged forks with white-hot cores.
    static VectorArt Bolts(string name)
    {
        var art = new VectorArt(name);
        var glow = new Color4(0.55f, 0.65f, 1f, 0.8f);
        Vector2[][] forks =
        {
            new[] { new Vector2(0f, 0f), new Vector2(0.18f, 0.12f), new Vector2(0.12f, 0.3f), new Vector2(0.34f, 0.42f), new Vector2(0.3f, 0.62f) },
            new[] { new Vector2(0f, 0f), new Vector2(-0.2f, 0.05f), new Vector2(-0.3f, -0.15f), new Vector2(-0.52f, -0.1f), new Vector2(-0.64f, -0.28f) },
            new[] { new Vector2(0f, 0f), new Vector2(0.1f, -0.22f), new Vector2(0.3f, -0.26f), new Vector2(0.32f, -0.48f), new Vector2(0.55f, -0.56f) },
        };
        foreach (var fork in forks)
            for (var i = 0; i + 1 < fork.Length; i++)
            {
                art.Line(fork[i], fork[i + 1], 0.09f, glow);
                art.Line(fork[i], fork[i + 1], 0.03f, Color4.White);
            }
        art.Hot_Core(Vector2.Zero, 0.2f, new Color4(0.8f, 0.85f, 1f));
        return art;
    }

    // A blocked hit: a flash of hexagonal guard.
    static VectorArt Hexagon(string name)
    {
        var art = new VectorArt(name);
        var edge = new Color4(0.5f, 0.88f, 1f);
        var corners = new Vector2[6];
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.Tau / 6f + MathF.PI / 6f;
            corners[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.5f;
        }
        // A soft bubble of light with the shield's facets drawn faintly over it.
        art.Glow(Vector2.Zero, 0.52f, new Color4(0.3f, 0.7f, 1f), 0.45f);
        art.Soft_Ring(Vector2.Zero, 0.46f, edge, 0.9f);
        for (var i = 0; i < 6; i++) art.Line(corners[i], corners[(i + 1) % 6], 0.035f, edge.WithAlpha(0.55f));
        for (var i = 0; i < 6; i++) art.Line(corners[i] * 0.55f, corners[(i + 1) % 6] * 0.55f, 0.025f, edge.WithAlpha(0.35f));
        return art;
    }

    // A teleport: a tall column of light through the fighter.
    static VectorArt Column(string name) =>
        new VectorArt(name)
            .Soft_Column(Vector2.Zero, 0.9f, 2.6f, new Color4(0.6f, 0.45f, 1f), strength: 0.8f)
            .Soft_Column(Vector2.Zero, 0.36f, 2.6f, Color4.White, core: true)
            .Glow(new Vector2(0f, 1.3f), 0.42f, new Color4(0.75f, 0.65f, 1f), 0.7f)
            .Glow(new Vector2(0f, -1.3f), 0.42f, new Color4(0.75f, 0.65f, 1f), 0.7f);

    // A four-pointed throwing star with a bright hub.
    static VectorArt Throwing_Star(string name)
    {
        var art = new VectorArt(name);
        var steel = new Color4(0.85f, 0.92f, 1f, 0.9f);
        for (var i = 0; i < 4; i++)
        {
            var a = i * MathF.PI / 2f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-dir.Y, dir.X);
            art.Triangle(side * 0.12f, -side * 0.12f + dir * 0.05f, dir * 0.5f, steel);
        }
        art.Circle(Vector2.Zero, 0.12f, Color4.White);
        art.Ring(Vector2.Zero, 0.3f, 0.03f, steel.WithAlpha(0.5f));
        return art;
    }

    // Four blade strokes crossing over the target, each a long thin sliver pointed at both ends.
    static VectorArt Four_Slashes(string name)
    {
        var art = new VectorArt(name);
        float[] angles = { 20f, 68f, 112f, 160f };
        foreach (var degrees in angles)
        {
            var a = degrees * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.75f;
            var side = new Vector2(-dir.Y, dir.X) / 0.75f;
            art.Polygon(new Color4(1f, 0.85f, 0.55f, 0.6f), -dir, side * 0.09f, dir, -side * 0.09f);
            art.Polygon(Color4.White, -dir * 0.92f, side * 0.03f, dir * 0.92f, -side * 0.03f);
        }
        return art;
    }
}
