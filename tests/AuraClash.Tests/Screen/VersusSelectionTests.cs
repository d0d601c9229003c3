/*
 * Works the versus selection through a headless host, from the sorted roster to the opened fight.
 * The controller moves through steps: is_Player_Boss_Sellect is 1 while the player's hero is
 * chosen and 2 from then on, Pick confirms each side, Play opens the difficulty panel and Fight
 * starts the match. The outcome is handed on in the static fields of Static_SinTon, which the
 * tests read after each step. Hero buttons are sorted with owned heroes first, so a button's
 * position has to be turned into a roster place through choose_Char_Score_On_Button.
 */
using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Screen;

/// <summary>The versus selection: picks, reset, the difficulty panel and the launch, worked with the pointer.</summary>
[Collection(ProcessWide.Name)]
public class VersusSelectionTests
{
    /// <summary>
    /// The tint expected on whatever is not available or not chosen: hero icons that are not
    /// highlighted, a shut Pick button and the difficulties not selected.
    /// </summary>
    static readonly Color4 Grey = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// Opens the selection on a prepared profile and offers its controls by short names. It owns
    /// the host, so each test disposes it with a using declaration.
    /// </summary>
    sealed class Venus : IDisposable
    {
        public readonly HeadlessHost Host;
        /// <summary>
        /// Looked up anew on each use, so after a change of scene it finds the controller of the
        /// scene now open. A test that stores it in a local keeps the earlier one.
        /// </summary>
        public Choose_Char_Controller C => Host.World.Objects.FindByName("Venus Canvas")!.GetComponent<Choose_Char_Controller>()!;
        public World World => Host.World;

        /// <param name="keys">Roster places whose unlock key is set, and to what (only 1 owns a hero).</param>
        public Venus(params (int Hero, int Value)[] keys)
        {
            Host = new HeadlessHost(registerContent: GameContent.Register);
            GameContent.Prepare_Profile(Host.World);
            // The unlock keys have to be in the store before the scene opens, since the order of
            // the roster is already settled when the constructor returns.
            foreach (var (hero, value) in keys) Host.World.Store.SetInt(RosterKeys.All[hero], value);
            Host.Open(GameScenes.Venus);
            Host.RunFrames(2);
        }

        public void Tap(Button b) => Host.Tap(b);
        public void Key(string action) => Host.Stroke(action);

        /// <summary>
        /// Holds the direction for one frame and lets go for another, so that two calls in a row
        /// count as two separate presses.
        /// </summary>
        public void Arrow(Vector2 stick)
        {
            World.Input.KeyStick = stick;
            Host.RunFrames(1);
            World.Input.KeyStick = Vector2.Zero;
            Host.RunFrames(1);
        }

        /// <summary>Tab until the focus is on <paramref name="target"/>, then Confirm presses it.</summary>
        public void Press_With_Keys(Button target)
        {
            // KeyMode is part of the condition because Current may already be the target while the
            // pointer is in use; then at least one Tab is still sent. The limit of 80 exceeds the
            // 55 hero buttons, and an unreachable target ends in the failed assertion below, not
            // in an endless loop.
            for (var i = 0; i < 80 && !(World.Ui.Focus.KeyMode && World.Ui.Focus.Current == target); i++) Key(Controls.Focus_Next);
            Assert.Same(target, World.Ui.Focus.Current);
            Key(Controls.Confirm);
        }

