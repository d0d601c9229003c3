using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// What the player's hands do: the seven fight buttons (relayed by the match controller with a
/// button number), the two releases of the held buttons, and the movement stick.
/// </summary>
public sealed partial class PlayerController
{
    public const int Button_Dash = 1;
    public const int Button_Attack = 2;
    public const int Button_Block = 3;
    public const int Button_Power_Up = 4;
    public const int Button_Skill_1 = 5;
    public const int Button_Skill_2 = 6;
    public const int Button_Skill_3 = 7;

    /// <summary>The stick's axes this frame, as absolute values.</summary>
    public float horizontal_Value, vertical_Value;
    /// <summary>The horizontal axis this frame.</summary>
    public float player_Pos_horizontal_B;
    /// <summary>The horizontal axis as read on the last frame the stick rested at zero.</summary>
    public float player_Pos_horizontal_A;

    /// <summary>
    /// A fight button. Presses are dropped, not queued, while the match is over, while either side's
    /// skill-2/3 sequence holds the match, and while the player is dead or hurt.
    /// </summary>
    public void Player_Controll_Animation(int state_Active)
    {
        var g = gameControll;
        if (g == null || g.isLost_Win || g.is_Boss_Skill_Activing || g.is_Player_Skill_Activing) return;
        if (is_Player_Death || is_Player_Hurt) return;

        switch (state_Active)
        {
            case Button_Dash: Press_Dash(); break;
            case Button_Attack: Press_Attack(); break;
            case Button_Block: Press_Block(); break;
            case Button_Power_Up: Press_Power_Up(); break;
            case Button_Skill_1: Press_Skill_1(); break;
            case Button_Skill_2: Press_Special_Skill(2, Fighter_Specials.Skill_2_Cost); break;
            case Button_Skill_3: Press_Special_Skill(3, Fighter_Specials.Skill_3_Cost); break;
        }
    }

    /// <summary>The block button released: the guard drops and the fighter stands idle (also when no block was on).</summary>
    public void End_Defen_Player()
    {
        is_Player_Defe = false;
        EndSkill();
    }

    /// <summary>A rush at the opponent for 10 energy; the run itself happens every frame until it arrives.</summary>
    void Press_Dash()
    {
        if (isSkill || isAttack_Combo || p_Current_Power_Enegi < Fighter_Actions.Dash_Cost) return;
        isSkill = true;
        Fighter_Actions.Dash(this);
        is_Player_Saiyan_Power = false;
    }

    /// <summary>The guard goes up; it costs nothing until a hit is blocked, but needs 5 energy to start.</summary>
    void Press_Block()
    {
        if (isSkill || isAttack_Combo || p_Current_Power_Enegi < 5) return;
        Stop_Moving();
        isSkill = true;
        is_Player_Defe = true;
        Fighter_Moves.Begin(this, "Defe");
        is_Player_Saiyan_Power = false;
    }

    /// <summary>Standing still to charge, only below the energy cap.</summary>
    void Press_Power_Up()
    {
        if (isSkill || isAttack_Combo || p_Current_Power_Enegi >= max_Power_Enegi) return;
        isSkill = true;
        Fighter_Actions.Begin_Power_Up(this);
    }

    /// <summary>The small balls for 20 energy; inside the repeat window it may be cast again while busy.</summary>
    void Press_Skill_1()
    {
        if (isAttack_Combo || (isSkill && !is_Skill_1_Boom_Active) || p_Current_Power_Enegi < Fighter_Actions.Skill_1_Cost) return;
        is_Skill_1_Boom_Active = false;
        isSkill = true;
        Fighter_Actions.Begin_Skill_1(this);
        is_Player_Saiyan_Power = false;
    }

    /// <summary>Skill 2 or 3: paid at once, the buttons locked, and the match held while the sequence runs.</summary>
    void Press_Special_Skill(int skill, int cost)
    {
        if (isSkill || isAttack_Combo || p_Current_Power_Enegi < cost) return;
        isSkill = true;
        Fighter_Specials.Cast(this, skill, cost);
    }

    /// <summary>
    /// The stick moves the free fighter in both directions at <see cref="moveSpeed"/>, and "Run" says
    /// whether it runs toward the opponent (0), stands (1) or backs away (2).
    /// </summary>
    internal override bool Acts_On_Its_Own => true;
    internal override void Act() => Move_With_Stick();

    void Move_With_Stick()
    {
        if (isSkill || isAttack_Combo) return;
        var input = World.Input;
        var h = input.GetAxis("Horizontal");
        var v = input.GetAxis("Vertical");
        var step = moveSpeed * Time.DeltaTime;
        var position = Transform.Position;
        position.X += h * step;
        position.Y += v * step;
        Transform.Position = position;

        horizontal_Value = MathF.Abs(h);
        vertical_Value = MathF.Abs(v);
        player_Pos_horizontal_B = h;
        if (horizontal_Value == 0f && vertical_Value == 0f)
        {
            ani?.SetInteger("Run", 1);
            player_Pos_horizontal_A = h;
            return;
        }

        // Compared with the stick's last resting value; moving only up or down counts as no push
        // toward the opponent, so it shows as backing away from the left and running in from the right.
        var d = player_Pos_horizontal_B - player_Pos_horizontal_A;
        var leftOfOpponent = Transform.Position.X - boss_Object!.Transform.Position.X <= 0f;
        if (leftOfOpponent) ani?.SetInteger("Run", d > 0f ? 0 : 2);
        else ani?.SetInteger("Run", d > 0f ? 2 : 0);
    }
}
