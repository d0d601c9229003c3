using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The player's special skills 2 and 3: the objects they use, made at set-up; the approach (on the
/// spot, a teleport into a rush, or a special run); skill 3's cut-scene, which holds the opponent
/// on a mark while the camera follows the caster's follow point; and the clip moments that bring
/// out, fire and put away the skill object and land the hits.
/// </summary>
public sealed partial class PlayerController
{
    /// <summary>Where the caster of a skill-3 cut-scene stands, whatever its side.</summary>
    public static readonly Vector3 Cut_Scene_Mark = new(-4f, -2f, 0f);
    /// <summary>The player's hits land on the opponent's side.</summary>
    public const int Victim_Side = 2;

    // ---- The skill objects, made once at set-up ----

    public Prefab? skill_2_perfabs;
    public GameObject? skill_2_Object;
    public Skill_Controller? skill_2_Script;
    public Prefab? skill_3_perfabs;
    public GameObject? skill_3_Object;
    public Skill_Controller? skill_3_Script;
    public Prefab[] mid_Boom_Peafabs = Array.Empty<Prefab>();
    public GameObject[] mid_Boom_Object = Array.Empty<GameObject>();
    public Mid_boom_Controller?[] mid_Boom_Script = Array.Empty<Mid_boom_Controller?>();
    public int number_Kind_Mid_Boom;
    public int number_Spawn_Mid_Boom;
    public int number_Pos_Mid_Boom;
    public int number_Active_Mid_Boom;
    public Prefab? sprit_Boom_Peafabs;
    public GameObject? sprit_Boom_Object;
    public Sprit_Boom_Controller? sprit_Boom_Contro;

    bool _warned_Spawn_Points;
    bool _warned_Effect_Pairs;

    /// <summary>Skill 2's object and then skill 3's, by their kinds; both kinds alike share one volley or bomb (skill 3's).</summary>
    partial void Load_Skill_2_3_Objects()
    {
        Load_Skill_Object(2, kind_Of_Skill_2, skill_2_String_Name);
        Load_Skill_Object(3, kind_Of_Skill_3, skill_3_String_Name);
    }