        /// <summary>
        /// Takes the button's number counted from 1, so Tap_Hero(1) presses index 0. The number is
        /// a position in the grid, not a roster place.
        /// </summary>
        public void Tap_Hero(int button) => Tap(C.char_Button_Button[button - 1]);
        public Button Pick => C.pick_Play_Char_Button[0];
        public Button Play => C.pick_Play_Char_Button[1];
        public Button Reset => C.reset_Button!.GetComponent<Button>()!;
        public string Preview(GameObject? preview) => preview!.GetComponent<PB_Load_Character>()!.name_Character;

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// Heroes 0 to 3 are owned from the start. With keys for 40 and 10 the owned ones become 0, 1,
    /// 2, 3, 10, 40, six in all, sorted by roster and not by the order of the keys; the locked ones
    /// then begin at 4. In the last case hero 2 loses its place among the owned and hero 7 gains
    /// one, so the count stays at 4.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0], 4, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(new[] { 40, 10 }, new[] { 1, 1 }, 6, new[] { 0, 1, 2, 3, 10, 40, 4, 5, 6 })]
    [InlineData(new[] { 2, 7 }, new[] { 2, 1 }, 4, new[] { 0, 1, 3, 7, 2, 4, 5, 6, 8 })] // any value but 1 is locked
    public void Owned_heroes_come_first_in_roster_order_then_the_locked_ones_with_the_locked_frame(int[] heroes, int[] values, int ownedCount, int[] expectedStart)
    {
        using var v = new Venus(heroes.Zip(values).ToArray());
        var c = v.C;
        Assert.Equal(expectedStart, c.choose_Char_Score_On_Button.Take(expectedStart.Length));
        // Sorted, the buttons must give 0 to 54 exactly, which proves that each hero has one
        // button and none is missing or doubled.
        Assert.Equal(Enumerable.Range(0, 55), c.choose_Char_Score_On_Button.Order());
        for (var b = 0; b < 55; b++)
            Assert.Same(c.char_unlock_Lock_Sprite[b < ownedCount ? 0 : 1], c.char_Vien_Image[b].Picture);
        // Button 1 is previewed for the player: bright, not pressable, captioned, on the left stand.
        Assert.Equal(0, c.this_Choose_Button);
        Assert.False(c.char_Button_Button[0].Interactable);
        Assert.True(c.char_Button_Button[54].Interactable, "locked heroes can be looked at");
        Assert.Equal(("PLAYER", new Color4(0f, 1f, 0f, 1f)), (c.char_Player_Boss_Choose_Text[0].Value, c.char_Player_Boss_Choose_Text[0].Color));
        Assert.Equal(Grey, c.char_Icon_Button_Image[1].Color);
        Assert.Equal(new Vector3(-5.5f, 1.37f, 0f), c.player_Instan_Object!.Transform.Position);
        Assert.Null(c.boss_Instan_Object);
        Assert.False(c.reset_Button!.ActiveSelf);
        Assert.False(v.Play.Interactable);
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(4, 4)] // the same hero on both sides
    [InlineData(1, 55)] // the computer's hero may be one the player does not own
    public void Both_picks_fix_the_fighters_and_shut_the_roster_until_reset(int playerButton, int bossButton)
    {
        using var v = new Venus();
        var c = v.C;
        v.Tap_Hero(playerButton);
        // The expected hero comes from the button's own entry, so the check holds however the
        // roster is sorted.
        var player = c.choose_Char_Score_On_Button[playerButton - 1];
        Assert.Equal(HeroRoster.All[player].Name, v.Preview(c.player_Instan_Object));
        Assert.Equal(HeroRoster.All[player].Name, c.player_Status_Text[0].Value);
        v.Tap(v.Pick);
        Assert.Equal(player, Static_SinTon.player_Choose);
        Assert.Equal(2, c.is_Player_Boss_Sellect);
        Assert.True(c.reset_Button!.ActiveSelf);
        // The computer's step starts on button 1, mirrored on the right stand.
        Assert.Equal(new Vector3(-1f, 1f, 1f), c.boss_Instan_Object!.Transform.LocalScale);
        Assert.Equal(new Vector3(5.5f, 1.37f, 0f), c.boss_Instan_Object.Transform.Position);

        v.Tap_Hero(bossButton);
        var boss = c.choose_Char_Score_On_Button[bossButton - 1];
        var caption = c.char_Player_Boss_Choose_Text[bossButton - 1];
        // No unlock keys are set here, so only the first four buttons hold owned heroes.
        var locked = bossButton > 4;
        Assert.Equal(locked ? "UNLOCK" : "COMP", caption.Value);
        if (locked) return; // picking it leads to the menu: the next test
        Assert.Equal(new Color4(1f, 0.92156863f, 0.015686275f, 1f), caption.Color);
        // Stored when the opponent is shown; the difficulty test below sets this same field by
        // hand before it checks the rewards.
        Assert.Equal(HeroRoster.All[boss].Stats.StrengthReward, c.boss_Streng_Bonud_Rewar);
        Assert.Equal(HeroRoster.All[boss].Name, c.boss_Status_Text[0].Value);
        Assert.Equal(HeroRoster.All[boss].Stats.Health.ToString("n0") + "    ", c.boss_Status_Text[3].Value);
        Assert.Equal(HeroRoster.All[boss].Stats.Crit + "%   ", c.boss_Status_Text[5].Value);
        v.Tap(v.Pick);
        Assert.Equal(boss, Static_SinTon.boss_Choose);
        Assert.All(c.char_Button_Button, b => Assert.False(b.Interactable));
        Assert.False(v.Pick.Interactable);
        Assert.Equal(Grey, c.pick_Play_Char_Button_Image[0].Color);
        Assert.True(v.Play.Interactable);
        Assert.Equal(new Color4(1f, 1f, 1f, 1f), c.pick_Play_Char_Button_Image[1].Color);
        v.Tap_Hero(1);
        // Button 1 holds another hero than the computer's in the cases that get this far, so a
        // button that still answered would change the highlight.
        Assert.Equal(boss, c.Highlighted_Hero); // a shut hero button does not answer

        v.Tap(v.Reset);
        Assert.Equal(1, c.is_Player_Boss_Sellect);
        // Either state is accepted: the field may be cleared, or may still refer to an object that
        // has been destroyed.
        Assert.True(c.boss_Instan_Object == null || c.boss_Instan_Object.IsDestroyed);
        Assert.Equal(new[] { "???????", "???????", "?????    ", "?????    ", "?????    ", "?????    " }, c.boss_Status_Text.Select(t => t.Value));
        Assert.False(c.reset_Button.ActiveSelf);
        Assert.True(v.Pick.Interactable);
        Assert.False(v.Play.Interactable);
        Assert.Equal(HeroRoster.All[c.choose_Char_Score_On_Button[0]].Name, v.Preview(c.player_Instan_Object));
        var records = 0;
        // Counts the live previews in the whole world instead of trusting the controller's fields,
        // which would not reveal a preview left behind. Destroyed objects are skipped because the
        // list may still hold them.
        for (var i = 0; i < v.World.Objects.Count; i++)
            if (!v.World.Objects[i].IsDestroyed && v.World.Objects[i].GetComponent<PB_Load_Character>() != null) records++;
        Assert.Equal(1, records); // only the player's preview is left
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Picking_a_locked_hero_at_either_step_leaves_for_the_menu_to_unlock_it(bool computerStep)
    {
        using var v = new Venus();
        var c = v.C;
        // Picks button 1 for the player, so that the locked hero is met in the computer's step.
        if (computerStep) v.Tap(v.Pick);
        v.Tap_Hero(20);
        var roster = c.choose_Char_Score_On_Button[19];
        Assert.Equal(("UNLOCK", new Color4(1f, 0f, 0f, 1f)), (c.char_Player_Boss_Choose_Text[19].Value, c.char_Player_Boss_Choose_Text[19].Color));
        Assert.Equal(("Unlock", new Color4(1f, 0.92156863f, 0.015686275f, 1f)), (c.pick_Play_Char_Button_text[0].Value, c.pick_Play_Char_Button_text[0].Color));
        // A hero is priced in gold or in gems; the text shows gold when that part is above zero
        // and gems otherwise.
        var (gold, gem) = HeroRoster.Price(roster);
        Assert.Equal($"Locked: {(gold > 0 ? gold.ToString("n0") + " gold" : gem.ToString("n0") + " gems")} (Unlock to buy)", c.step_Text!.Value);
        // Read before Pick, to show that a locked hero is not taken over as the player's choice.
        var chosen = Static_SinTon.player_Choose;
        v.Tap(v.Pick);
        Assert.Equal(roster, Static_SinTon.char_Pick_To_Unlock);
        // In the computer's step the player has already picked button 1, which holds hero 0. In
        // the player's step the value read before must still stand.
        Assert.Equal(computerStep ? 0 : chosen, Static_SinTon.player_Choose);
        Assert.Equal(0, Static_SinTon.boss_Choose);
        // The menu, or while the game has none the title standing in for it.
        var expected = v.World.Scenes.Has(GameScenes.Menu) ? GameScenes.Menu : GameScenes.Title;
        Assert.Equal(expected, v.World.Scenes.ActiveScene);
        if (expected != GameScenes.Menu) return;
        v.Host.RunFrames(2);
        // The menu opens its hero panel on that hero, its price and UNLOCK in view, the keys' ring on it.
        var hub = v.World.FindWithTag(MenuScene.Controller_Tag)!.GetComponent<Upgrades_Shop>()!;
        Assert.True(hub.Heroes_Canvas!.ActiveSelf);
        Assert.Equal(roster, hub.choose_Char_Score_On_Button[hub.this_Choose_Button]);
        Assert.True(hub.buy_Image_Object!.ActiveSelf);
        Assert.Same(hub.char_Button_Button[hub.this_Choose_Button], v.World.Ui.Focus.Current);
        // The menu takes the request once and sets it back to 0.
        Assert.Equal(0, Static_SinTon.char_Pick_To_Unlock);
    }

    /// <summary>
    /// Leaves the screen with both sides picked and the difficulty panel still closed: the player
    /// has button 1, which is highlighted from the start, and the computer has the given button.
    /// That button must be 1 to 4, because picking a locked hero would leave for the menu. The
    /// caller disposes the result.
    /// </summary>
    static Venus Both_Picked(int bossButton = 2)
    {
        var v = new Venus();
        v.Tap(v.Pick);
        v.Tap_Hero(bossButton);
        v.Tap(v.Pick);
        return v;
    }

    [Theory]
    [InlineData(1, 0f, 750, 60)]
    [InlineData(2, 50f, 1050, 90)]
    [InlineData(3, 100f, 1500, 120)]
    public void A_difficulty_writes_its_row_and_shows_the_bonuses_and_reward(int level, float bonus, int gold, int gem)
    {
        using var v = Both_Picked();
        var c = v.C;
        // Set before Play, so that the rewards worked out from then on rest on a fixed strength
        // and not on the chosen hero's own figures.
        c.boss_Streng_Bonud_Rewar = 0.5f; // an opponent half as strong as a starting hero pays this much
        v.Tap(v.Play);
        Assert.True(c.sellect_difficulty_Object!.ActiveSelf);
        v.Tap(c.difficulty_Button[level - 1]); // difficulty 1 is already chosen, and its button shut
        Assert.Equal((level, bonus, bonus, gold, gem), (Static_SinTon.game_Difficulty_Level, Static_SinTon.atk_Difficulty,
            Static_SinTon.hp_Difficulty, Static_SinTon.earn_Level_Gold, Static_SinTon.earn_Level_Gem));
        Assert.Equal(new[] { bonus + "%", bonus + "%" }, c.Bound_Atk_Hp_text.Select(t => t.Value));
        Assert.Equal(new[] { gold.ToString("n0"), gem.ToString("n0") }, c.earn_Gold_Gem_Win_Game_text.Select(t => t.Value));
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(i != level - 1, c.difficulty_Button[i].Interactable);
            Assert.Equal(i == level - 1 ? new Color4(1f, 1f, 1f, 1f) : Grey, c.difficulty_Button_Image[i].Color);
            Assert.Equal(i == level - 1, c.difficulty_Chosen_Mark[i].ActiveSelf);
        }

        // A level outside the table changes nothing, and the texts still show the current values.
        c.Bound_Atk_Hp_text[0].Value = "";
        c.Set_Difficulty_Level(4);
        Assert.Equal((level, gold), (Static_SinTon.game_Difficulty_Level, Static_SinTon.earn_Level_Gold));
        Assert.Equal(bonus + "%", c.Bound_Atk_Hp_text[0].Value);
        // No row matches level 4, so none of the three counts as chosen and all their buttons are
        // open.
        Assert.All(c.difficulty_Button, b => Assert.True(b.Interactable));

        // Closed and opened again, the panel starts from difficulty 1.
        v.Tap(v.World.Objects.FindByName("Difficulty Back")!.GetComponent<Button>()!);
        Assert.False(c.sellect_difficulty_Object.ActiveSelf);
        v.Tap(v.Play);
        Assert.Equal((1, 0f, 750), (Static_SinTon.game_Difficulty_Level, Static_SinTon.atk_Difficulty, Static_SinTon.earn_Level_Gold));
        // All three buttons were open after the call with 4, so a shut first button shows that
        // reopening really chose difficulty 1 again.
        Assert.False(c.difficulty_Button[0].Interactable);
    }

