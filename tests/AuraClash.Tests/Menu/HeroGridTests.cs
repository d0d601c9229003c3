/*
 * Drives the hero grid and its unlock question through a headless host: each test opens the hero
 * panel with chosen balances, sends keys, hover or clicks, runs frames, and then compares the
 * hub's fields, the draw list and the saved store. Slot numbers in object names start at 1 while
 * the hub's arrays and the roster start at 0, so "Hero Slot 5" is hero 4. Buying takes two
 * presses, the hub's unlock button and then the card's confirm button, and the store must stay as
 * it was between them.
 */
using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Menu;

/// <summary>The hero grid as a new player meets it: browsing shows the hero at once, portraits read alike, a purchase asks first.</summary>
public class HeroGridTests
{
    static HeadlessHost Heroes(params (string, int)[] keys) => MenuFixture.Open_Heroes(keys);

    /// <summary>
    /// One frame pushed and one frame centred make a single separate push, so calls in a row move
    /// the ring one slot each.
    /// </summary>
    static void Arrow(HeadlessHost host, Vector2 stick)
    {
        host.World.Input.KeyStick = stick;
        host.RunFrames(1);
        host.World.Input.KeyStick = Vector2.Zero;
        host.RunFrames(1);
    }

    [Fact]
    public void The_hero_under_the_ring_shows_at_once_with_its_stats_and_price()
    {
        using var host = Heroes();
        var hub = host.Hub();
        // This stroke brings the ring up on slot 0, which is why the first arrow right is expected
        // on slot 1.
        host.Stroke(Controls.Focus_Next);
        for (var step = 1; step <= 4; step++)
        {
            Arrow(host, Vector2.UnitX);
            Assert.Same(hub.char_Button_Button[step], host.World.Ui.Focus.Shown);
            Assert.Equal(step, hub.this_Choose_Button);
            Assert.Equal(HeroRoster.All[step].Name, hub.player_Status_Text[0]!.Value);
            Assert.Equal(HeroRoster.All[step].Name, hub.player_Load_Script!.name_Character);
        }
        // Slot 5 is hero 4, locked: its price shows without Enter.
        Assert.True(hub.buy_Image_Object!.ActiveSelf);
        Assert.Equal("30,000", hub.need_Value_To_Unlock_Heroes_Text!.Value);
        // Down from slot 4 is one whole row further, so the index grows by the number of columns.
        Arrow(host, new Vector2(0f, -1f));
        Assert.Equal(4 + MenuScene.Roster_Columns, hub.this_Choose_Button);
    }

    [Fact]
    public void A_mouse_resting_on_a_slot_shows_its_hero_and_one_passing_over_the_grid_does_not()
    {
        using var host = Heroes();
        var hub = host.Hub();
        var input = host.World.Input;
        // Sweeping across the first row, a slot every few frames: nothing changes on the way.
        for (var slot = 1; slot < MenuScene.Roster_Columns; slot++)
        {
            // Five frames on a slot are shorter than the rest time, and the wait must start again
            // on the next slot; if the frames added up, the sweep would choose a hero.
            input.Hover = MenuScene.Slot_Centre(slot);
            host.RunFrames(5);
        }
        Assert.Equal(0, hub.this_Choose_Button);
        input.Hover = MenuScene.Slot_Centre(9);
        host.RunFrames(3);
        Assert.Equal(0, hub.this_Choose_Button);
        // The cast drops any part of a frame, and the two extra frames carry the hover past the
        // rest time.
        host.RunFrames((int)(Hero_Grid_Browse.Rest_Seconds * 60f) + 2);
        Assert.Equal(9, hub.this_Choose_Button);
        Assert.Equal(HeroRoster.All[9].Name, hub.player_Status_Text[0]!.Value);
    }

    [Fact]
    public void Every_portrait_is_framed_alike_and_large_enough_to_tell_at_1280x720()
    {
        using var host = Heroes();
        var hub = host.Hub();
        // Filtering by the hub's portrait art leaves out the other pictures, and the count then
        // demands one drawn portrait per hero.
        var portraits = host.World.DrawList.OfKind(DrawKind.Picture).Where(c => hub.icon_Char_Sprite.Contains(c.Art)).ToList();
        Assert.Equal(HeroRoster.All.Count, portraits.Count);
        // One scale for all, whatever a hero's hair reaches: the medallions line up slot by slot.
        var scales = portraits.Select(c => MathF.Round(c.Transform.M11, 3)).Distinct().ToList();
        Assert.Single(scales);
        Assert.All(portraits, c => Assert.True(c.Size.X >= 60f, $"a portrait {c.Size.X} px wide"));
        for (var slot = 0; slot < portraits.Count; slot++)
        {
            var icon = hub.char_Icon_Button_Image[slot]!;
            // Single also fails when two drawings share one picture, so each slot is matched with
            // its own; half a pixel of drift is allowed.
            var drawn = portraits.Single(c => c.Art == icon.Picture);
            Assert.Equal(MenuScene.Slot_Centre(slot).X, drawn.Centre.X, 0.5f);
        }
        // The slots not chosen stay light enough to read.
        Assert.True(Upgrades_Shop.Grey.R >= 0.75f);
    }

