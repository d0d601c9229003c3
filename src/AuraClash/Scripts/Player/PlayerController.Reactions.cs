namespace AuraClash.Scripts;

public sealed partial class PlayerController
{
    /// <summary>The next of the three hurt animations; a hurt player is free of what it was doing.</summary>
    internal override void Hurt_Reaction()
    {
        base.Hurt_Reaction();
        isSkill = false;
    }

    /// <summary>End of the "Death" clip: the match is lost.</summary>
    public override void Set_End_Death_Player() => gameControll?.CheckLost();

    /// <summary>End of an action: releases a skill hold, lets a beaten opponent die, and stands the fighter idle.</summary>
    public override void EndSkill()
    {
        Fighter_Reactions.End_Action(this);
        is_Player_Saiyan_Power = false;
        is_Skill_1_Boom_Active = false;
    }

    /// <summary>End of a skill-2/3 sequence: the match and the buttons are released, the skill flag stays for the neutral reset.</summary>
    public override void Open_Ui_When_End_Skill()
    {
        base.Open_Ui_When_End_Skill();
        is_Skill_1_Boom_Active = false;
    }

    /// <summary>The neutral reset, at the start of the idle clip: every action and reaction is cleared, the melee chain too.</summary>
    public override void Check_Idle_Animation()
    {
        is_Skill_1_Boom_Active = false;
        score_Attack = 0;
        isAttack_Combo = false;
        isAttack_NextCombo = false;
        isAttack_LastCombo = false;
        isAttack_EndCombo = false;
        isSkill = false;
        base.Check_Idle_Animation();
    }

    /// <summary>Death: the match stops taking input and time slows while the "Death" clip plays.</summary>
    public void Add_Death_Player() => Fighter_Reactions.Die(this);
}
