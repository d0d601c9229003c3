using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The opponent's skill 1 (small energy balls from a pool of ten made at set-up, chained by chance)
/// and the camera-shake and sound moments that every skill clip may call.
/// </summary>
public sealed partial class Boss_Controller
{
    public const int Skill_1_Cost = 20;
    /// <summary>The opponent's balls and skills hurt the player.</summary>
    public const int Owner_Code = 2;

    public Prefab? s_Ball_Skill_Peafabs;
    public GameObject[] s_Ball_Object = Array.Empty<GameObject>();
    public Smail_Boom_Player_Boss?[] s_Ball_Con = Array.Empty<Smail_Boom_Player_Boss?>();

    partial void Create_Skill_1_Ball_Pool()
    {
        Skill_Pool.Make_Balls(World, skill_1_String_Name, hit_Effect_Script, Owner_Code, game_Controll, GameObject.Name,
            out s_Ball_Skill_Peafabs, out s_Ball_Object, out s_Ball_Con);
    }

    /// <summary>
    /// Casts skill 1 for 20 energy: the two throwing clips take turns. Without the energy for it
    /// (only a direct call can ask for that) the opponent just ends what it was doing.
    /// </summary>
    public void Skill_1()
    {
        if (current_Power_Enegi < Skill_1_Cost)
        {
            EndSkill();
            return;
        }
        current_Power_Enegi -= Skill_1_Cost;
        Show_Energy();
        Stop_Moving();
        ani?.SetInteger("Run", 10);
        if (score_Skill_1 == 0)
        {
            ani?.SetTrigger("Skill_1_1");
            score_Skill_1 = 1;
        }
        else if (score_Skill_1 == 1)
        {
            ani?.SetTrigger("Skill_1_2");
            score_Skill_1 = 0;
        }
        Pause(0.3f);
    }

    /// <summary>Animation event of the skill-1 clips: throws the next ball of the pool at the player.</summary>
    public void Add_Ball_Skill_1()
    {
        if (player_Object == null || s_Ball_Object.Length == 0) return;
        if (score_S_Ball < 0 || score_S_Ball >= s_Ball_Object.Length) score_S_Ball = 0;
        var ball = s_Ball_Object[score_S_Ball];
        var own = Transform.Position;
        var facing_Right = Transform.LocalScale.X > 0f;
        var dx = World.Random.Range(0f, 0.5f);
        var dy = World.Random.Range(0f, 0.7f);
        ball.Transform.Position = new Vector3(facing_Right ? own.X + dx : own.X - dx, own.Y + dy, 0f);
        ball.Transform.LocalScale = facing_Right ? Vector3.One : new Vector3(-1f, 1f, 1f);
        ball.SetActive(true);
        s_Ball_Con[score_S_Ball]?.Add_Smail_Boom(Transform.Rotation, GameObject, player_Object);
        score_S_Ball++;
        if (score_S_Ball >= s_Ball_Object.Length) score_S_Ball = 0;
    }

    /// <summary>Animation event of the skill-1 clips: with the energy for it, 7 times in 11 the opponent throws again at once.</summary>
    public void Unlock_Skill_1()
    {
        if (current_Power_Enegi >= Skill_1_Cost && World.Random.Range(0, 10) < 7) Skill_1();
    }

    /// <summary>Animation event: a camera shake by number (1 small endless, 2 strong endless, 3 stop).</summary>
    public void ______Add_Camera_Shaker(int score_Camera_Shaker) => Skill_Relays.Camera_Shake(game_Controll, score_Camera_Shaker);

    /// <summary>Animation event: a skill sound by number.</summary>
    public void _____Add_Audio_Sound(int score_Audio) => Skill_Relays.Sound(P_B_Audio_Script, score_Audio);
}
