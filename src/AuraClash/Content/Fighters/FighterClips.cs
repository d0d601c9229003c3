using AuraClash.Engine;
using static AuraClash.Content.FighterPoses;
using static AuraClash.Content.FighterMotionPoses;
using E = AuraClash.Engine.AnimationEvent;

namespace AuraClash.Content;

/// <summary>Which fighter component a clip set drives: the player's or the computer's.</summary>
public enum FighterSide { Player, Opponent }

/// <summary>
/// A fighter's animation controller: one state per action, driven by the fight's triggers and the
/// integer "Run" (0 running toward the opponent, 1 standing, 2 running back, 10 busy), and clips whose
/// events call the fighter's operations where each moment of the action falls: the neutral reset as
/// the idle clip begins, the hit tests where a fist or blade lands, the ends of actions and reactions.
/// </summary>
public static class FighterClips
{
    /// <summary>Every trigger a fighter answers, in the order a transition is looked for (death first).</summary>
    public static readonly string[] Triggers =
    {
        "Death", "Hurt_1", "Hurt_2", "Hurt_3", "Idle",
        "Attack 1", "Attack 2", "Attack 3", "Attack 4", "Attack 5",
        "Dash", "Defe", "Saiyan_Power", "Skill_1_1", "Skill_1_2", "Skill_2", "Skill_3",
        "Spect_Run_Skill", "Begin_Spect_Combo",
    };

    /// <summary>Set by the power-up aura when its flash ends: the crouch breaks into the powered stance.</summary>
    public const string End_Saiyan = "End_Saiyan";

    public const string Run_State = "Run";
    public const string Run_Back_State = "Run_Back";
    public const string Power_Hold_State = "Saiyan_Power_Hold";
    public const string Power_Up_State = "Saiyan_Power_Up";
    public const string Special_Run_State = "Spect_Run";

    public static AnimatorController Controller(string name, FighterSide side, FighterLook look, FighterKit kit)
    {
        var c = new AnimatorController(name);
        c.State("Idle", Idle(), isDefault: true)
            .State(Run_State, Loop("Run", 0.44f, Key(0f, Run_A), Key(0.11f, Run_Pass_A), Key(0.22f, Run_B), Key(0.33f, Run_Pass_B)))
            .State(Run_Back_State, Loop("Run_Back", 0.6f, Key(0f, Back_A), Key(0.3f, Back_B)))
            .State("Hurt_1", Hurt("Hurt_1", Hurt_Head, Hurt_Head_Over, Guard_Settle))
            .State("Hurt_2", Hurt("Hurt_2", Hurt_Gut, Hurt_Gut_Over, Guard_Settle))
            .State("Hurt_3", Hurt("Hurt_3", Hurt_Big, Hurt_Big_Stagger, Hurt_Big_Catch))
            .State("Death", Death());
        var attacks = look.Sword ? Sword_Chain() : Brawler_Chain();
        for (var n = 1; n <= 5; n++) c.State("Attack " + n, Attack(n, attacks[n - 1], side, kit));
        c.State("Dash", Rush_Loop("Dash"))
            .State("Defe", side == FighterSide.Player ? Block_Held() : Block_Once())
            .State("Saiyan_Power", Power_Start())
            .State(Power_Hold_State, Loop(Power_Hold_State, 0.16f, Key(0f, Power_Crouch), Key(0.08f, Power_Crouch_Shake)))
            .State(Power_Up_State, Loop(Power_Up_State, 0.2f, Key(0f, Power_Up), Key(0.1f, Power_Up_Shake)))
            .State("Skill_1_1", FighterSkillClips.Ball_Throw_One())
            .State("Skill_1_2", FighterSkillClips.Ball_Throw_Two())
            .State("Skill_2", FighterSkillClips.Special_Skill("Skill_2", side, look, kit))
            .State("Skill_3", FighterSkillClips.Special_Skill("Skill_3", side, look, kit))
            .State("Spect_Run_Skill", FighterSkillClips.Special_Run_Start())
            .State(Special_Run_State, Rush_Loop(Special_Run_State))
            .State("Begin_Spect_Combo", FighterSkillClips.Rush_Combo());

        Wire_Transitions(c);
        c.Param("Run", ParamKind.Int);
        // Written in the shared poses, drawn in the school's own bearing.
        return SchoolBearings.Of(kit.School).Bear(c);
    }

