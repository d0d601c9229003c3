/*
 * Builds the fight's status canvas once and hands its widgets to the GameController, whose fields
 * are the only link between the two afterwards. Build creates the canvas and three anchor groups,
 * then calls Side for each fighter, which lays out one corner and stores its widgets in that
 * fighter's fields. The two health bars are then read back from those fields for Hud_Comfort, so
 * the Side calls must come first. The clock is added last.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The heads-up display, kept to the top edge where it hides least of the fight: each fighter's
/// portrait in the kit's frame, name, health bar in its trough with the number on it, energy and
/// combat power with their icons in the top corners, the fight clock in the middle.
/// </summary>
public static class FightHud
{
    public static Canvas Build(World world, GameController game)
    {
        var root = world.CreateObject("Ui_Status_Canvas");
        var canvas = root.AddComponent<Canvas>();
        // Below the fight's other canvases: the first fight hint at 12, the countdown at 30, pause
        // at 40 and the result at 50.
        canvas.SortOrder = 10;

        // Each corner's group grows from its own top corner, the clock from the top middle (the interface scale).
        var comfort = root.AddComponent<Hud_Comfort>();
        var player = Group(world, root.Transform, "Player Side", 0f);
        var boss = Group(world, root.Transform, "Boss Side", ReferenceFrame.Width);
        var clock = Group(world, root.Transform, "Clock", ReferenceFrame.Width / 2f);
        comfort.groups = new[] { player, boss, clock };
        Side(world, player, left: true, game);
        Side(world, boss, left: false, game);
        // Read only after both Side calls, since these fields are filled there; any earlier and
        // Hud_Comfort would be given whatever they held before.
        comfort.player_Bar = game.slider_Player_Health;
        comfort.boss_Bar = game.heath_Boss_Slider;

        UiFactory.Panel(world, clock, "Clock Panel", new Vector2(640f, 46f), new Vector2(150f, 64f), UiStyle.Panel_Clear, 18f);
        // The minutes are right-aligned and end at 635, the seconds left-aligned from 631, so the
        // two texts meet near the middle however wide their digits are.
        game.time_Min_Play_Game_Text = UiFactory.Label(world, clock, "Clock Minutes", GameController.Minutes_Text(0f), new Vector2(605f, 46f), new Vector2(60f, 50f), UiStyle.Clock_Size);
        game.time_Min_Play_Game_Text.Align = TextAlign.Right;
        game.time_Sec_Play_Game_Text = UiFactory.Label(world, clock, "Clock Seconds", "00", new Vector2(666f, 46f), new Vector2(70f, 50f), UiStyle.Clock_Size);
        game.time_Sec_Play_Game_Text.Align = TextAlign.Left;
        game.time_Sec_Play_Game_Text.Color = game.time_Min_Play_Game_Text.Color = UiStyle.Clock;
        game.time_Sec_Play_Game_Text.Bold = game.time_Min_Play_Game_Text.Bold = true;
        return canvas;
    }

    /// <summary>
    /// A node of no size on the top edge, serving as the group's anchor. Children are still placed
    /// in whole-screen coordinates, not as offsets from x.
    /// </summary>
    static Transform Group(World world, Transform parent, string name, float x) =>
        UiFactory.Node(world, parent, name, new Vector2(x, 0f), Vector2.Zero).Transform;

    /// <summary>
    /// One layout serves both corners: every x is written as a distance from the fighter's own
    /// screen edge, and only alignment, accent colour and target fields depend on the side.
    /// </summary>
    static void Side(World world, Transform parent, bool left, GameController game)
    {
        // Mirrors a distance: X(62f) is 62 on the left and, in a frame 1280 wide, 1218 on the
        // right. Widths need no change because positions are centres.
        float X(float fromEdge) => left ? fromEdge : ReferenceFrame.Width - fromEdge;
        var align = left ? TextAlign.Left : TextAlign.Right;
        var accent = left ? UiStyle.Player_Accent : UiStyle.Opponent_Accent;

        UiFactory.Panel(world, parent, left ? "Player Panel" : "Boss Panel", new Vector2(X(265f), 60f), new Vector2(510f, 108f), UiStyle.Panel_Clear, 20f);
        // The portrait sits in the kit's frame, which is laid over its edge.
        var portrait = UiFactory.Node(world, parent, "Portrait", new Vector2(X(62f), 60f), new Vector2(80f, 80f)).AddComponent<Image>();
        // Same centre as the portrait but 100 across against 80, so the frame reaches 10 beyond it
        // on each side.
        var frame = UiFactory.Node(world, parent, "Portrait Frame", new Vector2(X(62f), 60f), new Vector2(100f, 100f)).AddComponent<Image>();
        frame.Slices = UiKit.Frame;
        frame.Color = accent;
        frame.RaycastTarget = false;

        var name = UiFactory.Label(world, parent, "Name", "", new Vector2(X(292f), 24f), new Vector2(330f, 34f), UiStyle.Heading_Size);
        name.Align = align;
        name.Bold = true;

        var centre = new Vector2(X(296f), 60f);
        var barNode = UiFactory.Node(world, parent, "Health Bar", centre, new Vector2(360f, 22f));
        var bar = barNode.AddComponent<Slider>();
        bar.FillColor = Hud_Comfort.Bar_Colour(left, HealthBarColours.Standard);
        UiKit.Dress(bar, new Vector2(4f, 6f));
        // Filled as a fraction from 0 to 1, so the bar starts full.
        bar.MaxValue = 1f;
        bar.Value = 1f;
        // Shares the bar's centre and size so the number lies on it, and is created after it.
        var health = UiFactory.Label(world, parent, "Health", "", centre, new Vector2(360f, 22f), UiStyle.Body_Size);
        health.Bold = true;

        Icon(world, parent, "Energy Icon", new Vector2(X(131f), 96f), UiKit.Icon("skill_1", "hud_energy"));
        var energy = UiFactory.Label(world, parent, "Energy", "100%", new Vector2(X(202f), 96f), new Vector2(110f, 28f), UiStyle.Body_Size + 2f);
        energy.Color = UiStyle.Energy;
        energy.Bold = true;
        energy.Align = align;
        Icon(world, parent, "Power Icon", new Vector2(X(400f), 96f), UiKit.Icon("star_lit", "hud_power"));
        var power = UiFactory.Label(world, parent, "Combat Power", "", new Vector2(X(462f), 96f), new Vector2(96f, 28f), UiStyle.Body_Size);
        power.Color = UiStyle.Gold;
        power.Bold = true;
        // Opposite to the other texts, so the figure runs to the panel's inner end: 462 plus half
        // of 96 is 510, within the panel's 520.
        power.Align = left ? TextAlign.Right : TextAlign.Left;

        if (left)
        {
            game.player_Icon_Image = portrait;
            game.player_Name_Tranform = name;
            game.slider_Player_Health = bar;
            game.current_Player_Health_Text = health;
            game.current_Player_Energy_Text = energy;
            game.player_Total_CombatPower = power;
        }
        else
        {
            game.boss_Icon_Image = portrait;
            game.boss_Name_Tranform = name;
            game.heath_Boss_Slider = bar;
            game.current_Boss_Health_Text = health;
            // Despite the field's name this is the energy label; combat power goes to the next
            // field.
            game.boss_Power_Text = energy;
            game.boss_Total_CombatPower_Text = power;
        }
    }

    static void Icon(World world, Transform parent, string name, Vector2 centre, VectorArt art)
    {
        var icon = UiFactory.Node(world, parent, name, centre, new Vector2(24f, 24f)).AddComponent<Image>();
        icon.Picture = art;
        icon.RaycastTarget = false;
    }
}
