/*
 * Opens the story scene without a window in mode 3, the tournament, or mode 4, the challenge, with
 * a chosen seed so that each draw can be repeated. The tests act through taps and keys, then
 * compare three places that must agree: the controller's fields, the values in Static_SinTon that
 * the fight is set up from, and the commands in the draw list. In mode 3 the path runs from the
 * draw through Continue to the fight panel and then Play; mode 4 opens on the fight panel
 * directly.
 */
using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Screen;

/// <summary>The tournament's draw and the challenge in the story scene: what they show, the previews, the launches and the ways back.</summary>
public class StoryTournamentChallengeTests
{
    /// <summary>
    /// Reads the draw back from the static fields in screen order: seven places of the first half,
    /// then eight of the second, 7 + 8 = 15. The first half starts at 2 because the player holds
    /// its first place. The order matters, as callers compare this with list_Add_Boss element by
    /// element.
    /// </summary>
    static int[] Bracket() => new[]
    {
        Static_SinTon.boss_1_Tornament_Choose_2, Static_SinTon.boss_1_Tornament_Choose_3, Static_SinTon.boss_1_Tornament_Choose_4,
        Static_SinTon.boss_1_Tornament_Choose_5, Static_SinTon.boss_1_Tornament_Choose_6, Static_SinTon.boss_1_Tornament_Choose_7,
        Static_SinTon.boss_1_Tornament_Choose_8, Static_SinTon.boss_2_Tornament_Choose_1, Static_SinTon.boss_2_Tornament_Choose_2,
        Static_SinTon.boss_2_Tornament_Choose_3, Static_SinTon.boss_2_Tornament_Choose_4, Static_SinTon.boss_2_Tornament_Choose_5,
        Static_SinTon.boss_2_Tornament_Choose_6, Static_SinTon.boss_2_Tornament_Choose_7, Static_SinTon.boss_2_Tornament_Choose_8,
    };

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void The_draw_shows_the_player_and_fifteen_distinct_opponents_in_bracket_order(int seed)
    {
        using var s = new Story(3, 30, seed, ("PLAYER_1_CHOOSE", 2));
        var c = s.C;
        Assert.True(c.tornament_Ui_Bg!.ActiveSelf);
        Assert.False(c.level_Ui_Bg!.ActiveSelf);
        Assert.False(c.sellected_Level_Bg!.ActiveSelf);
        var drawn = c.list_Add_Boss.ToArray();
        // Counts distinct values only; the comparison with the fifteen bracket fields below also
        // fixes the length, so a sixteenth entry could not slip through.
        Assert.Equal(15, drawn.Distinct().Count());
        Assert.All(drawn, r => Assert.InRange(r, 0, HeroRoster.All.Count - 1));
        Assert.Equal(drawn, Bracket());
        Assert.Same(c.icon_Char_Sprite[2], c.player_Tornament_Load_Icon!.Picture);
        for (var i = 0; i < 15; i++) Assert.Same(c.icon_Char_Sprite[drawn[i]], c.boss_Tornament_Load_Icon[i].Picture);
        // Sixteen places on the screen: eight down each side, the player first on the left.
        var pictures = s.World.DrawList.CountIn(DrawKind.Picture, new ScreenRect(0f, 100f, 1280f, 620f), p => p.Size == new Vector2(38f, 38f));
        Assert.Equal(16, pictures);
    }

    [Fact]
    public void Every_place_of_the_draw_names_its_hero_under_the_portrait_clear_of_the_neighbours()
    {
        using var s = new Story(3, 30, 3, ("PLAYER_1_CHOOSE", 2));
        var c = s.C;
        // The player goes in first so that the index in this list equals the place on screen: 0 is
        // the player, 1 to 15 are the drawn opponents.
        var heroes = new List<int> { 2 };
        heroes.AddRange(c.list_Add_Boss);
        var list = s.World.DrawList;
        var continueAt = s.Named("Continue").Transform;
        var button = ScreenRect.Around(new Vector2(continueAt.Position.X, continueAt.Position.Y), continueAt.Size);
        for (var place = 0; place < 16; place++)
        {
            var portrait = StoryScene.Draw_Place(place);
            // A hero's name may appear elsewhere on the screen, so the match must lie in the
            // portrait's column, within one unit, and below it. Single then fails on a missing
            // caption as well as on a doubled one.
            var name = Assert.Single(list.FindText(HeroRoster.All[heroes[place]].Name), t => MathF.Abs(t.Centre.X - portrait.X) < 1f && t.Centre.Y > portrait.Y);
            var caption = ScreenRect.Around(name.Centre, name.Size);
            Assert.True(caption.Top - portrait.Y < 30f, $"place {place + 1}'s name sits {caption.Top - portrait.Y} below its portrait");
            // Clear of the next row's portrait, and of the continue button under the last row.
            if (place % 8 < 7) Assert.True(caption.Bottom <= StoryScene.Draw_Place(place + 1).Y - 23f, $"place {place + 1}'s name runs into the place below");
            else Assert.True(caption.Bottom <= button.Top, $"place {place + 1}'s name runs into the continue button");
            Assert.True(name.FontSize <= 14f);
        }
    }

