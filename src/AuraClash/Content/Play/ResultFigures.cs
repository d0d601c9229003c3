/*
 * Lays out the result row and returns the Result_Figures component that holds its value labels,
 * the foe line and the game. The value labels and the foe line are created empty; only captions,
 * places and colours are settled here.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>The row of the fight's figures across the result panel: time, hits, best combo, damage and health kept, each on a tile of its own.</summary>
public static class ResultFigures
{
    /// <summary>
    /// The order is a contract with Build, which hands values[0] to time_Text and so on to
    /// values[4] for health_Text. Reordering the captions alone would put figures under the wrong
    /// heading.
    /// </summary>
    public static readonly string[] Captions = { "TIME", "HITS", "BEST COMBO", "DAMAGE", "HEALTH LEFT" };
    static readonly Vector2 Tile = new(116f, 72f);
    const float Step = 124f;
    /// <summary>The tiles the result screens set their figures on.</summary>
    public static readonly Color4 Tile_Colour = new(0.16f, 0.12f, 0.28f, 1f);
    static readonly Color4 Caption_Colour = new(0.78f, 0.76f, 0.92f);

    public static Result_Figures Build(World world, GameController game, Transform parent, float y)
    {
        var row = UiFactory.Node(world, parent, "Fight Figures", new Vector2(640f, y), new Vector2(Step * Captions.Length, Tile.Y));
        var values = new Text[Captions.Length];
        for (var i = 0; i < Captions.Length; i++)
        {
            // Subtracting half of the last index centres the row on x 640. With five captions the
            // offsets run from −2 to 2 steps, so the tiles stand at 392, 516, 640, 764 and 888,
            // with 8 units between neighbours.
            var centre = new Vector2(640f + (i - (Captions.Length - 1) / 2f) * Step, y);
            UiFactory.Panel(world, row.Transform, "Figure Tile " + (i + 1), centre, Tile, Tile_Colour, 14f).RaycastTarget = false;
            var value = UiFactory.Label(world, row.Transform, "Figure " + Captions[i], "", centre - new Vector2(0f, 9f), new Vector2(Tile.X - 8f, 36f), 28f);
            value.Bold = true;
            value.Color = i == 0 ? new Color4(1f, 0.86f, 0.3f) : Color4.White;
            values[i] = value;
            var caption = UiFactory.Label(world, row.Transform, "Figure Caption " + (i + 1), Captions[i], centre + new Vector2(0f, 22f), new Vector2(Tile.X - 4f, 20f), 14f);
            caption.Color = Caption_Colour;
        }
        var foe = UiFactory.Label(world, row.Transform, "Foe Left", "", new Vector2(640f, y + 90f), new Vector2(600f, 34f), 24f);
        foe.Color = Caption_Colour;
        var figures = row.AddComponent<Result_Figures>();
        figures.foe_Text = foe;
        figures.game = game;
        (figures.time_Text, figures.hits_Text, figures.combo_Text, figures.damage_Text, figures.health_Text) = (values[0], values[1], values[2], values[3], values[4]);
        return figures;
    }
}
