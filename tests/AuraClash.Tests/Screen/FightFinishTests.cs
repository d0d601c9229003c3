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
        var panelLeft = 320f;
        Assert.All(figure, c => Assert.True(list.OriginOnScreen(c).X < panelLeft));
        Assert.Single(list.FindText(HeroRoster.All[hero].Name), c => c.Centre.X < panelLeft);

        var pose = f.Match.win_Lost_Canvas!.GameObject.GetComponentInChildren<Result_Pose>()!;
        Assert.Equal(clip, pose.posed_Clip);
        Assert.True(pose.preview_Object!.GetComponent<Animator>()!.IsInState(clip));
        // The clip has moved the figure off its guard: the pose drawn is the clip's.
        var renderer = pose.preview_Object.GetComponent<FigureRenderer>()!;
        Assert.NotEqual(FighterPoses.Guard.AsSpan(0, renderer.Pose.Length).ToArray(), renderer.Pose.ToArray());
    }
}
