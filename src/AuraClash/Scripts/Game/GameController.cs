using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The one controller of the fight: spawns both fighters, runs the start countdown, keeps the fight
/// clock, relays the player's buttons and the fighters' camera-shake requests, owns the shared match
/// flags, and shows the result when a fighter's death animation ends.
/// </summary>
public sealed partial class GameController : Component
{
    // Asset names by roster or enemy index; the paths are "Player/", "Boss/" and "Enemy/" + name.
    public string[] character_local_Spawn = Array.Empty<string>();
    public string[] boss_Local_Spawn = Array.Empty<string>();
    public string[] enemy_Local_Spawn_Story_Mode = Array.Empty<string>();

    public GameObject? audio_Object;
    public P_B_Audio_Controller? P_B_Audio_Script;
    public Hit_Effects_Controller? hit_Effect_Con;

    public Canvas? ui_Status_Canvas;
    public GameObject? ui_Status_Canvas_Animator;
    public Animator? demNguoc_Begin_Play_Game;
    public Canvas? ui_Button_Canvas;
    public Canvas? pauseConvas;

    // Result screen.
    public Canvas? win_Lost_Canvas;
    public GameObject? home_Button;
    public GameObject? next_level_Button;
    public GameObject? play_Again_Button;
    public Animator? win_Lost_Effect_Ani;
    public GameObject[] win_Lost_Per_Mode_Object = Array.Empty<GameObject>();
    public Animator[] win_Lost_Animator_text = Array.Empty<Animator>();
    public GameObject? earn_Gold_gem_Object;
    public Text[] earn_Resources_Text = Array.Empty<Text>();
    public GameObject[] earn_Resources_Bounds_Video_Text = Array.Empty<GameObject>();
    public VectorArt[] stars_Sprite = Array.Empty<VectorArt>();
    public Image[] stars_Image = Array.Empty<Image>();
    public Text[] stars_Text = Array.Empty<Text>();
    public GameObject[] video_Ads_Button = Array.Empty<GameObject>();
    public Text[] x_Lan_Resources_When_View_Video_Ads = Array.Empty<Text>();

    // The player's display.
    public Image? player_Icon_Image;
    public Slider? slider_Player_Health;
    public Text? current_Player_Health_Text;
    public Text? player_Name_Tranform;
    public Text? current_Player_Energy_Text;
    public Text? player_Total_CombatPower;
    public Image? power_Up_Image;
    public Image? skill_1_Image;
    public Image? skill_2_Image;
    public Image? skill_3_Image;
    public Image? dash_Image;

    // The opponent's display.
    public Image? boss_Icon_Image;
    public Slider? heath_Boss_Slider;
    public Text? current_Boss_Health_Text;
    public Text? boss_Name_Tranform;
    public Text? boss_Total_CombatPower_Text;
    public Text? boss_Power_Text;

    public Text? time_Sec_Play_Game_Text;
    public Text? time_Min_Play_Game_Text;

    /// <summary>The seven background renderers and the four sets of three layers they show.</summary>
    public ShapeRenderer[] thisBackGround = Array.Empty<ShapeRenderer>();
    public VectorArt[] backGround_1 = Array.Empty<VectorArt>();
    public VectorArt[] backGround_2 = Array.Empty<VectorArt>();
    public VectorArt[] backGround_3 = Array.Empty<VectorArt>();
    public VectorArt[] backGround_4 = Array.Empty<VectorArt>();

    // Run time.
    public Camera_ConTrol? camera_Shaker;
    public Video_Ads_2_PlayGame? video_Ads_Script;
    public AudioSource? audio_Source;
    public Prefab? player_Perfabs;
    public GameObject? player_Object;
    public PlayerController? player_Con;
    public Prefab? boss_Perfabs;
    public GameObject? boss_Object;
    public Boss_Controller? boss_Con;
    /// <summary>Everything spawned for the current pair of fighters, destroyed between tournament rounds.</summary>
    public readonly List<GameObject> teardown_List = new();

    public float time_Begin_Game;
    public int stage_Begin_Play_Game;
    public float time_Play_Game;
    public float time_Sec_Play_Game_Value;
    public float time_Min_Play_Game_Value;
    public int random_Background;
    public int total_Gold;
    public int total_Gem;
    public int watch_Video_Value;
    public bool is_Show_Video_Ads_Button;

    // Shared match flags.
    public bool isLost_Win;
    public bool is_Pause_Game;
    public bool is_Player_Skill_Activing;
    public bool is_Boss_Skill_Activing;
    public bool is_Player_Begin_Play_Game;
    public bool is_Begin_Camera_Play;
    public bool is_Camera_Skill_3_Follow;

    /// <summary>How the match ended: "win", "lost", or "running" while it goes on.</summary>
    public string match_Result = "running";
}
