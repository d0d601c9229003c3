using System.Numerics;
using System.Text;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Fight;

/// <summary>
/// Random play of a whole fight, seeded: the player's side presses every fight button through the
/// match's relays (holding and letting go of block and power-up at random), pushes the stick
/// anywhere, now and then pauses and resumes, and the opponent plays by its own mind. With
/// <see cref="Energy_Bursts"/> both fighters now and then find their energy topped up, so the big
/// skills come round often. It watches for a stranded fight: the match running and unpaused while,
/// for <see cref="Strand_Seconds"/> of fight time, a skill sequence holds the match, the opponent
/// does nothing of its own (no new action clip, no charge or spending of energy, not hit anew), or
/// the player's side stands wholly unchanged (no clip, no step, no change of health or energy).
/// In hero training the partner has no mind of its own: the hands also press the partner's skill
/// keys (F5, F6, F7) now and then, through the training read-outs as the keys do.
/// </summary>
sealed class Random_Play
{
    public const float Strand_Seconds = 20f;

    /// <summary>What a stranded fight looked like when the driver gave up on it.</summary>
    public sealed record Strand(string Who, float Fight_Time, string Report);

    readonly Fighters_Stage _stage;
    readonly GameRandom _random;
    public bool Energy_Bursts = true;
    public bool Pauses = true;

    bool _holding_Block, _holding_Power;
    float _release_In;
    float _stick_For;
    Vector2 _stick;
    float _paused_For;

    readonly Fighter_Watch _player = new("player", own_Acts_Only: false);
    // The opponent has a mind of its own: being hit or pushed about is not acting.
    readonly Fighter_Watch _boss = new("opponent", own_Acts_Only: true);
    /// <summary>The last state changes of both fighters, for the report.</summary>
    readonly Queue<string> _history = new();
    float _fight_Time;
    float _held_For;

    readonly Training_Info? _training;

    public Random_Play(Fighters_Stage stage, int seed)
    {
        _stage = stage;
        _random = new GameRandom(seed * 31 + 7);
        if (Static_SinTon.game_Mode_Choose == 0)
            _training = stage.World.Objects.FindByName("Training_Info_Canvas")?.GetComponent<Training_Info>()
                ?? throw new InvalidOperationException("hero training has no training read-outs to press the partner's keys");
    }

    public float Fight_Time => _fight_Time;

    /// <summary>Plays until the match has its result, a strand is seen, or the fight time runs out.</summary>
    public Strand? Play(float seconds)
    {
        var host = _stage.Host;
        var game = _stage.Match;
        var frames = (long)(seconds * 60f * 1.5f) + 600;
        for (var i = 0L; i < frames && _fight_Time < seconds; i++)
        {
            if (game.match_Result != "running") return null;
            Hands();
            host.RunFrames(1);
            var strand = Watch();
            if (strand != null) return strand;
        }
        return null;
    }

    /// <summary>One frame of the player's random hands.</summary>
    void Hands()
    {
        var game = _stage.Match;
        var dt = GameHost.LogicFrameSeconds;
        if (game.is_Pause_Game)
        {
            _paused_For -= dt;
            if (_paused_For <= 0f) game.ResumeGame();
            return;
        }
        if (game.isLost_Win) return;
        if (Pauses && Chance(0.002f))
        {
            game.PauseGame();
            _paused_For = Range(0.05f, 0.5f);
            return;
        }

        _stick_For -= dt;
        if (_stick_For <= 0f)
        {
            _stick = Chance(0.25f) ? Vector2.Zero : new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            _stick_For = Range(0.05f, 0.6f);
        }
        _stage.World.Input.KeyStick = _stick;

        _release_In -= dt;
        if (_holding_Block && _release_In <= 0f) { game.Player_End_Defe(); _holding_Block = false; }
        if (_holding_Power && _release_In <= 0f) { game.Player_Power_Up_End(); _holding_Power = false; }
        // A stray release with nothing held, as a finger slipping off a button.
        if (Chance(0.004f)) game.Player_End_Defe();
        if (Chance(0.004f)) game.Player_Power_Up_End();

        if (Chance(0.12f)) Press(_random.Range(1, 7));
        // The partner's skills 1 and 2 often, 3 now and then.
        if (_training != null && Chance(0.015f)) _training.Partner_Skill(Chance(0.15f) ? 3 : _random.Range(1, 2));

        if (Energy_Bursts && Chance(0.003f))
        {
            var p = _stage.Player;
            p.p_Current_Power_Enegi = Math.Max(p.p_Current_Power_Enegi, _random.Range(150, 400));
        }
        if (Energy_Bursts && Chance(0.003f))
        {
            var b = _stage.Boss;
            b.current_Power_Enegi = Math.Max(b.current_Power_Enegi, _random.Range(150, 400));
        }
    }