    void Load_Skill_Object(int skill, int kind, string[] names)
    {
        if (names.Length == 0) return;
        var skill_Name = skill == 2 ? "skill-2" : "skill-3";
        switch (kind)
        {
            case 0:
            {
                var go = Skill_Pool.Make_One(World, names, gameControll, GameObject.Name, skill_Name, out var asset);
                var script = go?.GetComponent<Skill_Controller>();
                if (skill == 2) { skill_2_perfabs = asset; skill_2_Object = go; skill_2_Script = script; }
                else { skill_3_perfabs = asset; skill_3_Object = go; skill_3_Script = script; }
                break;
            }
            case 1:
                Skill_Pool.Make_Volley(World, names, number_End_Mid_Boom, gameControll, GameObject.Name,
                    out mid_Boom_Peafabs, out mid_Boom_Object, out mid_Boom_Script, ref number_Kind_Mid_Boom);
                break;
            case 2:
                sprit_Boom_Object = Skill_Pool.Make_One(World, names, gameControll, GameObject.Name, skill_Name, out sprit_Boom_Peafabs);
                sprit_Boom_Contro = sprit_Boom_Object?.GetComponent<Sprit_Boom_Controller>();
                sprit_Boom_Object?.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// The start of skill 2 or 3, once the button has paid for it: skill 3 is a cut-scene; skill 2
    /// plays on the spot, teleports into a rush or runs at the opponent, as the fighter's phase says.
    /// </summary>
    public void Check_Skill_2_3_Begin_Combo()
    {
        is_Player_Saiyan_Power = false;
        boss_Comtroll?.b_Audi_SY?.Stop();
        is_Nomar_Or_SpectSkill = true;
        if (boss_Object == null) return;
        if (is_What_Skill_Is_Active == 3)
        {
            Begin_Cut_Scene();
            return;
        }
        Begin_Approach(skill_2_Phase_Run_Or_Tele_Or_Nomar, skill_2_Range_Limit, "Skill_2");
    }

    void Begin_Cut_Scene()
    {
        is_Player_Angle_Lock = true;
        ani?.SetTrigger("Skill_3");
        Save_Placement();
        var own_X = Transform.Position.X;
        var other_X = boss_Object!.Transform.Position.X;
        Transform.Position = Cut_Scene_Mark;
        Transform.LocalRotation = 0f;
        Transform.LocalScale = own_X >= other_X ? new Vector3(-1f, 1f, 1f) : Vector3.One;
        camera_View_Controller?.Set_Skill_3_Player_Boss_begin(pos_Cam_Skill_Follow);
        boss_Comtroll?.Skill_3_State_Boss_Get_Dmg_Begin(pos_Enemy_Skill_3);
    }

    void Begin_Approach(int phase, int range_Limit, string trigger)
    {
        var close = Distance_To_Opponent() < range_Limit;
        if (phase == 0 || (phase == 1 && !close))
        {
            Cast_On_The_Spot(trigger);
            return;
        }
        if (close || Skill_Teleport.Outside_Inner_Box(boss_Object!.Transform.Position))
        {
            Add_Tele_Spect_Attack();
            return;
        }
        if (phase == 2)
        {
            Cast_On_The_Spot(trigger);
            Add_Tele_Nomar_Non_Attack();
            return;
        }
        ani?.SetTrigger("Spect_Run_Skill");
        camera_View_Controller?.Add_Player_Boss_SetUp_Begin_Skill(GameObject);
    }

    void Cast_On_The_Spot(string trigger)
    {
        camera_View_Controller?.Add_Player_Boss_SetUp_Begin_Skill(GameObject);
        is_Player_Angle_Lock = true;
        ani?.SetTrigger(trigger);
    }

    /// <summary>Teleports next to the opponent and opens the rush that leads into the skill.</summary>
    void Add_Tele_Spect_Attack()
    {
        Add_Tele_Nomar_Non_Attack();
        ani?.SetTrigger("Begin_Spect_Combo");
    }

    /// <summary>Teleports next to the opponent (pulling it back inside the inner box when it stands beyond it).</summary>
    void Add_Tele_Nomar_Non_Attack()
    {
        if (boss_Object == null) return;
        var a = spect_Attack_Pos_Array[World.Random.Range(0, 1)];
        var b = spect_Attack_Pos_Array[World.Random.Range(0, 1)];
        Skill_Teleport.Place(boss_Object.Transform.Position, a, b, World.Random, out var opponent, out var landing);
        boss_Object.Transform.Position = opponent;
        Transform.Position = landing;
        After_Teleport();
    }

    /// <summary>Animation event of the rush: a short hop onto the opponent.</summary>
    public void Add_Tele_Skill_0_0_0_Angle()
    {
        if (boss_Object == null) return;
        Transform.Position = Skill_Teleport.Hop_Onto(boss_Object.Transform.Position, World.Random);
        After_Teleport();
    }

    void After_Teleport()
    {
        Add_Check_Angle_On_Skill_Running();
        hit_Control_Script?.Add_Hit_Effect(GameObject, 0, 0f, 1f, 11, 0);
        camera_View_Controller?.Return_Player_Boss_Nomar_Pos();
    }

    /// <summary>Animation event: the special run at the opponent begins (it ends in the skill's own clip).</summary>
    public void Set_Spect_Run_Skill()
    {
        is_Spect_Run_Skill = true;
        camera_View_Controller?.Return_Player_Boss_Nomar_Pos();
        End_Shaiya_Effect();
    }

    /// <summary>Animation event: the camera glides onto this fighter and zooms in.</summary>
    public void Begin_Player_Boss_Set_Up_Camera_Pos() => camera_View_Controller?.Add_Player_Boss_SetUp_Begin_Skill(GameObject);

    /// <summary>Animation event: the camera frames both fighters again.</summary>
    public void Return_Player_Boss_Nomar_Camera_Pos() => camera_View_Controller?.Return_Player_Boss_Nomar_Pos();

    /// <summary>The opponent's skill-3 cut-scene holds this fighter on <paramref name="pos_Follow"/> until it ends.</summary>
    public void Skill_3_State_Player_Get_Dmg_Begin(GameObject? pos_Follow)
    {
        Stop_Moving();
        ani?.SetInteger("Run", 1);
        ani?.SetTrigger("Idle");
        isDash_Active = false;
        Check_Idle_Animation();
        is_Follow_Skill_3_Boss = true;
        object_Must_Follow = pos_Follow;
        Save_Placement();
        Transform.LocalRotation = 0f;
        Transform.LocalScale = new Vector3(-1f, 1f, 1f);
    }

    /// <summary>The opponent's cut-scene is over: this fighter is let go where it stood before.</summary>
    public void skill_3_State_Player_Get_Dmg_End()
    {
        is_Follow_Skill_3_Boss = false;
        Restore_Placement();
    }

    /// <summary>Animation event: the skill object comes out (the bomb gathers, the volley waits on the spawn points, the effect begins).</summary>
    public void Active_Start_Skill_2_3()
    {
        if (gameControll != null) gameControll.is_Player_Skill_Activing = true;
        switch (Active_Skill_Kind(out var names))
        {
            case 2:
                if (sprit_Boom_Object == null) return;
                sprit_Boom_Object.SetActive(true);
                sprit_Boom_Contro?.Add_Start_Boom(boss_Object, GameObject, Spawn_Point(0), Owner_Code);
                break;
            case 1:
                number_Active_Mid_Boom = 0;
                number_Pos_Mid_Boom = 0;
                number_Spawn_Mid_Boom = 0;
                for (var i = 0; i < number_Mid_Boom_Show_Begin_Skill; i++) Ready_Volley_Ball(Spawn_Point(i));
                break;
            case 0:
                if (names.Length == 0) return;
                var effect = Active_Effect_Object();
                effect?.Add_Start_Game(GameObject, Spawn_Point(0), boss_Object, Victim_Side);
                effect?.Set_Begin_Skill();
                break;
        }
    }

    /// <summary>Animation event, the release: the bomb flies, the effect fires, or the next ball of the volley is launched.</summary>
    public void Active_Skill_2_3_Effect_Object()
    {
        if (gameControll != null) gameControll.is_Player_Skill_Activing = true;
        switch (Active_Skill_Kind(out var names))
        {
            case 2:
                sprit_Boom_Contro?.Run_Sprit_Boom();
                break;
            case 0:
                if (names.Length > 0) Active_Effect_Object()?.Set_Active_Skill();
                break;
            case 1:
                if (mid_Boom_Object.Length == 0) return;
                if (number_Active_Mid_Boom < number_Mid_Boom_Show_Begin_Skill)
                {
                    mid_Boom_Script[number_Active_Mid_Boom % mid_Boom_Object.Length]?.Active_Mid_Boom();
                    number_Active_Mid_Boom++;
                    return;
                }
                var k = Ready_Volley_Ball(Spawn_Point(number_Pos_Mid_Boom));
                mid_Boom_Script[k]?.Active_Mid_Boom();
                number_Pos_Mid_Boom++;
                if (number_Pos_Mid_Boom >= number_Mid_Boom_Show_Begin_Skill) number_Pos_Mid_Boom = 0;
                break;
        }
    }

    /// <summary>Animation event: the effect object rests again, and skill 3's cut-scene ends.</summary>
    public void End_Skill_2_3_Object()
    {
        if (is_What_Skill_Is_Active == 3)
        {
            if (kind_Of_Skill_3 == 0 && skill_3_String_Name.Length > 0) skill_3_Script?.Set_Idle_Skill();
            Restore_Placement();
            if (gameControll != null) gameControll.is_Camera_Skill_3_Follow = false;
            boss_Comtroll?.skill_3_State_Boss_Get_Dmg_End();
        }
        else if (is_What_Skill_Is_Active == 2 && kind_Of_Skill_2 == 0 && skill_2_String_Name.Length > 0)
        {
            skill_2_Script?.Set_Idle_Skill();
        }
    }

    /// <summary>Animation event: a hit on the opponent, by number (1 to 3 as the fighter's asset sets them, 11, 12 and 20 fixed).</summary>
    public void ______Add_Effect_Dmg_Skill_To_Enemy(int score_Hit_Ani)
    {
        switch (score_Hit_Ani)
        {
            case 1: Authored_Hit(effect_Dmg_Enemy_1_Radiu_Scale, effect_Dmg_Enemy_1_Ani_Dmg); break;
            case 2: Authored_Hit(effect_Dmg_Enemy_2_Radiu_Scale, effect_Dmg_Enemy_2_Ani_Dmg); break;
            case 3: Authored_Hit(effect_Dmg_Enemy_3_Radiu_Scale, effect_Dmg_Enemy_3_Ani_Dmg); break;
            case 11: Hit_Opponent(0f, 2f, 5, 5); break;
            case 12: Hit_Opponent(0f, 2.5f, 10, 5); break;
            case 20: Hit_Opponent(2f, 4f, 50, 3); break;
        }
    }

    /// <summary>Animation event: an effect shown on this fighter, by number (1 and 2 as the asset sets them, 3 and 4 fixed).</summary>
    public void ______Add_Effect_To_Me(int score_Hit_Ani)
    {
        switch (score_Hit_Ani)
        {
            case 1:
                if (Pair_Ok(effect_To_Me_1_Radiu_Scale))
                    hit_Control_Script?.Add_Hit_Effect(GameObject, 0, effect_To_Me_1_Radiu_Scale[0], effect_To_Me_1_Radiu_Scale[1], effect_To_Me_1_Ani, 0);
                break;
            case 2:
                if (Pair_Ok(effect_To_Me_2_Radiu_Scale))
                    hit_Control_Script?.Add_Hit_Effect(GameObject, 0, effect_To_Me_2_Radiu_Scale[0], effect_To_Me_2_Radiu_Scale[1], effect_To_Me_2_Ani, 0);
                break;
            case 3: hit_Control_Script?.Add_Hit_Effect(GameObject, 0, 0f, 1f, 19, 0); break;
            case 4: hit_Control_Script?.Add_Hit_Effect(GameObject, 0, 0f, 1.5f, 11, 0); break;
        }
    }

    /// <summary>Animation event: a closing knockout hit (1 a big blast, 2 a heavy blow).</summary>
    public void _____Add_End_Skill_2(int exploy_Or_Hit)
    {
        if (exploy_Or_Hit == 1) Hit_Opponent(0f, 2f, 5, 4);
        else if (exploy_Or_Hit == 2) Hit_Opponent(0f, 2.5f, 10, 4);
    }

    /// <summary>Animation event: a hit that only knocks the opponent back (1 a big blast, 2 a heavy blow).</summary>
    public void _____Add_Skill_3_Damage(int exploy_Or_Hit)
    {
        if (exploy_Or_Hit == 1) Hit_Opponent(0f, 2f, 5, 5);
        else if (exploy_Or_Hit == 2) Hit_Opponent(0f, 2.5f, 10, 5);
    }

    /// <summary>
    /// Animation event of the skill-3 clip: how much the cut-scene camera takes in. The camera's size
    /// follows the follow point's own size, which the clip keys as the skill goes on.
    /// </summary>
    public void Set_Skill_3_Camera_Size(float size)
    {
        if (pos_Cam_Skill_Follow == null || size <= 0f) return;
        pos_Cam_Skill_Follow.Transform.LocalScale = new Vector3(size, size, 1f);
    }

    /// <summary>Animation event of the skill-3 clip: how far ahead of the caster the cut-scene camera looks.</summary>
    public void Set_Skill_3_Camera_Reach(float reach)
    {
        if (pos_Cam_Skill_Follow == null) return;
        var place = pos_Cam_Skill_Follow.Transform.LocalPosition;
        pos_Cam_Skill_Follow.Transform.LocalPosition = new Vector3(reach, place.Y, place.Z);
    }

    /// <summary>The kind of the skill being cast, with its names; -1 when none is.</summary>
    int Active_Skill_Kind(out string[] names)
    {
        if (is_What_Skill_Is_Active == 2) { names = skill_2_String_Name; return kind_Of_Skill_2; }
        if (is_What_Skill_Is_Active == 3) { names = skill_3_String_Name; return kind_Of_Skill_3; }
        names = Array.Empty<string>();
        return -1;
    }

    Skill_Controller? Active_Effect_Object() => is_What_Skill_Is_Active == 3 ? skill_3_Script : skill_2_Script;

    /// <summary>Shows the next pooled ball of the volley waiting on <paramref name="point"/>; returns its place in the pool.</summary>
    int Ready_Volley_Ball(GameObject? point)
    {
        var pool = mid_Boom_Object.Length;
        if (pool == 0) return 0;
        if (number_Spawn_Mid_Boom < 0 || number_Spawn_Mid_Boom >= pool) number_Spawn_Mid_Boom = 0;
        var k = number_Spawn_Mid_Boom;
        mid_Boom_Object[k].SetActive(true);
        mid_Boom_Script[k]?.Add_Start_Mid_Boom(point, boss_Object, GameObject, k + 1, pool, Owner_Code);
        number_Spawn_Mid_Boom = k + 1 >= pool ? 0 : k + 1;
        return k;
    }

    /// <summary>Spawn point <paramref name="i"/>; a fighter asset with too few falls back on the fighter itself.</summary>
    GameObject Spawn_Point(int i)
    {
        if (i >= 0 && i < skill_Pos.Length && skill_Pos[i] != null) return skill_Pos[i];
        if (!_warned_Spawn_Points)
            World.Log.Error($"Fighter \"{GameObject.Name}\" has {skill_Pos.Length} skill spawn points; point {i} is missing, the fighter itself is used");
        _warned_Spawn_Points = true;
        return GameObject;
    }

    void Authored_Hit(float[] radius_Scale, int[] effect_Damage)
    {
        if (!Pair_Ok(radius_Scale) || !Pair_Ok(effect_Damage)) return;
        Hit_Opponent(radius_Scale[0], radius_Scale[1], effect_Damage[0], effect_Damage[1]);
    }

    void Hit_Opponent(float radius, float scale, int effect, int damage) =>
        hit_Control_Script?.Add_Hit_Effect(boss_Object, Victim_Side, radius, scale, effect, damage);

    bool Pair_Ok<T>(T[] pair)
    {
        if (pair.Length >= 2) return true;
        if (!_warned_Effect_Pairs) World.Log.Error($"Fighter \"{GameObject.Name}\" has a skill effect setting with {pair.Length} of its 2 values; that hit is skipped");
        _warned_Effect_Pairs = true;
        return false;
    }

    void Save_Placement()
    {
        player_Old_Pos = Transform.Position;
        player_Old_Euler = new Vector3(0f, 0f, Transform.LocalRotation);
        player_Old_Scale = Transform.LocalScale;
    }

    void Restore_Placement()
    {
        Transform.Position = player_Old_Pos;
        Transform.LocalRotation = player_Old_Euler.Z;
        Transform.LocalScale = player_Old_Scale;
    }
}
