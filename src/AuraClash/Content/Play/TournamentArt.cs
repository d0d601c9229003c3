/*
 * Draws the tournament's pictures from vector shapes placed around the origin with y pointing up,
 * so the player's star has a positive y and the trophy's foot a negative one. Each public method
 * starts a new picture under its own name and adds shapes from back to front, so highlights, marks
 * and pips come last. The bracket and podium builder calls them while it sets up, and reuses the
 * public metal colours for its podium blocks and gold text.
 */
using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>The bracket's pictures: the three place frames, the trophy, the podium medals.</summary>
public static class TournamentArt
{
    public static readonly Color4 Gold = new(1f, 0.8f, 0.2f);
    public static readonly Color4 Silver = new(0.8f, 0.84f, 0.92f);
    public static readonly Color4 Bronze = new(0.85f, 0.52f, 0.25f);
    static readonly Color4 Teal = new(0f, 1f, 0.7f);
    static readonly Color4 Ink = new(0.06f, 0.05f, 0.1f);

    /// <summary>The player's frame: a teal ring inside a gold one, with a star on top.</summary>
    public static VectorArt Player_Frame()
    {
        var art = new VectorArt("bracket_frame_player")
            .Ring(Vector2.Zero, 0.47f, 0.07f, Gold)
            .Ring(Vector2.Zero, 0.4f, 0.05f, Teal);
        return Star(art, new Vector2(0f, 0.47f), 0.13f, Gold);
    }

    /// <summary>A hero still in: a warm gold ring.</summary>
    public static VectorArt Still_In_Frame() => new VectorArt("bracket_frame_in")
        .Ring(Vector2.Zero, 0.46f, 0.07f, Gold)
        .Ring(Vector2.Zero, 0.39f, 0.02f, Ink.WithAlpha(0.6f));

    /// <summary>A hero knocked out: a dull ring struck through.</summary>
    public static VectorArt Knocked_Out_Frame() => new VectorArt("bracket_frame_out")
        .Ring(Vector2.Zero, 0.46f, 0.06f, new Color4(0.45f, 0.45f, 0.5f))
        .Line(new Vector2(-0.3f, -0.3f), new Vector2(0.3f, 0.3f), 0.07f, new Color4(0.85f, 0.15f, 0.15f, 0.85f));

    public static VectorArt Trophy() => new VectorArt("bracket_trophy")
        .Ring(new Vector2(-0.3f, 0.18f), 0.13f, 0.05f, Gold)
        .Ring(new Vector2(0.3f, 0.18f), 0.13f, 0.05f, Gold)
        .Polygon(Gold, new Vector2(-0.32f, 0.38f), new Vector2(0.32f, 0.38f), new Vector2(0.22f, 0.02f), new Vector2(0.06f, -0.1f), new Vector2(-0.06f, -0.1f), new Vector2(-0.22f, 0.02f))
        .Polygon(new Color4(1f, 0.93f, 0.55f), new Vector2(-0.2f, 0.33f), new Vector2(-0.08f, 0.33f), new Vector2(-0.1f, 0.06f), new Vector2(-0.17f, 0.1f))
        .Rect(new Vector2(0f, -0.2f), new Vector2(0.08f, 0.2f), Gold)
        .RoundRect(new Vector2(0f, -0.36f), new Vector2(0.4f, 0.12f), 0.03f, new Color4(0.55f, 0.32f, 0.12f))
        .Rect(new Vector2(0f, -0.28f), new Vector2(0.26f, 0.05f), Gold);

    /// <summary>A medal for places 1 to 3: ribbon, disc in the place's metal, and as many pips as the place.</summary>
    public static VectorArt Medal(int place)
    {
        var metal = place switch { 1 => Gold, 2 => Silver, _ => Bronze };
        var art = new VectorArt("medal_" + place)
            .Polygon(new Color4(0.8f, 0.15f, 0.25f), new Vector2(-0.28f, 0.5f), new Vector2(-0.08f, 0.5f), new Vector2(0.06f, 0.05f), new Vector2(-0.12f, 0.05f))
            .Polygon(new Color4(0.2f, 0.35f, 0.85f), new Vector2(0.28f, 0.5f), new Vector2(0.08f, 0.5f), new Vector2(-0.06f, 0.05f), new Vector2(0.12f, 0.05f))
            .Circle(new Vector2(0f, -0.12f), 0.32f, metal)
            .Ring(new Vector2(0f, -0.12f), 0.24f, 0.035f, Ink.WithAlpha(0.35f));
        // Taking off half of place - 1 centres the pips on the disc: one sits at x 0, two at
        // -0.065 and 0.065, three at -0.13, 0 and 0.13.
        for (var i = 0; i < place; i++)
            art.Circle(new Vector2((i - (place - 1) / 2f) * 0.13f, -0.12f), 0.05f, Ink.WithAlpha(0.55f));
        return art;
    }

    /// <summary>
    /// Adds a five-pointed star to the picture passed in and returns that same picture, filled as a
    /// fan of ten triangles around the centre.
    /// </summary>
    static VectorArt Star(VectorArt art, Vector2 centre, float radius, Color4 color)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // A quarter turn puts point 0 straight up; steps of 36 degrees then make even points
            // tips at the full radius and odd points notches at 0.45 of it.
            var a = MathF.PI / 2f + i * MathF.PI / 5f;
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? radius : radius * 0.45f);
        }
        // The remainder joins point 9 back to point 0, which closes the outline.
        for (var i = 0; i < 10; i++) art.Triangle(centre, points[i], points[(i + 1) % 10], color);
        return art;
    }
}