    /// <summary>
    /// Every trigger leads to its state from every state but "Death": nothing a stale trigger asks for
    /// may pull a fallen fighter up before its clip has handed over to the match result.
    /// </summary>
    static void Wire_Transitions(AnimatorController c)
    {
        foreach (var trigger in Triggers) c.Param(trigger, ParamKind.Trigger);
        c.Param(End_Saiyan, ParamKind.Trigger);
        foreach (var state in c.AllStates)
        {
            if (state.Name == "Death") continue;
            foreach (var trigger in Triggers)
                c.Add(new Transition(state.Name, trigger, new[] { Condition.Trigger(trigger) }));
        }
        c.Add(new Transition("Saiyan_Power", Power_Up_State, new[] { Condition.Trigger(End_Saiyan) }));
        c.Add(new Transition(Power_Hold_State, Power_Up_State, new[] { Condition.Trigger(End_Saiyan) }));

        // Standing, running toward and running back follow the "Run" number.
        c.Add(new Transition("Idle", Run_State, new[] { Condition.IntEquals("Run", 0) }));
        c.Add(new Transition("Idle", Run_Back_State, new[] { Condition.IntEquals("Run", 2) }));
        c.Add(new Transition(Run_State, Run_Back_State, new[] { Condition.IntEquals("Run", 2) }));
        c.Add(new Transition(Run_State, "Idle", new[] { new Condition("Run", ConditionMode.NotEqual, 0) }));
        c.Add(new Transition(Run_Back_State, Run_State, new[] { Condition.IntEquals("Run", 0) }));
        c.Add(new Transition(Run_Back_State, "Idle", new[] { new Condition("Run", ConditionMode.NotEqual, 2) }));

        c.AtEnd("Saiyan_Power", Power_Hold_State);
        c.AtEnd("Spect_Run_Skill", Special_Run_State);
        c.AtEnd("Begin_Spect_Combo", Special_Run_State);
    }

    /// <summary>Standing on guard, breathing: up to the top of the breath, down below the stance, and back.</summary>
    static AnimationClip Idle() => new("Idle", 1.1f, loop: true,
        events: new[] { E.Call(0f, "Check_Idle_Animation") },
        poses: new[] { Key(0f, Guard), Key(0.42f, Guard_Inhale), Key(0.85f, Guard_Low) });

    /// <summary>
    /// A blow's reaction: snapped into the recoil, carried on past it, held, then a settle on the way
    /// back to guard (a big blow staggers instead: a step back and a catch).
    /// </summary>
    static AnimationClip Hurt(string name, float[] recoil, float[] over, float[] settle) => Once(name, 0.5f,
        new[] { E.Call(0.46f, "Add_End_Fly_Hurt"), E.Call(0.5f, "End_Hurt_Ani") },
        Key(0f, Guard), Key(0.05f, recoil, KeyEase.Out), Key(0.13f, over, KeyEase.Out), Key(0.26f, recoil), Key(0.38f, settle), Key(0.5f, Guard));

    /// <summary>Reeling, the legs going, the ground hit hard, one bounce, then still.</summary>
    static AnimationClip Death() => Once("Death", 1.4f,
        new[] { E.Call(0.7f, "Add_End_Fly_Hurt"), E.Call(1.4f, "Set_End_Death_Player") },
        Key(0f, Hurt_Big), Key(0.12f, Death_Reel, KeyEase.Out), Key(0.3f, Fall_Start), Key(0.7f, Fall_Down, KeyEase.In),
        Key(0.82f, Fall_Bounce, KeyEase.Out), Key(0.98f, Fall_Down, KeyEase.In), Key(1.4f, Fall_Down));

    /// <summary>One strike of the chain: its poses and the moment it lands.</summary>
    sealed record Strike(float Length, float Hit, PoseKey[] Keys);

    /// <summary>
    /// Guard, the wind-up drawn back, the strike snapping out to land at full reach on the hit, the
    /// body carried on past it, a settle below the guard, and the guard again.
    /// </summary>
    static Strike Make_Strike(float length, float windAt, float[] wind, float hitAt, float[] hit, float[] over)
    {
        var recovery = length - hitAt;
        return new(length, hitAt, new[]
        {
            Key(0f, Guard), Key(windAt, wind, KeyEase.Out), Key(hitAt, hit, KeyEase.In),
            Key(hitAt + recovery * 0.3f, over, KeyEase.Out), Key(hitAt + recovery * 0.7f, Guard_Settle), Key(length, Guard),
        });
    }