    [Fact]
    public void While_the_difficulty_panel_is_open_the_buttons_under_it_do_not_answer()
    {
        using var v = Both_Picked();
        var c = v.C;
        v.Tap(v.Play);
        v.Tap(v.Reset);
        // Had Reset answered, the step would be back at 1.
        Assert.Equal(2, c.is_Player_Boss_Sellect);
        Assert.True(c.sellect_difficulty_Object!.ActiveSelf);
        // Escape closes the panel only; a second one leaves the scene.
        v.World.Input.SetAction(Controls.Back, true);
        v.Host.RunFrames(1);
        // The key has to be released for a frame, so that setting it again below counts as a
        // second press and not as the first one held.
        v.World.Input.SetAction(Controls.Back, false);
        v.Host.RunFrames(1);
        Assert.False(c.sellect_difficulty_Object.ActiveSelf);
        Assert.Equal(GameScenes.Venus, v.World.Scenes.ActiveScene);
        Assert.True(v.Reset.Interactable && v.Play.Interactable);
        v.World.Input.SetAction(Controls.Back, true);
        v.Host.RunFrames(1);
        Assert.Equal(v.World.Scenes.Has(GameScenes.Menu) ? GameScenes.Menu : GameScenes.Title, v.World.Scenes.ActiveScene);
    }

