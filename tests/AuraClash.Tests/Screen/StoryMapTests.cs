/*
 * Drives the story map and its fight panel through a Story and compares what they show with the
 * save data, the rosters and Story_Level_Rules. A typical test seeds the store, turns to a
 * chapter, taps a place, then reads the controller's fields, the launch values in Static_SinTon or
 * the draw list. Pages and array indices count from 0, places and levels from 1, so a level is
 * page * 10 + place. Drawn results belong to the last frame run, so a frame must pass between a
 * change and its check. The launch values are process-wide statics, which is why the class is in
 * the shared collection.
 */
using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Screen;

/// <summary>The story map: chapter pages, open and closed levels, stars, the selected-fight panel, the launch and the way back.</summary>
[Collection(ProcessWide.Name)]
public class StoryMapTests
{
    /// <summary>
    /// Compared for exact equality. Red marks both a path line already reached and a star condition
    /// already earned; a line not reached is Black and a condition not earned is White.
    /// </summary>
    static readonly Color4 Red = new(1f, 0f, 0f, 1f);
    static readonly Color4 Black = new(0f, 0f, 0f, 1f);
    static readonly Color4 White = new(1f, 1f, 1f, 1f);

    /// <summary>
    /// The page is (newLevels - 1) / 10, held at 14: 10 gives page 0, 11 gives page 1, and 151
    /// would give 15 but stays on the last chapter. A highlighted value of 0 matches no level,
    /// since levels start at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, new[] { 1 })]
    [InlineData(10, 0, 10, new[] { 1, 5, 10 })]
    [InlineData(11, 1, 11, new[] { 11 })]
    [InlineData(57, 5, 57, new[] { 51, 56, 57 })]
    [InlineData(150, 14, 150, new[] { 141, 150 })]
    [InlineData(151, 14, 0, new[] { 141, 150 })] // every level won: the last chapter, nothing highlighted
    public void The_map_opens_on_the_chapter_of_the_next_level_with_the_levels_up_to_it_open(int newLevels, int page, int highlighted, int[] open)
    {
        using var s = new Story(newLevels);
        var c = s.C;
        Assert.Equal(page, c.number_State_Level);
        Assert.Equal("Chapter " + (page + 1), c.chapter_Text!.Value);
        // The pages run from 0 to 14, and the arrow that would lead past either end is hidden.
        Assert.Equal(page > 0, c.back_Arrow_Button!.ActiveSelf);
        Assert.Equal(page < 14, c.next_Arrow_Button!.ActiveSelf);
        for (var p = 1; p <= 10; p++)
        {
            var b = s.Place(p);
            var level = page * 10 + p;
            // The next level to win counts as open: with newLevels 57, level 57 can be pressed and
            // 58 cannot.
            var isOpen = level <= newLevels;
            Assert.Equal(level, b.current_This_Level_Button);
            Assert.Equal(isOpen, b.this_Level_Button!.Interactable);
            Assert.Equal(isOpen, b.lock_Unlock_Level_Text_Object!.ActiveSelf);
            Assert.Equal(!isOpen, b.lock_Bg_Button!.ActiveSelf);
            Assert.Equal(level == highlighted, b.this_Level_Effect_Button!.ActiveSelf);
            Assert.Equal(Story_Level_Rules.Enemy_Of(level), b.current_This_Enemy);
            Assert.Same(c.classic_Boss_Icon_Sprite[b.current_This_Enemy], b.this_Level_Image!.Picture);
        }
        // Checks the levels written out in the rows, so the test does not rest only on the page *
        // 10 + p sum used in the loop.
        foreach (var level in open) Assert.Contains(c.button_Level_Script, b => b.current_This_Level_Button == level && b.this_Level_Button!.Interactable);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(57, 5)]
    [InlineData(145, 14)]
    public void Each_chapter_shows_its_own_land_and_the_land_follows_the_pages(int newLevels, int page)
    {
        using var s = new Story(newLevels);
        s.Host.RunFrames(1);
        // The pictures are numbered from 01, so page 5 shows map_06.
        Assert.Equal($"screen/map_{page + 1:00}", Land(s));
        // The last page has no page after it, so from there the test turns back to 13.
        var other = page == 14 ? 13 : page + 1;
        s.Go_To_Page(other);
        s.Host.RunFrames(1);
        Assert.Equal($"screen/map_{other + 1:00}", Land(s));
    }

