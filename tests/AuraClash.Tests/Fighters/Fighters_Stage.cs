using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Fighters;

/// <summary>
/// A fight as the game builds it: the "Play" scene opened headless after the cross-scene state has
/// been written the way the selection screens write it (mode, heroes, difficulty and its bonuses),
/// so the match controller spawns and sets up the two fighters from the roster assets.
/// </summary>
sealed class Fighters_Stage : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly GameController Match;
    public readonly PlayerController Player;
    public readonly Boss_Controller Boss;

    public World World => Host.World;
    public Animator Player_Animator => Player.ani!;
    public Animator Boss_Animator => Boss.ani!;

    // The heads-up display and the fight buttons, as the scene handed them to the match controller.
    public Canvas Buttons => Match.ui_Button_Canvas!;
    public Text Player_Health_Text => Match.current_Player_Health_Text!;
    public Text Player_Energy_Text => Match.current_Player_Energy_Text!;
    public Text Player_Name_Text => Match.player_Name_Tranform!;
    public Text Player_Power_Text => Match.player_Total_CombatPower!;
    public Slider Player_Health_Bar => Match.slider_Player_Health!;
    public Text Boss_Health_Text => Match.current_Boss_Health_Text!;
    public Text Boss_Energy_Text => Match.boss_Power_Text!;
    public Text Boss_Name_Text => Match.boss_Name_Tranform!;
    public Text Boss_Power_Text => Match.boss_Total_CombatPower_Text!;
    public Slider Boss_Health_Bar => Match.heath_Boss_Slider!;
    public Image Player_Icon => Match.player_Icon_Image!;
    public Image Boss_Icon => Match.boss_Icon_Image!;

    public Fighters_Stage(int mode = 2, int player = 0, int boss = 0, int difficulty = 4,
        float hpBonus = 0f, float atkBonus = 0f, int seed = 1, int tournamentOpponent = 0)
        : this(seed, _ =>
        {
            Static_SinTon.game_Mode_Choose = mode;
            Static_SinTon.player_Choose = player;
            Static_SinTon.boss_Choose = boss;
            Static_SinTon.boss_Tournamet_Next_Round = tournamentOpponent;
            Static_SinTon.game_Difficulty_Level = difficulty;
            Static_SinTon.hp_Difficulty = hpBonus;
            Static_SinTon.atk_Difficulty = atkBonus;
            return null;
        })
    {
    }

    /// <summary>Writes the cross-scene state (null, or what was wrong with it), then opens the fight scene.</summary>
    Fighters_Stage(int seed, Func<World, string?> write_State, bool autoplay = false)
    {
        Host = new HeadlessHost(seed, registerContent: GameContent.Register);
        RunOptions.Of(Host.World).Autoplay = autoplay;
        GameContent.Prepare_Profile(Host.World);
        Assert.Null(write_State(Host.World));
        Host.Open(GameScenes.Play);
        Match = World.FindWithTag("GameController")?.GetComponent<GameController>()
            ?? throw new InvalidOperationException("the fight scene has no match controller");
        Player = Match.player_Con ?? throw new InvalidOperationException("the player's fighter was not spawned");
        Boss = Match.boss_Con ?? throw new InvalidOperationException("the opponent was not spawned");
    }

    /// <summary>A fight opened as a quick launch from the command line opens it.</summary>
    public static Fighters_Stage Launched(FightLaunch launch, int seed = 1, bool autoplay = false) =>
        new(seed, world => QuickLaunch.Apply(world, launch), autoplay);

    /// <summary>A versus fight; with <paramref name="autoplay"/> the computer plays the player's side too.</summary>
    public static Fighters_Stage Versus(int hero = 0, int opponent = 1, int difficulty = 1, int seed = 1, bool autoplay = false) =>
        Launched(new FightLaunch(1, hero, opponent, difficulty), seed, autoplay);

    /// <summary>Runs until the start sequence has unlocked the fight.</summary>
    public void Run_To_Fight() => Assert.True(Host.RunUntil(() => Match.stage_Begin_Play_Game == 20, 400));

    /// <summary>Skips the start count-down: the fight runs.</summary>
    public void Start_Fight()
    {
        Match.stage_Begin_Play_Game = 20;
        Match.isLost_Win = false;
        Match.is_Pause_Game = false;
        Match.is_Player_Begin_Play_Game = true;
    }

    /// <summary>Both fighters hold still: no clip events, so a test sees only what it calls.</summary>
    public void Freeze_Animations()
    {
        Player_Animator.Enabled = false;
        Boss_Animator.Enabled = false;
    }

    /// <summary>Places both fighters and lets one physics step turn them to each other.</summary>
    public void Place(Vector3 player, Vector3 boss)
    {
        Player.Transform.Position = player;
        Boss.Transform.Position = boss;
    }

    /// <summary>Sets the opponent's attack values, as its set-up would from its record.</summary>
    public static void Boss_Attack(int attack, int crit, float skill2 = 1f, float skill3 = 1f, float skill1 = 0.6f)
    {
        Boss_Controller.boss_Dame = attack;
        Boss_Controller.total_Crit_Value = crit;
        Boss_Controller.b_Skill_1_Dame = skill1;
        Boss_Controller.b_Skill_2_Dame = skill2;
        Boss_Controller.b_Skill_3_Dame = skill3;
    }

    public static void Player_Attack(int attack, int crit, float skill2 = 1f, float skill3 = 1f, float skill1 = 0.6f, float critFactor = 2f)
    {
        PlayerController.current_Dame_Player = attack;
        PlayerController.total_Crit_Value = crit;
        PlayerController.total_Dmg_Crit_Value = critFactor;
        PlayerController.p_Skill_1_Dame = skill1;
        PlayerController.p_Skill_2_Dame = skill2;
        PlayerController.p_Skill_3_Dame = skill3;
    }

    /// <summary>Reseeds the world's random so that its next integer draw from 1..<paramref name="max"/> is <paramref name="wanted"/> (or is not, when <paramref name="equal"/> is false).</summary>
    public void Next_Draw(int max, int wanted, bool equal = true)
    {
        for (var seed = 1; seed < 100000; seed++)
        {
            var probe = new GameRandom(seed);
            if ((probe.Range(1, max) == wanted) == equal)
            {
                World.Random.Reseed(seed);
                return;
            }
        }
        throw new InvalidOperationException("no seed gives that draw");
    }

    public void Dispose() => Host.Dispose();
}
