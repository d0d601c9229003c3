using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Fighters;

/// <summary>
/// A fight without the whole fight scene: camera, sound player, hit-effect pool, a heads-up display,
/// the arena walls, and the match controller, whose own set-up spawns and sets up the two fighters
/// from the roster assets for the chosen mode, heroes and difficulty.
/// </summary>
sealed class Fighters_Stage : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly GameController Match;
    public readonly PlayerController Player;
    public readonly Boss_Controller Boss;
    public readonly Canvas Buttons;
    public readonly Text Player_Health_Text;
    public readonly Text Player_Energy_Text;
    public readonly Text Player_Name_Text;
    public readonly Text Player_Power_Text;
    public readonly Slider Player_Health_Bar;
    public readonly Text Boss_Health_Text;
    public readonly Text Boss_Energy_Text;
    public readonly Text Boss_Name_Text;
    public readonly Text Boss_Power_Text;
    public readonly Slider Boss_Health_Bar;
    public readonly Image Player_Icon;
    public readonly Image Boss_Icon;

    public World World => Host.World;
    public Animator Player_Animator => Player.ani!;
    public Animator Boss_Animator => Boss.ani!;

    public Fighters_Stage(int mode = 2, int player = 0, int boss = 0, int difficulty = 4,
        float hpBonus = 0f, float atkBonus = 0f, int seed = 1, int tournamentOpponent = 0)
    {
        Static_SinTon.Reset_For_New_Process();
        Static_SinTon.game_Mode_Choose = mode;
        Static_SinTon.player_Choose = player;
        Static_SinTon.boss_Choose = boss;
        Static_SinTon.boss_Tournamet_Next_Round = tournamentOpponent;
        Static_SinTon.game_Difficulty_Level = difficulty;
        Static_SinTon.hp_Difficulty = hpBonus;
        Static_SinTon.atk_Difficulty = atkBonus;

        Host = new HeadlessHost(seed, registerContent: GameContent.Register);
        var world = Host.World;
        using (world.Building())
        {
            var eye = world.CreateObject("Main Camera");
            eye.Tag = "MainCamera";
            eye.Transform.Position = new Vector3(0f, 0f, -15f);
            eye.AddComponent<Camera>().OrthographicSize = 5.5f;
            FightCameraRig.Attach(world, eye);
            var audio = FightAudio.Build(world);

            var hud = world.CreateObject("HUD");
            hud.AddComponent<Canvas>();
            Player_Health_Text = Widget<Text>(world, hud, "Player Health");
            Player_Energy_Text = Widget<Text>(world, hud, "Player Energy");
            Player_Name_Text = Widget<Text>(world, hud, "Player Name");
            Player_Power_Text = Widget<Text>(world, hud, "Player Power");
            Player_Health_Bar = Widget<Slider>(world, hud, "Player Bar");
            Boss_Health_Text = Widget<Text>(world, hud, "Boss Health");
            Boss_Energy_Text = Widget<Text>(world, hud, "Boss Energy");
            Boss_Name_Text = Widget<Text>(world, hud, "Boss Name");
            Boss_Power_Text = Widget<Text>(world, hud, "Boss Power");
            Boss_Health_Bar = Widget<Slider>(world, hud, "Boss Bar");
            Player_Icon = Widget<Image>(world, hud, "Player Icon");
            Boss_Icon = Widget<Image>(world, hud, "Boss Icon");
            Buttons = world.CreateObject("Buttons").AddComponent<Canvas>();

            Wall(world, "Wall 3", new Vector3(17.5f, 0.5f, 0f), new Vector2(2f, 30f));
            Wall(world, "Wall 3", new Vector3(-17.5f, 0.5f, 0f), new Vector2(2f, 30f));
            Wall(world, "Wall 2", new Vector3(0f, 10.5f, 0f), new Vector2(40f, 2f));
            Wall(world, "Wall 2", new Vector3(0f, -9.5f, 0f), new Vector2(40f, 2f));

            var match = world.CreateObject("GameController");
            match.Tag = "GameController";
            Match = match.AddComponent<GameController>();
            Match.character_local_Spawn = Names(HeroRoster.All, h => h.AssetName);
            Match.boss_Local_Spawn = Names(HeroRoster.All, h => h.AssetName);
            Match.enemy_Local_Spawn_Story_Mode = Names(EnemyRoster.All, e => e.AssetName);
            Match.audio_Object = audio;
            Match.P_B_Audio_Script = audio.GetComponent<P_B_Audio_Controller>();
            Match.ui_Button_Canvas = Buttons;
            Match.current_Player_Health_Text = Player_Health_Text;
            Match.current_Player_Energy_Text = Player_Energy_Text;
            Match.player_Name_Tranform = Player_Name_Text;
            Match.player_Total_CombatPower = Player_Power_Text;
            Match.slider_Player_Health = Player_Health_Bar;
            Match.current_Boss_Health_Text = Boss_Health_Text;
            Match.boss_Power_Text = Boss_Energy_Text;
            Match.boss_Name_Tranform = Boss_Name_Text;
            Match.boss_Total_CombatPower_Text = Boss_Power_Text;
            Match.heath_Boss_Slider = Boss_Health_Bar;
            Match.player_Icon_Image = Player_Icon;
            Match.boss_Icon_Image = Boss_Icon;
            Match.hit_Effect_Con = HitEffectPool.Build(world).GetComponent<Hit_Effects_Controller>();
        }
        Player = Match.player_Con ?? throw new InvalidOperationException("the player's fighter was not spawned");
        Boss = Match.boss_Con ?? throw new InvalidOperationException("the opponent was not spawned");
    }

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

    static T Widget<T>(World world, GameObject parent, string name) where T : Component, new() =>
        world.CreateObject(name, parent.Transform).AddComponent<T>();

    static void Wall(World world, string tag, Vector3 position, Vector2 size)
    {
        var wall = world.CreateObject(tag);
        wall.Tag = tag;
        wall.Transform.Position = position;
        var collider = wall.AddComponent<Collider2D>();
        collider.Size = size;
    }

    static string[] Names<T>(IReadOnlyList<T> rows, Func<T, string> name)
    {
        var names = new string[rows.Count];
        for (var i = 0; i < rows.Count; i++) names[i] = name(rows[i]);
        return names;
    }
}
