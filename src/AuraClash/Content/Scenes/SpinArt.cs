using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The lucky wheel's look, drawn in units of the wheel's radius (y up): the face of eight wedges, the
/// gold rim with its bulbs, the hub cap and the pointer over the top. Sector k of the prize table is
/// drawn so that it stands under the pointer while the wheel's angle lies in its range: its middle
/// sits 22.5 + 45·k degrees clockwise of the top while the wheel is at rest.
/// </summary>
public static class SpinArt
{
    /// <summary>The face's reach, in wheel radii; the rim is drawn round it.</summary>
    public const float Face_Radius = 0.95f;
    const int Steps_Per_Sector = 8;

    static readonly Color4 Rim_Dark = new(0.55f, 0.34f, 0.08f);
    static readonly Color4 Rim_Gold = new(1f, 0.8f, 0.28f);
    static readonly Color4 Divider = new(1f, 0.86f, 0.45f, 0.9f);
    static readonly Color4 Bulb_On = new(1f, 0.97f, 0.75f);
    static readonly Color4 Bulb_Off = new(0.6f, 0.36f, 0.12f);

    /// <summary>The wedge colours: gold prizes in two violets, gems in deep sea blue, the double prize in crimson.</summary>
    public static Color4 Wedge_Colour(int sector)
    {
        var (gold, gem) = Wheel_Prizes.Prize[sector];
        if (gold > 0 && gem > 0) return new Color4(0.72f, 0.12f, 0.3f);
        if (gem > 0) return new Color4(0.07f, 0.3f, 0.5f);
        return sector % 2 == 0 ? new Color4(0.38f, 0.17f, 0.58f) : new Color4(0.3f, 0.12f, 0.47f);
    }

    /// <summary>
    /// The direction of sector k's middle on the screen while the wheel rests, in the canvas's own
    /// angle (degrees clockwise from the right, as y runs down): 22.5 + 45·k clockwise of the top.
    /// </summary>
    public static float Sector_Screen_Angle(int sector) => -90f + Wheel_Prizes.Sector_Degrees * (sector + 0.5f);

    /// <summary>The face: a wedge per sector, lighter towards the rim, parted by gold lines.</summary>
    public static VectorArt Face()
    {
        var art = new VectorArt("spin_wheel_face");
        for (var k = 0; k < Wheel_Prizes.Sectors; k++)
        {
            // Art is y up: the screen's clockwise angle is the art's counter-clockwise one negated.
            var middle = -Sector_Screen_Angle(k);
            var from = middle - Wheel_Prizes.Sector_Degrees / 2f;
            var colour = Wedge_Colour(k);
            Wedge(art, from, Face_Radius, colour);
            Wedge(art, from, Face_Radius * 0.9f, Color4.Lerp(colour, Color4.White, 0.14f));
            Wedge(art, from, Face_Radius * 0.42f, Color4.Lerp(colour, Color4.Black, 0.25f));
        }
        for (var k = 0; k < Wheel_Prizes.Sectors; k++)
        {
            var border = Direction(-Sector_Screen_Angle(k) + Wheel_Prizes.Sector_Degrees / 2f);
            art.Line(border * 0.12f, border * Face_Radius, 0.022f, Divider);
        }
        return art.Ring(Vector2.Zero, Face_Radius * 0.42f, 0.012f, new Color4(1f, 0.86f, 0.45f, 0.5f));
    }

    /// <summary>The rim round the face with sixteen bulbs; <paramref name="odd"/> lights the other half of them.</summary>
    public static VectorArt Rim(bool odd)
    {
        var art = new VectorArt(odd ? "spin_wheel_rim_b" : "spin_wheel_rim_a")
            .Ring(Vector2.Zero, 1f, 0.12f, Rim_Dark)
            .Ring(Vector2.Zero, 1f, 0.07f, Rim_Gold)
            .Ring(Vector2.Zero, Face_Radius, 0.015f, Rim_Dark);
        const int bulbs = 16;
        for (var i = 0; i < bulbs; i++)
        {
            var at = Direction(360f / bulbs * i + 11.25f);
            var lit = i % 2 == (odd ? 1 : 0);
            if (lit) art.Circle(at, 0.05f, new Color4(1f, 0.9f, 0.5f, 0.35f));
            art.Circle(at, 0.028f, lit ? Bulb_On : Bulb_Off);
        }
        return art;
    }

