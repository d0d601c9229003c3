using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The heads-up display: each fighter's portrait, name, health bar with its number, energy and combat
/// power in the top corners, the fight clock in the middle.
/// </summary>
public static class FightHud
{
    static readonly Color4 PanelColor = new(0.05f, 0.04f, 0.1f, 0.72f);

    public static Canvas Build(World world, GameController game)
    {
        var root = world.CreateObject("Ui_Status_Canvas");
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = 10;

        // Each corner's group grows from its own top corner, the clock from the top middle (the interface scale).
        var comfort = root.AddComponent<Hud_Comfort>();
        var player = Group(world, root.Transform, "Player Side", 0f);
        var boss = Group(world, root.Transform, "Boss Side", ReferenceFrame.Width);
        var clock = Group(world, root.Transform, "Clock", ReferenceFrame.Width / 2f);
        comfort.groups = new[] { player, boss, clock };
        Side(world, player, left: true, game);
        Side(world, boss, left: false, game);
        comfort.player_Bar = game.slider_Player_Health;
        comfort.boss_Bar = game.heath_Boss_Slider;

        UiFactory.Panel(world, clock, "Clock Panel", new Vector2(640f, 46f), new Vector2(150f, 64f), PanelColor, 18f);
        game.time_Min_Play_Game_Text = UiFactory.Label(world, clock, "Clock Minutes", GameController.Minutes_Text(0f), new Vector2(605f, 46f), new Vector2(60f, 50f), 40f);
        game.time_Min_Play_Game_Text.Align = TextAlign.Right;
        game.time_Sec_Play_Game_Text = UiFactory.Label(world, clock, "Clock Seconds", "00", new Vector2(666f, 46f), new Vector2(70f, 50f), 40f);
        game.time_Sec_Play_Game_Text.Align = TextAlign.Left;
        game.time_Sec_Play_Game_Text.Color = game.time_Min_Play_Game_Text.Color = new Color4(1f, 0.93f, 0.6f);
        return canvas;
    }

    static Transform Group(World world, Transform parent, string name, float x) =>
        UiFactory.Node(world, parent, name, new Vector2(x, 0f), Vector2.Zero).Transform;

    static void Side(World world, Transform parent, bool left, GameController game)
    {
        float X(float fromEdge) => left ? fromEdge : ReferenceFrame.Width - fromEdge;
        var align = left ? TextAlign.Left : TextAlign.Right;
        var accent = left ? new Color4(0.3f, 0.75f, 1f) : new Color4(1f, 0.35f, 0.3f);

        UiFactory.Panel(world, parent, left ? "Player Panel" : "Boss Panel", new Vector2(X(265f), 62f), new Vector2(510f, 112f), PanelColor, 20f);
        var frame = UiFactory.Panel(world, parent, "Portrait Frame", new Vector2(X(62f), 62f), new Vector2(96f, 96f), accent, 48f);
        var portrait = UiFactory.Node(world, frame.Transform, "Portrait", new Vector2(X(62f), 62f), new Vector2(86f, 86f)).AddComponent<Image>();

        var name = UiFactory.Label(world, parent, "Name", "", new Vector2(X(290f), 24f), new Vector2(340f, 34f), 28f);
        name.Align = align;
        name.Bold = true;

        var barNode = UiFactory.Node(world, parent, "Health Bar", new Vector2(X(300f), 58f), new Vector2(360f, 26f));
        var bar = barNode.AddComponent<Slider>();
        bar.FillColor = Hud_Comfort.Bar_Colour(left, HealthBarColours.Standard);
        bar.MaxValue = 1f;
        bar.Value = 1f;
        var health = UiFactory.Label(world, parent, "Health", "", new Vector2(X(300f), 58f), new Vector2(360f, 26f), 22f);

        var energy = UiFactory.Label(world, parent, "Energy", "100%", new Vector2(X(165f), 96f), new Vector2(110f, 28f), 24f);
        energy.Color = new Color4(0.45f, 0.85f, 1f);
        energy.Align = align;
        var power = UiFactory.Label(world, parent, "Combat Power", "", new Vector2(X(370f), 96f), new Vector2(280f, 28f), 22f);
        power.Color = new Color4(1f, 0.8f, 0.35f);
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
            game.boss_Power_Text = energy;
            game.boss_Total_CombatPower_Text = power;
        }
    }
}
