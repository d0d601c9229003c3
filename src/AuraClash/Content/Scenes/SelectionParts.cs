using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>The roster grid's pieces, one set per hero button, in button order.</summary>
public sealed record Hero_Buttons(Button[] Buttons, Image[] Frames, Image[] Icons, Text[] Captions);

/// <summary>
/// The parts the fight-selection screens share: a fighter's stat panel, the roster grid of hero
/// buttons, a preview stand and the back key.
/// </summary>
public static class SelectionParts
{
    static readonly string[] Stat_Labels = { "Power", "Attack", "Health", "Energy", "Critical" };
    static readonly Color4 Panel_Colour = new(0.08f, 0.06f, 0.16f, 0.88f);
    static readonly Vector2 Hero_Button_Size = new(52f, 46f);

    /// <summary>A stat panel: the name over a rule, then five labelled lines; returns the six value texts.</summary>
    public static Text[] Stat_Panel(World world, Transform root, string who, Vector2 centre, Color4 accent)
    {
        UiFactory.Panel(world, root, who + " Stats", centre, new Vector2(340f, 200f), Panel_Colour, 18f);
        UiFactory.Panel(world, root, who + " Stats Rule", centre + new Vector2(0f, -62f), new Vector2(300f, 3f), accent.WithAlpha(0.7f), 0f);
        var lines = new Text[6];
        lines[0] = UiFactory.Label(world, root, who + " Name", "", centre + new Vector2(0f, -82f), new Vector2(320f, 34f), 26f);
        lines[0].Bold = true;
        for (var i = 0; i < Stat_Labels.Length; i++)
        {
            var y = -38f + i * 30f;
            var name = UiFactory.Label(world, root, who + " " + Stat_Labels[i] + " Label", Stat_Labels[i], centre + new Vector2(-70f, y), new Vector2(160f, 28f), 21f);
            name.Align = TextAlign.Left;
            name.Color = new Color4(0.8f, 0.8f, 0.9f);
            // Values start in one column, so the blanks that pad them on the right stay out of sight.
            lines[i + 1] = UiFactory.Label(world, root, who + " " + Stat_Labels[i], "", centre + new Vector2(95f, y), new Vector2(140f, 28f), 22f);
            lines[i + 1].Align = TextAlign.Left;
            lines[i + 1].Bold = true;
        }
        return lines;
    }

    /// <summary>One button per roster place at <paramref name="cell"/>(k); each hands its place (from 1) to <paramref name="press"/>.</summary>
    public static Hero_Buttons Hero_Grid(World world, Transform root, int count, Func<int, Vector2> cell, Action<int> press)
    {
        var grid = new Hero_Buttons(new Button[count], new Image[count], new Image[count], new Text[count]);
        for (var k = 0; k < count; k++)
        {
            var centre = cell(k);
            var frame = UiFactory.Node(world, root, "Hero " + (k + 1), centre, Hero_Button_Size).AddComponent<Image>();
            var button = frame.GameObject.AddComponent<Button>();
            // The controller draws each button's look itself: the highlighted one stays bright while it cannot be pressed again.
            button.DisabledTint = Color4.White;
            var place = k + 1;
            button.OnClick.Add(() => press(place));
            var icon = UiFactory.Node(world, frame.Transform, "Icon", centre + new Vector2(0f, -1f), new Vector2(40f, 40f)).AddComponent<Image>();
            icon.RaycastTarget = false;
            var caption = UiFactory.Label(world, frame.Transform, "Caption", "", centre + new Vector2(0f, 30f), new Vector2(60f, 16f), 13f);
            caption.Bold = true;
            grid.Buttons[k] = button;
            grid.Frames[k] = frame;
            grid.Icons[k] = icon;
            grid.Captions[k] = caption;
        }
        return grid;
    }

    /// <summary>A preview stand in the world under one side's fighter.</summary>
    public static GameObject Stand(World world, string name, Vector2 at, Color4 accent)
    {
        var go = world.CreateObject(name);
        go.Transform.Position = new Vector3(at, 0f);
        var renderer = go.AddComponent<ShapeRenderer>();
        renderer.Art = VenusArt.Stand(name, accent);
        renderer.SortingOrder = -5;
        return go;
    }

    /// <summary>The back key (Esc, pad B) clicks <paramref name="back"/> while its canvas is the topmost that names one; its badge says so.</summary>
    public static void Back_Key(Canvas canvas, Button back)
    {
        canvas.Back = back;
        back.KeyHint = Controls.Hint(Controls.Back);
    }
}
