using System.Numerics;
using System.Text;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;
using AuraClash.Tests.Settings;

namespace AuraClash.Tests.Training;

/// <summary>
/// One drill of hero training: the partner is put in a state (hurt, knocked back, hit by a ball, in
/// its skill-1 throw, in its skill 2, held by the player's skill 3), the player in one of its own
/// (blocking for 68 frames, attacking, dashing, a ball in flight, hurt, knocked back, the window
/// losing the focus mid-block), a partner skill is asked for a number of frames later, and the fight
/// runs on ten seconds; then both fighters have to stand. Presses go through the keys as the window
/// reads them, or straight to the relays and the training read-outs as the buttons call them.
/// </summary>
static class Partner_Key_Drill
{
    public static readonly string[] Partner_States = { "none", "hurt", "flying", "ball", "skill1", "skill2", "held" };
    public static readonly string[] Player_States = { "none", "block", "attack", "dash", "skill1", "hurt", "flying", "block-focus" };
    static readonly Key[] Partner_Keys = { Key.F5, Key.F6, Key.F7 };
    const Key Attack_Key = Key.J, Dash_Key = Key.K, Block_Key = Key.L, Skill_1_Key = Key.U;

    /// <summary>Null when both fighters stand at the end; otherwise what was left on.</summary>
    public static string? Run(int hero, int enemy, bool real_Keys, string partner_State, string player_State, int skill, int offset)
    {
        using var stage = new Fighters_Stage(mode: 0, player: hero, boss: enemy, seed: 1 + offset);
        var devices = real_Keys ? new TestDevices(stage.Host) : null;
        stage.Run_To_Fight();
        var p = stage.Player;
        var b = stage.Boss;
        var g = stage.Match;
        var info = stage.World.Objects.FindByName("Training_Info_Canvas")!.GetComponent<Training_Info>()!;
        var hits = g.hit_Effect_Con!;
        p.start_Health = p.current_Player_Health = 2_000_000;
        p.p_Current_Power_Enegi = 400;
        // A dash needs room to run.
        stage.Place(new Vector3(player_State == "dash" ? -8f : -2f, -2f, 0f), new Vector3(2f, -2f, 0f));
        stage.Host.RunFrames(2);

        var frames = Math.Max(offset, 70) + 600;
        for (var t = 0; t < frames; t++)
        {
            // The player's taps last one frame.
            if (devices != null && t >= 1)
                foreach (var k in new[] { Attack_Key, Dash_Key, Skill_1_Key, Key.F5, Key.F6, Key.F7 }) devices.Held[k] = false;
            if (t == 0)
            {
                switch (partner_State)
                {
                    case "hurt": hits.Add_Hit_Effect(b.GameObject, 2, 1f, 1.5f, 8, Fighter_Damage.Melee); break;
                    case "flying": hits.Add_Hit_Effect(b.GameObject, 2, 0f, 2.5f, 10, Fighter_Damage.Melee_Knockout); break;
                    case "ball": hits.Add_Hit_Effect(b.GameObject, 2, 0f, 1f, 8, Fighter_Damage.Ball); break;
                    case "skill1": info.Partner_Skill(1); break;
                    case "skill2": info.Partner_Skill(2); break;
                    case "held": g.Player_Skill_3(); break;
                }
                switch (player_State)
                {
                    case "block" or "block-focus": Hold_Block(devices, g, true); break;
                    case "attack": Tap(devices, g, Attack_Key); break;
                    case "dash": Tap(devices, g, Dash_Key); break;
                    case "skill1": Tap(devices, g, Skill_1_Key); break;
                    case "hurt": hits.Add_Hit_Effect(p.GameObject, 1, 1f, 1.5f, 8, Fighter_Damage.Melee); break;
                    case "flying": hits.Add_Hit_Effect(p.GameObject, 1, 0f, 2.5f, 10, Fighter_Damage.Melee_Knockout); break;
                }
            }
            // The chain pressed on, the guard held 68 frames, and the window away for half a second
            // while the guard is up (the pause panel is left by its resume button).
            if (player_State == "attack" && t is 8 or 16 or 24 or 32) Tap(devices, g, Attack_Key);
            if (player_State is "block" or "block-focus" && t == 68) Hold_Block(devices, g, false);
            if (player_State == "block-focus")
            {
                if (t == offset + 3) stage.World.Input.WindowFocused = false;
                if (t == offset + 30) stage.World.Input.WindowFocused = true;
                if (t == offset + 45) g.ResumeGame();
            }
            if (t == offset)
            {
                if (devices != null) devices.Held[Partner_Keys[skill - 1]] = true;
                else info.Partner_Skill(skill);
            }
            stage.Host.RunFrames(1);
        }
        return Not_Standing(stage);
    }

