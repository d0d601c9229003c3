/*
 * Opens the title scene headless and works its buttons by click, by key and through the focus
 * ring, then reads the active scene and the choices left in Static_SinTon. Title prepares the
 * profile, opens the scene and runs two frames. Tests that need stored values in place when the
 * scene starts build their own host and write them between Prepare_Profile and Open.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Title;

public class TitleFightMenuTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose it.
    /// </summary>
    static HeadlessHost Title()
    {
        var host = new HeadlessHost(registerContent: GameContent.Register);
        GameContent.Prepare_Profile(host.World);
        host.Open(GameScenes.Title);
        host.RunFrames(2);
        return host;
    }

    /// <summary>
    /// A missing object throws here, and a missing Button gives null, which throws at the Click.
    /// </summary>
    static Button Find(HeadlessHost host, string name) => host.World.Objects.FindByName(name)!.GetComponent<Button>()!;

    [Fact]
    public void The_title_starts_a_versus_fight_with_the_chosen_hero_and_difficulty()
    {
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        GameContent.Prepare_Profile(host.World);
        // Stored before Open so the title starts with this hero; the last assertion checks that
        // starting the fight left the choice stored.
        host.World.Store.SetInt("PLAYER_1_CHOOSE", 1);
        host.Open(GameScenes.Title);
        host.RunFrames(2);
        Find(host, "Hard").Click();
        host.RunFrames(1);
        Assert.Equal(GameScenes.Play, host.World.Scenes.ActiveScene);
        Assert.Equal(1, Static_SinTon.game_Mode_Choose);
        Assert.Equal(1, Static_SinTon.player_Choose);
        Assert.Equal(3, Static_SinTon.game_Difficulty_Level);
        Assert.Equal(1, host.World.Store.GetInt("PLAYER_1_CHOOSE"));
    }

    [Fact]
    public void The_title_opens_the_next_story_level()
    {
        using var host = Title();
        // The title is already open, so the press has to use the level stored now, not one read
        // when the scene started.
        host.World.Store.SetInt("New_LEVELS", 7);
        Find(host, "Story").Click();
        host.RunFrames(1);
        Assert.Equal(GameScenes.Play, host.World.Scenes.ActiveScene);
        Assert.Equal(2, Static_SinTon.game_Mode_Choose);
        Assert.Equal(7, Static_SinTon.this_Level);
        Assert.Equal(3, Static_SinTon.boss_Choose);
        Assert.Equal((1140, 74), (Static_SinTon.earn_Level_Gold, Static_SinTon.earn_Level_Gem)); // level 7's first clear
    }

    [Fact]
    public void Esc_goes_back_to_the_menu()
    {
        using var host = Title();
        // The key is held for one frame and then released, so it counts as a single press; the
        // further frames let the scene change happen.
        host.World.Input.SetAction(Controls.Back, true);
        host.RunFrames(1);
        host.World.Input.SetAction(Controls.Back, false);
        host.RunFrames(2);
        Assert.Equal(GameScenes.Menu, host.World.Scenes.ActiveScene);
    }

    [Fact]
    public void With_every_story_level_won_the_title_offers_and_plays_the_last_one()
    {
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        GameContent.Prepare_Profile(host.World);
        // One past the last level stands for every level won. The label and the press must both
        // fall back to level 150 instead of offering 151.
        host.World.Store.SetInt("New_LEVELS", QuickLaunch.Last_Story_Level + 1);
        host.Open(GameScenes.Title);
        host.RunFrames(2);
        Assert.Equal("Story: level 150", host.World.Objects.FindByName("Story")!.GetComponentInChildren<Text>()!.Value);
        Find(host, "Story").Click();
        host.RunFrames(1);
        Assert.Equal(GameScenes.Play, host.World.Scenes.ActiveScene);
        Assert.Equal(150, Static_SinTon.this_Level);
    }

    [Fact]
    public void The_confirm_key_presses_its_button()
    {
        using var host = Title();
        host.World.Input.SetAction(Controls.Confirm, true);
        host.RunFrames(1);
        host.World.Input.SetAction(Controls.Confirm, false);
        host.RunFrames(2);
        Assert.Equal(GameScenes.Play, host.World.Scenes.ActiveScene);
        // Confirm starts difficulty 2, where the Hard button gives 3.
        Assert.Equal(2, Static_SinTon.game_Difficulty_Level);
    }

    [Fact]
    public void The_keys_ring_starts_on_the_button_Enter_presses_and_the_arrows_reach_the_story()
    {
        using var host = Title();
        // The first press only brings up the ring, on Normal; it does not step past it.
        host.World.Input.SetAction(Controls.Focus_Next, true);
        host.RunFrames(1);
        host.World.Input.SetAction(Controls.Focus_Next, false);
        host.RunFrames(1);
        Assert.Same(Find(host, "Normal"), host.World.Ui.Focus.Shown);
        // One frame with the stick at y -1, then back to centre, moves the ring from Normal to
        // Story.
        host.World.Input.KeyStick = new System.Numerics.Vector2(0f, -1f);
        host.RunFrames(1);
        host.World.Input.KeyStick = System.Numerics.Vector2.Zero;
        host.RunFrames(1);
        Assert.Same(Find(host, "Story"), host.World.Ui.Focus.Shown);
    }
}