    [Fact]
    public void Off_the_map_the_backdrop_is_the_roadless_hills_and_back_on_it_the_chapters_land()
    {
        // Level 57 lies on page 5, so the land to come back to is map_06.
        using var s = new Story(57);
        s.Host.RunFrames(1);
        // The tournament's bracket or a level's panel hides the map's view.
        s.C.level_Ui_Bg!.SetActive(false);
        s.Host.RunFrames(1);
        Assert.Equal("screen/menu_backdrop", Land(s));
        s.C.level_Ui_Bg.SetActive(true);
        s.Host.RunFrames(1);
        Assert.Equal("screen/map_06", Land(s));
    }

    /// <summary>
    /// Gives the id of the one drawing on the backdrop. Single throws on none or several, so a land
    /// left behind under the new one fails the test as well.
    /// </summary>
    static string Land(Story s) =>
        s.World.Objects.FindByName("Backdrop")!.GetComponent<ShapeRenderer>()!.Art!.Drawings.Single().Drawing.Id;

    /// <summary>
    /// Nine lines join the ten places. The last red index is newLevels - page * 10 - 2, held
    /// between -1 and 8: 14 on page 1 gives 2, so the three lines up to place 4 are red, and -1
    /// stands for no red line.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -1)]   // a new profile: no red line
    [InlineData(10, 0, 8)]   // the tenth level next: every line of chapter 1 red
    [InlineData(10, 1, -1)]  // ...and chapter 2 all black, all closed
    [InlineData(14, 0, 8)]
    [InlineData(14, 1, 2)]
    [InlineData(14, 2, -1)]
    public void Path_lines_are_red_up_to_the_next_level(int newLevels, int page, int lastRed)
    {
        using var s = new Story(newLevels);
        s.Go_To_Page(page);
        for (var i = 0; i < 9; i++) Assert.Equal(i <= lastRed ? Red : Black, s.C.line_Image[i].Color);
        // Holds only for pages after the next level's chapter: with newLevels 10 that chapter is
        // (10 - 1) / 10 = 0, so page 1 must be closed throughout.
        if (page > (newLevels - 1) / 10) Assert.All(s.C.button_Level_Script, b => Assert.False(b.this_Level_Button!.Interactable));
    }

    /// <summary>
    /// The saved value is a code and not a count of stars: 2 lights the first and second, 3 the
    /// first and third, 4 all three.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { false, false, false })]
    [InlineData(1, new[] { true, false, false })]
    [InlineData(2, new[] { true, true, false })]
    [InlineData(3, new[] { true, false, true })]
    [InlineData(4, new[] { true, true, true })]
    [InlineData(7, new[] { false, false, false })] // a code outside 0 to 4 changes no star
    public void Each_level_shows_its_saved_stars_and_a_replay_tints_the_earned_conditions(int code, bool[] lit)
    {
        // Level 13 sits on page 1 at place 3. With level 30 next it is already won, so its panel
        // opens as a replay and shows the earned stars.
        using var s = new Story(30, ("Stars_Classic_Mode_Level_13", code));
        s.Go_To_Page(1);
        var c = s.C;
        var button = s.Place(3);
        // Index 1 of the star pictures is the lit star and index 0 the unlit one.
        for (var i = 0; i < 3; i++) Assert.Same(c.stars_Sprite[lit[i] ? 1 : 0], button.stars_Level_3_Stars_Image[i].Picture);

        s.Tap(button.this_Level_Button!);
        Assert.True(c.sellected_Level_Bg!.ActiveSelf);
        Assert.False(c.level_Ui_Bg!.ActiveSelf);
        Assert.Equal("Lvl: 13", c.level_Sellected_Text!.Value);
        for (var i = 0; i < 3; i++)
        {
            Assert.Same(c.stars_Sprite[lit[i] ? 1 : 0], c.level_Sellected_stars[i].Picture);
            Assert.Equal(lit[i] ? Red : White, c.level_Sellected_Notice_Text[i].Color);
        }
    }