    /// <summary>
    /// The counters start from different values, so that each must grow by one from its own: 2
    /// becomes 3 beside 0 becoming 1, and 0 becomes 1 beside 7 becoming 8.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(0, 7)]
    public void Each_launch_counts_once_for_both_quests_and_opens_the_fight_as_set_up(int featBefore, int dailyBefore)
    {
        using var v = new Venus();
        var store = v.World.Store;
        store.SetInt("FeatQuest_3__Value", featBefore);
        store.SetInt("Daily_2_Versus_3_Times_Value", dailyBefore);
        var c = v.C;
        // Buttons 3 and 2 hold heroes 2 and 1 on a fresh profile, which are the names looked for
        // in the fight below.
        v.Tap_Hero(3);
        v.Tap(v.Pick);
        v.Tap_Hero(2);
        v.Tap(v.Pick);
        v.Tap(v.Play);
        v.Tap(c.difficulty_Button[2]);
        v.Tap(v.World.Objects.FindByName("Fight")!.GetComponent<Button>()!);

        Assert.Equal(featBefore + 1, store.GetInt("FeatQuest_3__Value"));
        Assert.Equal(dailyBefore + 1, store.GetInt("Daily_2_Versus_3_Times_Value"));
        Assert.False(store.IsDirty, "the counters are saved at once");
        Assert.Equal(1, Static_SinTon.game_Mode_Choose);
        Assert.Equal(GameScenes.Play, v.World.Scenes.ActiveScene);

        // The fight opens with the two picks at difficulty 3.
        var match = v.World.FindWithTag("GameController")!.GetComponent<GameController>()!;
        Assert.Equal(HeroRoster.All[2].Name, match.player_Con!.GetComponent<PB_Load_Character>()!.name_Character);
        Assert.Equal(HeroRoster.All[1].Name, match.boss_Con!.GetComponent<PB_Load_Character>()!.name_Character);
        // Difficulty 3 adds 100 percent, so a hero with 1,000 health would begin the fight with
        // 2,000.
        Assert.Equal(HeroRoster.All[1].Stats.Health * 2, match.boss_Con.current_Heath_Boss);
        Assert.Equal(3, Static_SinTon.game_Difficulty_Level);
    }

