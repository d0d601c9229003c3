/*
 * Runs real fights on a headless stage and judges them by what is drawn, comparing texts, sliders
 * and pictures with the match's own state. Screen areas are rectangles of the reference frame, and
 * a drawn item belongs to one when its middle lies inside. Each test reaches the fight first, then
 * reads the draw list, which later frames refill, so queries are repeated after time passes. The
 * pause panel is the exception: its layout is read from button transforms, not from drawing.
 */
using System.Globalization;
using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Screen;

/// <summary>The fight's heads-up display and its result panel, as the draw list shows them.</summary>
public class FightScreenTests
{
    static readonly ScreenRect TopLeft = new(0f, 0f, 530f, 125f);
    static readonly ScreenRect TopRight = new(ReferenceFrame.Width - 530f, 0f, ReferenceFrame.Width, 125f);
    static readonly ScreenRect Clock = ScreenRect.Around(new Vector2(640f, 46f), new Vector2(150f, 64f));

    /// <summary>
    /// Accepts thousands separators, so "1,500" reads as 1500, and uses the invariant culture so
    /// the machine's locale cannot change the result.
    /// </summary>
    static int Number(string shown) => int.Parse(shown, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    static bool IsNumber(string s) => int.TryParse(s, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out _);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void The_corners_show_each_fighters_name_and_health_and_the_clock_runs(int hero, int opponent)
    {
        using var f = Fighters_Stage.Versus(hero, opponent);
        f.Run_To_Fight();
        var list = f.World.DrawList;

        var left = list.TextsIn(TopLeft);
        var right = list.TextsIn(TopRight);
        Assert.Contains(HeroRoster.All[hero].Name, left);
        Assert.Contains(HeroRoster.All[opponent].Name, right);
        // Finding each name in its own corner would also pass if both names were drawn on the
        // left; this rules that out.
        Assert.DoesNotContain(HeroRoster.All[opponent].Name, left);
        // The health number is the text inside the health bar.
        Assert.Equal(f.Match.player_Con!.current_Player_Health, Number(TextOverBar(list, TopLeft)));
        Assert.Equal(f.Match.boss_Con!.current_Heath_Boss, Number(TextOverBar(list, TopRight)));
        // Both bars must be full, since no blow has landed yet.
        Assert.Equal(2, list.CountIn(DrawKind.Slider, new ScreenRect(0f, 0f, ReferenceFrame.Width, 125f), c => c.Amount == 1f));

        var clock = list.TextsIn(Clock);
        // The clock is painted as two texts, minutes with the colon first and seconds second, so
        // the indexes rely on painting order.
        Assert.Equal("0:", clock[0]);
        var start = int.Parse(clock[1], CultureInfo.InvariantCulture);
        f.Host.RunSeconds(3f);
        var later = int.Parse(list.TextsIn(Clock)[1], CultureInfo.InvariantCulture);
        // Whole seconds are compared, so three seconds of running may read one more or one less.
        Assert.InRange(later - start, 2, 4);
    }

    /// <summary>
    /// Finds the corner's only slider, then the one numeric text with exactly the same middle. A
    /// second bar in the corner, or a number set off-centre, fails the lookup.
    /// </summary>
    static string TextOverBar(DrawList list, ScreenRect corner)
    {
        var bar = Assert.Single(list.OfKind(DrawKind.Slider), c => corner.Contains(c.Centre));
        return Assert.Single(list.OfKind(DrawKind.Text), c => c.Centre == bar.Centre && IsNumber(c.String!)).String!;
    }

    /// <summary>
    /// Forces the win instead of fighting for it: time and health are set just before CheckWin, so
    /// they are the values the stars are judged on. The caller must dispose the returned stage.
    /// </summary>
    static Fighters_Stage StoryWin(float seconds, int health)
    {
        var f = Fighters_Stage.Launched(new FightLaunch(2, Hero: 0, Level: 1));
        f.World.Store.SetInt("New_LEVELS", 1);
        Static_SinTon.this_Level = 1;
        f.Run_To_Fight();
        f.Match.player_Con!.start_Health = 2000;
        f.Match.time_Play_Game = seconds;
        f.Match.player_Con.current_Player_Health = health;
        f.Match.CheckWin();
        f.Host.RunFrames(60); // the panel's title lands in unscaled time
        return f;
    }

    /// <summary>
    /// Against a starting health of 2000, 1500 is 75% and 400 is 20%; with 30 and 90 seconds, the
    /// four rows cover every pairing of the two conditions.
    /// </summary>
    [Theory]
    [InlineData(30f, 1500, true, true)]
    [InlineData(30f, 400, true, false)]
    [InlineData(90f, 1500, false, true)]
    [InlineData(90f, 400, false, false)]
    public void A_story_win_lights_a_star_for_each_condition_met(float seconds, int health, bool fast, bool healthy)
    {
        using var f = StoryWin(seconds, health);
        var list = f.World.DrawList;
        var panel = ScreenRect.Around(new Vector2(640f, 360f), new Vector2(640f, 420f));

        Assert.Single(list.FindText("VICTORY!"));
        var lit = new[] { true, fast, healthy };
        var stars = list.OfKind(DrawKind.Picture).Where(c => c.Art!.Name.StartsWith("star_")).ToList();
        Assert.Equal(3, stars.Count);
        Assert.All(stars, s => Assert.True(panel.Contains(s.Centre)));
        // Left to right: the win, the time, the health.
        stars = stars.OrderBy(s => s.Centre.X).ToList();
        Assert.Equal(lit.Select(l => l ? "star_lit" : "star_unlit"), stars.Select(s => s.Art!.Name));
        // Counts lit stars by position as well: 30 seconds with 400 health gives win and time, so
        // two.
        Assert.Equal(lit.Count(l => l), list.CountIn(DrawKind.Picture, panel, c => c.Art!.Name == "star_lit"));

        // The reward row shows the game's own coin and gem beside the amounts.
        var icons = list.OfKind(DrawKind.Picture).Where(c => panel.Contains(c.Centre) && c.Art!.Name is "icon_gold" or "icon_gem").Select(c => c.Art!.Name).ToList();
        // Sorting makes paint order irrelevant, while a missing or doubled icon still fails.
        Assert.Equal(new[] { "icon_gem", "icon_gold" }, icons.Order());

        // The fight's heads-up display has gone: no health bars, no names in the corners.
        Assert.Empty(list.OfKind(DrawKind.Slider));
        Assert.DoesNotContain(HeroRoster.All[0].Name, list.TextsIn(TopLeft));
    }

    [Fact]
    public void The_pause_panels_buttons_stay_apart_and_under_its_main_button()
    {
        using var f = Fighters_Stage.Versus();
        f.Run_To_Fight();
        f.Match.PauseGame();
        var canvas = f.Match.pauseConvas!;
        var buttons = new List<Button>();
        canvas.GameObject.GetComponentsInChildren(buttons);
        var rects = buttons.Select(b => (b.GameObject.Name, Rect: Rect(b.Transform))).ToList();
        Assert.True(rects.Count >= 6, "the pause panel lost buttons");
        // Every row keeps within the width of Resume, the panel's widest button, so the panel reads as one column.
        var column = rects.Single(r => r.Name == "Resume").Rect;

        // Widening the overlap test by the gap demands 6 pixels of clearance on at least one axis:
        // a button ending at y 300 passes with one starting at 306, but not at 305.
        const float gap = 6f;
        foreach (var (name, r) in rects)
        {
            Assert.True(r.Left >= column.Left && r.Right <= column.Right, name + " sticks out past Resume");
            foreach (var (other, o) in rects)
                if (other != name)
                    Assert.False(r.Left < o.Right + gap && o.Left < r.Right + gap && r.Top < o.Bottom + gap && o.Top < r.Bottom + gap,
                        $"{name} and {other} touch");
        }
    }

    /// <summary>
    /// Treats the transform's position as the button's middle.
    /// </summary>
    static ScreenRect Rect(Transform t) => ScreenRect.Around(new Vector2(t.Position.X, t.Position.Y), t.Size);
}