    static void Tap(TestDevices? devices, GameController g, Key key)
    {
        if (devices != null)
        {
            devices.Held[key] = true;
            return;
        }
        switch (key)
        {
            case Attack_Key: g.player_Attack_Combo(); break;
            case Dash_Key: g.PLayer_Dash(); break;
            default: g.Player_Skill_1(); break;
        }
    }

    static void Hold_Block(TestDevices? devices, GameController g, bool down)
    {
        if (devices != null) devices.Held[Block_Key] = down;
        else if (down) g.Player_Start_Defe();
        else g.Player_End_Defe();
    }

    /// <summary>
    /// What keeps either fighter from standing: the match over or held, a reaction, action or hold
    /// left on, a clip other than idle, a fighter still moving or outside the arena, the buttons off.
    /// </summary>
    public static string? Not_Standing(Fighters_Stage stage)
    {
        var p = stage.Player;
        var b = stage.Boss;
        var g = stage.Match;
        var s = new StringBuilder();
        if (g.isLost_Win) s.Append("match over; ");
        if (g.is_Player_Skill_Activing) s.Append("the player's skill holds the match; ");
        if (g.is_Boss_Skill_Activing) s.Append("the partner's skill holds the match; ");
        var player = (p.is_Player_Hurt ? "hurt " : "") + (p.is_Player_Fly_Hurt ? "flying " : "") + (p.is_Player_Defe ? "block " : "") +
            (p.is_Player_Saiyan_Power ? "power " : "") + (p.isDash_Active ? "dash " : "") + (p.isSkill ? "busy " : "") +
            (p.isAttack_Combo ? "combo " : "") + (p.is_Nomar_Or_SpectSkill ? "special " : "") + (p.is_Spect_Run_Skill ? "run " : "") +
            (p.is_Follow_Skill_3_Boss ? "held " : "");
        var partner = (b.isHurt_Boss ? "hurt " : "") + (b.is_Fly_Hurt ? "flying " : "") + (b.is_Boss_Defe ? "block " : "") +
            (b.is_Saiyan_Power ? "power " : "") + (b.is_Boss_Dash ? "dash " : "") + (b.is_Nomar_Or_SpectSkill ? "special " : "") +
            (b.is_Spect_Run_Skill ? "run " : "") + (b.is_Follow_Skill_3_Player ? "held " : "");
        if (player != "") s.Append("player: " + player + "; ");
        if (partner != "") s.Append("partner: " + partner + "; ");
        foreach (var (name, fighter) in new (string, Fighter_Base)[] { ("player", p), ("partner", b) })
        {
            var ani = fighter.ani!;
            if (!ani.IsInState("Idle")) s.Append($"{name} in clip {ani.CurrentStateName} at {ani.StateTime:F2} s; ");
            if (fighter.rb!.Velocity != Vector2.Zero) s.Append($"{name} moving at {fighter.rb.Velocity}; ");
            var at = fighter.Transform.Position;
            if (Fighter_Arena.Clamp(at, knockedBack: false) != at) s.Append($"{name} outside the arena at {at}; ");
        }
        if (g.ui_Button_Canvas is { Enabled: false }) s.Append("the fight buttons hidden; ");
        if (p.skill_All_Button_Object is { Enabled: false }) s.Append("the player's buttons locked; ");
        return s.Length == 0 ? null : s.ToString();
    }
}