    [Fact]
    public void The_whole_set_up_works_with_the_keyboard_alone()
    {
        using var v = new Venus();
        var c = v.C;
        v.Press_With_Keys(c.char_Button_Button[2]);
        Assert.Equal(2, c.this_Choose_Button);
        Assert.Same(c.char_Button_Button[2], v.World.Ui.Focus.Shown); // the chosen hero keeps the keys
        // The arrows walk the grid: right to the next hero, down to the one a row below.
        v.Arrow(new Vector2(1f, 0f));
        Assert.Same(c.char_Button_Button[3], v.World.Ui.Focus.Current);
        v.Arrow(new Vector2(0f, -1f));
        // Moving down one row adds a full row's length to the index, and the column stays the
        // same.
        Assert.Same(c.char_Button_Button[3 + VenusScene.Columns], v.World.Ui.Focus.Current);
        v.Press_With_Keys(v.Pick);
        // The arrows moved only the focus. The hero picked is still the one confirmed before, at
        // index 2, and not the one the focus stopped on.
        Assert.Equal(c.choose_Char_Score_On_Button[2], Static_SinTon.player_Choose);
        v.Press_With_Keys(c.char_Button_Button[1]);
        v.Press_With_Keys(v.Pick);
        v.Press_With_Keys(v.Play);
        Assert.True(c.sellect_difficulty_Object!.ActiveSelf);
        v.Press_With_Keys(c.difficulty_Button[1]);
        Assert.Equal(2, Static_SinTon.game_Difficulty_Level);
        Assert.Same(c.difficulty_Button[1], v.World.Ui.Focus.Shown);
        v.Press_With_Keys(v.World.Objects.FindByName("Fight")!.GetComponent<Button>()!);
        Assert.Equal(GameScenes.Play, v.World.Scenes.ActiveScene);
        // The controller held in c belongs to the selection just left; its button table is still
        // readable and tells which hero button 2 stood for.
        Assert.Equal((c.choose_Char_Score_On_Button[1], 1), (Static_SinTon.boss_Choose, Static_SinTon.game_Mode_Choose));
    }