    // Jab, cross, front kick, rising uppercut, and a two-fisted hammer to finish.
    static Strike[] Brawler_Chain() => new[]
    {
        Make_Strike(0.38f, 0.07f, Jab_Wind, 0.13f, Jab_Hit, Jab_Over),
        Make_Strike(0.42f, 0.08f, Cross_Wind, 0.15f, Cross_Hit, Cross_Over),
        Make_Strike(0.5f, 0.12f, Kick_Chamber, 0.22f, Kick_Hit, Kick_Over),
        Make_Strike(0.48f, 0.12f, Uppercut_Wind, 0.22f, Uppercut_Hit, Uppercut_Over),
        Make_Strike(0.66f, 0.2f, Hammer_Wind, 0.32f, Hammer_Hit, Hammer_Over),
    };

    // Downward slash, thrust, front kick, a second slash, and a leaping overhead cut.
    static Strike[] Sword_Chain() => new[]
    {
        Make_Strike(0.42f, 0.1f, Slash_Wind, 0.16f, Slash_Hit, Slash_Over),
        Make_Strike(0.42f, 0.09f, Thrust_Wind, 0.16f, Thrust_Hit, Thrust_Over),
        Make_Strike(0.5f, 0.12f, Kick_Chamber, 0.22f, Kick_Hit, Kick_Over),
        Make_Strike(0.44f, 0.1f, Slash_Wind, 0.17f, Slash_Hit, Slash_Over),
        Make_Strike(0.66f, 0.2f, Leap_Wind, 0.32f, Leap_Hit, Leap_Over),
    };

    /// <summary>
    /// Hit n of the chain: the hit test where it lands, the attack step's end, the call for the next
    /// hit near its end, and the end of the action. The opponent's chain stops at its kit's length and
    /// a short chain ends on the heavy punch.
    /// </summary>
    static AnimationClip Attack(int n, Strike strike, FighterSide side, FighterKit kit)
    {
        var chain = side == FighterSide.Player ? 5 : Math.Clamp(kit.Opponent_Chain, 1, 5);
        var sound = n == 3 ? 0 : kit.Swing_Sound; // the kick always whooshes like a punch
        var events = new List<E>();
        if (side == FighterSide.Opponent && n == chain && chain < 5) events.Add(E.Call(strike.Hit, "Check_Big_Nomar_Attack_Per_Hit"));
        else events.Add(E.WithInt(strike.Hit, "Check_Nomar_Attack_Per_Hit", sound));
        events.Add(E.Call(strike.Hit + 0.04f, "End_Move_Attack"));
        if (n < chain) events.Add(E.WithInt(strike.Length - 0.1f, "_____Check_Combo_2_3_4_5", n + 1));
        events.Add(E.Call(strike.Length, "EndSkill"));
        return new AnimationClip("Attack " + n, strike.Length, loop: false, events.ToArray(), strike.Keys);
    }

    /// <summary>The player's guard lasts while the block button is held, breathing behind the forearms.</summary>
    static AnimationClip Block_Held() => Loop("Defe", 0.8f, Key(0f, Block), Key(0.4f, Block_Inhale));

    /// <summary>The opponent's guard snaps up, is shoved back by the hit, settles and drops again.</summary>
    static AnimationClip Block_Once() => Once("Defe", 0.6f, new[] { E.Call(0.6f, "End_Defe_Boss_Ani") },
        Key(0f, Block), Key(0.1f, Block_Shoved, KeyEase.Out), Key(0.26f, Block_Brace), Key(0.42f, Block), Key(0.6f, Guard));

    /// <summary>Drawn up, sunk deep as the aura breaks out, risen a little into the shaking crouch it holds.</summary>
    static AnimationClip Power_Start() => Once("Saiyan_Power", 0.45f,
        new[] { E.Call(0f, "Check_Shaiyan_Ani"), E.Call(0.25f, "Begin_Shaiya_Effect") },
        Key(0f, Guard), Key(0.08f, Power_Rise, KeyEase.Out), Key(0.25f, Power_Crouch_Deep, KeyEase.In), Key(0.35f, Power_Crouch, KeyEase.Out),
        Key(0.45f, Power_Crouch_Shake));

    /// <summary>The rush of a dash or a special run: stretched out, the legs fluttering behind.</summary>
    static AnimationClip Rush_Loop(string name) => Loop(name, 0.24f,
        Key(0f, FighterPoses.Dash), Key(0.06f, Dash_Stretch), Key(0.12f, Dash_Flutter), Key(0.18f, Dash_Stretch));

    static AnimationClip Loop(string name, float length, params PoseKey[] keys) => new(name, length, loop: true, poses: keys);

    static AnimationClip Once(string name, float length, E[] events, params PoseKey[] keys) => new(name, length, loop: false, events, keys);
}
