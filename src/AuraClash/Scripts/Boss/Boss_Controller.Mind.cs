using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The opponent's mind: it chases the player, now and then or at attack distance it decides, the
/// decision starts an action, a pause, a new chase or a retreat to a random point, and when the
/// action's clip has ended the pause timer runs out into a chase or the next decision. Every pause is
/// scaled by the wait factor, so a harder opponent hesitates less.
/// </summary>
public sealed partial class Boss_Controller
{
    /// <summary>The retreat point.</summary>
    public Vector3 pos_Boss_Run_Khac_Player;
    /// <summary>Seconds chased since the last mid-chase decision.</summary>
    public float time_Run_Min_To_Next_State;

    /// <summary>Beyond this x (either way) there is no room left to retreat toward the wall.</summary>
    public const float Retreat_Limit_X = 13f;
    /// <summary>How far toward the wall a retreat point may lie.</summary>
    public const float Retreat_Far_X = 15.5f;
    /// <summary>Closer than this, a decision may throw the melee chain at once.</summary>
    public const float Close_Distance = 5f;

    /// <summary>Runs decision 1 (mid-chase), 2 (attack distance), 3 (end of a retreat) or 4 (after a hurt); other numbers do nothing.</summary>
    public void Check_Boss_State(int check_State)
    {
        switch (check_State)
        {
            case 1: Decide_In_Chase(); break;
            case 2: Decide_At_Attack_Distance(); break;
            case 3: Decide_After_Retreat(); break;
            case 4: Decide_After_Hurt(); break;
        }
    }

    /// <summary>The hero-training partner never acts on its own.</summary>
    internal override bool Acts_On_Its_Own => Static_SinTon.game_Mode_Choose != 0;
    internal override void Act() => Run_Decisions();

    /// <summary>The timers, then the chase or the retreat (after charging and the attack step).</summary>

    void Run_Decisions()
    {
        if (is_Set_Time_State_Boss_Ani) Count_Pause();
        if (is_Begin_State_Boss_Ani) return;
        if (is_Run_To_Player) Chase();
        else Retreat();
    }

    void Count_Pause()
    {
        time_Check_State += Time.DeltaTime;
        if (time_Check_State < time_Wait_Next_State) return;
        is_Begin_State_Boss_Ani = false;
        is_Set_Time_State_Boss_Ani = false;
        time_Check_State = 0f;
        if (is_Hurt_Boss_Ani_End)
        {
            Check_Boss_State(4);
            is_Hurt_Boss_Ani_End = false;
        }
        if (is_End_Run_To_Player)
        {
            Check_Boss_State(3);
            is_End_Run_To_Player = false;
        }
        else
        {
            is_Boss_Run = true;
            is_Run_To_Player = true;
        }
    }

    void Chase()
    {
        distan_Boss_Player = Fighter_Motion.Distance_To_Opponent(this);
        if (distan_Boss_Player <= distance_Attack)
        {
            is_Boss_Run = false;
            ani?.SetInteger("Run", 1);
            Check_Boss_State(2);
            return;
        }
        if (!is_Boss_Run) return;
        Fighter_Motion.Approach_Opponent(this, speed);
        ani?.SetInteger("Run", 0);

        var m = World.Random.Range(1, 2200);
        time_Run_Min_To_Next_State += Time.DeltaTime;
        if (m <= 30 && time_Run_Min_To_Next_State >= 0.5f)
        {
            time_Run_Min_To_Next_State = 0f;
            is_Boss_Run = false;
            ani?.SetInteger("Run", 1);
            Check_Boss_State(1);
        }
        else if (m >= 500 && m <= 505 && Choose_Retreat_Point())
        {
            is_Boss_Run = true;
            is_Run_To_Player = false;
        }
    }

    void Retreat()
    {
        Transform.Position = Motion.MoveTowards(Transform.Position, pos_Boss_Run_Khac_Player, 1.2f * speed * Time.DeltaTime);
        ani?.SetInteger("Run", 2);
        if (Vector3.DistanceSquared(Transform.Position, pos_Boss_Run_Khac_Player) < 0.0000000001f)
        {
            var roll = World.Random.Range(1, 3);
            ani?.SetInteger("Run", 1);
            if (roll == 1)
            {
                is_Begin_State_Boss_Ani = true;
                is_Set_Time_State_Boss_Ani = true;
                time_Wait_Next_State = World.Random.Range(0.5f, 0.8f) * boss_Hard_Mode_Score;
                is_End_Run_To_Player = true;
            }
            else Check_Boss_State(3);
            return;
        }
        if (World.Random.Range(1, 2300) == 500)
        {
            ani?.SetInteger("Run", 1);
            Check_Boss_State(3);
        }
    }