    void Press(int button)
    {
        var game = _stage.Match;
        switch (button)
        {
            case 1: game.PLayer_Dash(); break;
            case 2: game.player_Attack_Combo(); break;
            case 3:
                game.Player_Start_Defe();
                _holding_Block = true;
                _release_In = Range(0.05f, 1.5f);
                break;
            case 4:
                game.Player_Power_Up_Start();
                _holding_Power = true;
                _release_In = Range(0.05f, 3f);
                break;
            case 5: game.Player_Skill_1(); break;
            case 6: game.Player_Skill_2(); break;
            case 7: game.Player_Skill_3(); break;
        }
    }

    Strand? Watch()
    {
        var game = _stage.Match;
        var p = _stage.Player;
        var b = _stage.Boss;
        Note(_player, p.ani!, p.Transform.Position, p.current_Player_Health, p.p_Current_Power_Enegi);
        Note(_boss, b.ani!, b.Transform.Position, b.current_Heath_Boss, b.current_Power_Enegi);
        Note_Flags(_player, Flags(p));
        Note_Flags(_boss, Flags(b));
        if (game.isLost_Win || game.is_Pause_Game) return null;

        var dt = _stage.World.Time.DeltaTime;
        _fight_Time += dt;
        // A skill sequence holds the match by the rules: neither fighter acts of its own meanwhile,
        // and only a sequence that never lets go strands the fight.
        if (game.is_Player_Skill_Activing || game.is_Boss_Skill_Activing)
        {
            _held_For += dt;
            if (_held_For >= Strand_Seconds) return Stranded("the match, held by a skill,");
            return null;
        }
        _held_For = 0f;
        _player.Idle_For += dt;
        _boss.Idle_For += dt;
        if (_player.Idle_For >= Strand_Seconds) return Stranded(_player.Name);
        if (_boss.Idle_For >= Strand_Seconds) return Stranded(_boss.Name);
        return null;
    }

    /// <summary>
    /// A fighter acts when it enters a clip other than a reaction; a watch that is not for its own
    /// acts only also counts any move and any change of health or energy.
    /// </summary>
    void Note(Fighter_Watch w, Animator animator, Vector3 position, int health, int energy)
    {
        var state = animator.CurrentStateName;
        if (state != w.State)
        {
            Remember($"{_fight_Time,7:F2} {w.Name}: {w.State} -> {state} at {w.Last_Time:F2} s{Pending(animator)}");
            // A new hit is no act of its own, but a fighter that is still being hit is not stranded either.
            if (!Is_Reaction(state) || state.StartsWith("Hurt", StringComparison.Ordinal)) w.Idle_For = 0f;
            w.State = state;
        }
        var moved = Vector3.DistanceSquared(position, w.Position) > 1e-6f || health != w.Health;
        // Charging is acting; so is spending.
        if (energy != w.Energy || (moved && !w.Own_Acts_Only)) w.Idle_For = 0f;
        w.Last_Time = animator.StateTime;
        w.Position = position;
        w.Health = health;
        w.Energy = energy;
    }

    void Note_Flags(Fighter_Watch w, string flags)
    {
        if (flags == w.Flags) return;
        Remember($"{_fight_Time,7:F2} {w.Name} flags: {flags}");
        w.Flags = flags;
    }

