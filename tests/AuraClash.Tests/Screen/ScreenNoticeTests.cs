using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Tests.Menu;

namespace AuraClash.Tests.Screen;

/// <summary>
/// The short notices over every screen: a gamepad plugged in or out as the host reports it, a
/// screenshot told by the program. Drawn over everything as notices (a screenshot leaves them
/// out), gone after a few seconds, kept across a change of scene, and never in the way of a click.
/// </summary>
public class ScreenNoticeTests
{
    static List<string> NoticesDrawn(HeadlessHost host)
    {
        var list = host.World.DrawList;
        var texts = new List<string>();
        var commands = list.Commands;
        for (var i = list.NoticesStart; i < commands.Length; i++)
            if (commands[i].Kind == DrawKind.Text) texts.Add(commands[i].String ?? "");
        return texts;
    }

    static bool DrawnAnywhere(HeadlessHost host, string text) => host.World.DrawList.FindText(text).Count > 0;

    [Fact]
    public void A_gamepad_plugged_in_and_pulled_out_while_the_game_runs_is_told_for_a_few_seconds()
    {
        using var host = MenuFixture.Open();
        host.RunFrames(10);
        Assert.Empty(NoticesDrawn(host));

        host.World.Input.Gamepad = "Starlight Pad";
        host.RunFrames(1);
        Assert.Equal(new[] { "Gamepad connected: Starlight Pad" }, NoticesDrawn(host));
        Assert.True(host.World.Log.Contains("Gamepad connected: Starlight Pad"));
        host.RunSeconds(ScreenNotices.Seconds - 0.5f);
        Assert.Single(NoticesDrawn(host));
        host.RunSeconds(1f);
        Assert.Empty(NoticesDrawn(host));
        Assert.False(DrawnAnywhere(host, "Gamepad connected: Starlight Pad"));

        host.World.Input.Gamepad = null;
        host.RunFrames(1);
        Assert.Equal(new[] { "Gamepad disconnected" }, NoticesDrawn(host));
        // A pad without a name still says what happened.
        host.World.Input.Gamepad = "";
        host.RunFrames(1);
        Assert.Equal(new[] { "Gamepad disconnected", "Gamepad connected" }, NoticesDrawn(host));
    }

    [Fact]
    public void A_pad_already_there_when_the_game_starts_is_not_announced()
    {
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        host.World.Input.Gamepad = "Starlight Pad";
        host.Open(GameScenes.Menu);
        host.RunFrames(5);
        Assert.Empty(NoticesDrawn(host));
    }

    [Fact]
    public void Notices_are_drawn_last_outlive_the_scene_and_let_clicks_and_hover_through()
    {
        using var host = MenuFixture.Open();
        var notices = ScreenNotices.Of(host.World)!;
        notices.Show("Screenshot saved: aura-clash-2026-12-24-10-00-00.png");
        for (var i = 0; i < 5; i++) notices.Show("note " + i);
        host.RunFrames(1);
        // Three at most: the newest, at the bottom.
        Assert.Equal(new[] { "note 2", "note 3", "note 4" }, NoticesDrawn(host));
        Assert.True(host.World.DrawList.NoticesStart < host.World.DrawList.Count);
        Assert.DoesNotContain(host.World.DrawList.Commands[..host.World.DrawList.NoticesStart].ToArray(), c => c.String == "note 4");

        // The pointer rests on a button and clicks it, with the notices up.
        var heroes = host.Button("Heroes");
        var clicks = 0;
        heroes.OnClick.Add(() => clicks++);
        host.World.Input.Hover = new Vector2(heroes.Transform.Position.X, heroes.Transform.Position.Y);
        host.RunFrames(1);
        Assert.Same(heroes, host.World.Ui.Hovered);
        host.Tap(heroes);
        Assert.Equal(1, clicks);

        host.Open(GameScenes.Play);
        host.RunFrames(1);
        Assert.Equal(new[] { "note 2", "note 3", "note 4" }, NoticesDrawn(host));
    }
}