    /// <summary>
    /// A point behind the opponent, toward the wall on its own side of the player; none when it
    /// already stands within 3 of that wall.
    /// </summary>
    bool Choose_Retreat_Point()
    {
        var x = Transform.Position.X;
        float pointX;
        if (x >= player_Object!.Transform.Position.X)
        {
            if (x > Retreat_Limit_X) return false;
            pointX = World.Random.Range(x + 2f, Retreat_Far_X);
        }
        else
        {
            if (x < -Retreat_Limit_X) return false;
            pointX = World.Random.Range(x - 2f, -Retreat_Far_X);
        }
        pos_Boss_Run_Khac_Player = new Vector3(pointX, World.Random.Range(-8f, 8f), 0f);
        return true;
    }

    // ---- The four decisions; every test draws a fresh R from 1 to 100 ----

    int R() => World.Random.Range(1, 100);

    void Decide_In_Chase()
    {
        distan_Boss_Player = Fighter_Motion.Distance_To_Opponent(this);
        if (R() <= 75) Climb(Ladder_A);
        else if (R() <= 20) Pause_Between(0.8f, 1.3f);
        else if (distan_Boss_Player <= Close_Distance) Attack_Combo_Player();
        else
        {
            Chase_On();
            Pause_Between(0.3f, 0.6f);
        }
    }

    void Decide_At_Attack_Distance()
    {
        if (R() <= 60) Climb(Ladder_B);
        else if (R() <= 10) Pause_Between(0.5f, 1.0f);
        else if (World.Random.Range(1, 5) == 1)
        {
            if (Choose_Retreat_Point()) Begin_Retreat_With_Pause(0.4f, 0.8f);
        }
        else Attack_Combo_Player();
        time_Wait_Next_State += 0.2f;
    }

    void Decide_After_Retreat()
    {
        distan_Boss_Player = Fighter_Motion.Distance_To_Opponent(this);
        if (R() <= 85) Climb(Ladder_C);
        else if (distan_Boss_Player <= Close_Distance) Attack_Combo_Player();
        else if (R() <= 40) Pause_Between(0.5f, 1.0f);
        else
        {
            Chase_On();
            is_Begin_State_Boss_Ani = true;
            is_Set_Time_State_Boss_Ani = true;
            // Plain seconds: the one pause the difficulty does not shorten.
            time_Wait_Next_State = World.Random.Range(0.4f, 1.0f);
        }
        time_Wait_Next_State += 0.1f;
    }

    void Decide_After_Hurt()
    {
        distan_Boss_Player = Fighter_Motion.Distance_To_Opponent(this);
        if (R() <= 75) Climb(Ladder_D);
        else if (R() <= 20) Pause_Between(0.6f, 1.2f);
        else if (distan_Boss_Player <= Close_Distance) Check_Boss_State(2);
        else if (R() <= 50)
        {
            Chase_On();
            Pause_Between(0.3f, 0.6f);
        }
        else if (Choose_Retreat_Point()) Begin_Retreat_With_Pause(0.3f, 0.6f);
    }

    /// <summary>A pause of U(a, b) × the wait factor, standing.</summary>
    void Pause_Between(float a, float b)
    {
        ani?.SetInteger("Run", 1);
        is_Begin_State_Boss_Ani = true;
        is_Set_Time_State_Boss_Ani = true;
        time_Wait_Next_State = World.Random.Range(a, b) * boss_Hard_Mode_Score;
    }

    void Chase_On()
    {
        is_Boss_Run = true;
        is_Run_To_Player = true;
        ani?.SetInteger("Run", 1);
    }

    void Begin_Retreat_With_Pause(float a, float b)
    {
        ani?.SetInteger("Run", 1);
        is_Boss_Run = true;
        is_Run_To_Player = false;
        Pause_Between(a, b);
    }

    // ---- The energy ladders: one action, chosen in the band the energy falls into ----