    [Fact]
    public void Continue_shows_the_first_opponent_at_four_fifths_and_back_returns_to_the_same_draw()
    {
        using var s = new Story(3, 30, 5);
        var c = s.C;
        var drawn = c.list_Add_Boss.ToArray();
        s.Tap(s.Named("Continue"));
        Assert.True(c.sellected_Level_Bg!.ActiveSelf);
        Assert.False(c.tornament_Ui_Bg!.ActiveSelf);
        Assert.All(c.BeDung_Object, o => Assert.True(o.ActiveSelf));
        // One flag per mode, in the order story, tournament, challenge; only the middle one may be
        // lit here.
        Assert.Equal(new[] { false, true, false }, c.story_Tournament_Challenge_Status_Object.Select(o => o.ActiveSelf));
        var first = HeroRoster.All[drawn[0]];
        Assert.Equal(first.Name, c.load_enemy_Ablity_text[0].Value);
        var preview = c.boss_Object!.GetComponent<PB_Load_Character>()!;
        // A second copy of the same prefab, which the scene has not touched, supplies the full
        // values that the shown ones are measured against.
        var raw = s.World.Instantiate(s.World.Assets.Load(FighterAssets.Hero_Preview_Prefix + first.AssetName), new Vector3(100f, 100f, 0f)).GetComponent<PB_Load_Character>()!;
        // The cast drops the fraction after scaling: 1,234 would give 987.2 and show as 987.
        // Power, attack and health are cut to four fifths, while the mana compared below stays
        // whole.
        Assert.Equal(((int)(raw.combat_power_Value * 0.8)).ToString("n0"), c.load_enemy_Ablity_text[1].Value);
        Assert.Equal(((int)(raw.character_Atk * 0.8)).ToString("n0") + "    ", c.load_enemy_Ablity_text[2].Value);
        Assert.Equal(((int)(raw.character_Hp * 0.8)).ToString("n0") + "    ", c.load_enemy_Ablity_text[3].Value);
        Assert.Equal(raw.character_Mp, preview.character_Mp);
        Assert.True(c.boss_Text_Notice_Object!.ActiveSelf);
        Assert.Equal(-1f, c.boss_Object.Transform.LocalScale.X);

        // Another hero is chosen, then back: the same fifteen, the new hero in the player's place.
        var other = c.char_Button_Button[1];
        s.Tap(other);
        // Read after the tap, because the button's position does not tell which roster hero it
        // holds.
        var hero = c.player_1_Choosed;
        s.Key(Controls.Back);
        Assert.True(c.tornament_Ui_Bg.ActiveSelf);
        Assert.False(c.sellected_Level_Bg.ActiveSelf);
        Assert.Null(c.boss_Object);
        Assert.Null(c.player_Instan_Object);
        Assert.Equal(drawn, c.list_Add_Boss);
        // Both copies of the draw must survive the way back: the controller's list and the static
        // fields.
        Assert.Equal(drawn, Bracket());
        Assert.Same(c.icon_Char_Sprite[hero], c.player_Tornament_Load_Icon!.Picture);
        Assert.Equal(HeroRoster.All[hero].Name, c.player_Tornament_Name_Text!.Value);
    }

