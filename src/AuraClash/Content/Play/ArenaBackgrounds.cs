/*
 * Paints the arena backdrops as vector art from plain shapes and seeded random numbers. An arena
 * method picks colours, seeds and options, calls one private painter per layer and returns the
 * layers from back to front. The three Renderer arrays run in parallel: one index gives the place,
 * draw order and mirroring of one tile, so they must keep the same length and order. Painters work
 * in tile coordinates centred on x = 0, and later shapes cover earlier ones, so the order of calls
 * inside a painter matters.
 */
using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The four arenas, each three layers: far sky, middle scenery and near ground. The far layer is
/// shown by three renderers side by side, the middle and near layers by two each; every other tile
/// is mirrored, so neighbouring tiles always meet edge to edge without a seam.
/// </summary>
public static class ArenaBackgrounds
{
    /// <summary>
    /// The tile widths also set the renderer spacing, so art and placement change together: sky
    /// tiles at -14, 0 and 14 cover x from -21 to 21, and scenery tiles at -10 and 10 cover -20 to
    /// 20.
    /// </summary>
    public const float SkyTileWidth = 14f;
    public const float SceneryTileWidth = 20f;
    public const float Top = 13f;
    public const float Bottom = -13f;

    /// <summary>Where each of the seven renderers stands: three sky tiles, then two scenery, then two ground.</summary>
    public static readonly Vector3[] RendererPositions =
    {
        new(-SkyTileWidth, 0f, 0f), new(0f, 0f, 0f), new(SkyTileWidth, 0f, 0f),
        new(-SceneryTileWidth / 2f, 0f, 0f), new(SceneryTileWidth / 2f, 0f, 0f),
        new(-SceneryTileWidth / 2f, 0f, 0f), new(SceneryTileWidth / 2f, 0f, 0f),
    };

    /// <summary>
    /// Sky has the lowest order and ground the highest, so the scenery stands in front of the sky
    /// and behind the ground.
    /// </summary>
    public static readonly int[] RendererOrders = { -100, -100, -100, -90, -90, -80, -80 };

    /// <summary>Which of the seven tiles are drawn mirrored.</summary>
    public static readonly bool[] RendererMirrored = { true, false, true, true, false, true, false };

    /// <summary>
    /// The result has the sky at index 0, the scenery at 1 and the near layer at 2. Each call
    /// paints new art.
    /// </summary>
    public static VectorArt[] DuskPlains() => new[]
    {
        Sky("dusk_sky", 0x1B1036, 0xF08A4B, 0xFFD27A, stars: 10, seed: 1),
        Ridge("dusk_hills", 0x3A1F3D, 0x5A2E4A, baseY: -5.2f, height: 3f, waves: 2, seed: 2, trees: true),
        Ground("dusk_ground", 0x2E1B24, 0x6B3B3B, grass: 0x8A5A3A, seed: 3),
    };

    public static VectorArt[] NightCity() => new[]
    {
        Sky("city_sky", 0x04060F, 0x16204A, 0x2D3C7A, stars: 70, seed: 11),
        City("city_towers", 0x0D1226, 0xFFD45A, seed: 12),
        Ground("city_street", 0x0A0C16, 0x22263A, grass: 0x3A4A8A, seed: 13),
    };

    /// <summary>
    /// With lava on, the grass colour also paints the cracks in the ground, hence the orange.
    /// </summary>
    public static VectorArt[] Volcano() => new[]
    {
        Sky("volcano_sky", 0x1A0505, 0x5A1208, 0xC0360E, stars: 0, seed: 21, ash: true),
        Volcanoes("volcano_peaks", 0x1E0D0A, 0xFF5A14, seed: 22),
        Ground("volcano_rock", 0x140807, 0x3A1510, grass: 0xFF6A1A, seed: 23, lava: true),
    };

    /// <summary>
    /// A cloud bank takes the near slot instead of ground, and it also hides the lower end of the
    /// temple terrace.
    /// </summary>
    public static VectorArt[] SkyTemple() => new[]
    {
        Sky("temple_sky", 0x2C6FC4, 0x7EC2F0, 0xD8F0FF, stars: 0, seed: 31, clouds: true),
        Temples("temple_pillars", 0xE9E2D0, 0xB33A2E, seed: 32),
        Clouds("temple_clouds", 0xFFFFFF, 0xCFE3F5, seed: 33),
    };

