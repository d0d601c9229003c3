using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Screen;

/// <summary>The finish of a fight as the screen shows it: the victim's flash, the knock-out banner, the hero's pose beside the result.</summary>
public class FightFinishTests
{
    const int Frame_Budget = 3000;

    static Fighters_Stage Versus(int hero = 0, int opponent = 1)
    {
        var f = Fighters_Stage.Versus(hero, opponent);
        f.Run_To_Fight();
        Fighters_Stage.Player_Attack(100, crit: 0);
        Fighters_Stage.Boss_Attack(100, crit: 0);
        return f;
    }

    /// <summary>A melee blow on side 1 (the player) or 2 (the opponent), through the hit-effect controller.</summary>
    static void Blow(Fighters_Stage f, int victim)
    {
        var target = victim == 1 ? f.Player.GameObject : f.Boss.GameObject;
        f.Match.hit_Effect_Con!.Add_Hit_Effect(target, victim, 0f, 1.5f, 8, Fighter_Damage.Melee);
    }

    static HashSet<VectorArt> Parts_Of(Component fighter) =>
        fighter.GetComponent<FigureRenderer>()!.Figure!.Parts.Select(p => p.Art).ToHashSet();

    /// <summary>The parts of the figure a fighter came with, before the arena's light: what a panel off the arena shows.</summary>
    static HashSet<VectorArt> Own_Parts_Of(Component fighter) =>
        ArenaLight.Source(fighter.GetComponent<FigureRenderer>()!.Figure!).Parts.Select(p => p.Art).ToHashSet();

    static int Flashed_Parts(DrawList list, HashSet<VectorArt> parts) =>
        list.OfKind(DrawKind.FigurePart).Count(c => c.Accent.A > 0f && parts.Contains(c.Art!));

    [Fact]
    public void A_landed_blow_flashes_its_victim_for_a_moment_and_a_guarded_one_does_not()
    {
        using var f = Versus();
        var boss = Parts_Of(f.Boss);
        var player = Parts_Of(f.Player);
        f.Host.RunFrames(1);
        Assert.Equal(0, Flashed_Parts(f.World.DrawList, boss));

        Blow(f, 2);
        f.Host.RunFrames(1);
        Assert.True(Flashed_Parts(f.World.DrawList, boss) > 0);
        Assert.Equal(0, Flashed_Parts(f.World.DrawList, player));
        f.Host.RunSeconds(0.3f);
        Assert.Equal(0, Flashed_Parts(f.World.DrawList, boss));

        // Under the guard's flash there is no body flash.
        f.Boss.is_Boss_Defe = true;
        var health = f.Boss.current_Heath_Boss;
        Blow(f, 2);
        f.Host.RunFrames(1);
        Assert.Equal(health, f.Boss.current_Heath_Boss);
        Assert.Equal(0, Flashed_Parts(f.World.DrawList, boss));

        Blow(f, 1);
        f.Host.RunFrames(1);
        Assert.True(Flashed_Parts(f.World.DrawList, player) > 0);
    }

    /// <summary>Fells side <paramref name="victim"/> with one blow, then steps one frame.</summary>
    static void Fell(Fighters_Stage f, int victim)
    {
        if (victim == 1) f.Player.current_Player_Health = 50;
        else f.Boss.current_Heath_Boss = 50;
        Blow(f, victim);
        f.Host.RunFrames(1);
    }

    /// <summary>The opponent is struck once first, so only a player who took nothing wins untouched.</summary>
    [Theory]
    [InlineData(1, "lost", false, false)]
    [InlineData(2, "win", false, true)]
    [InlineData(2, "win", true, false)]
    public void The_knock_out_banner_shows_over_the_slow_motion_until_the_result_takes_over(int victim, string result, bool playerHit, bool perfect)
    {
        using var f = Versus();
        var list = f.World.DrawList;
        Blow(f, 2);
        if (playerHit) Blow(f, 1);
        f.Host.RunFrames(30);
        Assert.Empty(list.FindText(Knock_Out_Banner.Word));

        Fell(f, victim);
        Assert.Equal(Fighter_Reactions.Death_Time_Scale, f.World.Time.TimeScale);
        var word = Assert.Single(list.FindText(Knock_Out_Banner.Word), c => c.Color.A == 1f && c.Bold);
        // "PERFECT" waits for the word to land rather than lying over the large stamp.
        Assert.True(word.FontSize > 150f, "the word did not start large");
        Assert.Empty(list.FindText(Knock_Out_Banner.Perfect_Word));
        f.Host.RunSeconds(0.5f);
        word = Assert.Single(list.FindText(Knock_Out_Banner.Word), c => c.Color.A == 1f && c.Bold);
        // Landed: full size, across the middle of the screen.
        Assert.Equal(new Vector2(640f, 360f), word.Centre);
        Assert.Equal(150f, word.FontSize, 1f);
        Assert.Equal(perfect ? 1 : 0, list.FindText(Knock_Out_Banner.Perfect_Word).Count);

        Assert.True(f.Host.RunUntil(() => f.Match.match_Result != "running", Frame_Budget));
        f.Host.RunFrames(2);
        Assert.Equal(result, f.Match.match_Result);
        Assert.Empty(list.FindText(Knock_Out_Banner.Word));
    }