    /// <summary>
    /// A level equal to newLevels is a first clear, a lower one a replay with a smaller reward:
    /// level 10 gives 2,400 gold the first time and 600 after.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 2400, 170, true)]  // a boss level, first clear
    [InlineData(20, 10, 600, 40, false)]   // a boss level, replay
    [InlineData(7, 7, 1140, 74, true)]
    [InlineData(30, 7, 320, 22, false)]
    public void Choosing_a_level_sets_its_reward_and_play_launches_that_story_fight(int newLevels, int level, int gold, int gem, bool firstClear)
    {
        // The full star code is stored even for a first clear, so the check on unlit stars below
        // proves that the panel ignores saved stars until the level is won.
        using var s = new Story(newLevels, ("Stars_Classic_Mode_Level_" + level, 4));
        var c = s.C;
        // One is taken off before dividing because a chapter ends on a multiple of ten: level 10
        // gives page 0 and place 10, where 10 / 10 would turn to page 1.
        s.Go_To_Page((level - 1) / 10);
        s.Tap(s.Place((level - 1) % 10 + 1).this_Level_Button!);
        Assert.Equal((gold, gem), (Static_SinTon.earn_Level_Gold, Static_SinTon.earn_Level_Gem));
        Assert.Equal(new[] { gold.ToString("n0"), gem.ToString("n0") }, c.resources_When_Conplete_Level_text.Select(t => t.Value));
        // The bonus marks belong to a first clear only and must be hidden on a replay.
        Assert.All(c.bouns_Level_Complete_Object, o => Assert.Equal(firstClear, o.ActiveSelf));
        if (firstClear) Assert.All(c.level_Sellected_stars, i => Assert.Same(c.stars_Sprite[0], i.Picture));
        Assert.All(c.BeDung_Object, o => Assert.True(o.ActiveSelf));
        var enemy = Story_Level_Rules.Enemy_Of(level);
        Assert.Equal(EnemyRoster.All[enemy].Name, c.boss_Object!.GetComponent<PB_Load_Character>()!.name_Character);
        Assert.Equal(EnemyRoster.All[enemy].Name, c.load_enemy_Ablity_text[0].Value);
        // A boss level's opponent is shown a tenth stronger, rounded down, with the notice; others as they are.
        var stats = EnemyRoster.All[enemy].Stats;
        var scale = level % 10 == 0 ? 1.1 : 1.0;
        // The four blanks at the end are part of the text the panel holds, so the comparison needs
        // them.
        Assert.Equal(((int)(stats.Attack * scale)).ToString("n0") + "    ", c.load_enemy_Ablity_text[2].Value);
        Assert.Equal(((int)(stats.Health * scale)).ToString("n0") + "    ", c.load_enemy_Ablity_text[3].Value);
        Assert.Equal(level % 10 == 0, c.boss_Text_Notice_Object!.ActiveSelf);

        s.Tap(s.Named("Play"));
        Assert.True(c.levelLoadScene!.ActiveSelf);
        // In order: level, hero, enemy, mode and difficulty. Hero 0 is expected because the test
        // picks nobody, and mode 2 is the one Story sets by default.
        Assert.Equal((level, 0, enemy, 2, 4), (Static_SinTon.this_Level, Static_SinTon.player_Choose, Static_SinTon.boss_Choose, Static_SinTon.game_Mode_Choose, Static_SinTon.game_Difficulty_Level));
        Assert.Equal(level % 10 == 0 ? 10f : 0f, Static_SinTon.atk_Difficulty);
        Assert.Equal(level % 10 == 0 ? 10f : 0f, Static_SinTon.hp_Difficulty);
        // The loading bar grows from its left end while "Play" loads behind it.
        var bar = c.load_Bar_Fill!.Transform;
        // Waits for either event, because loading may finish before the bar is seen to grow.
        Assert.True(s.Host.RunUntil(() => bar.LocalScale.X > 0.01f || s.World.Scenes.ActiveScene == GameScenes.Play, 400));
        // The bar can be measured only while the story scene is still open. Its left end is its
        // centre less half the scaled width, so the centre has to move right as the scale grows
        // for this to stay at load_Bar_Left, here to two decimals.
        if (s.World.Scenes.ActiveScene != GameScenes.Play)
            Assert.Equal(c.load_Bar_Left, bar.Position.X - c.load_Bar_Width * bar.LocalScale.X / 2f, 2);
        Assert.True(s.Host.RunUntil(() => s.World.Scenes.ActiveScene == GameScenes.Play, 400));
        Assert.Equal(GameScenes.Play, s.World.Scenes.ActiveScene);
    }