    [Fact]
    public void With_the_keys_Enter_picks_both_heroes_then_opens_the_difficulty_and_starts_the_fight()
    {
        using var v = new Venus();
        var c = v.C;
        v.Key(Controls.Focus_Next);
        Assert.Same(v.Pick, v.World.Ui.Focus.Shown); // the keys start on Pick, not on Back in the corner
        v.Key(Controls.Confirm);
        Assert.Equal(2, c.is_Player_Boss_Sellect);
        // The computer's step starts on button 1 as well, so a second Confirm picks the same hero
        // for both sides.
        v.Key(Controls.Confirm);
        Assert.False(v.Pick.Interactable);
        // Pick is done with: the keys go on to Play, not to Reset beside it, which would undo both picks.
        Assert.Same(v.Play, v.World.Ui.Focus.Shown);
        v.Key(Controls.Confirm);
        Assert.True(c.sellect_difficulty_Object!.ActiveSelf);
        // Confirm alone starts the fight from the open panel, with difficulty 1 as it stands on
        // opening.
        v.Key(Controls.Confirm);
        Assert.Equal(GameScenes.Play, v.World.Scenes.ActiveScene);
        Assert.Equal((1, 1), (Static_SinTon.game_Mode_Choose, Static_SinTon.game_Difficulty_Level));
    }

    [Fact]
    public void After_choosing_with_the_mouse_Enter_starts_the_fight()
    {
        using var v = Both_Picked();
        v.Tap(v.Play);
        v.Tap(v.C.difficulty_Button[2]);
        // The mouse was used last, so no key focus is shown; Confirm still has to reach the fight
        // from here.
        Assert.False(v.World.Ui.Focus.KeyMode);
        v.Key(Controls.Confirm);
        Assert.Equal(GameScenes.Play, v.World.Scenes.ActiveScene);
        Assert.Equal(3, Static_SinTon.game_Difficulty_Level);
    }

    [Fact]
    public void The_chosen_difficulty_is_marked_in_a_colour_apart_from_the_keys_ring()
    {
        using var v = Both_Picked();
        v.Tap(v.Play);
        var fight = v.World.Objects.FindByName("Fight")!.GetComponent<Button>()!;
        // The ring is drawn only once the keys are in use, so a key press must come before its
        // colour can be read.
        v.Key(Controls.Focus_Next);
        Assert.Same(fight, v.World.Ui.Focus.Shown);
        var ring = v.World.DrawList.RingAround(fight).Color;
        // The panel opens on difficulty 1, so its mark, at index 0, is the visible one.
        var mark = v.C.difficulty_Chosen_Mark[0];
        Assert.True(mark.ActiveSelf);
        // The mark is the kit's frame, drawn near white and tinted by its image's colour.
        var colour = mark.GetComponent<Image>()!.Color;
        Assert.True(DrawListQueries.Apart(colour, ring) > 0.3f, $"the chosen mark {colour} looks like the keys' ring {ring}");
    }

