/*
 * Builds a fight and rebuilds it between tournament rounds. Awake looks up the helper components,
 * resets the match flags, spawns both fighters, hands them to the camera and the hit effects, and
 * picks the arena's pictures. Z__Set_Next_Round_Tournament can later repeat the flag, spawn and
 * hand-over steps through Respawn_Pair, which first destroys what teardown_List holds. Both paths
 * leave the match locked and paused at stage 0; from there Run_Start_Sequence, called by Update,
 * counts down and lets the fighters go. The choice of fighters comes from Static_SinTon, as
 * indices into name lists.
 */
using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class GameController
{
    public static readonly Vector3 Player_Spawn_Position = new(-4f, -2f, 0f);
    public static readonly Vector3 Boss_Spawn_Position = new(4f, -2f, 0f);

    /// <summary>Set-up: runs once, when the fight scene has been built.</summary>
    protected override void Awake()
    {
        if (World.MainCamera != null) World.MainCamera.Aspect = 1.7777778f;
        // PauseGame, CheckWin and CheckLost set the time scale to 0, and the start sequence
        // advances by Time.DeltaTime, so a new fight sets it back to 1.
        Time.TimeScale = 1f;
        Time.TargetFrameRate = 60;

        audio_Source = GetComponent<AudioSource>();
        video_Ads_Script = GetComponent<Video_Ads_2_PlayGame>();
        tournament_Script = GetComponent<Tornament_Controller>();
        // Without a main camera this stays null, and Shake then returns without doing anything.
        camera_Shaker = World.MainCamera?.GetComponent<Camera_ConTrol>();

        (total_Gold, total_Gem) = Purse.Totals(World.Store);
        watch_Video_Value = World.Store.GetInt(Profile_Keys.Watch_Value);
        is_Show_Video_Ads_Button = false;
        video_Ads_Script?.Load_Video_Ads_Play_Game();

        Reset_Match_Flags();
        // Stays false until both fighters are spawned and handed over; Respawn_Pair brackets its
        // own spawn in the same way.
        is_Begin_Camera_Play = false;
        match_Result = "running";
        // Comes before the spawn, during which Opponent_Path reads the tournament's next opponent
        // from Static_SinTon.
        Begin_Tournament();

        Spawn_Boss_Player();
        Hand_Fighters_Over();
        is_Begin_Camera_Play = true;
        Choose_Background();
    }

    /// <summary>
    /// isLost_Win and is_Pause_Game must both be true here: Run_Start_Sequence runs only while they
    /// are, and its last stage clears them. Until then the fight clock stands still and Relay drops
    /// the button presses.
    /// </summary>
    void Reset_Match_Flags()
    {
        time_Begin_Game = 0f;
        stage_Begin_Play_Game = 0;
        isLost_Win = true;
        is_Player_Skill_Activing = false;
        is_Boss_Skill_Activing = false;
        is_Player_Begin_Play_Game = false;
        is_Pause_Game = true;
        is_Camera_Skill_3_Follow = false;
    }

    void Hand_Fighters_Over()
    {
        camera_Shaker?.Add_Player_Boss_Object(player_Object, boss_Object);
        if (hit_Effect_Con != null)
        {
            hit_Effect_Con.player_Con = player_Con;
            hit_Effect_Con.boss_Con = boss_Con;
        }
    }

    /// <summary>
    /// Respawn_Pair does not call this, so a respawned pair fights in the same arena.
    /// </summary>
    void Choose_Background()
    {
        random_Background = World.Random.Range(1, 4);
        var set = random_Background switch { 1 => backGround_1, 2 => backGround_2, 3 => backGround_3, _ => backGround_4 };
        // Checked before the first assignment, so an incomplete set never leaves the arena half
        // changed.
        if (set.Length < 3 || thisBackGround.Length < 7)
        {
            World.Log.Warn($"Background set {random_Background} is incomplete; the arena stays as built");
            return;
        }
        for (var i = 0; i < 7; i++)
        {
            // Seven slots share three pictures: slots 0 to 2 take picture 0, slots 3 and 4 picture
            // 1, slots 5 and 6 picture 2.
            var layer = i < 3 ? 0 : i < 5 ? 1 : 2;
            if (thisBackGround[i] != null) thisBackGround[i].Art = set[layer];
        }
    }

    /// <summary>Spawns the player's fighter and then the opponent, and sets both up completely.</summary>
    public void Spawn_Boss_Player()
    {
        var playerName = Pick(character_local_Spawn, Static_SinTon.player_Choose, "player");
        player_Perfabs = World.Assets.Load("Player/" + playerName);
        player_Object = World.Instantiate(player_Perfabs, Player_Spawn_Position);
        player_Object.Transform.Rotation = 0f;
        player_Con = player_Object.GetComponent<PlayerController>();
        // Registered so that Respawn_Pair can destroy it before the next pair is spawned.
        teardown_List.Add(player_Object);

        boss_Perfabs = World.Assets.Load(Opponent_Path());
        boss_Object = World.Instantiate(boss_Perfabs, Boss_Spawn_Position);
        boss_Object.Transform.Rotation = 0f;
        boss_Con = boss_Object.GetComponent<Boss_Controller>();
        teardown_List.Add(boss_Object);

        if (player_Con == null || boss_Con == null || audio_Object == null)
        {
            // Nothing can be fought here: rather than an empty arena, the player goes back to the menu.
            World.Log.Error("The fight cannot start: a fighter asset or the sound player is missing; back to the menu");
            World.Scenes.LoadScene(GameScenes.Menu);
            // Ends only this method: the callers still go on to Hand_Fighters_Over, where either
            // controller may be null.
            return;
        }

        // The screen references are assigned before Load_Start_Player is called. That call also
        // takes the opponent's object, which is why both fighters are instantiated before either
        // is set up.
        player_Con.skill_All_Button_Object = ui_Button_Canvas;
        player_Con.player_Icon_Image = player_Icon_Image;
        player_Con.slider_Player_Health = slider_Player_Health;
        player_Con.current_Player_Health_Text = current_Player_Health_Text;
        player_Con.character_Name = player_Name_Tranform;
        player_Con.current_Player_Energy_Text = current_Player_Energy_Text;
        player_Con.player_Total_CombatPower = player_Total_CombatPower;
        player_Con.power_Up_Image = power_Up_Image;
        player_Con.skill_1_Image = skill_1_Image;
        player_Con.skill_2_Image = skill_2_Image;
        player_Con.skill_3_Image = skill_3_Image;
        player_Con.dash_Image = dash_Image;
        player_Con.Load_Start_Player(audio_Object, boss_Object);

        boss_Con.skill_All_Button_Object = ui_Button_Canvas;
        boss_Con.boss_Icon_Image = boss_Icon_Image;
        boss_Con.heath_Boss_Slider = heath_Boss_Slider;
        boss_Con.current_Boss_Health_Text = current_Boss_Health_Text;
        boss_Con.boss_Character_Name = boss_Name_Tranform;
        boss_Con.boss_Total_CombatPower_Text = boss_Total_CombatPower_Text;
        boss_Con.boss_Power_Text = boss_Power_Text;
        boss_Con.Add_Spawn_Boss(audio_Object, player_Object);
    }

    /// <summary>The opponent's asset path for the mode being played.</summary>
    public string Opponent_Path() => Static_SinTon.game_Mode_Choose switch
    {
        GameModes.Versus => "Boss/" + Pick(boss_Local_Spawn, Static_SinTon.boss_Choose, "opponent"),
        GameModes.Tournament => "Boss/" + Pick(boss_Local_Spawn, Static_SinTon.boss_Tournamet_Next_Round, "tournament opponent"),
        GameModes.Challenge => Static_SinTon.challenge_Boss_Choose == 2 ? "Boss_Challenge/Boss_Challenger_2" : "Boss_Challenge/Boss_Challenger_1",
        _ => "Enemy/" + Pick(enemy_Local_Spawn_Story_Mode, Static_SinTon.boss_Choose, "enemy"),
    };

    /// <summary>
    /// Valid indices run from 0 to names.Length - 1. With three names, index 3 logs an error and
    /// yields an empty name instead of throwing.
    /// </summary>
    string Pick(string[] names, int index, string what)
    {
        if (index >= 0 && index < names.Length) return names[index];
        World.Log.Error($"No {what} asset for index {index} (the list has {names.Length})");
        return "";
    }

    /// <summary>The bracket screen's button: tears the last pair down and spawns the next round's fighters.</summary>
    public void Z__Set_Next_Round_Tournament()
    {
        // In state 1 the button only restarts time and hides the bracket; the present pair stays.
        if (Static_SinTon.check_State_Next_Round_Tournament == 1)
        {
            Time.TimeScale = 1f;
            tournament_Script?.Hide_Screen();
            return;
        }
        Respawn_Pair();
    }

    /// <summary>Tears the last pair down and spawns both fighters again, the opponent from the tournament's hand-over.</summary>
    void Respawn_Pair()
    {
        is_Begin_Camera_Play = false;
        foreach (var go in teardown_List) World.Destroy(go);
        // Spawn_Boss_Player adds the new pair to this same list, so the destroyed objects must be
        // gone from it first.
        teardown_List.Clear();
        tournament_Script?.Hide_Screen();
        // ui_Button_Canvas is not enabled here, because the start sequence does that at its stage
        // 2.
        if (ui_Status_Canvas != null) ui_Status_Canvas.Enabled = true;
        Time.TimeScale = 1f;
        Reset_Match_Flags();
        match_Result = "running";
        Spawn_Boss_Player();
        Hand_Fighters_Over();
        is_Begin_Camera_Play = true;
    }
}