    /// <summary>A soft glow behind the wheel.</summary>
    public static VectorArt Halo() => new VectorArt("spin_wheel_halo")
        .Circle(Vector2.Zero, 1.22f, new Color4(0.75f, 0.4f, 1f, 0.08f))
        .Circle(Vector2.Zero, 1.14f, new Color4(0.85f, 0.5f, 1f, 0.1f))
        .Circle(Vector2.Zero, 1.07f, new Color4(1f, 0.75f, 0.4f, 0.14f));

    /// <summary>The hub cap: a gold boss with a four-pointed star.</summary>
    public static VectorArt Hub() => new VectorArt("spin_wheel_hub")
        .Circle(Vector2.Zero, 0.5f, Rim_Dark)
        .Circle(Vector2.Zero, 0.44f, Rim_Gold)
        .Circle(Vector2.Zero, 0.34f, new Color4(0.95f, 0.66f, 0.18f))
        .Polygon(new Color4(1f, 0.97f, 0.8f), new Vector2(0f, 0.3f), new Vector2(0.08f, 0.08f), new Vector2(0.3f, 0f), new Vector2(0.08f, -0.08f),
            new Vector2(0f, -0.3f), new Vector2(-0.08f, -0.08f), new Vector2(-0.3f, 0f), new Vector2(-0.08f, 0.08f));

    /// <summary>The pointer over the top of the wheel: a gold drop pointing down into the wheel, a red jewel in it.</summary>
    public static VectorArt Pointer() => new VectorArt("spin_wheel_pointer")
        .Circle(new Vector2(0f, 0.25f), 0.34f, Rim_Dark)
        .Triangle(new Vector2(-0.3f, 0.12f), new Vector2(0.3f, 0.12f), new Vector2(0f, -0.62f), Rim_Dark)
        .Circle(new Vector2(0f, 0.25f), 0.28f, Rim_Gold)
        .Triangle(new Vector2(-0.24f, 0.14f), new Vector2(0.24f, 0.14f), new Vector2(0f, -0.5f), Rim_Gold)
        .Circle(new Vector2(0f, 0.25f), 0.13f, new Color4(0.85f, 0.12f, 0.25f))
        .Circle(new Vector2(-0.04f, 0.29f), 0.04f, new Color4(1f, 0.7f, 0.75f));

    /// <summary>A coin and a gem side by side, for the sector that pays both.</summary>
    public static VectorArt Coin_And_Gem() => new VectorArt("spin_coin_gem")
        .Place(UiKit.Drawing("gold"), Matrix3x2.CreateScale(0.72f) * Matrix3x2.CreateTranslation(-0.28f, 0f))
        .Place(UiKit.Drawing("gem"), Matrix3x2.CreateScale(0.72f) * Matrix3x2.CreateTranslation(0.3f, 0f));

    /// <summary>A play sign, on the video buttons.</summary>
    public static VectorArt Play() => UiKit.Icon("video_play", "video_play");

    static Vector2 Direction(float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector2(c, s);
    }

    static void Wedge(VectorArt art, float fromDegrees, float radius, Color4 colour)
    {
        var step = Wheel_Prizes.Sector_Degrees / Steps_Per_Sector;
        for (var i = 0; i < Steps_Per_Sector; i++)
            art.Triangle(Vector2.Zero, Direction(fromDegrees + step * i) * radius, Direction(fromDegrees + step * (i + 1)) * radius, colour);
    }
}
