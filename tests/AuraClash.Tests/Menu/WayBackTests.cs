using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Menu;

/// <summary>
/// The keys lead back the way the player came: Esc on a mode's own screen (the story map, the
/// tournament's draw, the challenge, the versus selection) returns to the mode choice with that mode
/// still chosen, not to the menu's top; a fight's way home still opens the menu at its top.
/// </summary>
public class WayBackTests
{
    static bool Shown(GameObject? panel) => panel != null && panel.ActiveSelf;

    [Theory]
    [InlineData("STORY", 2)]
    [InlineData("VERSUS", 1)]
    [InlineData("TOURNAMENT", 3)]
    [InlineData("CHALLENGE", 4)]
    public void Esc_on_a_modes_screen_returns_to_the_mode_choice_on_that_mode(string card, int mode)
    {
        using var host = MenuFixture.Open(("New_LEVELS", 30));
        host.Click("Play");
        host.Click(card);
        host.Click("Play Mode");
        host.RunFrames(1);
        Assert.Equal(mode == 1 ? GameScenes.Venus : GameScenes.LevelStory, host.World.Scenes.ActiveScene);

        host.Stroke(Controls.Back);
        host.RunFrames(2);
        Assert.Equal(GameScenes.Menu, host.World.Scenes.ActiveScene);
        var hub = host.Hub();
        Assert.True(Shown(hub.play_Game_Canvas), "back from the mode's screen, the mode choice is shown");
        Assert.False(Shown(hub.menu_Canvas));
        Assert.Equal(mode, Static_SinTon.game_Mode_Choose);
        var chosen = Array.FindIndex(hub.notice_Game_Mode_Choose, m => m != null && m.ActiveSelf);
        Assert.Equal(mode switch { 2 => 0, 1 => 1, 3 => 2, _ => 3 }, chosen);

        // Enter at once goes the same way again; Esc once more reaches the menu's top.
        host.Stroke(Controls.Confirm);
        host.RunFrames(2);
        Assert.Equal(mode == 1 ? GameScenes.Venus : GameScenes.LevelStory, host.World.Scenes.ActiveScene);
        host.Stroke(Controls.Back);
        host.RunFrames(2);
        host.Stroke(Controls.Back);
        host.RunFrames(1);
        Assert.True(Shown(host.Hub().menu_Canvas));
    }

    [Fact]
    public void Home_from_a_fight_opens_the_menu_at_its_top()
    {
        using var host = MenuFixture.Open(("New_LEVELS", 30));
        Assert.Null(QuickLaunch.Apply(host.World, new FightLaunch(2, 0, Level: 1)));
        host.Open(GameScenes.Play);
        host.RunFrames(10);
        UIButton.Go(host.World, GameScenes.Menu);
        host.RunFrames(2);
        Assert.True(Shown(host.Hub().menu_Canvas));
        Assert.False(Shown(host.Hub().play_Game_Canvas));
    }

    [Fact]
    public void Enter_on_the_first_screen_at_once_presses_its_first_button_and_shows_the_ring()
    {
        using var host = MenuFixture.Open();
        Assert.False(host.World.Ui.Focus.KeyMode);
        host.Stroke(Controls.Confirm);
        host.RunFrames(1);
        // The menu's keys start on PLAY: Enter opened the mode choice, with the ring on its PLAY.
        Assert.True(Shown(host.Hub().play_Game_Canvas));
        Assert.True(host.World.Ui.Focus.KeyMode);
        Assert.Same(host.Button("Play Mode"), host.World.Ui.Focus.Shown);
    }
}
