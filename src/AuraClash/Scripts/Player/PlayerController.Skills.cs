using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The player's skill 1 (small energy balls from a pool of ten made at set-up) and the camera-shake
/// and sound moments that every skill clip may call.
/// </summary>
public sealed partial class PlayerController
{
    public const int Skill_1_Pool_Size = 10;
    /// <summary>The player's balls hurt the opponent.</summary>
    public const int Owner_Code = 1;

    public Prefab? s_Ball_Skill_Peafabs;
    public GameObject[] s_Ball_Object = Array.Empty<GameObject>();
    public Smail_Boom_Player_Boss?[] s_Ball_Con = Array.Empty<Smail_Boom_Player_Boss?>();

    /// <summary>Ten balls of the fighter's skill-1 asset, switched off at the pool's place and torn down with the fighters.</summary>
    partial void Create_Skill_1_Ball_Pool()
    {
        Skill_Pool.Make_Balls(World, skill_1_String_Name, hit_Control_Script, Owner_Code, gameControll, GameObject.Name,
            out s_Ball_Skill_Peafabs, out s_Ball_Object, out s_Ball_Con);
    }

    /// <summary>Animation event of the skill-1 clips: throws the next ball of the pool at the opponent.</summary>
    public void Add_Ball_Skill_1()
    {
        if (boss_Object == null || s_Ball_Object.Length == 0) return;
        if (score_S_Ball < 0 || score_S_Ball >= s_Ball_Object.Length) score_S_Ball = 0;
        var ball = s_Ball_Object[score_S_Ball];
        var own = Transform.Position;
        var facing_Right = Transform.LocalScale.X > 0f;
        var dx = World.Random.Range(0f, 0.5f);
        var dy = World.Random.Range(0.6f, 0.9f);
        ball.Transform.Position = new Vector3(facing_Right ? own.X + dx : own.X - dx, own.Y + dy, 0f);
        if (!facing_Right)
        {
            var scale = ball.Transform.LocalScale;
            ball.Transform.LocalScale = new Vector3(-scale.X, scale.Y, scale.Z);
        }
        ball.SetActive(true);
        s_Ball_Con[score_S_Ball]?.Add_Smail_Boom(Transform.Rotation, GameObject, boss_Object);
        score_S_Ball++;
        if (score_S_Ball >= s_Ball_Object.Length) score_S_Ball = 0;
    }

    /// <summary>Animation event of the skill-1 clips: from here skill 1 may be cast again although the fighter is busy.</summary>
    public void Unlock_Skill_1() => is_Skill_1_Boom_Active = true;

    /// <summary>Animation event: a camera shake by number (1 small endless, 2 strong endless, 3 stop).</summary>
    public void ______Add_Camera_Shaker(int score_Camera_Shaker) => Skill_Relays.Camera_Shake(gameControll, score_Camera_Shaker);

    /// <summary>Animation event: a skill sound by number.</summary>
    public void _____Add_Audio_Sound(int score_Audio) => Skill_Relays.Sound(P_B_Audio_Script, score_Audio);
}
