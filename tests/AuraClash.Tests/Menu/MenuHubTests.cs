/*
 * Drives the menu through its buttons as a player would and checks the hub's panels, the draw
 * list, the active scene and the static game_Mode_Choose. Most tests open a fresh profile through
 * MenuFixture, with story level, totals or daily flags set before the scene starts. The chosen
 * mode is static and outlives a host, so a test that reads it first sets it by a click or by hand.
 * Tests that change scene run frames after the click before they look at the result.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Menu;

/// <summary>The menu hub: its start-up on a first run, the totals along the top, the panels and the mode locks.</summary>
public class MenuHubTests
{
    /// <summary>
    /// The strip in which the totals are looked for, the full 1280 wide and 70 high, so that a
    /// number drawn inside a panel below it does not count.
    /// </summary>
    static readonly ScreenRect Top_Bar = new(0f, 0f, 1280f, 70f);

    [Fact]
    public void The_focus_ring_is_the_kits_frame_round_a_square_cornered_button_and_a_round_plate_round_a_round_one()
    {
        using var host = MenuFixture.Open();
        host.Stroke(Controls.Focus_Next);
        foreach (var (name, sliced) in new[] { ("Heroes", true), ("Music Switch", false) })
        {
            var button = host.Button(name);
            host.World.Ui.Focus.Set(button);
            host.RunFrames(1);
            var ring = host.World.DrawList.RingAround(button);
            Assert.Equal(sliced ? DrawKind.NineSlice : DrawKind.Panel, ring.Kind);
            // A panel is a full circle when its corner radius is half its width; half a unit of
            // difference is allowed.
            if (sliced) Assert.Same(UiKit.Ring, ring.Slices);
            else Assert.Equal(ring.Size.X / 2f, ring.Radius, 0.5f);
        }
    }

    [Fact]
    public void A_first_run_sets_the_profile_up_and_the_top_bar_shows_the_starting_totals()
    {
        using var host = MenuFixture.Open();
        Assert.Equal(1, host.World.Store.GetInt("FIRST_SAVE_GAME"));
        // Heroes 3 and 4 stand on either side of the border between those owned from the start and
        // those still to be bought.
        Assert.Equal(1, host.World.Store.GetInt(RosterKeys.All[3]));
        Assert.Equal(0, host.World.Store.GetInt(RosterKeys.All[4]));
        Assert.True(host.Log.Contains("Level Story: 1"));
        var top = host.World.DrawList.TextsIn(Top_Bar);
        Assert.Contains("1000", top);
        Assert.Contains("0", top);
        Assert.Contains("AURA CLASH", host.World.DrawList.TextsIn(ScreenRect.Whole));
    }

    [Fact]
    public void Totals_are_abbreviated_and_stay_in_view_over_every_panel()
    {
        // The two values lie on either side of the shortening: 123456 is 123.456 thousand and
        // shows as 123.5k, while 2500 is still written in full.
        using var host = MenuFixture.Open(("TOTAL_GOLD", 123456), ("TOTAL_GEM", 2500));
        foreach (var open in new[] { "Heroes", "Play", "Shop", "Lucky Spin", "Quests" })
        {
            host.Click(open);
            var top = host.World.DrawList.TextsIn(Top_Bar);
            Assert.Contains("123.5k", top);
            Assert.Contains("2500", top);
            // Back to the main menu before the next round, because the buttons that open the
            // panels belong to it.
            host.Click("Back To Menu");
        }
    }

    [Theory]
    [InlineData("Heroes", 1)]
    [InlineData("Play", 2)]
    [InlineData("Shop", 3)]
    [InlineData("Lucky Spin", 4)]
    [InlineData("Quests", 5)]
    public void Each_panel_opens_alone_with_the_way_back_and_closing_returns_to_the_main_menu(string button, int panel)
    {
        using var host = MenuFixture.Open();
        var hub = host.Hub();
        // The order matters: a panel's place here is the number in the test's rows, with the main
        // menu at 0. Comparing the whole list shows that the wanted panel is open and that the
        // others are closed.
        var all = new[] { hub.menu_Canvas!, hub.Heroes_Canvas!, hub.play_Game_Canvas!, hub.shop_Canvas!, hub.spin_Canvas!, hub.Quest_Canvas! };
        Assert.False(hub.end_All_Canvas_Object!.ActiveSelf);
        host.Click(button);
        Assert.Equal(all.Select((_, i) => i == panel), all.Select(p => p.ActiveSelf));
        Assert.True(hub.end_All_Canvas_Object.ActiveSelf);
        // The hero background accompanies the hero panel alone, so it is expected only for panel
        // 1.
        Assert.Equal(panel == 1, hub.player_BackGround!.ActiveSelf);
        host.Click("Back To Menu");
        Assert.Equal(all.Select((_, i) => i == 0), all.Select(p => p.ActiveSelf));
        Assert.False(hub.end_All_Canvas_Object.ActiveSelf);
        Assert.False(hub.player_BackGround.ActiveSelf);
        Assert.Equal(100f, hub.player_BackGround.Transform.Position.X);
    }

    /// <summary>Story level, daily flags → versus, tournament, challenge open; and whether each daily level text still shows.</summary>
    public static readonly TheoryData<int, int, int, bool, bool, bool, bool, bool> Locks = new()
    {
        { 1, 0, 0, false, false, false, true, true },
        { 5, 0, 0, false, false, false, true, true },
        { 6, 0, 0, false, false, true, true, true },
        { 6, 0, 1, false, false, false, true, false },
        { 10, 0, 0, false, false, true, true, true },
        { 11, 0, 0, true, false, true, true, true },
        { 20, 0, 0, true, false, true, true, true },
        { 20, 1, 0, true, false, true, true, true },
        { 21, 0, 0, true, true, true, true, true },
        { 21, 1, 1, true, false, false, false, false },
    };

    /// <summary>
    /// Versus opens from level 11, tournament from 21 and challenge from 6; the last two also need
    /// their daily flag at 0. The text about the next day replaces the level text only once the
    /// level is reached and the flag is set: at level 20 with the tournament played, the card still
    /// shows the level text, and at 21 it shows the wait.
    /// </summary>
    [Theory, MemberData(nameof(Locks))]
    public void The_mode_choice_opens_each_mode_at_its_level_and_once_a_day(int level, int tournamentPlayed, int challengeWon,
        bool versus, bool tournament, bool challenge, bool tournamentText, bool challengeText)
    {
        using var host = MenuFixture.Open(("New_LEVELS", level), ("Daily_TOURNAMENT", tournamentPlayed), ("Daily_CHALLENGE", challengeWon));
        host.Click("Play");
        var hub = host.Hub();
        // The button and lock arrays run versus, tournament, challenge. The two text arrays below
        // have no entry for versus, which has no daily limit, so their index 0 is the tournament.
        Assert.Equal(new[] { versus, tournament, challenge }, hub.lock_Button_Play_Game_Mode.Select(b => b!.Interactable));
        Assert.Equal(new[] { !versus, !tournament, !challenge }, hub.lock_Panel_Play_Game_Mode.Select(p => p!.ActiveSelf));
        Assert.Equal(new[] { tournamentText, challengeText }, hub.pass_Level_Player_Game_text.Select(t => t!.Enabled));
        Assert.Equal(new[] { !tournamentText, !challengeText }, hub.wait_Next_Day_Text.Select(t => t!.Enabled));
    }

    [Fact]
    public void A_locked_mode_card_shows_its_name_and_what_opens_it_with_no_other_line_running_through()
    {
        using var host = MenuFixture.Open();
        host.Click("Play");
        // Commands are kept in painting order, which lets an index tell what lies above what.
        var commands = host.World.DrawList.Commands.ToArray();
        // Clearing level 10 makes 11 the current level, so the versus wording agrees with the lock
        // that opens at 11.
        foreach (var (mode, needed) in new[] { ("VERSUS", "Clear story level 10"), ("TOURNAMENT", "Reach story level 21"), ("CHALLENGE", "Reach story level 6") })
        {
            var card = host.Button(mode).Transform;
            var area = ScreenRect.Around(new System.Numerics.Vector2(card.Position.X, card.Position.Y), card.Size);
            // The last panel painted over the whole card hides all that was painted before it.
            var cover = Array.FindLastIndex(commands, c => c.Kind is DrawKind.Panel or DrawKind.NineSlice && c.Color.A >= 0.99f &&
                area.Contains(c.Centre) && c.Size.X >= card.Size.X && c.Size.Y >= card.Size.Y);
            // FindLastIndex gives -1 when nothing covers the card; the search below would then
            // start at the first command and report a misleading list of texts.
            Assert.True(cover >= 0, mode + " has no lock over it");
            var seen = commands.Skip(cover + 1).Where(c => c.Kind == DrawKind.Text && area.Contains(c.Centre)).Select(c => c.String).ToList();
            // The comparison is exact and ordered: the name is painted before the condition, and
            // any further text centred on the card fails it.
            Assert.Equal(new[] { mode, needed }, seen);
        }
    }

    [Fact]
    public void Opening_the_mode_choice_always_preselects_the_story()
    {
        // Level 30 is past every mode's lock, so the click on versus really changes the choice
        // that reopening must undo.
        using var host = MenuFixture.Open(("New_LEVELS", 30));
        host.Click("Play");
        host.Click("VERSUS");
        Assert.Equal(1, Static_SinTon.game_Mode_Choose);
        var hub = host.Hub();
        // The frames and markers start with the story at index 0 and versus at 1, while the mode
        // codes are 2 for story and 1 for versus; index and code must not be mixed up.
        Assert.Equal(new[] { 0f, 1f, 0f, 0f }, hub.vien_Game_Mode_Choose.Select(v => v!.Color.A));
        Assert.Equal(new[] { false, true, false, false }, hub.notice_Game_Mode_Choose.Select(n => n!.ActiveSelf));
        host.Click("Back To Menu");
        host.Click("Play");
        Assert.Equal(2, Static_SinTon.game_Mode_Choose);
        Assert.Equal(new[] { true, false, false, false }, hub.notice_Game_Mode_Choose.Select(n => n!.ActiveSelf));
    }

    /// <summary>
    /// Both modes share the story scene, so the scene name alone proves little: the mode code and
    /// the open panel tell them apart, and level_Ui_Bg has to be hidden.
    /// </summary>
    [Theory]
    [InlineData("CHALLENGE", 4, "Sellected_Level")]
    [InlineData("TOURNAMENT", 3, "Tournament Draw")]
    public void Play_on_challenge_or_tournament_opens_its_panel_of_the_story_scene(string mode, int code, string panel)
    {
        using var host = MenuFixture.Open(("New_LEVELS", 30));
        host.Click("Play");
        host.Click(mode);
        host.Click("Play Mode");
        host.RunFrames(2);
        Assert.Equal(GameScenes.LevelStory, host.World.Scenes.ActiveScene);
        Assert.Equal(code, Static_SinTon.game_Mode_Choose);
        Assert.True(host.World.Objects.FindByName(panel)!.ActiveSelf);
        var story = host.World.Objects.FindByName("Story Canvas")!.GetComponent<Level_Story_Controller>()!;
        Assert.False(story.level_Ui_Bg!.ActiveSelf);
    }

    [Fact]
    public void Play_on_story_opens_the_story_map_on_the_chapter_of_the_next_level()
    {
        using var host = MenuFixture.Open(("New_LEVELS", 30));
        host.Click("Play");
        host.Click("STORY");
        host.Click("Play Mode");
        host.RunFrames(2);
        Assert.Equal(GameScenes.LevelStory, host.World.Scenes.ActiveScene);
        Assert.Equal(2, Static_SinTon.game_Mode_Choose);
        // The chapter follows from the stored level: 30 has to open chapter 3, not the first one.
        Assert.Equal("Chapter 3", host.World.Objects.FindByName("Story Canvas")!.GetComponent<Level_Story_Controller>()!.chapter_Text!.Value);
    }

    /// <summary>
    /// Unlike the other three modes, versus has a scene of its own.
    /// </summary>
    [Fact]
    public void Play_on_versus_opens_the_versus_selection()
    {
        using var host = MenuFixture.Open(("New_LEVELS", 30));
        host.Click("Play");
        host.Click("VERSUS");
        host.Click("Play Mode");
        host.RunFrames(1);
        Assert.Equal(GameScenes.Venus, host.World.Scenes.ActiveScene);
        Assert.Equal(1, Static_SinTon.game_Mode_Choose);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void After_a_training_or_tournament_win_the_next_level_button_leaves_the_scene_as_it_is(int mode)
    {
        using var host = MenuFixture.Open();
        // Counted after the menu has opened, so its own load is included. A count also catches a
        // reload of the same scene, which the active scene's name would not show.
        var loads = host.World.Scenes.LoadCount;
        Static_SinTon.game_Mode_Choose = mode;
        host.World.FindWithTag(MenuScene.Controller_Tag)!.GetComponent<UIButton>()!.Next_Level_When_Win_Game();
        host.RunFrames(1);
        Assert.Equal(loads, host.World.Scenes.LoadCount);
    }

    [Fact]
    public void A_link_the_system_cannot_open_is_told_on_the_screen()
    {
        // The host is built directly because the process starter has to be replaced: returning
        // false stands for a system that refuses to open the link.
        using var host = new HeadlessHost(registerContent: GameContent.Register, configure: s => s.StartProcess = _ => false);
        host.Open(GameScenes.Menu);
        host.RunFrames(2);
        host.Click("Rate The Game");
        host.RunFrames(1);
        var told = UIButton.Link_Failed_Notice + Game_Links.Store_Page;
        Assert.Contains(told, ScreenNotices.Of(host.World)!.Showing);
        // Being listed as showing is not enough; the notice must also be drawn, and just once.
        Assert.Single(host.World.DrawList.FindText(told));
    }

    [Fact]
    public void The_outside_links_open_their_https_pages()
    {
        using var host = MenuFixture.Open();
        host.Click("Rate The Game");
        host.Click("Follow Us");
        // File name and arguments are joined because the address may be passed in either,
        // depending on how the system opens a link.
        var opened = host.StartedProcesses.Select(p => p.FileName + " " + string.Join(" ", p.ArgumentList)).ToList();
        Assert.Contains(opened, o => o.Contains(Game_Links.Store_Page));
        Assert.Contains(opened, o => o.Contains(Game_Links.Social_Page));
        Assert.StartsWith("https://", Game_Links.Store_Page);
        Assert.StartsWith("https://", Game_Links.Social_Page);
        Assert.Empty(ScreenNotices.Of(host.World)!.Showing);
    }

    /// <summary>
    /// Sounds are numbered from 1, so number n plays audio_Clip[n - 1]. With three clips, 0 and 4
    /// fall just outside the range and must leave the clip of sound 2 in place.
    /// </summary>
    [Fact]
    public void A_menu_sound_cuts_off_the_one_playing_and_an_unknown_one_changes_nothing()
    {
        using var host = MenuFixture.Open();
        var hub = host.Hub();
        hub.Set_Audio_Sounds(3);
        Assert.Same(hub.audio_Clip[2], hub.audi!.Clip);
        Assert.True(hub.audi.IsPlaying);
        hub.Set_Audio_Sounds(2);
        Assert.Same(hub.audio_Clip[1], hub.audi.Clip);
        hub.Set_Audio_Sounds(4);
        hub.Set_Audio_Sounds(0);
        Assert.Same(hub.audio_Clip[1], hub.audi.Clip);
        // Guards against empty clips and against one clip filling several places, which would let
        // the checks above pass without a real change of sound.
        Assert.All(hub.audio_Clip, c => Assert.True(c!.Length > 0f));
        Assert.Equal(3, hub.audio_Clip.Distinct().Count());
    }
}
