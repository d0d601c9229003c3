using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The special skills 2 and 3 of either side: the objects they use, made at set-up; the approach (on
/// the spot, a teleport into a rush, or a special run); skill 3's cut-scene, which holds the other
/// fighter on a mark while the camera follows the caster's follow point; and the clip moments that
/// bring out, fire and put away the skill object and land the hits.
/// </summary>
public static class Fighter_Specials
{
    /// <summary>Where the caster of a skill-3 cut-scene stands, whatever its side.</summary>
    public static readonly Vector3 Cut_Scene_Mark = new(-4f, -2f, 0f);
    public const int Skill_2_Cost = 150;
    public const int Skill_3_Cost = 250;

    // ---- The skill objects, made once at set-up ----

    /// <summary>
    /// Skill 2's object and then skill 3's, by their kinds; both kinds alike share one volley or bomb
    /// (skill 3's). Where the side says so, what an earlier fighter made for the same kind goes first.
    /// </summary>
    public static void Load_Objects(Fighter_Base s)
    {
        Load_Object(s, 2, s.kind_Of_Skill_2, s.skill_2_String_Name);
        Load_Object(s, 3, s.kind_Of_Skill_3, s.skill_3_String_Name);
    }

    static void Load_Object(Fighter_Base s, int skill, int kind, string[] names)
    {
        if (names.Length == 0) return;
        var world = s.World;
        var fighter = s.GameObject.Name;
        var skill_Name = skill == 2 ? "skill-2" : "skill-3";
        if (s.Replaces_Previous_Objects) Destroy_Previous(s, skill, kind);
        switch (kind)
        {
            case 0:
            {
                var go = Skill_Pool.Make_One(world, names, s.Side.Match, fighter, skill_Name, out var asset);
                var script = go?.GetComponent<Skill_Controller>();
                if (skill == 2) { s.skill_2_perfabs = asset; s.skill_2_Object = go; s.skill_2_Script = script; }
                else { s.skill_3_perfabs = asset; s.skill_3_Object = go; s.skill_3_Script = script; }
                break;
            }
            case 1:
                Skill_Pool.Make_Volley(world, names, s.number_End_Mid_Boom, s.Side.Match, fighter,
                    out s.mid_Boom_Peafabs, out s.mid_Boom_Object, out s.mid_Boom_Script, ref s.number_Kind_Mid_Boom);
                break;
            case 2:
                var bomb = s.sprit_Boom_Object = Skill_Pool.Make_One(world, names, s.Side.Match, fighter, skill_Name, out s.sprit_Boom_Peafabs);
                s.sprit_Boom_Contro = bomb?.GetComponent<Sprit_Boom_Controller>();
                bomb?.SetActive(false);
                break;
        }
    }

    /// <summary>What the previous fighter of this side made for the same kind of skill goes first.</summary>
    static void Destroy_Previous(Fighter_Base s, int skill, int kind)
    {
        switch (kind)
        {
            case 0:
                if (skill == 2) Tear_Down(s, ref s.skill_2_Object);
                else Tear_Down(s, ref s.skill_3_Object);
                break;
            case 1:
                var balls = s.mid_Boom_Object;
                for (var i = 0; i < balls.Length; i++)
                {
                    var ball = balls[i];
                    Tear_Down(s, ref ball);
                }
                s.mid_Boom_Object = Array.Empty<GameObject>();
                s.mid_Boom_Script = Array.Empty<Mid_boom_Controller?>();
                break;
            case 2:
                Tear_Down(s, ref s.sprit_Boom_Object);
                break;
        }
    }

    static void Tear_Down(Fighter_Base s, ref GameObject? go)
    {
        if (go == null) return;
        s.Side.Match?.teardown_List.Remove(go);
        s.World.Destroy(go);
        go = null;
    }

    // ---- The start: paid by the side, then a cut-scene or an approach ----

    /// <summary>
    /// Skill 2 or 3 paid at once: the other side's buttons locked and the match held while the sequence
    /// runs. What was asked of the animator before the cast in the same frame is dropped: a return to
    /// idle would run the neutral reset inside the sequence and forget that the sequence holds the match.
    /// </summary>
    public static void Cast(Fighter_Base s, int skill, int cost)
    {
        Fighter_Moves.Drop_Pending(s, idle_Too: true);
        Fighter_Setup.Spend_Energy(s, cost);
        Fighter_Reactions.Disable_Buttons(s);
        Fighter_Motion.Stop_Moving(s);
        if (s.Side.Match != null) s.Side.Own_Skill_Hold(s.Side.Match) = true;
        s.is_What_Skill_Is_Active = skill;
        s.Check_Skill_2_3_Begin_Combo();
        s.Side.Power_Up_Loop?.Stop();
    }

    /// <summary>
    /// The start of skill 2 or 3, once paid for: a skill 3 that is a cut-scene for this fighter
    /// begins it; otherwise the skill plays on the spot, teleports into a rush or runs at the other
    /// fighter, as the skill's phase says.
    /// </summary>
    public static void Begin(Fighter_Base s)
    {
        s.Side.Opponent_Side?.Side.Power_Up_Loop?.Stop();
        s.is_Nomar_Or_SpectSkill = true;
        if (s.Side.Opponent == null) return;
        var skill = s.is_What_Skill_Is_Active;
        if (skill == 3 && s.Skill_3_Is_Cut_Scene)
        {
            Begin_Cut_Scene(s);
            return;
        }
        var three = skill == 3;
        Begin_Approach(s, s.Approach_Phase(three ? 3 : 2), s.Approach_Range(three ? 3 : 2), three ? "Skill_3" : "Skill_2");
    }

    static void Begin_Cut_Scene(Fighter_Base s)
    {
        s.Side.Angle_Lock = true;
        s.ani?.SetTrigger("Skill_3");
        Fighter_Reactions.Save_Placement(s);
        var t = s.Transform;
        var own_X = t.Position.X;
        var other_X = s.Side.Opponent!.Transform.Position.X;
        t.Position = Cut_Scene_Mark;
        t.LocalRotation = 0f;
        t.LocalScale = own_X >= other_X ? new Vector3(-1f, 1f, 1f) : Vector3.One;
        s.camera_View_Controller?.Set_Skill_3_Player_Boss_begin(s.pos_Cam_Skill_Follow);
        s.Side.Opponent_Side?.Hold_For_Cut_Scene(s.pos_Enemy_Skill_3);
    }

    static void Begin_Approach(Fighter_Base s, int phase, int range_Limit, string trigger)
    {
        var close = Fighter_Motion.Distance_To_Opponent(s) < range_Limit;
        if (phase == 0 || (phase == 1 && !close))
        {
            Cast_On_The_Spot(s, trigger);
            return;
        }
        if (close || Skill_Teleport.Outside_Inner_Box(s.Side.Opponent!.Transform.Position))
        {
            Teleport_Into_Rush(s);
            return;
        }
        if (phase == 2)
        {
            Cast_On_The_Spot(s, trigger);
            Teleport(s);
            return;
        }
        s.ani?.SetTrigger("Spect_Run_Skill");
        s.camera_View_Controller?.Add_Player_Boss_SetUp_Begin_Skill(s.GameObject);
    }

    static void Cast_On_The_Spot(Fighter_Base s, string trigger)
    {
        s.camera_View_Controller?.Add_Player_Boss_SetUp_Begin_Skill(s.GameObject);
        s.Side.Angle_Lock = true;
        s.ani?.SetTrigger(trigger);
    }

    /// <summary>Teleports next to the other fighter and opens the rush that leads into the skill.</summary>
    static void Teleport_Into_Rush(Fighter_Base s)
    {
        Teleport(s);
        s.ani?.SetTrigger("Begin_Spect_Combo");
    }

    /// <summary>Teleports next to the other fighter (pulling it back inside the inner box when it stands beyond it).</summary>
    static void Teleport(Fighter_Base s)
    {
        var other = s.Side.Opponent;
        if (other == null) return;
        var world = s.World;
        var a = s.spect_Attack_Pos_Array[world.Random.Range(0, 1)];
        var b = s.spect_Attack_Pos_Array[world.Random.Range(0, 1)];
        if (!Skill_Teleport.Place(other.Transform.Position, a, b, world.Random, out var opponent, out var landing) && s.Rules.Teleport_Miss_Line != null)
            world.Log.Info(s.Rules.Teleport_Miss_Line);
        other.Transform.Position = opponent;
        s.Transform.Position = landing;
        After_Teleport(s);
    }

    /// <summary>Animation event of the rush: a short hop onto the other fighter.</summary>
    public static void Hop_Onto_Opponent(Fighter_Base s)
    {
        if (s.Side.Opponent == null) return;
        s.Transform.Position = Skill_Teleport.Hop_Onto(s.Side.Opponent.Transform.Position, s.World.Random);
        After_Teleport(s);
    }

    static void After_Teleport(Fighter_Base s)
    {
        Fighter_Reactions.Face_Now(s);
        s.Side.Hits?.Add_Hit_Effect(s.GameObject, 0, 0f, 1f, 11, 0);
        s.camera_View_Controller?.Return_Player_Boss_Nomar_Pos();
    }

    /// <summary>Animation event: the special run at the other fighter begins (it ends in the skill's own clip).</summary>
    public static void Begin_Special_Run(Fighter_Base s)
    {
        s.is_Spect_Run_Skill = true;
        s.camera_View_Controller?.Return_Player_Boss_Nomar_Pos();
        Fighter_Actions.End_Aura_Look(s);
    }

    // ---- The clip moments of the skill object ----

    /// <summary>Animation event: the skill object comes out (the bomb gathers, the volley waits on the spawn points, the effect begins).</summary>
    public static void Bring_Out(Fighter_Base s)
    {
        if (s.Side.Match != null) s.Side.Own_Skill_Hold(s.Side.Match) = true;
        switch (Active_Kind(s, out var names))
        {
            case 2:
                var bomb = s.sprit_Boom_Object;
                if (bomb == null) return;
                bomb.SetActive(true);
                s.sprit_Boom_Contro?.Add_Start_Boom(s.Side.Opponent, s.GameObject, Spawn_Point(s, 0), s.Rules.Owner_Code);
                break;
            case 1:
                s.number_Active_Mid_Boom = 0;
                s.number_Pos_Mid_Boom = 0;
                s.number_Spawn_Mid_Boom = 0;
                for (var i = 0; i < s.number_Mid_Boom_Show_Begin_Skill; i++) Ready_Volley_Ball(s, Spawn_Point(s, i));
                break;
            case 0:
                if (names.Length == 0) return;
                var effect = Active_Effect_Object(s);
                effect?.Add_Start_Game(s.GameObject, Spawn_Point(s, 0), s.Side.Opponent, s.Rules.Victim_Side);
                effect?.Set_Begin_Skill();
                break;
        }
    }

    /// <summary>Animation event, the release: the bomb flies, the effect fires, or the next ball of the volley is launched.</summary>
    public static void Release(Fighter_Base s)
    {
        if (s.Side.Match != null) s.Side.Own_Skill_Hold(s.Side.Match) = true;
        switch (Active_Kind(s, out var names))
        {
            case 2:
                s.sprit_Boom_Contro?.Run_Sprit_Boom();
                break;
            case 0:
                if (names.Length > 0) Active_Effect_Object(s)?.Set_Active_Skill();
                break;
            case 1:
                var balls = s.mid_Boom_Object;
                if (balls.Length == 0) return;
                if (s.number_Active_Mid_Boom < s.number_Mid_Boom_Show_Begin_Skill)
                {
                    s.mid_Boom_Script[s.number_Active_Mid_Boom % balls.Length]?.Active_Mid_Boom();
                    s.number_Active_Mid_Boom++;
                    return;
                }
                var k = Ready_Volley_Ball(s, Spawn_Point(s, s.number_Pos_Mid_Boom));
                s.mid_Boom_Script[k]?.Active_Mid_Boom();
                s.number_Pos_Mid_Boom++;
                if (s.number_Pos_Mid_Boom >= s.number_Mid_Boom_Show_Begin_Skill) s.number_Pos_Mid_Boom = 0;
                break;
        }
    }

    /// <summary>Animation event: the effect object rests again, and a skill-3 cut-scene ends.</summary>
    public static void Put_Away(Fighter_Base s)
    {
        if (s.is_What_Skill_Is_Active == 3)
        {
            if (s.kind_Of_Skill_3 == 0 && s.skill_3_String_Name.Length > 0) s.skill_3_Script?.Set_Idle_Skill();
            if (!s.Skill_3_Is_Cut_Scene) return;
            Fighter_Reactions.Restore_Placement(s);
            if (s.Side.Match != null) s.Side.Match.is_Camera_Skill_3_Follow = false;
            s.Side.Opponent_Side?.Release_From_Cut_Scene();
        }
        else if (s.is_What_Skill_Is_Active == 2 && s.kind_Of_Skill_2 == 0 && s.skill_2_String_Name.Length > 0)
        {
            s.skill_2_Script?.Set_Idle_Skill();
        }
    }

    // ---- The hits and effects the clips call by number ----

    /// <summary>A hit on the other fighter, by number (1 to 3 as the fighter's asset sets them, 11, 12 and 20 fixed).</summary>
    public static void Effect_On_Opponent(Fighter_Base s, int score_Hit_Ani)
    {
        switch (score_Hit_Ani)
        {
            case 1: Authored_Hit(s, s.effect_Dmg_Enemy_1_Radiu_Scale, s.effect_Dmg_Enemy_1_Ani_Dmg); break;
            case 2: Authored_Hit(s, s.effect_Dmg_Enemy_2_Radiu_Scale, s.effect_Dmg_Enemy_2_Ani_Dmg); break;
            case 3: Authored_Hit(s, s.effect_Dmg_Enemy_3_Radiu_Scale, s.effect_Dmg_Enemy_3_Ani_Dmg); break;
            case 11: Hit_Opponent(s, 0f, 2f, 5, 5); break;
            case 12: Hit_Opponent(s, 0f, 2.5f, 10, 5); break;
            case 20: Hit_Opponent(s, 2f, 4f, 50, 3); break;
        }
    }

    /// <summary>An effect shown on the fighter itself, by number (1 and 2 as the asset sets them, 3 and 4 fixed).</summary>
    public static void Effect_On_Self(Fighter_Base s, int score_Hit_Ani)
    {
        var me = s.GameObject;
        switch (score_Hit_Ani)
        {
            case 1: Own_Effect(s, s.effect_To_Me_1_Radiu_Scale, s.effect_To_Me_1_Ani); break;
            case 2: Own_Effect(s, s.effect_To_Me_2_Radiu_Scale, s.effect_To_Me_2_Ani); break;
            case 3: s.Side.Hits?.Add_Hit_Effect(me, 0, 0f, 1f, 19, 0); break;
            case 4: s.Side.Hits?.Add_Hit_Effect(me, 0, 0f, 1.5f, 11, 0); break;
        }
    }

    /// <summary>A closing knockout hit (1 a big blast, 2 a heavy blow).</summary>
    public static void Knockout_Hit(Fighter_Base s, int exploy_Or_Hit)
    {
        if (exploy_Or_Hit == 1) Hit_Opponent(s, 0f, 2f, 5, 4);
        else if (exploy_Or_Hit == 2) Hit_Opponent(s, 0f, 2.5f, 10, 4);
    }

    /// <summary>A hit that only knocks the other fighter back (1 a big blast, 2 a heavy blow).</summary>
    public static void Knock_Back_Hit(Fighter_Base s, int exploy_Or_Hit)
    {
        if (exploy_Or_Hit == 1) Hit_Opponent(s, 0f, 2f, 5, 5);
        else if (exploy_Or_Hit == 2) Hit_Opponent(s, 0f, 2.5f, 10, 5);
    }

    /// <summary>
    /// How much the cut-scene camera takes in: the camera's size follows the follow point's own size,
    /// which the skill-3 clip keys as the skill goes on.
    /// </summary>
    public static void Camera_Size(Fighter_Base s, float size)
    {
        var point = s.pos_Cam_Skill_Follow;
        if (point == null || size <= 0f) return;
        point.Transform.LocalScale = new Vector3(size, size, 1f);
    }

    /// <summary>How far ahead of the caster the cut-scene camera looks.</summary>
    public static void Camera_Reach(Fighter_Base s, float reach)
    {
        var point = s.pos_Cam_Skill_Follow;
        if (point == null) return;
        var place = point.Transform.LocalPosition;
        point.Transform.LocalPosition = new Vector3(reach, place.Y, place.Z);
    }

    /// <summary>The kind of the skill being cast, with its names; -1 when none is.</summary>
    static int Active_Kind(Fighter_Base s, out string[] names)
    {
        if (s.is_What_Skill_Is_Active == 2) { names = s.skill_2_String_Name; return s.kind_Of_Skill_2; }
        if (s.is_What_Skill_Is_Active == 3) { names = s.skill_3_String_Name; return s.kind_Of_Skill_3; }
        names = Array.Empty<string>();
        return -1;
    }

    static Skill_Controller? Active_Effect_Object(Fighter_Base s) => s.is_What_Skill_Is_Active == 3 ? s.skill_3_Script : s.skill_2_Script;

    /// <summary>Shows the next pooled ball of the volley waiting on <paramref name="point"/>; returns its place in the pool.</summary>
    static int Ready_Volley_Ball(Fighter_Base s, GameObject? point)
    {
        var pool = s.mid_Boom_Object.Length;
        if (pool == 0) return 0;
        if (s.number_Spawn_Mid_Boom < 0 || s.number_Spawn_Mid_Boom >= pool) s.number_Spawn_Mid_Boom = 0;
        var k = s.number_Spawn_Mid_Boom;
        s.mid_Boom_Object[k].SetActive(true);
        s.mid_Boom_Script[k]?.Add_Start_Mid_Boom(point, s.Side.Opponent, s.GameObject, k + 1, pool, s.Rules.Owner_Code);
        s.number_Spawn_Mid_Boom = k + 1 >= pool ? 0 : k + 1;
        return k;
    }

    /// <summary>Spawn point <paramref name="i"/>; a fighter asset with too few falls back on the fighter itself.</summary>
    static GameObject Spawn_Point(Fighter_Base s, int i)
    {
        var points = s.skill_Pos;
        if (i >= 0 && i < points.Length && points[i] != null) return points[i];
        var me = s.GameObject;
        if (!s.Warnings.Spawn_Points)
            s.World.Log.Error($"Fighter \"{me.Name}\" has {points.Length} skill spawn points; point {i} is missing, the fighter itself is used");
        s.Warnings.Spawn_Points = true;
        return me;
    }

    static void Authored_Hit(Fighter_Base s, float[] radius_Scale, int[] effect_Damage)
    {
        if (!Pair_Ok(s, radius_Scale) || !Pair_Ok(s, effect_Damage)) return;
        Hit_Opponent(s, radius_Scale[0], radius_Scale[1], effect_Damage[0], effect_Damage[1]);
    }

    static void Own_Effect(Fighter_Base s, float[] radius_Scale, int effect)
    {
        if (Pair_Ok(s, radius_Scale)) s.Side.Hits?.Add_Hit_Effect(s.GameObject, 0, radius_Scale[0], radius_Scale[1], effect, 0);
    }

    static void Hit_Opponent(Fighter_Base s, float radius, float scale, int effect, int damage) =>
        s.Side.Hits?.Add_Hit_Effect(s.Side.Opponent, s.Rules.Victim_Side, radius, scale, effect, damage);

    static bool Pair_Ok<T>(Fighter_Base s, T[] pair)
    {
        if (pair.Length >= 2) return true;
        if (!s.Warnings.Effect_Pairs)
            s.World.Log.Error($"Fighter \"{s.GameObject.Name}\" has a skill effect setting with {pair.Length} of its 2 values; that hit is skipped");
        s.Warnings.Effect_Pairs = true;
        return false;
    }
}

/// <summary>The fighter-asset faults a fighter reports once, not on every clip event.</summary>
public sealed class Fighter_Warnings
{
    public bool Spawn_Points;
    public bool Effect_Pairs;
}