    /// <summary>
    /// 42,000 less the price of 30,000 gives the 12,000 the question announces. Opening it and
    /// leaving it must both keep the gold and the hero's key untouched.
    /// </summary>
    [Fact]
    public void Unlock_asks_first_with_the_price_and_the_balance_after_and_Esc_keeps_the_money()
    {
        using var host = Heroes(("TOTAL_GOLD", 42000));
        var hub = host.Hub();
        var card = host.World.Objects.FindByName("Hero Unlock")!.GetComponent<Hero_Unlock_Card>()!;
        host.Click("Hero Slot 5");
        host.Stroke(Controls.Focus_Next);
        host.World.Ui.Focus.Set(hub.unlock_Heroes_Button);
        host.Stroke(Controls.Confirm);

        Assert.True(card.question_Canvas!.ActiveSelf);
        Assert.Equal("Unlock " + HeroRoster.All[4].Name + "?", card.question_Title!.Value);
        Assert.Equal("Price: 30,000 gold", card.question_Price!.Value);
        Assert.Equal("Your gold after it: 12,000", card.question_After!.Value);
        Assert.Same(host.Button("Confirm Unlock"), host.World.Ui.Focus.Shown);
        Assert.Equal(42000, host.World.Store.GetInt("TOTAL_GOLD"));

        host.Stroke(Controls.Back);
        Assert.False(card.question_Canvas.ActiveSelf);
        Assert.Equal((42000, 0), (host.World.Store.GetInt("TOTAL_GOLD"), host.World.Store.GetInt(RosterKeys.All[4])));
        Assert.Equal(4, hub.this_Choose_Button);
        // Back closes the question alone: the hero panel underneath stays open.
        Assert.True(host.World.Scenes.ActiveScene == GameScenes.Menu && hub.Heroes_Canvas!.ActiveSelf);
    }

    [Fact]
    public void A_confirmed_unlock_is_paid_and_saved_at_once_then_the_new_hero_shows_in_its_aura_with_a_chime()
    {
        using var host = Heroes(("TOTAL_GEM", 2500));
        var hub = host.Hub();
        var card = host.World.Objects.FindByName("Hero Unlock")!.GetComponent<Hero_Unlock_Card>()!;
        host.Click("Hero Slot 7");
        host.Tap(hub.unlock_Heroes_Button!);
        // A second click where UNLOCK was lands on the question's dim: nothing is bought by it.
        host.Tap(hub.unlock_Heroes_Button!);
        Assert.Equal(2500, host.World.Store.GetInt("TOTAL_GEM"));
        Assert.Equal("Your gems after it: 500", card.question_After!.Value);

        var yes = host.Button("Confirm Unlock");
        // The first tap pays 2,500 - 2,000 = 500, and the second must neither pay again nor end
        // the moment that has just opened.
        host.Tap(yes);
        host.Tap(yes);
        Assert.Equal((500, 1), (host.World.Store.GetInt("TOTAL_GEM"), host.World.Store.GetInt(RosterKeys.All[6])));
        Assert.True(card.moment_Canvas!.ActiveSelf);
        Assert.Equal(HeroRoster.All[6].Name, card.moment_Name!.Value);
        Assert.Same(hub.icon_Char_Sprite[6], card.moment_Portrait!.Picture);
        Assert.Equal(HeroRoster.All[6].Look.Aura.R, card.moment_Aura!.Color.R);
        Assert.True(card.chime!.IsPlaying);
        Assert.Equal(MenuSounds.Unlock_Chime, card.chime.Clip!.Name);
        // Under the moment the panel has done what it does after an unlock: back on the first hero.
        Assert.Equal(0, hub.this_Choose_Button);

        // No input is sent here: the moment closes by itself once its time is up.
        host.RunFrames((int)(Hero_Unlock_Card.Moment_Seconds * 60f) + 2);
        Assert.False(card.moment_Canvas.ActiveSelf);
        Assert.Same(hub.char_Button_Button[0], host.World.Ui.Focus.Current);
        Assert.Equal(GameScenes.Menu, host.World.Scenes.ActiveScene);
        Assert.Equal(500, host.World.Store.GetInt("TOTAL_GEM"));
    }

    [Fact]
    public void A_hero_the_balance_does_not_cover_opens_no_question()
    {
        using var host = Heroes(("TOTAL_GOLD", 29999));
        var card = host.World.Objects.FindByName("Hero Unlock")!.GetComponent<Hero_Unlock_Card>()!;
        host.Click("Hero Slot 5");
        // The balance is one gold short of 30,000. Ask is called directly, past the button, so the
        // refusal has to come from Ask itself.
        card.Ask();
        Assert.False(card.Is_Open);
        Assert.Equal(29999, host.World.Store.GetInt("TOTAL_GOLD"));
    }
}