    [Fact]
    public void A_boss_level_shows_its_enemy_a_tenth_stronger_than_the_level_before_shows_it()
    {
        using var s = new Story(10);
        var c = s.C;
        // Opens the level at this place, copies the enemy's lines and goes back. The way back is
        // needed, since the next tap must find the map and not the panel.
        string[] Shown(int place)
        {
            s.Tap(s.Place(place).this_Level_Button!);
            var lines = c.load_enemy_Ablity_text.Select(t => t.Value).ToArray();
            Assert.Equal(place == 10, c.boss_Text_Notice_Object!.ActiveSelf);
            s.Key(Controls.Back);
            return lines;
        }
        var before = Shown(9);   // levels 9 and 10 meet the same enemy
        var boss = Shown(10);
        // Index 4 is the enemy that levels 9 and 10 share.
        var stats = EnemyRoster.All[4].Stats;
        Assert.Equal(new[] { stats.Attack, stats.Health }.Select(v => v.ToString("n0") + "    "), before[2..4]);
        Assert.Equal(new[] { stats.Attack, stats.Health }.Select(v => ((int)(v * 1.1)).ToString("n0") + "    "), boss[2..4]);
        // The power is read back from the text, separators and all, so the test need not repeat
        // how it is worked out. The boss's figure must be that shown number times 1.1, rounded
        // down.
        var power = int.Parse(before[1], System.Globalization.NumberStyles.AllowThousands);
        Assert.Equal(((int)(power * 1.1)).ToString("n0"), boss[1]);
        Assert.Equal(before[4..], boss[4..]);   // energy and critical chance stay as they are
    }

    [Fact]
    public void The_picker_puts_owned_heroes_first_and_a_pressed_hero_is_stored_at_once()
    {
        // Makes heroes 20 and 9 owned on top of those the prepared profile already has, and stores
        // 20 as the chosen one.
        using var s = new Story(5, (RosterKeys.All[20], 1), (RosterKeys.All[9], 1), ("PLAYER_1_CHOOSE", 20));
        var c = s.C;
        s.Tap(s.Place(1).this_Level_Button!);
        // Taken from the store in roster order, so the owned heroes must also keep that order
        // among themselves at the front of the grid.
        var owned = Enumerable.Range(0, HeroRoster.All.Count).Where(i => s.World.Store.GetInt(RosterKeys.All[i]) == 1).ToArray();
        Assert.Contains(9, owned);
        Assert.Equal(owned, c.choose_Char_Score_On_Button.Take(owned.Length));
        // The array maps a button's place to a hero's index. Sorted, it must give each index once,
        // so no hero is lost or shown twice by the reordering.
        Assert.Equal(Enumerable.Range(0, HeroRoster.All.Count), c.choose_Char_Score_On_Button.Order());
        Assert.Equal(owned.Length, c.number_Button_Unlock_Heroes);
        // The stored hero is the chosen one, wherever it sits; locked heroes cannot be pressed.
        var stored = Array.IndexOf(c.choose_Char_Score_On_Button, 20);
        Assert.Equal(stored, c.this_Choose_Button);
        Assert.Equal(HeroRoster.All[20].Name, c.player_Status_Text[0].Value);
        Assert.Equal("PLAYER", c.char_Player_Boss_Choose_Text[stored].Value);
        // The first button after the owned heroes is the first locked one.
        Assert.False(c.char_Button_Button[owned.Length].Interactable);

        var nine = Array.IndexOf(c.choose_Char_Score_On_Button, 9);
        s.Tap(c.char_Button_Button[nine]);
        Assert.Equal(9, s.World.Store.GetInt("PLAYER_1_CHOOSE"));
        Assert.Equal(HeroRoster.All[9].Name, c.player_Instan_Object!.GetComponent<PB_Load_Character>()!.name_Character);
        // Leaving by the back button without playing must not undo the choice.
        s.Tap(s.Named("Selected Back"));
        Assert.Equal(9, s.World.Store.GetInt("PLAYER_1_CHOOSE"));
    }

