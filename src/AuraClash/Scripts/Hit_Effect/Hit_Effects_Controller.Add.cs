/*
 * Deals one hit and shows its effect, taking the effect objects from a pool in turn.
 * Add_Hit_Effect first has Relay_Damage pass the damage to the victim and tell the watchers, then
 * has Choose_Effect look the code up in Hit_Effect_Table, and last starts the particles and places
 * the object on the target. The steps hand results on through fields, so their order matters: the
 * block flag goes from Relay_Damage to Choose_Effect, and the materials, particle flags and angle
 * choice go from Choose_Effect back to Add_Hit_Effect.
 */
using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class Hit_Effects_Controller
{
    /// <summary>
    /// One hit. <paramref name="is_Player_Boss_Get_Hit"/>: 1 the player's fighter takes
    /// <paramref name="skill_Dame_Value"/>, 2 the opponent does, anything else nobody (the effect is
    /// only shown). The effect of <paramref name="choose_Hit_Ani"/> is scattered up to
    /// <paramref name="radiu_Value"/> around the target, at size <paramref name="hit_Scale_Value"/>.
    /// </summary>
    public void Add_Hit_Effect(GameObject? this_Pos_Object_Dame, int is_Player_Boss_Get_Hit, float radiu_Value,
        float hit_Scale_Value, int choose_Hit_Ani, int skill_Dame_Value)
    {
        // A hit that lands before the first frame, or a pool the scene swapped, gets its look-ups now.
        if (hit_Script_Contro.Length != hit_Object.Length || hit_Animator.Length != hit_Object.Length) Set_Up_Pool();
        var pool_Size = hit_Object.Length;
        // The index outlives the call while the pool can be swapped, so an index of 7 in a new
        // pool of 5 starts again at 0.
        if (hit_number < 0 || hit_number >= pool_Size) hit_number = 0;
        var entry = pool_Size > 0 ? hit_Object[hit_number] : null;
        entry?.SetActive(true);

        // Damage first: the intake may end a block it cannot pay for, and then the hit is no longer blocked.
        Relay_Damage(is_Player_Boss_Get_Hit, skill_Dame_Value);

        // The damage has already been dealt here, so a missing object costs only the picture.
        // Moving on lets the next hit try the next slot instead of meeting the same null.
        if (entry == null)
        {
            if (!_warned_Empty_Pool) World.Log.Error("The hit effect pool has no object to show the effect with");
            _warned_Empty_Pool = true;
            Advance_Pool(pool_Size);
            return;
        }
        // Returns without advancing, so the next hit uses this same entry.
        if (this_Pos_Object_Dame == null)
        {
            World.Log.Warn($"Hit effect {choose_Hit_Ani} was asked for without a target; nothing is shown");
            return;
        }

        // Must run before Add_Ani_Effect, whose four arguments are fields this call fills.
        Choose_Effect(choose_Hit_Ani, hit_Animator[hit_number]);
        hit_Script_Contro[hit_number]?.Add_Ani_Effect(choose_Material_1, choose_Material_2, par_1_Is_Active, par_2_Is_Active);

        var place = entry.Transform;
        place.LocalScale = new Vector3(hit_Scale_Value, hit_Scale_Value, hit_Scale_Value);
        place.LocalRotation = is_Random_Angle == 1
            ? World.Random.Range(0, 359)
            : this_Pos_Object_Dame.Transform.LocalRotation;
        // The two offsets are drawn separately, so the effect falls in a square: with 0.5 a corner
        // lies about 0.71 from the target.
        var scatter_X = World.Random.Range(-radiu_Value, radiu_Value);
        var scatter_Y = World.Random.Range(-radiu_Value, radiu_Value);
        pos_Object_To_Add_Hit = this_Pos_Object_Dame.Transform.Position + new Vector3(scatter_X, scatter_Y, 0f);
        place.Position = pos_Object_To_Add_Hit;

        Advance_Pool(pool_Size);
    }

    void Advance_Pool(int pool_Size)
    {
        hit_number++;
        if (hit_number >= pool_Size) hit_number = 0;
    }

    /// <summary>
    /// The block flag is read only after the intake has returned. Without a victim it is cleared
    /// and no watcher is told.
    /// </summary>
    void Relay_Damage(int side, int damage)
    {
        switch (side)
        {
            case 2:
                if (boss_Con == null) { Warn_No_Victim(side); is_Player_Boss_Defe = false; return; }
                var onBoss = boss_Con.Add_Dame_Player_Hit_Boss(damage);
                is_Player_Boss_Defe = boss_Con.is_Boss_Defe;
                Tell_Watchers(new Hit_Report(side, damage, onBoss));
                break;
            case 1:
                if (player_Con == null) { Warn_No_Victim(side); is_Player_Boss_Defe = false; return; }
                var onPlayer = player_Con.Add_Dame_Player_Hit_Dame(damage);
                is_Player_Boss_Defe = player_Con.is_Player_Defe;
                Tell_Watchers(new Hit_Report(side, damage, onPlayer));
                break;
            // Cleared so that a block from an earlier hit cannot turn this show-only effect into
            // the block effect.
            default:
                is_Player_Boss_Defe = false;
                break;
        }
    }

    /// <summary>
    /// Watchers run before the effect is chosen, and hear of blocked hits too, so each must check
    /// the outcome itself.
    /// </summary>
    void Tell_Watchers(in Hit_Report hit)
    {
        for (var i = 0; i < hit_Watchers.Count; i++) hit_Watchers[i].Hit_Relayed(hit);
    }

    void Warn_No_Victim(int side)
    {
        if (!_warned_Victim) World.Log.Error($"A hit on side {side} found no fighter to take it");
        _warned_Victim = true;
    }

    /// <summary>Dresses the entry for the effect code; a code without an effect leaves everything as the last hit set it.</summary>
    void Choose_Effect(int code, Animator? animator)
    {
        if (!Hit_Effect_Table.TryGet(code, out var look)) return;
        // Code 10 has the rule Never and keeps its own look against a blocker; blocked, code 1
        // shakes the camera and code 13 does not.
        if (is_Player_Boss_Defe && look.Block != Block_Rule.Never)
        {
            var shake = look.Block == Block_Rule.Blockable ? Hit_Shake.Combo : Hit_Shake.None;
            look = Hit_Effect_Table.Block_Effect with { Shake = shake };
        }

        animator?.SetTrigger(look.Trigger);
        is_Random_Angle = look.Random_Angle ? 1 : 0;
        par_1_Is_Active = look.Particles_1 ? 1 : 0;
        par_2_Is_Active = look.Particles_2 ? 1 : 0;
        // Both materials are picked even when a system's flag is 0, so index 0 must exist in both
        // arrays to avoid the logged error.
        choose_Material_1 = Pick(par_Material_1, look.Material_1, choose_Material_1);
        choose_Material_2 = Pick(par_Material_2, look.Material_2, choose_Material_2);
        Play_Sound(look.Sound);
        if (look.Shake == Hit_Shake.Combo) Add_Camera_Shaker_Combo();
        else if (look.Shake == Hit_Shake.Light) Add_Camera_Shaker_Laght();
    }

    /// <summary>
    /// With two materials, index 2 falls back to the one the previous hit used. The index must not
    /// be negative.
    /// </summary>
    Material? Pick(Material[] materials, int index, Material? keep)
    {
        if (index < materials.Length && materials[index] != null) return materials[index];
        if (!_warned_Material) World.Log.Error($"The hit effects have no particle material {index} of {materials.Length}; the last one is kept");
        _warned_Material = true;
        return keep;
    }

    /// <summary>
    /// A sound without a case here, such as None for code 17, plays nothing, so a new Hit_Sound
    /// member needs its own case.
    /// </summary>
    void Play_Sound(Hit_Sound sound)
    {
        var audio = p_B_Audio_Script;
        if (audio == null) return;
        switch (sound)
        {
            case Hit_Sound.Audio_Hurt_Big: audio.Audio_Hurt_Big(); break;
            case Hit_Sound.Audio_Dash: audio.Audio_Dash(); break;
            case Hit_Sound.Audio_Exploy_1: audio.Audio_Exploy_1(); break;
            case Hit_Sound.Audio_Exploy_2: audio.Audio_Exploy_2(); break;
            case Hit_Sound.Audio_Skill_Exploy: audio.Audio_Skill_Exploy(); break;
            case Hit_Sound.Audio_Lighning_Simple: audio.Audio_Lighning_Simple(); break;
            case Hit_Sound.Audio_Skill_Hurt: audio.Audio_Skill_Hurt(); break;
            case Hit_Sound.Audio_Tele: audio.Audio_Tele(); break;
            case Hit_Sound.Audio_Block: audio.Audio_Block(); break;
            case Hit_Sound.Audio_Skill_Begin_Actives: audio.Audio_Skill_Begin_Actives(); break;
        }
    }
}
