using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The operations both fighters answer under one name: the engine's hooks, and what the clips, the
/// hit-effect controller and the other fighter call by name. Where a side answers in its own way the
/// operation is abstract or virtual here and filled in on the side's class.
/// </summary>
public abstract partial class Fighter_Base
{
    protected override void FixedUpdate() => Fighter_Motion.Fixed_Update(this);
    protected override void Update() => Fighter_Motion.Update(this);
    protected override void LateUpdate() => Fighter_Motion.Late_Update(this);
    protected override void OnTriggerEnter2D(Collider2D other) => Fighter_Motion.Touch(this, other);

    /// <summary>Knock-back away from the other fighter at <paramref name="speed_Force_Trans"/>, slowing by 70 per second.</summary>
    public void Force_When_Spec_Hit(float speed_Force_Trans) => Fighter_Reactions.Knock_Back(this, speed_Force_Trans);
    /// <summary>Turns to the other fighter at once, whatever the facing lock says.</summary>
    public void Add_Check_Angle_On_Skill_Running() => Fighter_Reactions.Face_Now(this);
    /// <summary>End of a hurt clip: back to standing (the hurt flag waits for the neutral reset); a side may answer the hit then.</summary>
    public void End_Hurt_Ani()
    {
        if (Fighter_Reactions.End_Hurt(this)) After_Hurt_Clip();
    }
    /// <summary>End of knock-back.</summary>
    public void Add_End_Fly_Hurt() => Fighter_Reactions.End_Knock_Back(this);
    /// <summary>
    /// The deferred death: at 0 health, once the other side's skill sequence no longer holds the
    /// match, the fighter dies (the hero-training partner refills instead).
    /// </summary>
    public void Check_Heath_Boss_Player() => Fighter_Reactions.Check_Death(this);
    /// <summary>End of the "Death" clip: the match is lost (the player's) or won (the opponent's).</summary>
    public abstract void Set_End_Death_Player();
    /// <summary>End of an action: releases a skill hold, lets a beaten opponent die, and stands the fighter idle.</summary>
    public abstract void EndSkill();
    /// <summary>End of a skill-2/3 sequence: the match and the buttons are released, the skill flag stays for the neutral reset.</summary>
    public virtual void Open_Ui_When_End_Skill() => Fighter_Reactions.Open_Ui(this);
    /// <summary>The neutral reset, at the start of the idle clip: every action and reaction is cleared.</summary>
    public virtual void Check_Idle_Animation() => Fighter_Reactions.Neutral_Reset(this);

    /// <summary>Animation event: the blow of the current melee hit lands or whiffs (with a swing sound by number).</summary>
    public void Check_Nomar_Attack_Per_Hit(int score_Sound) => Fighter_Actions.Blow(this, score_Sound);
    /// <summary>Near the end of melee hit n − 1: whether hit n follows.</summary>
    public abstract void _____Check_Combo_2_3_4_5(int score_Check_Combo);
    /// <summary>Animation event: the attack step stops.</summary>
    public void End_Move_Attack() => Fighter_Actions.End_Attack_Step(this);
    /// <summary>End of the block clip; a side whose guard lasts its clip drops it here, the player's lasts while its button is held.</summary>
    public virtual void End_Defe_Boss_Ani() { }
    /// <summary>Animation event of the skill-1 clips: throws the next ball of the pool at the other fighter.</summary>
    public void Add_Ball_Skill_1() => Fighter_Actions.Throw_Ball(this);
    /// <summary>Animation event of the skill-1 clips: where skill 1 may follow at once.</summary>
    public abstract void Unlock_Skill_1();
    /// <summary>The power-up clip has begun.</summary>
    public void Check_Shaiyan_Ani() => Side.Powering_Up = true;
    /// <summary>The power-up ends.</summary>
    public abstract void End_Saiyan_Power();
    /// <summary>The full power-up look: the aura flares, the screen trembles and the power-up loop sounds.</summary>
    public void Begin_Shaiya_Effect() => Fighter_Actions.Begin_Aura_Look(this);
    /// <summary>The full look ends: the aura goes, the loop and the camera shake stop.</summary>
    public void End_Shaiya_Effect() => Fighter_Actions.End_Aura_Look(this);
    /// <summary>A moment of the power-up clips that plays no sound of its own.</summary>
    public void Begin_Shaiya_Effect_Spect_Audio() { }
    /// <summary>Animation event: a camera shake by number (1 small endless, 2 strong endless, 3 stop).</summary>
    public void ______Add_Camera_Shaker(int score_Camera_Shaker) => Skill_Relays.Camera_Shake(Side.Match, score_Camera_Shaker);
    /// <summary>Animation event: a skill sound by number.</summary>
    public void _____Add_Audio_Sound(int score_Audio) => Skill_Relays.Sound(P_B_Audio_Script, score_Audio);