    [Fact]
    public void Back_leaves_the_fight_panel_for_the_map_and_the_map_for_the_menu()
    {
        using var s = new Story(12);
        var c = s.C;
        s.Tap(s.Place(2).this_Level_Button!);
        Assert.True(c.sellected_Level_Bg!.ActiveSelf);
        // The first Back closes only the panel; the second, further down, leaves the map.
        s.Key(Controls.Back);
        Assert.False(c.sellected_Level_Bg.ActiveSelf);
        Assert.True(c.level_Ui_Bg!.ActiveSelf);
        // The two preview fighters must be let go on the way out, not just hidden with the panel.
        Assert.Null(c.player_Instan_Object);
        Assert.Null(c.boss_Object);
        Assert.All(c.BeDung_Object, o => Assert.False(o.ActiveSelf));
        // Still on chapter 2, the page of level 12, and not thrown back to the first.
        Assert.Equal(1, c.number_State_Level);
        s.Key(Controls.Back);
        s.Host.RunFrames(1);
        Assert.Equal(GameScenes.Menu, s.World.Scenes.ActiveScene);
    }

    [Fact]
    public void The_keys_start_on_the_next_level_and_confirm_opens_it()
    {
        using var s = new Story(14);
        // The first stroke lands on the next level to win, place 4 of chapter 2, and not on the
        // first button of the screen.
        s.Key(Controls.Focus_Next);
        Assert.Same(s.Place(4).this_Level_Button, s.World.Ui.Focus.Current);
        // The ring around the round level button is round too, not a square behind it.
        var ring = s.World.DrawList.RingAround(s.Place(4).this_Level_Button!);
        // A corner radius of at least half the width makes the ring a full circle.
        Assert.True(ring.Radius >= ring.Size.X / 2f, $"the ring's corners are {ring.Radius} round on a ring {ring.Size.X} wide");
        // The next level's beacon is coloured apart from the ring, so the two are not taken for one another.
        foreach (var shape in s.Place(4).this_Level_Effect_Button!.GetComponent<Image>()!.Picture!.Shapes)
            Assert.True(DrawListQueries.Apart(shape.Color, ring.Color) > 0.3f, $"the beacon's {shape.Color} looks like the keys' ring {ring.Color}");
        s.Key(Controls.Confirm);
        Assert.Equal(14, s.C.this_Level_Play_Game);
        Assert.True(s.C.sellected_Level_Bg!.ActiveSelf);

        // Back on the map the keys are on the level just looked at, here a replay of level 12.
        s.Key(Controls.Back);
        // Two steps to the left lead from level 14 to level 12, which shows that the keys came
        // back to 14 first.
        Arrow(s, new Vector2(-1f, 0f));
        Arrow(s, new Vector2(-1f, 0f));
        s.Key(Controls.Confirm);
        Assert.Equal(12, s.C.this_Level_Play_Game);
        s.Key(Controls.Back);
        s.Host.RunFrames(1);
        // The focus follows the level last looked at, 12, although 14 is still the next one to
        // win.
        Assert.Same(s.Place(2).this_Level_Button, s.World.Ui.Focus.Shown);
    }

