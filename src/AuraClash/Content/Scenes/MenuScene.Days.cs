using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

public static partial class MenuScene
{
    static readonly Color4 Countdown_Ink = new(1f, 0.9f, 0.55f);

    /// <summary>
    /// The hub's day timers: the wait for the next free spin on the spin panel, and the time to the
    /// next day on the tournament's and the challenge's once-a-day locks.
    /// </summary>
    static void Day_Timers(World world, GameObject hub, Upgrades_Shop menu, Shop_Controller shop)
    {
        var timer = hub.AddComponent<Time_Controller>();
        timer.quest_Script = menu.quest_Script;
        shop.time_Contro = timer;
        if (menu.spin_Canvas != null)
        {
            // Where the free-spin button stands: the wait shows in its place while the button is away.
            var (group, text) = Countdown(world, menu.spin_Canvas.Transform, "Free Spin Countdown", "Free spin in", Free_Spin_Place, 26f);
            timer.time_Image = group;
            timer.time_Text = text;
        }
        for (var k = 0; k < timer.gameMode_Time_Text.Length; k++)
        {
            if (menu.lock_Panel_Play_Game_Mode[k + 1] is not { } overlay) continue;
            var centre = new Vector2(overlay.Transform.Position.X, overlay.Transform.Position.Y + 95f);
            var (group, text) = Countdown(world, overlay.Transform, "Next Day Countdown", "", centre, 24f);
            timer.gameMode_Time_Image[k] = group;
            timer.gameMode_Time_Text[k] = text;
        }
    }

    /// <summary>A clock icon and the time left beside it, an optional caption before them; the group comes and goes as one.</summary>
    static (GameObject Group, Text Time) Countdown(World world, Transform parent, string name, string caption, Vector2 centre, float fontSize)
    {
        var group = UiFactory.Node(world, parent, name, centre, new Vector2(320f, 40f));
        // The caption ends just left of the middle, the clock and the time follow it; alone, they sit about the middle.
        var x = caption.Length > 0 ? centre.X + 4f : centre.X - 40f;
        if (caption.Length > 0)
        {
            var label = UiFactory.Label(world, group.Transform, "Caption", caption, new Vector2(centre.X - 120f, centre.Y), new Vector2(200f, 36f), fontSize);
            label.Align = TextAlign.Right;
            label.Color = Ink;
        }
        var icon = UiFactory.Node(world, group.Transform, "Clock", new Vector2(x, centre.Y), new Vector2(fontSize * 1.2f, fontSize * 1.2f)).AddComponent<Image>();
        icon.Picture = QuestArt.Clock("day_clock");
        icon.RaycastTarget = false;
        var time = UiFactory.Label(world, group.Transform, "Time", "", new Vector2(x + 76f, centre.Y), new Vector2(110f, 36f), fontSize);
        time.Align = TextAlign.Left;
        time.Bold = true;
        time.Color = Countdown_Ink;
        return (group, time);
    }
}