    [Fact]
    public void No_banner_falls_on_the_training_partner_which_refills_instead()
    {
        using var f = Fighters_Stage.Launched(new FightLaunch(0, Hero: 0, Opponent: 0));
        f.Run_To_Fight();
        Fell(f, 2);
        f.Host.RunFrames(30);
        Assert.Empty(f.World.DrawList.FindText(Knock_Out_Banner.Word));
        Assert.Equal(1f, f.World.Time.TimeScale);
    }

    [Theory]
    [InlineData(0, 1, 2, "Win")]
    [InlineData(2, 3, 1, "Lose")]
    public void The_result_panel_shows_the_players_hero_in_its_win_or_defeat_pose(int hero, int opponent, int victim, string clip)
    {
        using var f = Versus(hero, opponent);
        var own = Own_Parts_Of(f.Player);
        var other = Own_Parts_Of(f.Boss);
        var list = f.World.DrawList;
        // Nothing stands beside the panel during the fight.
        Assert.DoesNotContain(list.OfKind(DrawKind.FigurePart), c => c.Space == DrawSpace.Screen);

        Fell(f, victim);
        Assert.True(f.Host.RunUntil(() => f.Match.match_Result != "running", Frame_Budget));
        f.Host.RunFrames(90); // the clip plays in real time while the match stands still

        var figure = list.OfKind(DrawKind.FigurePart).Where(c => c.Space == DrawSpace.Screen).ToList();
        Assert.NotEmpty(figure);
        Assert.All(figure, c => Assert.Contains(c.Art!, own));
        Assert.DoesNotContain(figure, c => other.Contains(c.Art!));
        // Left of the panel, over its dimmed backdrop, with the hero's name under it.
        var panelLeft = 310f;
        Assert.All(figure, c => Assert.True(list.OriginOnScreen(c).X < panelLeft));
        Assert.Single(list.FindText(HeroRoster.All[hero].Name), c => c.Centre.X < panelLeft);

        var pose = f.Match.win_Lost_Canvas!.GameObject.GetComponentInChildren<Result_Pose>()!;
        Assert.Equal(clip, pose.posed_Clip);
        Assert.True(pose.preview_Object!.GetComponent<Animator>()!.IsInState(clip));
        // The clip has moved the figure off its guard: the pose drawn is the clip's.
        var renderer = pose.preview_Object.GetComponent<FigureRenderer>()!;
        Assert.NotEqual(FighterPoses.Guard.AsSpan(0, renderer.Pose.Length).ToArray(), renderer.Pose.ToArray());
    }

    [Theory]
    [InlineData(2, "win")]
    [InlineData(1, "lost")]
    public void The_result_panel_gives_the_fight_in_figures_as_it_went(int victim, string result)
    {
        using var f = Versus();
        // Two blows in a row while the opponent reels (one combo of two), a pause for it to recover, a third.
        Blow(f, 2);
        f.Host.RunFrames(2);
        Blow(f, 2);
        f.Host.RunSeconds(2f);
        Blow(f, 2);
        f.Host.RunFrames(2);
        IFighter_Side player = f.Player, boss = f.Boss;
        var taken = boss.Start_Health - boss.Health;
        if (victim == 2)
        {
            // Down to 50 health by something else, then a blow of 100 that counts only the 50 it took.
            boss.Health = 50;
            f.Host.RunFrames(1);
            Blow(f, 2);
            f.Host.RunFrames(1);
            taken += 50;
        }
        else Fell(f, 1);
        Assert.True(f.Host.RunUntil(() => f.Match.match_Result != "running", Frame_Budget));
        f.Host.RunFrames(2);
        Assert.Equal(result, f.Match.match_Result);

        var figures = f.Match.win_Lost_Canvas!.GameObject.GetComponentInChildren<Result_Figures>()!;
        var landed = victim == 2 ? 4 : 3;
        Assert.Equal(landed, figures.hits_Landed);
        // Every point the opponent lost to the player's blows, and nothing else.
        Assert.Equal(taken, figures.damage_Dealt);
        Assert.InRange(figures.best_Combo, 2, landed - 1);
        var list = f.World.DrawList;
        Assert.Single(list.FindText(Result_Figures.Clock(f.Match.time_Play_Game)));
        Assert.Single(list.FindText(NumberText.N0(figures.damage_Dealt)));
        Assert.Single(list.FindText(Result_Figures.Health_Left(player.Health, player.Start_Health)));
        var foe = f.Boss.GetComponent<PB_Load_Character>()!.name_Character + " kept " + Result_Figures.Health_Left(boss.Health, boss.Start_Health) + " of its health";
        Assert.Equal(result == "lost" ? 1 : 0, list.FindText(foe).Count);
    }

    [Theory]
    [InlineData(0f, "0:00")]
    [InlineData(59.9f, "0:59")]
    [InlineData(65f, "1:05")]
    [InlineData(-3f, "0:00")]
    public void The_fights_length_reads_in_minutes_and_seconds(float seconds, string shown) =>
        Assert.Equal(shown, Result_Figures.Clock(seconds));

    [Theory]
    [InlineData(700, 1000, "70%")]
    [InlineData(0, 1000, "0%")]
    [InlineData(-20, 1000, "0%")]
    [InlineData(1200, 1000, "100%")]
    [InlineData(5, 0, "0%")]
    public void The_health_kept_is_a_share_of_the_start(int health, int start, string shown) =>
        Assert.Equal(shown, Result_Figures.Health_Left(health, start));
}
