using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The fight camera, on the main camera. After everything has moved it frames both fighters: centred
/// between them, sized to their distance and kept inside the arena. A skill glides it onto the acting
/// fighter and zooms in, skill 3 pins it to a target, and a shake request makes it tremble instead of
/// framing until the shake has run out.
/// </summary>
public sealed partial class Camera_ConTrol : Component
{
    public const float Fight_Aspect = 1.7777778f;

    /// <summary>Background effect that plays while a skill framing is set up.</summary>
    public ParticleSystem? bg_Skill_Particle;
    /// <summary>Skill framing is on. Shared by every camera of a host; the fighters clear it when a skill ends.</summary>
    public static bool is_Skill_Camera_Setup
    {
        get => Content.HostSession.Current.Skill_Camera_Setup;
        set => Content.HostSession.Current.Skill_Camera_Setup = value;
    }
    public bool is_ZoomDown_View_Active;

    // The two fighters, handed over by the match controller at set-up and at each tournament round.
    public GameObject? player_Object;
    public GameObject? boss_Object;
    // The two objects the skill framing centres between.
    public GameObject? skill_Target_1;
    public GameObject? skill_Target_2;
    public Vector3 this_Pos_Smood_When_Begin_Skill;

    public GameObject? game_Object;
    public GameController? game_Con;
    /// <summary>The camera whose orthographic size the framing drives.</summary>
    public Camera? main_Cam;

    public float size_Main_Cam;
    public float dis_X;
    public float dis_Y;
    public float cap_So_Camera;
    public float limited_View_Cam_X;
    public float limited_View_Cam_Y;
    public GameObject? skill_3_P_B_Must_Follow;

    // Shake: amplitude in world units, remaining amount, and how fast the amount runs down per second.
    public float power_Shaker;
    public float duration_Shaker;
    public Transform? camera_Trans;
    public float slowDow_Amorn_Shaker;
    public bool is_Camera_Shaker_Active;
    public Vector3 start_Position;
    public float intial_Duration;

    protected override void Start()
    {
        if (main_Cam == null)
        {
            main_Cam = GetComponent<Camera>();
            World.Log.Warn("The fight camera was given no camera to drive; it drives the camera on its own object");
        }
        if (main_Cam != null) main_Cam.Aspect = Fight_Aspect;
        cap_So_Camera = Fight_Aspect;
        is_Skill_Camera_Setup = false;
        is_ZoomDown_View_Active = false;
        game_Object = World.FindWithTag("GameController");
        game_Con = game_Object?.GetComponent<GameController>();
        camera_Trans = Transform;
        start_Position = camera_Trans.LocalPosition;
        intial_Duration = duration_Shaker;
    }

    /// <summary>Hands over the two fighters (the match controller may also write the fields directly).</summary>
    public void Add_Player_Boss_Object(GameObject? player_Object_Trans, GameObject? boss_Object_Trans)
    {
        player_Object = player_Object_Trans;
        boss_Object = boss_Object_Trans;
    }

    /// <summary>A fighter starts a skill intro: glide onto it and zoom in.</summary>
    public void Add_Player_Boss_SetUp_Begin_Skill(GameObject? this_Object)
    {
        skill_Target_1 = this_Object;
        skill_Target_2 = this_Object;
        is_Skill_Camera_Setup = true;
        is_ZoomDown_View_Active = true;
        bg_Skill_Particle?.Play();
    }

    /// <summary>The intro is over: frame both fighters again, still in the skill framing until the skill ends.</summary>
    public void Return_Player_Boss_Nomar_Pos()
    {
        skill_Target_1 = player_Object;
        skill_Target_2 = boss_Object;
        is_ZoomDown_View_Active = false;
        bg_Skill_Particle?.Stop();
    }

    /// <summary>Skill 3: the camera sits on this object until the fighter ends the follow.</summary>
    public void Set_Skill_3_Player_Boss_begin(GameObject? pos_Must_Follow)
    {
        if (game_Con != null) game_Con.is_Camera_Skill_3_Follow = true;
        skill_3_P_B_Must_Follow = pos_Must_Follow;
    }

    public void Begin_Camera_Shaker(float a, float b, float c)
    {
        power_Shaker = a;
        duration_Shaker = b;
        slowDow_Amorn_Shaker = c;
        is_Camera_Shaker_Active = true;
    }

    /// <summary>Runs out whatever is left of the shake within a frame or two.</summary>
    public void End_Camera_Shaker() => slowDow_Amorn_Shaker = 1000f;
}
