/*
 * Lays out the tournament's draw as a layer over the map and gives the controller the portraits
 * and names to fill in. Draw_Panel draws both bracket halves first, then the sixteen places from
 * Draw_Place. Bracket_Half works out its lines from the same row constants, halving eight rows to
 * one, and Line turns each pair of points into a thin panel. The layer is left inactive, with its
 * holder kept in c.tornament_Ui_Bg.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The tournament's draw: sixteen places in two halves of eight, the player's first on the left,
/// joined by bracket lines round by round to the cup in the middle, and the continue button.
/// </summary>
public static partial class StoryScene
{
    // The portraits leave room under each for the hero's name before the next row.
    static readonly Vector2 Place_Frame = new(46f, 46f), Place_Icon = new(38f, 38f);
    static readonly Color4 Bracket_Line = new(0.75f, 0.72f, 0.95f, 0.55f);
    /// <summary>
    /// A frame reaches 23 below its middle and the next one starts 39 below (62 - 23), so the
    /// name's offset of 30 falls in the gap. Change the step, the frame size or the offset only
    /// together.
    /// </summary>
    const float Row_Top = 140f, Row_Step = 62f, Line_Width = 4f, Name_Below = 30f;

    /// <summary>The middle of draw place <paramref name="place"/>: 0 to 7 the left half from the top, 8 to 15 the right.</summary>
    public static Vector2 Draw_Place(int place) =>
        new(place < 8 ? 150f : 1130f, Row_Top + place % 8 * Row_Step);

    /// <summary>
    /// Sets up the layer in drawing order: heading, bracket, cup, then the places. Portraits get no
    /// picture here; they are only stored on the controller.
    /// </summary>
    static void Draw_Panel(World world, Level_Story_Controller c)
    {
        var (holder, canvas) = Layer(world, "Tournament Draw", 5, modal: false);
        var root = holder.Transform;
        c.tornament_Ui_Bg = holder;
        var home = holder.AddComponent<UIButton>();
        Heading(world, root, canvas, "Draw Back", home.ReturnHome, "Draw Title", "Tournament", new Vector2(640f, 60f), new Vector2(500f, 64f), 48f);
        var sub = UiFactory.Label(world, root, "Draw Rounds", "Round of 16  -  Quarter-final  -  Semi-final  -  Final", new Vector2(640f, 110f), new Vector2(640f, 26f), 19f);
        sub.Color = new Color4(0.8f, 0.8f, 0.9f);

        Bracket_Half(world, root, left: true);
        Bracket_Half(world, root, left: false);
        var cup = UiFactory.Node(world, root, "Draw Cup", new Vector2(640f, 290f), new Vector2(150f, 150f)).AddComponent<Image>();
        cup.Picture = StoryArt.Cup();
        cup.RaycastTarget = false;
        var final = UiFactory.Label(world, root, "Draw Final", "FINAL", new Vector2(640f, 395f), new Vector2(200f, 36f), 30f);
        final.Bold = true;
        final.Color = MenuArt.Gold;
        UiFactory.Label(world, root, "Draw Hint", "Win four fights in a row to lift the cup", new Vector2(640f, 440f), new Vector2(420f, 26f), 19f)
            .Color = new Color4(0.8f, 0.8f, 0.9f);

        var frames = new VectorArt?[] { MenuArt.Open_Frame() };
        // Sized for the opponents alone, so Tournament_Draw.Opponents has to be at least 15: the
        // loop below writes entries 0 to 14.
        c.boss_Tornament_Load_Icon = new Image[Tournament_Draw.Opponents];
        c.boss_Tornament_Name_Text = new Text[Tournament_Draw.Opponents];
        for (var place = 0; place < 16; place++)
        {
            var centre = Draw_Place(place);
            var frame = UiFactory.Node(world, root, "Draw Place " + (place + 1), centre, Place_Frame).AddComponent<Image>();
            frame.Picture = frames[0];
            frame.RaycastTarget = false;
            if (place == 0) frame.Color = Player_Accent;
            // A child of the frame, yet given the same page position: these factory calls take
            // page pixels, not offsets from the parent.
            var icon = UiFactory.Node(world, frame.Transform, "Icon", centre, Place_Icon).AddComponent<Image>();
            icon.RaycastTarget = false;
            var name = PortraitCaption.Under(world, root, "Draw Name " + (place + 1), centre, Name_Below);
            // Place 0 is the player's; place n goes to opponent n - 1, so place 8, the top of the
            // right half, is opponent 7.
            if (place == 0) (c.player_Tornament_Load_Icon, c.player_Tornament_Name_Text) = (icon, name);
            else (c.boss_Tornament_Load_Icon[place - 1], c.boss_Tornament_Name_Text[place - 1]) = (icon, name);
        }
        var you = UiFactory.Label(world, root, "Draw You", "YOU", Draw_Place(0) - new Vector2(64f, 0f), new Vector2(60f, 26f), 20f);
        you.Bold = true;
        you.Color = Player_Accent;

        var go = UiFactory.Button(world, root, "Continue", "Continue", new Vector2(640f, 655f), new Vector2(240f, 60f), new Color4(0.85f, 0.45f, 0.15f, 1f));
        go.OnClick.Add(c.Tornament_Choose_Character);
        canvas.First = go;
        holder.SetActive(false);
    }

    /// <summary>The lines of one half: each pair of places joins, pairs join pairs, and the half's winner runs to the final.</summary>
    static void Bracket_Half(World world, Transform root, bool left)
    {
        // The sign points from the places towards the middle, so one loop serves both halves: +1
        // runs right from the left half, -1 runs left from the right half.
        var side = left ? 1f : -1f;
        // The inner edge of the frames: 640 - 467 = 173 on the left, which is 150 + 23, and 1107
        // on the right. The 150 repeats the column in Draw_Place and must change with it.
        var edge = 640f - side * (640f - 150f - Place_Frame.X / 2f);
        var ys = new float[8];
        for (var i = 0; i < 8; i++) ys[i] = Row_Top + i * Row_Step;
        var x = edge;
        var round = 0;
        // Three rounds of 8, 4 and 2 lines. On the left x goes 173, 235, 297, 359.
        for (var count = 8; count > 1; count /= 2, round++)
        {
            var next = x + side * 62f;
            for (var i = 0; i < count; i++) Line(world, root, $"Draw Line {(left ? "L" : "R")}{round}.{i}", new Vector2(x, ys[i]), new Vector2(next, ys[i]));
            for (var i = 0; i < count / 2; i++)
            {
                Line(world, root, $"Draw Join {(left ? "L" : "R")}{round}.{i}", new Vector2(next, ys[2 * i]), new Vector2(next, ys[2 * i + 1]));
                // The winner's row is midway between the pair. Rows 140 and 202 give 171, the next
                // round's first is 233 and the last is 357. Writing in place is sound because
                // entry i is only written once entries 2i and 2i + 1 have been read.
                ys[i] = (ys[2 * i] + ys[2 * i + 1]) / 2f;
            }
            x = next;
        }
        // Stops 85 short of the middle, 10 outside the 150-wide cup.
        Line(world, root, $"Draw Line {(left ? "L" : "R")} Final", new Vector2(x, ys[0]), new Vector2(640f - side * 85f, ys[0]));
    }

    static void Line(World world, Transform root, string name, Vector2 a, Vector2 b)
    {
        // Handles level and upright lines only. The extra width carries each end half a thickness
        // past its point, so corners close without a notch: 173 to 235 becomes a bar 66 long.
        // Level lines get the same Y for both ends, so the exact comparison holds.
        var size = a.Y == b.Y ? new Vector2(MathF.Abs(b.X - a.X) + Line_Width, Line_Width) : new Vector2(Line_Width, MathF.Abs(b.Y - a.Y) + Line_Width);
        UiFactory.Panel(world, root, name, (a + b) / 2f, size, Bracket_Line, 0f).RaycastTarget = false;
    }
}