    public enum Boss_Action : byte { Power_Up, Dash, Melee_Chain, Skill_1, Skill_2, Skill_3 }

    /// <summary>The action taken when a fresh R is at most <see cref="At_Most"/>.</summary>
    public readonly record struct Rung(int At_Most, Boss_Action Action);

    /// <summary>
    /// One cell of a ladder: the rungs tried in turn, each with its own R, and the action when none
    /// is taken. With <see cref="Starved_Powers_Up"/> the first rung is also taken below 10 energy.
    /// </summary>
    public sealed record Ladder_Cell(Rung[] Rungs, Boss_Action Otherwise, bool Starved_Powers_Up = false);

    /// <summary>The energy bands, by their lowest energy: below 50, 50 to 149, 150 to 249, 250 to 349, 350 and more.</summary>
    public static int Energy_Band(int energy) => energy < 50 ? 0 : energy < 150 ? 1 : energy < 250 ? 2 : energy < 350 ? 3 : 4;

    static Rung At(int r, Boss_Action a) => new(r, a);
    static Ladder_Cell Cell(Boss_Action otherwise, params Rung[] rungs) => new(rungs, otherwise);
    static Ladder_Cell Starved(Boss_Action otherwise, params Rung[] rungs) => new(rungs, otherwise, true);

    const Boss_Action PU = Boss_Action.Power_Up, DA = Boss_Action.Dash, ME = Boss_Action.Melee_Chain,
        S1 = Boss_Action.Skill_1, S2 = Boss_Action.Skill_2, S3 = Boss_Action.Skill_3;

    /// <summary>Mid-chase (decision 1).</summary>
    public static readonly Ladder_Cell[] Ladder_A =
    {
        Starved(DA, At(80, PU)),
        Cell(DA, At(50, PU), At(80, S1)),
        Cell(DA, At(10, PU), At(50, S1), At(80, S2)),
        Cell(S3, At(30, S1), At(60, S2)),
        Cell(S3, At(10, S1), At(30, S2)),
    };

    /// <summary>At attack distance (decision 2).</summary>
    public static readonly Ladder_Cell[] Ladder_B =
    {
        Cell(ME, At(40, PU)),
        Cell(ME, At(20, PU), At(30, S1)),
        Cell(S2, At(20, ME), At(30, S1)),
        Cell(S3, At(10, ME), At(20, S1), At(50, S2)),
        Cell(S3, At(2, ME), At(5, S1), At(20, S2)),
    };

    /// <summary>At the end of a retreat (decision 3).</summary>
    public static readonly Ladder_Cell[] Ladder_C =
    {
        Starved(DA, At(80, PU)),
        Cell(DA, At(50, PU), At(85, S1)),
        Cell(DA, At(10, PU), At(35, S1), At(90, S2)),
        Cell(S3, At(10, S1), At(35, S2)),
        Cell(S3, At(5, S1), At(25, S2)),
    };

    /// <summary>After a hurt reaction (decision 4).</summary>
    public static readonly Ladder_Cell[] Ladder_D =
    {
        Starved(DA, At(70, PU)),
        Cell(DA, At(40, PU), At(70, S1)),
        Cell(DA, At(5, PU), At(25, S1), At(85, S2)),
        Cell(S3, At(20, S1), At(60, S2)),
        Cell(S3, At(10, S1), At(30, S2)),
    };

    void Climb(Ladder_Cell[] ladder)
    {
        var energy = current_Power_Enegi;
        var cell = ladder[Energy_Band(energy)];
        var rungs = cell.Rungs;
        for (var i = 0; i < rungs.Length; i++)
        {
            var taken = R() <= rungs[i].At_Most || (i == 0 && cell.Starved_Powers_Up && energy < 10);
            if (!taken) continue;
            Take(rungs[i].Action);
            return;
        }
        Take(cell.Otherwise);
    }

    void Take(Boss_Action action)
    {
        switch (action)
        {
            case Boss_Action.Power_Up: Start_Saiyan_Power(); break;
            case Boss_Action.Dash: Add_Dash_Skill(); break;
            case Boss_Action.Melee_Chain: Attack_Combo_Player(); break;
            case Boss_Action.Skill_1: Skill_1(); break;
            case Boss_Action.Skill_2: Skill_2(); break;
            case Boss_Action.Skill_3: Skill_3(); break;
        }
    }
}
