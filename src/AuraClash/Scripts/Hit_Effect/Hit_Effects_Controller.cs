using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// Every impact of a fight and every point of damage goes through here. A hit first reaches the
/// victim's damage intake, then the next effect object of a small round-robin pool is dressed for the
/// effect code (or the block flash when the victim now blocks), placed on the target, and its sound and
/// camera shake are played.
/// </summary>
public sealed partial class Hit_Effects_Controller : Component
{
    /// <summary>Sound-effect player.</summary>
    public P_B_Audio_Controller? p_B_Audio_Script;
    /// <summary>The effect pool; every entry carries an <see cref="Ani_Hit_Effect"/> and an animator.</summary>
    public GameObject[] hit_Object = Array.Empty<GameObject>();
    public Ani_Hit_Effect?[] hit_Script_Contro = Array.Empty<Ani_Hit_Effect?>();
    public Animator?[] hit_Animator = Array.Empty<Animator?>();
    /// <summary>Pool entry the next hit uses.</summary>
    public int hit_number;
    /// <summary>Materials of an entry's first particle system: [0] white, [1] fire, [2] frost.</summary>
    public Material[] par_Material_1 = Array.Empty<Material>();
    public Material? choose_Material_1;
    /// <summary>Materials of the second particle system: [0] warm glow, [1] blast.</summary>
    public Material[] par_Material_2 = Array.Empty<Material>();
    public Material? choose_Material_2;
    public Vector3 pos_Object_To_Add_Hit;
    /// <summary>Match controller; its <c>camera_Shaker</c> is the fight camera the shakes go to.</summary>
    public GameController? game_Control;
    public PlayerController? player_Con;
    public Boss_Controller? boss_Con;

    // What the current effect asked for. They carry over to a call whose code has no effect of its own.
    public int is_Random_Angle;
    public int par_1_Is_Active;
    public int par_2_Is_Active;
    /// <summary>The victim of the current call is blocking (read after its intake has run).</summary>
    public bool is_Player_Boss_Defe;
    /// <summary>What shows each relayed hit besides the effect itself (the victim's flash, the training read-outs).</summary>
    public readonly List<IHit_Watcher> hit_Watchers = new();

    bool _warned_Empty_Pool;
    bool _warned_Material;
    bool _warned_Victim;

    protected override void Start()
    {
        // The scene wires both; an object that lacks them finds them by their tags.
        game_Control ??= World.FindWithTag("GameController")?.GetComponent<GameController>();
        p_B_Audio_Script ??= World.FindWithTag("Audio_Effect_Controller")?.GetComponent<P_B_Audio_Controller>();
        Set_Up_Pool();
    }

    /// <summary>Takes the effect script and the animator of every pool entry, same index.</summary>
    void Set_Up_Pool()
    {
        hit_Script_Contro = new Ani_Hit_Effect?[hit_Object.Length];
        hit_Animator = new Animator?[hit_Object.Length];
        for (var i = 0; i < hit_Object.Length; i++)
        {
            var entry = hit_Object[i];
            if (entry == null)
            {
                World.Log.Error($"Hit effect pool entry {i} is empty");
                continue;
            }
            hit_Script_Contro[i] = entry.GetComponent<Ani_Hit_Effect>();
            hit_Animator[i] = entry.GetComponent<Animator>();
            if (hit_Script_Contro[i] == null || hit_Animator[i] == null)
                World.Log.Error($"Hit effect pool entry {i} (\"{entry.Name}\") lacks its effect script or animator");
        }
    }

    public void Hit_Add_Player_Boss_Object(PlayerController? player_Script_Trans, Boss_Controller? boss_Script_Trans)
    {
        player_Con = player_Script_Trans;
        boss_Con = boss_Script_Trans;
    }

    // Camera shakes, the same values as the match controller's relays: slow-down, amplitude, amount.
    public void Add_Camera_Shaker_Combo() => Shake(3f, 0.05f, 0.05f);
    public void Add_Camera_Shaker_Laght() => Shake(3f, 0.2f, 0.1f);
    public void Add_Endless_Shaker_Laght() => Shake(20f, 0.06f, 10f);
    public void Add_Endless_Shaker_Small() => Shake(20f, 0.03f, 10f);

    public void End_Camera_Shaker_Laght()
    {
        var camera = game_Control?.camera_Shaker;
        if (camera != null) camera.slowDow_Amorn_Shaker = 1000f;
    }

    void Shake(float slow_Down, float amplitude, float amount)
    {
        var camera = game_Control?.camera_Shaker;
        if (camera == null) return;
        camera.slowDow_Amorn_Shaker = slow_Down;
        camera.power_Shaker = amplitude;
        camera.duration_Shaker = amount;
        camera.is_Camera_Shaker_Active = true;
    }
}