    static Color4 C(uint rgb, float a = 1f) => Color4.FromHex(rgb, a);

    // A vertical gradient in bands, stars, and optional drifting ash or clouds. No sun: the tiles repeat.
    static VectorArt Sky(string name, uint top, uint middle, uint horizon, int stars, int seed, bool ash = false, bool clouds = false)
    {
        var art = new VectorArt(name);
        const int bands = 52;
        // 26 units over 52 bands makes each band 0.5 high; the extra 0.05 on each rectangle
        // overlaps its neighbours so no hairline shows between them.
        var h = (Top - Bottom) / bands;
        for (var i = 0; i < bands; i++)
        {
            // k runs from 0 at the top to 1 at the bottom. Bands 0 to 30 blend top into middle,
            // and from band 31 (k = 0.608) middle blends into horizon.
            var k = i / (float)(bands - 1);
            var color = k < 0.6f ? Color4.Lerp(C(top), C(middle), k / 0.6f) : Color4.Lerp(C(middle), C(horizon), (k - 0.6f) / 0.4f);
            art.Rect(new Vector2(0f, Top - h * (i + 0.5f)), new Vector2(SkyTileWidth + 0.05f, h + 0.05f), color);
        }
        // Stars, ash and clouds share this one generator, so changing the number of stars also
        // moves whatever is drawn after them.
        var r = new GameRandom(seed);
        for (var i = 0; i < stars; i++)
            art.Circle(new Vector2(r.Range(-SkyTileWidth / 2f, SkyTileWidth / 2f), r.Range(2f, Top)), r.Range(0.03f, 0.08f), C(0xFFFFFF, r.Range(0.35f, 1f)));
        if (ash)
            for (var i = 0; i < 40; i++)
                art.Circle(new Vector2(r.Range(-SkyTileWidth / 2f, SkyTileWidth / 2f), r.Range(-4f, Top)), r.Range(0.03f, 0.09f), C(0xFF8A3A, r.Range(0.3f, 0.8f)));
        if (clouds)
            for (var i = 0; i < 6; i++)
            {
                // Each cloud is four puffs at x offsets -1, -0.3, 0.4 and 1.1, with radii
                // alternating between 0.6 and 0.8.
                var p = new Vector2(r.Range(-SkyTileWidth / 2f + 1.5f, SkyTileWidth / 2f - 1.5f), r.Range(1f, 10f));
                for (var j = 0; j < 4; j++)
                    art.Circle(p + new Vector2(j * 0.7f - 1f, MathF.Sin(j * 1.7f) * 0.2f), 0.6f + 0.2f * (j % 2), C(0xFFFFFF, 0.55f));
            }
        return art;
    }

    // Rolling hills whose outline repeats every tile, with a lighter crest line and a few trees.
    static VectorArt Ridge(string name, uint fill, uint crest, float baseY, float height, int waves, int seed, bool trees)
    {
        var art = new VectorArt(name);
        const int steps = 40;
        var w = SceneryTileWidth;
        // The outline meets itself at both tile edges only while waves is a whole number. The
        // bracket stays between 0.1 and 1, so with baseY -5.2 and height 3 the crest lies between
        // -4.9 and -2.2.
        float Y(float x) => baseY + height * (0.55f + 0.3f * MathF.Sin(x / w * MathF.Tau * waves) + 0.15f * MathF.Sin(x / w * MathF.Tau * (waves * 3) + 1f));
        for (var i = 0; i < steps; i++)
        {
            // Neighbouring slices compute their shared x by the same formula, so the 40 slices
            // join without gaps.
            var x0 = -w / 2f + w * i / steps;
            var x1 = -w / 2f + w * (i + 1) / steps;
            art.Polygon(C(fill), new Vector2(x0, Bottom), new Vector2(x1, Bottom), new Vector2(x1, Y(x1)), new Vector2(x0, Y(x0)));
            art.Line(new Vector2(x0, Y(x0)), new Vector2(x1, Y(x1)), 0.12f, C(crest));
        }
        if (trees)
        {
            var r = new GameRandom(seed);
            for (var i = 0; i < 7; i++)
            {
                // Keeping trunks 1 unit from the edge leaves the 0.6 half-width of the crown
                // inside the tile. The trunk starts 0.2 below the crest so that it doesn't float
                // on a slope.
                var x = r.Range(-w / 2f + 1f, w / 2f - 1f);
                var y = Y(x);
                art.Line(new Vector2(x, y - 0.2f), new Vector2(x, y + 0.9f), 0.14f, C(0x1A0F1E));
                art.Triangle(new Vector2(x - 0.6f, y + 0.5f), new Vector2(x + 0.6f, y + 0.5f), new Vector2(x, y + 1.9f), C(0x24142A));
            }
        }
        return art;
    }