    [Fact]
    public void After_a_won_versus_fight_next_comes_back_to_a_fresh_selection()
    {
        using var v = Both_Picked();
        v.Tap(v.Play);
        v.Tap(v.World.Objects.FindByName("Fight")!.GetComponent<Button>()!);
        var match = v.World.FindWithTag("GameController")!.GetComponent<GameController>()!;
        // The match has to reach this stage before the win is declared. CheckWin is then called
        // directly, so no fight is played out.
        Assert.True(v.Host.RunUntil(() => match.stage_Begin_Play_Game == 20, 400));
        match.CheckWin();
        v.Host.RunFrames(60);
        var next = v.World.Objects.FindByName("Next")!.GetComponent<Button>()!;
        Assert.True(next.IsActiveAndEnabled);
        v.Tap(next);
        Assert.Equal(GameScenes.Venus, v.World.Scenes.ActiveScene);
        v.Host.RunFrames(1);
        // The property finds the controller of the newly opened selection; one stored before the
        // fight would say nothing about it.
        Assert.Equal(1, v.C.is_Player_Boss_Sellect);
        // The time scale belongs to the world and not to a scene, so a value left over from the
        // end of the fight would carry on into the selection.
        Assert.Equal(1f, v.World.Time.TimeScale);
        Assert.True(v.Pick.Interactable);
    }

    [Fact]
    public void The_waiting_screen_makes_no_garbage_while_the_previews_breathe()
    {
        using var v = Both_Picked();
        // Lets the work of the first frames allocate what it needs before counting starts.
        v.Host.RunFrames(30);
        // The counter covers this thread alone, so tests running on other threads do not add to
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        v.Host.RunFrames(120);
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_screen_shows_the_roster_grid_both_stands_and_the_stat_panels()
    {
        using var v = Both_Picked(bossButton: 3);
        var list = v.World.DrawList;
        var grid = new ScreenRect(440f, 110f, 840f, 600f);
        // The size singles out the hero portraits from the other pictures inside the grid, one for
        // each of the 55 buttons.
        Assert.Equal(55, list.CountIn(DrawKind.Picture, grid, p => p.Size == new Vector2(40f, 40f)));
        Assert.Contains("VERSUS", list.TextsIn(ScreenRect.Around(new Vector2(640f, 40f), new Vector2(400f, 60f))));
        Assert.Equal("1,000", Assert.Single(list.TextsIn(ScreenRect.Around(new Vector2(1070f, 40f), new Vector2(110f, 40f)))));

        var left = new ScreenRect(60f, 400f, 430f, 610f);
        var right = new ScreenRect(850f, 400f, 1220f, 610f);
        // Takes the first text in each panel, so the name has to come before the figures in the
        // list.
        Assert.Equal(HeroRoster.All[0].Name, list.TextsIn(left)[0]);
        Assert.Equal(HeroRoster.All[2].Name, list.TextsIn(right)[0]);
        Assert.Contains(HeroRoster.All[2].Stats.CombatPower.ToString("n0"), list.TextsIn(right));
        Assert.Equal("Both fighters ready: press Play", Assert.Single(list.TextsIn(ScreenRect.Around(new Vector2(640f, 92f), new Vector2(400f, 30f)))));

        // Each preview stands over its own stand, wholly above the stat panels.
        var parts = list.OfKind(DrawKind.FigurePart).Select(p => list.OriginOnScreen(p)).ToList();
        // Has to be checked first, because the All assertion below passes on an empty list.
        Assert.NotEmpty(parts);
        Assert.All(parts, p => Assert.True(p.Y > 110f && p.Y < 390f, $"part at {p}"));
        Assert.Contains(parts, p => p.X < 430f);
        Assert.Contains(parts, p => p.X > 850f);
        // The band from 430 to 850 belongs to the roster grid, so no part of either preview may
        // start there.
        Assert.DoesNotContain(parts, p => p.X > 430f && p.X < 850f);
    }
}