    [Fact]
    public void Play_launches_round_one_against_the_first_drawn_at_four_fifths_whatever_was_played_before()
    {
        using var s = new Story(3, 30, 9);
        // Leftovers from an earlier fight. With 10 in both fields beforehand, the -20 expected
        // below can only have been written by this launch.
        Static_SinTon.atk_Difficulty = Static_SinTon.hp_Difficulty = 10f;
        var c = s.C;
        var first = c.list_Add_Boss[0];
        // By the keys alone: the draw's continue, then play.
        s.Key(Controls.Focus_Next);
        s.Key(Controls.Confirm);
        Assert.True(c.sellected_Level_Bg!.ActiveSelf);
        Assert.Same(s.Named("Play"), s.World.Ui.Focus.Current);
        s.Key(Controls.Confirm);
        Assert.True(c.levelLoadScene!.ActiveSelf);
        // The first drawn hero is expected twice, as the opponent of this fight and as the stored
        // next-round opponent.
        Assert.Equal((c.player_1_Choosed, first, first, 3, 1, 1),
            (Static_SinTon.player_Choose, Static_SinTon.boss_Choose, Static_SinTon.boss_Tournamet_Next_Round, Static_SinTon.game_Mode_Choose,
                Static_SinTon.game_Difficulty_Level, Static_SinTon.check_State_Next_Round_Tournament));
        // A bonus of -20 percent is what makes four fifths: 100 - 20 = 80.
        Assert.Equal((-20f, -20f), (Static_SinTon.atk_Difficulty, Static_SinTon.hp_Difficulty));
        // Play only raises the loading screen at first, so the change of scene is waited for, with
        // a limit, instead of being asserted at once.
        Assert.True(s.Host.RunUntil(() => s.World.Scenes.ActiveScene == GameScenes.Play, 400));
    }

    [Theory]
    [InlineData(3)] // from the draw
    [InlineData(4)] // from the challenge's fight panel
    public void Back_from_the_draw_or_the_challenge_goes_home(int mode)
    {
        // Both modes are still on their opening panel here. Back from the tournament's fight panel
        // leads to the draw instead, as the test above shows.
        using var s = new Story(mode, 30, 2);
        s.Key(Controls.Back);
        s.Host.RunFrames(1);
        Assert.Equal(GameScenes.Menu, s.World.Scenes.ActiveScene);
    }

    [Fact]
    public void The_challenge_draws_one_of_the_two_challengers_and_play_launches_it()
    {
        var seen = new HashSet<int>();
        for (var seed = 1; seed <= 12; seed++)
        {
            // Each seed gets its own scene, disposed at the end of the pass even when the loop
            // continues early.
            using var s = new Story(4, 30, seed);
            var c = s.C;
            var number = Static_SinTon.challenge_Boss_Choose;
            Assert.InRange(number, 1, 2);
            seen.Add(number);
            Assert.True(c.sellected_Level_Bg!.ActiveSelf);
            Assert.False(c.level_Ui_Bg!.ActiveSelf);
            Assert.All(c.BeDung_Object, o => Assert.True(o.ActiveSelf));
            Assert.Equal(new[] { false, false, true }, c.story_Tournament_Challenge_Status_Object.Select(o => o.ActiveSelf));
            // Challenger numbers start at 1 and the roster at 0, so number 2 reads entry 1.
            Assert.Equal(ChallengerRoster.All[number - 1].Name, c.load_enemy_Ablity_text[0].Value);
            Assert.Equal(new Vector3(5.5f, 1.55f, 0f), c.boss_Object!.Transform.Position);
            Assert.True(c.boss_Text_Notice_Object!.ActiveSelf);
            // The launch is worked through for seed 1 only; the other seeds serve to show that
            // both challengers turn up.
            if (seed > 1) continue;
            // By the keys alone: the first key shows the focus on play.
            s.Key(Controls.Focus_Next);
            Assert.Same(s.Named("Play"), s.World.Ui.Focus.Current);
            s.Key(Controls.Confirm);
            Assert.True(c.levelLoadScene!.ActiveSelf);
            Assert.Equal((4, 4, c.player_1_Choosed, 6000, 300),
                (Static_SinTon.game_Mode_Choose, Static_SinTon.game_Difficulty_Level, Static_SinTon.player_Choose, Static_SinTon.earn_Level_Gold, Static_SinTon.earn_Level_Gem));
            // Launching must keep the challenger that was shown, not draw another.
            Assert.Equal(number, Static_SinTon.challenge_Boss_Choose);
        }
        Assert.Equal(new[] { 1, 2 }, seen.Order());
    }
}