    // Towers with lit windows against the night.
    static VectorArt City(string name, uint fill, uint windows, int seed)
    {
        var art = new VectorArt(name);
        var r = new GameRandom(seed);
        var w = SceneryTileWidth;
        var x = -w / 2f;
        // Towers are laid left to right until under 0.2 of the tile is left, which avoids a sliver
        // of a tower at the end.
        while (x < w / 2f - 0.2f)
        {
            // The last tower is cut to the space left, so none crosses the right edge.
            var width = MathF.Min(r.Range(1.2f, 2.6f), w / 2f - x);
            var height = r.Range(3f, 7.5f);
            var bottom = -9f;
            var centre = new Vector2(x + width / 2f, bottom + height / 2f);
            art.Rect(centre, new Vector2(width - 0.1f, height), C(fill));
            art.Rect(centre + new Vector2(0f, height / 2f), new Vector2(width - 0.1f, 0.12f), C(0x2A3566));
            // A tower 3 high gets three rows of windows, at -8.4, -7.7 and -7. Each window place
            // draws one random number and a lit one draws another for its brightness, so changing
            // the grid also reshapes the towers that follow.
            for (var wy = bottom + 0.6f; wy < bottom + height - 0.4f; wy += 0.7f)
                for (var wx = x + 0.35f; wx < x + width - 0.3f; wx += 0.5f)
                    if (r.Value < 0.35f) art.Rect(new Vector2(wx, wy), new Vector2(0.2f, 0.3f), C(windows, r.Range(0.5f, 1f)));
            x += width;
        }
        // This slab fills from -13 up to -9, where the towers stand.
        art.Rect(new Vector2(0f, -11f), new Vector2(w + 0.05f, 4f), C(fill));
        return art;
    }

    // Jagged peaks with glowing lava runs.
    static VectorArt Volcanoes(string name, uint rock, uint lava, int seed)
    {
        var art = new VectorArt(name);
        var w = SceneryTileWidth;
        // The slab reaches up to -6 and the peaks start at -6.2, so they overlap. It comes first
        // because the lava of the lower peaks runs down over it.
        art.Rect(new Vector2(0f, -9.5f), new Vector2(w + 0.05f, 7f), C(rock));
        float[] peaks = { -7f, 0.5f, 6f };
        float[] heights = { 3.5f, 5.5f, 3f };
        for (var i = 0; i < peaks.Length; i++)
        {
            var p = peaks[i];
            var top = -6f + heights[i];
            // Each peak is 10 wide at the foot and 1.6 at the top, wide enough for the flanks to
            // merge: the first spans -12 to -2 and the second -4.5 to 5.5.
            art.Polygon(C(rock), new Vector2(p - 5f, -6.2f), new Vector2(p + 5f, -6.2f), new Vector2(p + 0.8f, top), new Vector2(p - 0.8f, top));
            art.Circle(new Vector2(p, top + 0.1f), 0.9f, C(lava, 0.5f));
            art.Line(new Vector2(p, top), new Vector2(p - 1.2f, top - 2.5f), 0.18f, C(lava, 0.9f));
            art.Line(new Vector2(p - 1.2f, top - 2.5f), new Vector2(p - 0.6f, top - 4.5f), 0.14f, C(lava, 0.8f));
            art.Line(new Vector2(p + 0.3f, top), new Vector2(p + 1.5f, top - 3f), 0.12f, C(lava, 0.7f));
        }
        return art;
    }