    /// <summary>Animation event of the rush: a short hop onto the other fighter.</summary>
    public void Add_Tele_Skill_0_0_0_Angle() => Fighter_Specials.Hop_Onto_Opponent(this);
    /// <summary>Animation event: the special run at the other fighter begins (it ends in the skill's own clip).</summary>
    public void Set_Spect_Run_Skill() => Fighter_Specials.Begin_Special_Run(this);
    /// <summary>Animation event: the camera glides onto this fighter and zooms in.</summary>
    public void Begin_Player_Boss_Set_Up_Camera_Pos() => camera_View_Controller?.Add_Player_Boss_SetUp_Begin_Skill(GameObject);
    /// <summary>Animation event: the camera frames both fighters again.</summary>
    public void Return_Player_Boss_Nomar_Camera_Pos() => camera_View_Controller?.Return_Player_Boss_Nomar_Pos();
    /// <summary>The start of skill 2 or 3, once it is paid for: a cut-scene, on the spot, a teleport into a rush or a special run.</summary>
    public virtual void Check_Skill_2_3_Begin_Combo() => Fighter_Specials.Begin(this);
    /// <summary>Animation event: the skill object comes out (the bomb gathers, the volley waits on the spawn points, the effect begins).</summary>
    public void Active_Start_Skill_2_3() => Fighter_Specials.Bring_Out(this);
    /// <summary>Animation event, the release: the bomb flies, the effect fires, or the next ball of the volley is launched.</summary>
    public void Active_Skill_2_3_Effect_Object() => Fighter_Specials.Release(this);
    /// <summary>Animation event: the effect object rests again, and a skill-3 cut-scene ends.</summary>
    public void End_Skill_2_3_Object() => Fighter_Specials.Put_Away(this);
    /// <summary>Animation event: a hit on the other fighter, by number (1 to 3 as the fighter's asset sets them, 11, 12 and 20 fixed).</summary>
    public void ______Add_Effect_Dmg_Skill_To_Enemy(int score_Hit_Ani) => Fighter_Specials.Effect_On_Opponent(this, score_Hit_Ani);
    /// <summary>Animation event: an effect shown on this fighter, by number (1 and 2 as the asset sets them, 3 and 4 fixed).</summary>
    public void ______Add_Effect_To_Me(int score_Hit_Ani) => Fighter_Specials.Effect_On_Self(this, score_Hit_Ani);
    /// <summary>Animation event: a closing knockout hit (1 a big blast, 2 a heavy blow).</summary>
    public void _____Add_End_Skill_2(int exploy_Or_Hit) => Fighter_Specials.Knockout_Hit(this, exploy_Or_Hit);
    /// <summary>Animation event: a hit that only knocks the other fighter back (1 a big blast, 2 a heavy blow).</summary>
    public void _____Add_Skill_3_Damage(int exploy_Or_Hit) => Fighter_Specials.Knock_Back_Hit(this, exploy_Or_Hit);
    /// <summary>Animation event of the skill-3 clip: how much the cut-scene camera takes in.</summary>
    public void Set_Skill_3_Camera_Size(float size) => Fighter_Specials.Camera_Size(this, size);
    /// <summary>Animation event of the skill-3 clip: how far ahead of the caster the cut-scene camera looks.</summary>
    public void Set_Skill_3_Camera_Reach(float reach) => Fighter_Specials.Camera_Reach(this, reach);

    protected void Stop_Moving() => Fighter_Motion.Stop_Moving(this);
    protected void Show_Energy() => Fighter_Setup.Show_Energy(this);
}
