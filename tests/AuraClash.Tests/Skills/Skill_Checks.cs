using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Skills;

/// <summary>What the skill tests share: a running fight and a look at the last hit the hit relay showed.</summary>
static class Skill_Checks
{
    /// <summary>A fight that runs: both fighters set up, idle, the count-down skipped.</summary>
    public static Fighters_Stage Running(int mode = 0, int player = 0, int boss = 0, bool freeze = false)
    {
        var stage = new Fighters_Stage(mode: mode, player: player, boss: boss);
        stage.Host.RunFrames(2);
        stage.Start_Fight();
        if (freeze) stage.Freeze_Animations();
        return stage;
    }

    /// <summary>The pooled effect the last <c>Add_Hit_Effect</c> call dressed and placed.</summary>
    public readonly record struct Shown_Hit(GameObject Effect, Animator? Animator, Vector3 Position, float Scale)
    {
        /// <summary>The effect's clip is asked for, or already playing (each clip is the state of its trigger's name).</summary>
        public bool Shows(int effect_Code) =>
            Hit_Effect_Table.TryGet(effect_Code, out var look) && Animator != null
            && (Animator.IsTriggerSet(look.Trigger) || Animator.CurrentStateName == look.Trigger);
    }

    public static Shown_Hit Last_Hit(Hit_Effects_Controller hits)
    {
        var n = hits.hit_Object.Length;
        var i = (hits.hit_number - 1 + n) % n;
        var effect = hits.hit_Object[i];
        return new Shown_Hit(effect, hits.hit_Animator[i], effect.Transform.Position, effect.Transform.LocalScale.X);
    }

    public static Hit_Effects_Controller Hits(Fighters_Stage stage) => stage.Match.hit_Effect_Con!;

    /// <summary>Both fighters' attack values with no critical hits, so every hit removes a known amount.</summary>
    public static void No_Crits(int player_Attack = 100, int boss_Attack = 100)
    {
        Fighters_Stage.Player_Attack(player_Attack, 0, skill2: PlayerController.p_Skill_2_Dame, skill3: PlayerController.p_Skill_3_Dame);
        Fighters_Stage.Boss_Attack(boss_Attack, 0, skill2: Boss_Controller.b_Skill_2_Dame, skill3: Boss_Controller.b_Skill_3_Dame);
    }

    /// <summary>A collider with a tag standing at <paramref name="position"/>, for projectiles to touch.</summary>
    public static GameObject Tagged_Block(World world, string tag, Vector3 position, Vector2 size)
    {
        var go = world.CreateObject("Block " + tag);
        go.Tag = tag;
        go.Transform.Position = position;
        var collider = go.AddComponent<Collider2D>();
        collider.Size = size;
        collider.IsTrigger = true;
        return go;
    }
}