    // Red-roofed temple halls on white pillars.
    static VectorArt Temples(string name, uint stone, uint roof, int seed)
    {
        var art = new VectorArt(name);
        var w = SceneryTileWidth;
        float[] halls = { -5.5f, 4.5f };
        foreach (var x in halls)
        {
            // A hall is stacked upwards: base to -8.1, pillars to -4.9, beam to about -4.5, then
            // two roof tiers to -3.2 and -2.2. Moving one part means moving those above it.
            art.Rect(new Vector2(x, -8.4f), new Vector2(6.5f, 0.6f), C(stone));
            for (var i = 0; i < 5; i++) art.Rect(new Vector2(x - 2.6f + i * 1.3f, -6.5f), new Vector2(0.45f, 3.2f), C(stone));
            art.Rect(new Vector2(x, -4.7f), new Vector2(6.4f, 0.45f), C(0xC9C0A8));
            art.Polygon(C(roof), new Vector2(x - 3.9f, -4.5f), new Vector2(x + 3.9f, -4.5f), new Vector2(x + 2.4f, -3.2f), new Vector2(x - 2.4f, -3.2f));
            art.Polygon(C(roof), new Vector2(x - 2.6f, -3.2f), new Vector2(x + 2.6f, -3.2f), new Vector2(x + 1.4f, -2.2f), new Vector2(x - 1.4f, -2.2f));
            art.Circle(new Vector2(x, -2.0f), 0.25f, C(0xFFD24A));
        }
        // The terrace ends at -10.6, above Bottom; the cloud bank in front covers everything from
        // -9.2 down.
        art.Rect(new Vector2(0f, -9.6f), new Vector2(w + 0.05f, 2f), C(0xB7AE98));
        return art;
    }

    // The near layer above the clouds: a bank of cloud tops under the arena.
    static VectorArt Clouds(string name, uint light, uint shade, int seed)
    {
        var art = new VectorArt(name);
        var w = SceneryTileWidth;
        art.Rect(new Vector2(0f, -11.2f), new Vector2(w + 0.05f, 4f), C(shade));
        for (var i = 0; i <= 10; i++)
        {
            // Eleven puffs stand 2 apart from edge to edge. Their radii of 1.4 and 1.1 exceed half
            // that spacing, so they overlap, and the puff centred on an edge coincides with its
            // mirrored twin next door.
            var x = -w / 2f + i * w / 10f;
            art.Circle(new Vector2(x, -9.2f + 0.3f * MathF.Sin(i * 2.1f)), 1.4f, C(shade));
            art.Circle(new Vector2(x + 0.4f, -8.9f + 0.25f * MathF.Cos(i * 1.3f)), 1.1f, C(light));
        }
        return art;
    }

    // The ground at the foot of the arena, with stones and tufts; lava cracks for the volcano.
    static VectorArt Ground(string name, uint fill, uint edge, uint grass, int seed, bool lava = false)
    {
        var art = new VectorArt(name);
        var w = SceneryTileWidth;
        art.Rect(new Vector2(0f, -11f), new Vector2(w + 0.05f, 5f), C(fill));
        art.Rect(new Vector2(0f, -8.55f), new Vector2(w + 0.05f, 0.2f), C(edge));
        var r = new GameRandom(seed);
        for (var i = 0; i < 18; i++)
        {
            var x = r.Range(-w / 2f + 0.5f, w / 2f - 0.5f);
            var y = r.Range(-12.5f, -9.2f);
            // A crack takes four random numbers and a stone three, so the same seed scatters them
            // differently.
            if (lava) art.Line(new Vector2(x, y), new Vector2(x + r.Range(-1.2f, 1.2f), y - r.Range(0.4f, 1f)), 0.1f, C(grass, 0.85f));
            else art.Circle(new Vector2(x, y), r.Range(0.12f, 0.35f), C(edge, 0.8f));
        }
        for (var i = 0; i < 14; i++)
        {
            // The first and last tufts stand half a step from the edges, which keeps the spacing
            // even across a seam.
            var x = -w / 2f + (i + 0.5f) * w / 14f;
            art.Triangle(new Vector2(x - 0.2f, -8.5f), new Vector2(x + 0.2f, -8.5f), new Vector2(x + 0.05f, -8.05f), C(grass));
        }
        return art;
    }
}
