using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The four arenas, each three painted layers from the art folder: far sky, middle scenery and near
/// ground. The far layer is shown by three renderers side by side, the middle and near layers by two
/// each; every other tile is mirrored, so neighbouring tiles always meet edge to edge without a seam.
/// A layer is one drawing (arena/NAME) hung from the layer's origin, baked like the fighters.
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

    /// <summary>The top of the floor: where a fighter at the bottom of the arena has its feet.</summary>
    public const float GroundLine = -9.05f;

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

    /// <summary>How far each of the seven tiles moves with the camera: far 0.2, middle 0.5, near 1 (the ground stays put).</summary>
    public static readonly float[] ParallaxRates = { 0.2f, 0.2f, 0.2f, 0.5f, 0.5f, 1f, 1f };


    /// <summary>The four arenas' looks, in the order the fight numbers its background sets (1 to 4).</summary>
    public static readonly ArenaLook[] Looks =
    {
        new("dusk", Color4.FromHex(0xFFB27A), Color4.FromHex(0x5A2E6E), new("arena/mote_leaf", 5, 0.9f, 1.3f, new Vector2(-0.9f, -0.55f), Sway: 0.6f, Turn: true, Seed: 1)) { Title = "Dusk Plains" },
        new("city", Color4.FromHex(0x8CB8FF), Color4.FromHex(0x1C2A66), new("arena/mote_rain", 12, 0.8f, 1.2f, new Vector2(-2.4f, -11f), Sway: 0f, Turn: false, Seed: 2)) { Title = "Night City" },
        new("volcano", Color4.FromHex(0xFF7A3C), Color4.FromHex(0x5C1424), new("arena/mote_ember", 10, 0.6f, 1.4f, new Vector2(0.25f, 1.1f), Sway: 0.45f, Turn: false, Seed: 3)) { Title = "Volcano" },
        new("temple", Color4.FromHex(0xFFF0C8), Color4.FromHex(0x2E5478), new("arena/mote_dust", 8, 0.6f, 1.2f, new Vector2(0.3f, 0.12f), Sway: 0.35f, Turn: false, Seed: 4)) { Title = "Sky Temple" },
    };

    public static VectorArt[] DuskPlains() => Set(Looks[0]);
    public static VectorArt[] NightCity() => Set(Looks[1]);
    public static VectorArt[] Volcano() => Set(Looks[2]);
    public static VectorArt[] SkyTemple() => Set(Looks[3]);

    /// <summary>The look of a background set by its number in the fight (1 to 4; anything else is the temple, as the fight picks it).</summary>
    public static ArenaLook LookOf(int set) => Looks[Math.Clamp(set, 1, Looks.Length) - 1];

    /// <summary>Which of the three layers (far, middle, near) each of the seven tiles shows.</summary>
    static readonly int[] Tile_Layers = { 0, 0, 0, 1, 1, 2, 2 };

    /// <summary>
    /// The whole arena in one picture, as a fight at rest frames it: every tile where the fight hangs it
    /// (mirrored where it is), far to near, fitted to a 16:9 view from the sky down past the ground.
    /// </summary>
    public static VectorArt Overview(ArenaLook look)
    {
        var layers = Set(look);
        var art = new VectorArt(look.Name + "_overview");
        for (var i = 0; i < RendererPositions.Length; i++)
        {
            var at = Matrix3x2.CreateScale(RendererMirrored[i] ? -1f : 1f, 1f) * Matrix3x2.CreateTranslation(RendererPositions[i].X, RendererPositions[i].Y);
            foreach (var placed in layers[Tile_Layers[i]].Drawings) art.Place(placed.Drawing, placed.Transform * at);
        }
        const float Below_Ground = 0.9f, Tall = 13f;
        var bottom = GroundLine - Below_Ground;
        return art.Fitted(new Vector2(-Tall * 8f / 9f, bottom), new Vector2(Tall * 8f / 9f, bottom + Tall));
    }

    static VectorArt[] Set(ArenaLook look) => new[] { Layer(look.Name + "_far"), Layer(look.Name + "_middle"), Layer(look.Name + "_near") };

    // A layer that cannot be read is left out: the layers behind it show through.
    static VectorArt Layer(string name) => GameArt.Painting("arena/" + name);
}

/// <summary>An arena's look beyond its layers: the colour of its light on the fighters (their rim), the hue their shadow sides lean toward, and its air.</summary>
public sealed record ArenaLook(string Name, Color4 Light, Color4 Shadow, ArenaAir Air)
{
    /// <summary>The arena's name as the player reads it.</summary>
    public string Title { get; init; } = Name;
}

/// <summary>
/// The motes an arena's air carries: their drawing, how many to a tile of the scatter, their sizes,
/// their drift in units a second, how far they sway, whether each lies at its own angle (falling
/// leaves) or all along the drift (rain), and the seed of the scatter (its own, so the fight's
/// random numbers are never touched).
/// </summary>
public sealed record ArenaAir(string Mote, int PerTile, float MinSize, float MaxSize, Vector2 Drift, float Sway, bool Turn, int Seed);