    [Fact]
    public void From_the_menu_the_keys_alone_choose_a_level_and_a_hero_and_start_the_fight()
    {
        // The Story is used here for its prepared profile; the test then leaves the map and comes
        // back through the menu.
        using var s = new Story(1);
        // The menu opened afresh at its top (opened straight from the map it would come back to the mode choice).
        s.Host.Open(GameScenes.Menu);
        s.Host.Open(GameScenes.Menu);
        s.Host.RunFrames(2);
        // One stroke brings up the focus at the top of the menu, and two confirms lead from there
        // to the story map.
        foreach (var key in new[] { Controls.Focus_Next, Controls.Confirm, Controls.Confirm }) s.Key(key);
        s.Host.RunFrames(1);
        Assert.Equal(GameScenes.LevelStory, s.World.Scenes.ActiveScene);
        // Read only now, because coming through the menu built the scene again with a new
        // controller.
        var c = s.C;
        // No arrow is needed first: arriving by keys, the focus already rests on level 1.
        s.Key(Controls.Confirm);
        Assert.True(c.sellected_Level_Bg!.ActiveSelf);
        // The panel takes the keys onto its own play button, not onto the back button by the level pressed.
        var play = s.Named("Play");
        Assert.Same(play, s.World.Ui.Focus.Shown);

        // Up from the play button leads into the hero grid.
        Arrow(s, new Vector2(0f, 1f));
        var hero = Assert.IsType<Button>(s.World.Ui.Focus.Current);
        var place = Array.IndexOf(c.char_Button_Button, hero);
        // The focus may land only on an owned hero, and those fill the first places of the grid.
        Assert.InRange(place, 0, c.number_Button_Unlock_Heroes - 1);
        // Steps to a neighbour: to the right from the first place, otherwise to the left, so the
        // step does not run off the start of the grid.
        Arrow(s, new Vector2(place == 0 ? 1f : -1f, 0f));
        var other = s.World.Ui.Focus.Current!;
        s.Key(Controls.Confirm);
        // The chosen hero is lit and stays where the keys are, so a second Enter picks nobody else.
        Assert.Same(other, s.World.Ui.Focus.Shown);
        // player_1_Choosed holds a hero's index while the focus gives a button's place, so the
        // place is translated through the array first. this_Choose_Button, checked after the
        // second Enter, is a place.
        Assert.Equal(c.choose_Char_Score_On_Button[Array.IndexOf(c.char_Button_Button, other)], c.player_1_Choosed);
        s.Key(Controls.Confirm);
        Assert.Equal(Array.IndexOf(c.char_Button_Button, other), c.this_Choose_Button);

        // Goes down until the play button has the focus, at most 12 steps. If it is never reached,
        // the confirm presses something else and the loading check fails.
        for (var i = 0; i < 12 && s.World.Ui.Focus.Current != play; i++) Arrow(s, new Vector2(0f, -1f));
        s.Key(Controls.Confirm);
        Assert.True(c.levelLoadScene!.ActiveSelf);
        Assert.Equal((1, c.player_1_Choosed, 2), (Static_SinTon.this_Level, Static_SinTon.player_Choose, Static_SinTon.game_Mode_Choose));
    }

    [Fact]
    public void After_choosing_with_the_mouse_Enter_plays()
    {
        using var s = new Story(14);
        s.Tap(s.Place(2).this_Level_Button!);
        s.Tap(s.C.char_Button_Button[1]);
        // The mouse has switched the key focus off, and Enter must still start the fight. Place 2
        // of chapter 2 is the level 12 expected at the end.
        Assert.False(s.World.Ui.Focus.KeyMode);
        s.Key(Controls.Confirm);
        Assert.True(s.C.levelLoadScene!.ActiveSelf);
        Assert.Equal(12, Static_SinTon.this_Level);
    }

    /// <summary>
    /// One push of the stick: held for a frame, then centred for a frame, so that two calls in the
    /// same direction count as two steps.
    /// </summary>
    static void Arrow(Story s, Vector2 stick)
    {
        s.World.Input.KeyStick = stick;
        s.Host.RunFrames(1);
        s.World.Input.KeyStick = Vector2.Zero;
        s.Host.RunFrames(1);
    }