    static string Flags(PlayerController p) =>
        (p.is_Player_Hurt ? "hurt " : "") + (p.is_Player_Fly_Hurt ? "fly " : "") + (p.is_Player_Defe ? "block " : "") +
        (p.is_Player_Saiyan_Power ? "power " : "") + (p.isDash_Active ? "dash " : "") + (p.isSkill ? "busy " : "") +
        (p.isAttack_Combo ? "combo " : "") + (p.is_Nomar_Or_SpectSkill ? "special " : "") + (p.is_Spect_Run_Skill ? "run " : "") +
        (p.is_Follow_Skill_3_Boss ? "held " : "") + "skill " + p.is_What_Skill_Is_Active;

    static string Flags(Boss_Controller b) =>
        (b.isHurt_Boss ? "hurt " : "") + (b.is_Fly_Hurt ? "fly " : "") + (b.is_Boss_Defe ? "block " : "") +
        (b.is_Saiyan_Power ? "power " : "") + (b.is_Boss_Dash ? "dash " : "") + (b.is_Begin_State_Boss_Ani ? "busy " : "") +
        (b.is_Set_Time_State_Boss_Ani ? "timer " : "") + (b.is_Nomar_Or_SpectSkill ? "special " : "") + (b.is_Spect_Run_Skill ? "run " : "") +
        (b.is_Follow_Skill_3_Player ? "held " : "") + "skill " + b.is_What_Skill_Is_Active;

    /// <summary>The triggers still waiting for a transition.</summary>
    static string Pending(Animator animator)
    {
        var s = "";
        foreach (var t in AuraClash.Content.FighterClips.Triggers)
            if (animator.IsTriggerSet(t)) s += " [" + t + "]";
        return s;
    }

    static bool Is_Reaction(string state) => state is "Idle" or "Hurt_1" or "Hurt_2" or "Hurt_3" or "Death" or "Defe";

    void Remember(string line)
    {
        _history.Enqueue(line);
        while (_history.Count > 400) _history.Dequeue();
    }

    Strand Stranded(string who)
    {
        var s = new StringBuilder();
        var p = _stage.Player;
        var b = _stage.Boss;
        var g = _stage.Match;
        s.AppendLine($"{who} stranded at {_fight_Time:F1} s of fight time");
        s.AppendLine($"match: lost/win {g.isLost_Win} pause {g.is_Pause_Game} player skill {g.is_Player_Skill_Activing} boss skill {g.is_Boss_Skill_Activing}");
        s.AppendLine($"player: state {p.ani!.CurrentStateName} hurt {p.is_Player_Hurt} fly {p.is_Player_Fly_Hurt} block {p.is_Player_Defe} power {p.is_Player_Saiyan_Power} " +
            $"dash {p.isDash_Active} isSkill {p.isSkill} combo {p.isAttack_Combo} special {p.is_Nomar_Or_SpectSkill} run {p.is_Spect_Run_Skill} held {p.is_Follow_Skill_3_Boss} " +
            $"dead {p.is_Player_Death} health {p.current_Player_Health} energy {p.p_Current_Power_Enegi}");
        s.AppendLine($"opponent: state {b.ani!.CurrentStateName} hurt {b.isHurt_Boss} fly {b.is_Fly_Hurt} block {b.is_Boss_Defe} power {b.is_Saiyan_Power} " +
            $"dash {b.is_Boss_Dash} special {b.is_Nomar_Or_SpectSkill} run {b.is_Spect_Run_Skill} held {b.is_Follow_Skill_3_Player} busy {b.is_Begin_State_Boss_Ani} " +
            $"timer {b.is_Set_Time_State_Boss_Ani} {b.time_Check_State:F2}/{b.time_Wait_Next_State:F2} dead {b.is_Boss_Death} health {b.current_Heath_Boss} energy {b.current_Power_Enegi}");
        foreach (var line in _history) s.AppendLine(line);
        return new Strand(who, _fight_Time, s.ToString());
    }

    bool Chance(float p) => _random.Range(0f, 1f) < p;
    float Range(float a, float b) => _random.Range(a, b);

    sealed class Fighter_Watch
    {
        public readonly string Name;
        public string State = "";
        public string Flags = "";
        public Vector3 Position;
        public int Health, Energy;
        public float Idle_For;
        public float Last_Time;
        public readonly bool Own_Acts_Only;
        public Fighter_Watch(string name, bool own_Acts_Only)
        {
            Name = name;
            Own_Acts_Only = own_Acts_Only;
        }
    }
}
