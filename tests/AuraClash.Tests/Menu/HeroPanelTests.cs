/*
 * Checks the hero panel in the hub's fields, the draw list and the save: slot order, prices,
 * payment, the stat texts and the way into a training fight. A test seeds the store, opens the
 * panel and chooses a slot, which sets the price fields, and then presses buttons or calls the
 * hub's methods directly to get past a button's state. A bought hero gets 1 under its roster key,
 * the balance drops in hub and store alike, and unlocked heroes stand before locked ones. The
 * second class walks the same panel by keys alone.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Menu;

/// <summary>The hero panel: the roster's order, the prices, unlocking, the preview with its stats and the training fight.</summary>
public class HeroPanelTests
{
    /// <summary>
    /// The pairs are save keys with their values, in place when the panel opens. Where no
    /// TOTAL_GOLD is given, the tests count on a balance of 1,000. The caller owns the host and
    /// disposes it.
    /// </summary>
    static HeadlessHost Heroes(params (string, int)[] keys) => MenuFixture.Open_Heroes(keys);

    [Fact]
    public void A_fresh_roster_lists_the_four_starting_heroes_first_and_the_rest_locked_in_roster_order()
    {
        using var host = Heroes();
        var hub = host.Hub();
        // The array maps a slot to a roster index. On a fresh roster both run alike from 0, which
        // lets a test reach hero n by clicking slot n + 1.
        Assert.Equal(Enumerable.Range(0, HeroRoster.All.Count), hub.choose_Char_Score_On_Button);
        Assert.Equal(0, host.World.Store.GetInt("FeatQuest_6__Value"));
        for (var k = 0; k < hub.char_Vien_Image.Length; k++)
            Assert.Same(hub.char_unlock_Lock_Sprite[k < 4 ? 0 : 1], hub.char_Vien_Image[k]!.Picture);
        // Slot 1 is chosen: the starting hero, its training group shown.
        Assert.Equal(0, hub.this_Choose_Button);
        Assert.Equal("PLAYER", hub.char_Player_Choose_Text[0]!.Value);
        Assert.False(hub.char_Button_Button[0]!.Interactable);
        Assert.True(hub.trainning_Image_Object!.ActiveSelf);
        Assert.False(hub.buy_Image_Object!.ActiveSelf);
        Assert.Equal(HeroRoster.All[0].Name, hub.player_Status_Text[0]!.Value);

        // On screen: 4 gold frames and 51 locked ones in the grid, each with its hero's portrait.
        var pictures = host.World.DrawList.OfKind(DrawKind.Picture);
        var grid = new ScreenRect(0f, 120f, 670f, 690f);
        Assert.Equal(4, pictures.Count(c => c.Art == hub.char_unlock_Lock_Sprite[0] && grid.Contains(c.Centre)));
        Assert.Equal(HeroRoster.All.Count - 4, pictures.Count(c => c.Art == hub.char_unlock_Lock_Sprite[1] && grid.Contains(c.Centre)));
        Assert.Equal(HeroRoster.All.Count, pictures.Count(c => hub.icon_Char_Sprite.Contains(c.Art) && grid.Contains(c.Centre)));
        // First relies on the frames being drawn in slot order: the first locked one then belongs
        // to slot 4, right after the four starting heroes.
        var locked = pictures.First(c => c.Art == hub.char_unlock_Lock_Sprite[1]);
        Assert.Equal(MenuScene.Slot_Centre(4), locked.Centre);
    }

    [Fact]
    public void Hero_4_shows_30000_gold_in_red_and_an_unlock_that_cannot_be_pressed()
    {
        // With no balance given the player has 1,000 gold, so 30,000 - 1,000 leaves the 29,000
        // that the hint names.
        using var host = Heroes();
        var hub = host.Hub();
        host.Click("Hero Slot 5");
        Assert.Equal("UNLOCK", hub.char_Player_Choose_Text[4]!.Value);
        Assert.Equal(new Color4(1f, 0f, 0f, 1f), hub.char_Player_Choose_Text[4]!.Color);
        Assert.Equal("30,000", hub.need_Value_To_Unlock_Heroes_Text!.Value);
        Assert.Equal(new Color4(1f, 0f, 0f, 1f), hub.need_Value_To_Unlock_Heroes_Text.Color);
        Assert.Same(hub.icon_Value_Gold_Gem_Dola[0], hub.icon_Need_Value_Unlock!.Picture);
        Assert.False(hub.unlock_Heroes_Button!.Interactable);
        Assert.Equal(new Color4(0f, 0f, 0f, 1f), hub.unlock_Heroes_Button_Text!.Color);
        // Under the dead button: what is missing and where to earn it.
        Assert.StartsWith("29,000 gold to go: ", hub.unlock_Hint_Text!.Value);
        Assert.Single(host.World.DrawList.FindText(hub.unlock_Hint_Text.Value));
        Assert.True(hub.buy_Image_Object!.ActiveSelf);
        Assert.False(hub.trainning_Image_Object!.ActiveSelf);
        // Every other slot is greyed and pressable; the chosen one is bright.
        Assert.Equal(new Color4(1f, 1f, 1f, 1f), hub.char_Vien_Image[4]!.Color);
        Assert.Equal(Upgrades_Shop.Grey, hub.char_Vien_Image[0]!.Color);
        Assert.True(hub.char_Button_Button[0]!.Interactable);

        var shown = host.World.DrawList.TextsIn(ScreenRect.Whole);
        Assert.Contains("30,000", shown);
        Assert.Contains("UNLOCK", shown);
        Assert.Contains(HeroRoster.All[4].Name, shown);
        // A field holding red is not enough; the one text drawn with the price has to carry the
        // colour too.
        var price = Assert.Single(host.World.DrawList.FindText("30,000"));
        Assert.Equal(new Color4(1f, 0f, 0f, 1f), price.Color);

        // The button cannot be pressed, so nothing is bought.
        host.Click("Unlock Hero");
        Assert.Equal(1000, host.World.Store.GetInt("TOTAL_GOLD"));
    }

    /// <summary>
    /// The boundary case: a balance equal to the price is enough, and 30,000 - 30,000 leaves 0.
    /// </summary>
    [Fact]
    public void Exactly_the_price_unlocks_the_hero_leaves_nothing_and_returns_to_slot_1()
    {
        using var host = Heroes(("TOTAL_GOLD", 30000));
        var hub = host.Hub();
        host.Click("Hero Slot 5");
        Assert.True(hub.unlock_Heroes_Button!.Interactable);
        Assert.Equal(Color4.White, hub.need_Value_To_Unlock_Heroes_Text!.Color);
        host.Click("Unlock Hero");
        host.Click("Confirm Unlock");
        Assert.Equal(0, hub.total_Gold_Value);
        Assert.Equal(0, host.World.Store.GetInt("TOTAL_GOLD"));
        Assert.Equal(1, host.World.Store.GetInt(RosterKeys.All[4]));
        Assert.Equal(1, host.World.Store.GetInt("FeatQuest_6__Value"));
        Assert.Equal(0, hub.this_Choose_Button);
        Assert.Equal(0, hub.choose_Char_Score_On_Button[0]);
        // Hero 4 keeps its slot because it comes right after heroes 0 to 3 in roster order, so its
        // frame changes to the unlocked one while its neighbour in slot 5 stays locked.
        Assert.Equal(4, hub.choose_Char_Score_On_Button[4]);
        Assert.Same(hub.char_unlock_Lock_Sprite[0], hub.char_Vien_Image[4]!.Picture);
        Assert.Same(hub.char_unlock_Lock_Sprite[1], hub.char_Vien_Image[5]!.Picture);
        Assert.Equal("0", hub.total_Gold_Text!.Value);
    }

    /// <summary>
    /// Saved value 1 means unlocked. Hero 9 has 2 and therefore stays in the locked group, between
    /// 8 and 10. Heroes 7 and 20 move up behind the four starting ones by roster index, not in the
    /// order of the keys, and the quest value counts those two.
    /// </summary>
    [Fact]
    public void An_unlocked_hero_out_of_order_joins_the_unlocked_group_in_roster_order()
    {
        using var host = Heroes((RosterKeys.All[20], 1), (RosterKeys.All[7], 1), (RosterKeys.All[9], 2));
        var hub = host.Hub();
        Assert.Equal(new[] { 0, 1, 2, 3, 7, 20, 4, 5, 6, 8, 9, 10 }, hub.choose_Char_Score_On_Button.Take(12));
        Assert.Equal(2, host.World.Store.GetInt("FeatQuest_6__Value"));
    }

    /// <summary>Roster index, balance of its currency → price text, currency (1 gold, 2 gems), affordable.</summary>
    public static readonly TheoryData<int, int, string, int, bool> Prices = new()
    {
        { 5, 34999, "35,000", 1, false },
        { 6, 2000, "2,000", 2, true },
        { 12, 3200, "3,200", 2, true },
        { 13, 3199, "3,200", 2, false },
        { 14, 60000, "60,000", 1, true },
        { 16, 60000, "60,000", 1, true },
        { 53, 400000, "350,000", 1, true },
        { 54, 20000, "20,000", 2, true },
    };

    /// <summary>
    /// Some rows sit on the boundary: 34,999 of 35,000 is refused and 2,000 of 2,000 is enough. The
    /// balance goes to the hero's own currency and the other is set to 0, so the button's state
    /// rests on that currency alone.
    /// </summary>
    [Theory, MemberData(nameof(Prices))]
    public void Each_locked_hero_shows_its_price_in_its_currency(int hero, int balance, string price, int currency, bool affordable)
    {
        using var host = Heroes(("TOTAL_GOLD", currency == 1 ? balance : 0), ("TOTAL_GEM", currency == 2 ? balance : 0));
        var hub = host.Hub();
        host.Click("Hero Slot " + (hero + 1));
        Assert.Equal(price, hub.need_Value_To_Unlock_Heroes_Text!.Value);
        Assert.Equal(currency, hub.is_Gold_Gem_Dollar_Need);
        Assert.Same(hub.icon_Value_Gold_Gem_Dola[currency - 1], hub.icon_Need_Value_Unlock!.Picture);
        Assert.Equal(affordable, hub.unlock_Heroes_Button!.Interactable);
        // A hero is priced in one currency and the other part is 0, so the sum is the price. Hero
        // 5 gives 35,000 + 0 - 34,999 = 1, shown as "1 gold to go". With enough money the
        // difference goes unused, for the hint is empty.
        var missing = (HeroRoster.Price(hero).Gold + HeroRoster.Price(hero).Gem - balance).ToString("n0");
        Assert.Equal(affordable ? "" : missing + (currency == 1 ? " gold" : " gems") + " to go: win fights, claim quests, spin or watch a Shop video",
            hub.unlock_Hint_Text!.Value);
        Assert.Equal(currency == 1 ? HeroRoster.Price(hero).Gold : 0, hub.need_Gold_To_Unlock_Heroes);
        Assert.Equal(currency == 2 ? HeroRoster.Price(hero).Gem : 0, hub.need_Gem_To_Unlock_Heroes);
    }

    [Fact]
    public void A_gem_hero_is_paid_in_gems_and_the_gold_is_left_alone()
    {
        // Both balances are set so that a payment from the wrong one would show: 2,500 - 2,000 =
        // 500 gems, and 5,000 gold before and after.
        using var host = Heroes(("TOTAL_GOLD", 5000), ("TOTAL_GEM", 2500));
        var hub = host.Hub();
        host.Click("Hero Slot 7");
        host.Click("Unlock Hero");
        host.Click("Confirm Unlock");
        Assert.Equal((5000, 500), (host.World.Store.GetInt("TOTAL_GOLD"), host.World.Store.GetInt("TOTAL_GEM")));
        Assert.Equal("500", hub.total_Gem_Text!.Value);
        Assert.Equal(1, host.World.Store.GetInt(RosterKeys.All[6]));
    }

    [Fact]
    public void A_starting_hero_has_no_price_and_the_unlock_only_clicks()
    {
        using var host = Heroes();
        var hub = host.Hub();
        // A locked hero is visited first to fill the hint and the price fields; otherwise finding
        // them cleared for slot 1 would prove nothing.
        host.Click("Hero Slot 5");
        Assert.NotEqual("", hub.unlock_Hint_Text!.Value);
        host.Click("Hero Slot 1");
        hub.Check_Value_to_Unlock_heroes();
        Assert.Equal((0, 0, 0), (hub.need_Gold_To_Unlock_Heroes, hub.need_Gem_To_Unlock_Heroes, hub.is_Gold_Gem_Dollar_Need));
        Assert.Equal("", hub.unlock_Hint_Text.Value);
        hub.Buy_Heroes();
        Assert.Equal(1000, host.World.Store.GetInt("TOTAL_GOLD"));
    }

    [Fact]
    public void The_stat_panel_shows_the_record_of_the_chosen_hero()
    {
        using var host = Heroes();
        var hub = host.Hub();
        host.Click("Hero Slot 11");
        var stats = HeroRoster.All[10].Stats;
        // The trailing spaces are part of the texts and the comparison is exact: eight after
        // attack, health and energy, seven after the percent sign.
        var gap = new string(' ', 8);
        Assert.Equal(new[]
        {
            HeroRoster.All[10].Name, stats.CombatPower.ToString("n0"), stats.Attack.ToString("n0") + gap,
            stats.Health.ToString("n0") + gap, stats.Energy + gap, stats.Crit + "%" + new string(' ', 7),
        }, hub.player_Status_Text.Select(t => t!.Value));
        // One preview at a time, standing under the panel's backdrop.
        var preview = hub.player_Instan_Object!;
        Assert.Same(hub.player_BackGround!.Transform, preview.Transform.Parent);
        Assert.Equal(new System.Numerics.Vector3(0f, 0.65f, 0f), preview.Transform.Position);
        // The reference taken before the click shows that the old preview is really destroyed once
        // a frame has passed, not just replaced in the hub's field.
        host.Click("Hero Slot 12");
        host.RunFrames(1);
        Assert.True(preview.IsDestroyed);
    }

    [Fact]
    public void Training_starts_a_practice_fight_with_the_chosen_hero_against_one_of_the_first_ten_enemies()
    {
        using var host = Heroes();
        host.Click("Hero Slot 3");
        var opponents = new HashSet<int>();
        // No frame runs inside the loop, so the menu still stands and its hub can be called again.
        // Each call overwrites the static field, so it is read at once. With even odds, sixty
        // draws from ten enemies make five or fewer different ones next to impossible.
        for (var run = 0; run < 60; run++)
        {
            host.Hub().Training_Heroes();
            opponents.Add(Static_SinTon.boss_Choose);
        }
        Assert.All(opponents, o => Assert.InRange(o, 0, 9));
        Assert.True(opponents.Count > 5, "the opponent is drawn at random");
        host.RunFrames(2);
        Assert.Equal(GameScenes.Play, host.World.Scenes.ActiveScene);
        Assert.Equal((0, 2), (Static_SinTon.game_Mode_Choose, Static_SinTon.player_Choose));
    }

    [Fact]
    public void The_keys_open_the_panel_on_the_chosen_hero_and_the_hero_chosen_by_Enter_keeps_the_ring()
    {
        using var host = MenuFixture.Open();
        var focus = host.World.Ui.Focus;
        host.Stroke(Controls.Focus_Next);
        Assert.Same(host.Button("Play"), focus.Shown);
        host.World.Input.KeyStick = new System.Numerics.Vector2(0f, -1f);
        host.RunFrames(1);
        host.World.Input.KeyStick = System.Numerics.Vector2.Zero;
        host.RunFrames(1);
        Assert.Same(host.Button("Heroes"), focus.Shown);
        host.Stroke(Controls.Confirm);
        var hub = host.Hub();
        Assert.True(hub.Heroes_Canvas!.ActiveSelf);
        Assert.Same(hub.char_Button_Button[0], focus.Shown);

        host.World.Input.KeyStick = new System.Numerics.Vector2(1f, 0f);
        host.RunFrames(1);
        host.World.Input.KeyStick = System.Numerics.Vector2.Zero;
        host.RunFrames(1);
        Assert.Same(hub.char_Button_Button[1], focus.Shown);
        // The ring chose the hero on its way; Enter takes it to what the hero offers, without starting it.
        Assert.Equal(1, hub.this_Choose_Button);
        // Confirm on a slot moves the ring on and does no more: the chosen hero and the scene must
        // be unchanged.
        host.Stroke(Controls.Confirm);
        Assert.Equal(1, hub.this_Choose_Button);
        Assert.Equal("Training Fight", focus.Shown?.GameObject.Name);
        Assert.Equal(GameScenes.Menu, host.World.Scenes.ActiveScene);
    }

    [Fact]
    public void An_unlock_by_the_keys_leaves_the_ring_on_the_chosen_hero_so_a_second_Enter_starts_no_fight()
    {
        // Four Enters follow: the first opens the question, the second pays 40,000 - 30,000 =
        // 10,000, the third closes the moment, and the fourth lands on slot 0, where it must not
        // start a fight.
        using var host = Heroes(("TOTAL_GOLD", 40000));
        var hub = host.Hub();
        var focus = host.World.Ui.Focus;
        host.Click("Hero Slot 5");
        host.Stroke(Controls.Focus_Next);
        focus.Set(hub.unlock_Heroes_Button);
        host.Stroke(Controls.Confirm);
        // The question takes the ring to its UNLOCK; Enter buys, the next Enter closes the moment.
        host.Stroke(Controls.Confirm);
        Assert.Equal(1, host.World.Store.GetInt(RosterKeys.All[4]));
        host.Stroke(Controls.Confirm);
        Assert.Equal(10000, host.World.Store.GetInt("TOTAL_GOLD"));
        Assert.Same(hub.char_Button_Button[0], focus.Shown);
        host.Stroke(Controls.Confirm);
        host.RunFrames(2);
        Assert.Equal(GameScenes.Menu, host.World.Scenes.ActiveScene);
        Assert.Equal("10k", hub.total_Gold_Text!.Value);
    }

    [Fact]
    public void A_double_click_on_unlock_buys_the_hero_once_and_starts_no_fight()
    {
        using var host = Heroes(("TOTAL_GEM", 3000));
        host.Tap(host.Button("Hero Slot 7"));
        var unlock = host.Hub().unlock_Heroes_Button!;
        host.Tap(unlock);
        // The second tap comes while the question is open and must not answer it: the 3,000 gems
        // are still there. The confirm then pays once, 3,000 - 2,000 = 1,000.
        host.Tap(unlock);
        Assert.Equal(3000, host.World.Store.GetInt("TOTAL_GEM"));
        host.Tap(host.Button("Confirm Unlock"));
        host.RunFrames(2);
        Assert.Equal(GameScenes.Menu, host.World.Scenes.ActiveScene);
        Assert.Equal(1000, host.World.Store.GetInt("TOTAL_GEM"));
        Assert.Equal(1, host.World.Store.GetInt(RosterKeys.All[6]));
    }

    [Fact]
    public void An_unlock_that_is_reached_without_the_money_or_for_an_owned_hero_pays_nothing()
    {
        using var host = Heroes(("TOTAL_GEM", 2500));
        var hub = host.Hub();
        var store = host.World.Store;
        // The price of hero 6 is on show; the balance drops below it before the press lands.
        host.Click("Hero Slot 7");
        // The hub's field changes without the store, after the price was checked at the click.
        // Buy_Heroes has to compare again at the press: 1,999 is less than 2,000.
        hub.total_Gem_Value = 1999;
        hub.Buy_Heroes();
        Assert.Equal(2500, store.GetInt("TOTAL_GEM"));
        Assert.NotEqual(1, store.GetInt(RosterKeys.All[6]));

        // Back to an owned hero: the last price seen is still in the hub's fields, yet nothing is bought.
        hub.total_Gem_Value = 2500;
        host.Click("Hero Slot 2");
        // The balance would cover hero 6's price again, so it is not lack of money that stops this
        // purchase: hero 1 is owned already.
        hub.Buy_Heroes();
        Assert.Equal((2500, 2500), (hub.total_Gem_Value, store.GetInt("TOTAL_GEM")));
        Assert.Equal(0, store.GetInt("FeatQuest_6__Value"));
    }
}

/// <summary>The hero panel worked with the keys alone.</summary>
public class HeroPanelKeysTests
{
    [Fact]
    public void The_keys_open_the_hero_panel_on_the_chosen_hero_and_go_back_to_the_heroes_button()
    {
        using var host = MenuFixture.Open();
        var heroes = host.Button("Heroes");
        // Being the current focus is not enough to end the loop; key mode must be on too. Ten
        // strokes are the limit, and if the button is not reached by then the assertion below
        // fails instead of the loop running on.
        for (var i = 0; i < 10 && !(host.World.Ui.Focus.KeyMode && host.World.Ui.Focus.Current == heroes); i++) host.Stroke(Controls.Focus_Next);
        Assert.Same(heroes, host.World.Ui.Focus.Current);

        host.Stroke(Controls.Confirm);

        var slots = host.Hub().char_Button_Button;
        Assert.Same(slots[0], host.World.Ui.Focus.Current);
        // The ring chooses the hero it reaches; Enter there leads on to the hero's training fight.
        host.Stroke(Controls.Focus_Next);
        Assert.Same(slots[1], host.World.Ui.Focus.Current);
        Assert.Equal(1, host.Hub().this_Choose_Button);
        host.Stroke(Controls.Confirm);
        Assert.Equal("Training Fight", host.World.Ui.Focus.Current?.GameObject.Name);
        // One Back from the training button leaves the whole panel, not just the step to that
        // button, and the ring returns to the button that opened it.
        host.Stroke(Controls.Back);
        Assert.Same(heroes, host.World.Ui.Focus.Current);
    }
}