    [Fact]
    public void The_hero_grid_keeps_clear_of_the_conditions_above_the_play_button_below_and_its_captions_of_the_next_row()
    {
        using var s = new Story(12);
        s.Tap(s.Place(1).this_Level_Button!);
        var c = s.C;
        // Positions are centres, so the edges are worked out from the position and the size. Down
        // the screen the values grow, which makes Bottom the larger one.
        static ScreenRect Rect(Component x) => ScreenRect.Around(new Vector2(x.Transform.Position.X, x.Transform.Position.Y), x.Transform.Size);
        var play = Rect(s.Named("Play"));
        // The lowest edge among the conditions, which the top of each hero button must not cross.
        var conditions = c.level_Sellected_Notice_Text.Max(t => Rect(t).Bottom);
        var buttons = c.char_Button_Button;
        for (var k = 0; k < buttons.Length; k++)
        {
            var caption = Rect(c.char_Player_Boss_Choose_Text[k]);
            // What lies below is the button one row down in the same column, or the play button
            // where the grid has none there.
            var below = k + StoryScene.Columns < buttons.Length ? Rect(buttons[k + StoryScene.Columns]).Top : play.Top;
            Assert.True(caption.Bottom <= below, $"the caption of hero button {k + 1} reaches {caption.Bottom}, past {below}");
            Assert.True(Rect(buttons[k]).Top >= conditions, $"hero button {k + 1} overlaps the star conditions");
        }
    }

    [Fact]
    public void The_fight_panel_makes_no_garbage_while_the_previews_breathe()
    {
        using var s = new Story(14);
        s.Tap(s.Place(4).this_Level_Button!);
        // Warm-up, so that what is allocated on opening the panel and its two previews stays out
        // of the count.
        s.Host.RunFrames(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        s.Host.RunFrames(120);
        // Exactly zero bytes over 120 frames on this thread; there is no allowance for a small
        // leak.
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_closed_level_cannot_be_chosen()
    {
        // Level 3 is next, so place 4 is the first closed level, the nearest case to the boundary.
        using var s = new Story(3);
        s.Tap(s.Place(4).this_Level_Button!);
        Assert.False(s.C.sellected_Level_Bg!.ActiveSelf);
        Assert.True(s.C.level_Ui_Bg!.ActiveSelf);
    }

    [Fact]
    public void The_map_draws_the_chapter_ten_level_icons_their_stars_and_the_selected_panel_the_level_and_both_panels()
    {
        using var s = new Story(12, ("Stars_Classic_Mode_Level_1", 4));
        var list = s.World.DrawList;
        Assert.Contains("Chapter 2", list.TextsIn(ScreenRect.Around(new Vector2(640f, 60f), new Vector2(500f, 64f))));
        // The level icons are told apart by size alone, 104 by 104, so a new icon size has to be
        // changed here too. The same goes for the 28 by 28 stars below, three to a level.
        Assert.Equal(10, list.CountIn(DrawKind.Picture, new ScreenRect(150f, 150f, 1130f, 580f), p => p.Size == new Vector2(104f, 104f)));
        Assert.Equal(30, list.CountIn(DrawKind.Picture, new ScreenRect(150f, 150f, 1130f, 580f), p => p.Size == new Vector2(28f, 28f)));
        s.Tap(s.Place(1).this_Level_Button!);
        s.Host.RunFrames(1);
        // The panel's pictures are counted after the tap and one more frame; each hero has one 40
        // by 40 portrait.
        list = s.World.DrawList;
        Assert.Contains("Lvl: 11", list.TextsIn(ScreenRect.Around(new Vector2(640f, 40f), new Vector2(300f, 56f))));
        Assert.Equal(HeroRoster.All.Count, list.CountIn(DrawKind.Picture, new ScreenRect(440f, 180f, 840f, 620f), p => p.Size == new Vector2(40f, 40f)));
        // The name must be the first text in the player's panel on the left. It is hero 0, since
        // none was chosen; on the right stands enemy 5, the opponent of level 11.
        Assert.Equal(HeroRoster.All[0].Name, list.TextsIn(new ScreenRect(60f, 410f, 430f, 620f))[0]);
        Assert.Equal(EnemyRoster.All[5].Name, list.TextsIn(new ScreenRect(850f, 410f, 1220f, 620f))[0]);
        // The same area as at the start: the chapter's heading must be gone once the panel is up.
        Assert.DoesNotContain("Chapter 2", list.TextsIn(ScreenRect.Around(new Vector2(640f, 60f), new Vector2(500f, 64f))));
    }
}
