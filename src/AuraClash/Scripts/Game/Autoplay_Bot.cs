using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The computer at the player's controls (the "--autoplay" option): it presses the same fight
/// buttons through the match controller's relays and pushes the same stick a person would. It walks
/// in, throws chains of two to five hits, raises its guard when the opponent swings, charges when
/// it runs low, dashes and throws balls from afar, and casts its big skills when it can pay for
/// them, thinking a fraction of a second between choices so that it plays like a quick human.
/// The fight scene adds it when the run's <see cref="Content.RunOptions.Autoplay"/> option is on.
/// </summary>
public sealed class Autoplay_Bot : Component
{
    enum Held_Button { Nothing, Block, Power_Up }

    GameController? _game;
    // Its own random, so that the bot's whims do not shift the fight's own draws.
    GameRandom _random = new(1);
    Held_Button _held;
    float _held_For;
    float _hold_At_Least;
    int _power_Target;
    float _next_Thought;
    float _next_Press;
    int _chain_Wanted;
    /// <summary>After a chain the bot catches its breath before it swings again.</summary>
    float _rest;
    bool _was_In_Chain;
    /// <summary>While resting it may step back a little, as a person gives ground after a flurry.</summary>
    float _back_Off;

    protected override void Awake()
    {
        _game = GetComponent<GameController>();
        if (_game == null) World.Log.Error("The autoplay bot sits on no match controller; it does nothing");
        _random = new GameRandom(unchecked(World.Random.Seed * 7919 + 104729));
        World.Log.Info("Autoplay: the computer plays the player's fighter");
    }

    /// <summary>How long the bot looks at the bracket between tournament rounds before it presses on.</summary>
    const float Bracket_Look_Seconds = 1.5f;
    float _bracket_Shown_For;

    protected override void Update()
    {
        var game = _game;
        if (Press_On_Through_Bracket(game)) return;
        var player = game?.player_Con;
        var opponent = game?.boss_Con;
        if (game == null || player == null || opponent == null || game.isLost_Win || game.is_Pause_Game)
        {
            Let_Go(game);
            return;
        }

        var dt = Time.DeltaTime;
        _next_Thought -= dt;
        _next_Press -= dt;
        _rest -= dt;
        _back_Off -= dt;
        if (_was_In_Chain && !player.isAttack_Combo)
        {
            _rest = Range(0.7f, 1.8f);
            _back_Off = Chance(50) ? Range(0.25f, 0.6f) : 0f;
        }
        _was_In_Chain = player.isAttack_Combo;
        var toOpponent = opponent.Transform.Position - player.Transform.Position;
        var distance = new Vector2(toOpponent.X, toOpponent.Y).Length();
        var threatened = Threatened_By(opponent, distance);

        if (_held != Held_Button.Nothing)
        {
            _held_For += dt;
            Keep_Or_Let_Go(game, player, threatened, distance);
            Push_Stick(Vector2.Zero);
            return;
        }
        if (game.is_Player_Skill_Activing || game.is_Boss_Skill_Activing || player.is_Player_Death || player.is_Player_Hurt)
        {
            Push_Stick(Vector2.Zero);
            return;
        }
        if (player.isAttack_Combo)
        {
            Keep_Chain_Going(game, player);
            Push_Stick(Vector2.Zero);
            return;
        }
        if (player.isSkill)
        {
            // Inside the skill-1 repeat window a second volley may follow at once.
            if (player.is_Skill_1_Boom_Active && player.p_Current_Power_Enegi >= 20 && Think() && Chance(40)) game.Player_Skill_1();
            Push_Stick(Vector2.Zero);
            return;
        }

        Choose(game, player, opponent, threatened, distance);
        Walk(player, toOpponent, distance);
    }

    /// <summary>
    /// Between tournament rounds the bracket waits, the game paused, for its continue button: the bot
    /// reads it a moment (in real time, the game's clock stands still) and presses it, as a person would.
    /// </summary>
    bool Press_On_Through_Bracket(GameController? game)
    {
        var button = game?.tournament_Script?.Waiting_Continue_Button;
        if (button == null)
        {
            _bracket_Shown_For = 0f;
            return false;
        }
        Let_Go(game);
        _bracket_Shown_For += Time.UnscaledDeltaTime;
        if (_bracket_Shown_For < Bracket_Look_Seconds) return true;
        _bracket_Shown_For = 0f;
        button.Click();
        return true;
    }

    /// <summary>The opponent is swinging, rushing in or about to, close enough to matter.</summary>
    static bool Threatened_By(Boss_Controller opponent, float distance)
    {
        if (distance > 3.6f) return false;
        if (opponent.isAttack_Move || opponent.is_Boss_Dash) return true;
        var state = opponent.ani?.CurrentStateName ?? "";
        return state.StartsWith("Attack", StringComparison.Ordinal);
    }

    void Choose(GameController game, PlayerController player, Boss_Controller opponent, bool threatened, float distance)
    {
        var energy = player.p_Current_Power_Enegi;
        if (threatened && energy >= 5 && Think())
        {
            if (Chance(60)) Raise_Guard(game, player, Range(0.35f, 0.9f));
            return;
        }
        if (!Think()) return;

        // An opponent that closes in may be met with a raised guard rather than a blow.
        if (distance < 2.6f && !opponent.isHurt_Boss && energy >= 5 && Chance(20))
        {
            Raise_Guard(game, player, Range(0.4f, 1.0f));
            return;
        }
        if (energy >= 250 && Chance(55)) { game.Player_Skill_3(); return; }
        if (energy >= 150 && Chance(35)) { game.Player_Skill_2(); return; }
        var farEnough = distance > 4.5f || opponent.isHurt_Boss && distance > 2.5f;
        if (energy < 70 && farEnough && player.max_Power_Enegi > energy && Chance(55))
        {
            game.Player_Power_Up_Start();
            if (player.is_Player_Saiyan_Power)
            {
                _power_Target = Math.Min(player.max_Power_Enegi, _random.Range(160, 320));
                Hold(Held_Button.Power_Up, 0f);
            }
            return;
        }
        if (distance > 7f && energy >= 10 && Chance(30)) { game.PLayer_Dash(); return; }
        if (distance > 4.5f && energy >= 20 && Chance(22)) { game.Player_Skill_1(); return; }
        if (distance <= Attack_Range(player) && _rest <= 0f)
        {
            // Mostly short chains; now and then the whole five.
            _chain_Wanted = Chance(30) ? 5 : _random.Range(2, 4);
            game.player_Attack_Combo();
            _next_Press = Range(0.08f, 0.16f);
        }
    }

    void Raise_Guard(GameController game, PlayerController player, float atLeast)
    {
        game.Player_Start_Defe();
        if (player.is_Player_Defe) Hold(Held_Button.Block, atLeast);
    }

    /// <summary>A press for the next hit, mashed at a human pace, until the chain is as long as wanted.</summary>
    void Keep_Chain_Going(GameController game, PlayerController player)
    {
        if (_next_Press > 0f) return;
        _next_Press = Range(0.08f, 0.18f);
        if (player.score_Attack + 1 < _chain_Wanted) game.player_Attack_Combo();
    }

    void Keep_Or_Let_Go(GameController game, PlayerController player, bool threatened, float distance)
    {
        switch (_held)
        {
            case Held_Button.Block:
                var guardGone = !player.is_Player_Defe && !player.is_Player_Hurt;
                var longEnough = _held_For >= _hold_At_Least && !threatened;
                if (guardGone || longEnough || _held_For > 2.5f)
                {
                    _held = Held_Button.Nothing;
                    game.Player_End_Defe();
                }
                break;
            case Held_Button.Power_Up:
                var charged = player.p_Current_Power_Enegi >= _power_Target;
                var stopped = !player.is_Player_Saiyan_Power;
                var scared = threatened && distance < 3f && _held_For > 0.6f;
                if (charged || stopped || scared)
                {
                    _held = Held_Button.Nothing;
                    game.Player_Power_Up_End();
                }
                break;
        }
    }

    /// <summary>Toward the opponent until within reach; standing once there.</summary>
    void Walk(PlayerController player, Vector3 toOpponent, float distance)
    {
        var towards = new Vector2(toOpponent.X, toOpponent.Y) / MathF.Max(distance, 0.0001f);
        if (_back_Off > 0f)
        {
            Push_Stick(-towards);
            return;
        }
        if (distance <= Attack_Range(player) * 0.85f)
        {
            Push_Stick(Vector2.Zero);
            return;
        }
        Push_Stick(towards);
    }

    /// <summary>The chain's first step carries the fighter in a little, so it may start just beyond the reach.</summary>
    static float Attack_Range(PlayerController player) => player.distan_Atk_Move_RunSkill_Dash[0] + 0.3f;

    void Let_Go(GameController? game)
    {
        Push_Stick(Vector2.Zero);
        if (_held == Held_Button.Nothing || game == null) return;
        if (_held == Held_Button.Block) game.Player_End_Defe();
        else game.Player_Power_Up_End();
        _held = Held_Button.Nothing;
    }

    void Hold(Held_Button button, float atLeast)
    {
        _held = button;
        _held_For = 0f;
        _hold_At_Least = atLeast;
    }

    void Push_Stick(Vector2 stick) => World.Input.KeyStick = stick;

    /// <summary>True when a new thought is due; the next one then waits a human moment.</summary>
    bool Think()
    {
        if (_next_Thought > 0f) return false;
        _next_Thought = Range(0.12f, 0.3f);
        return true;
    }

    bool Chance(int percent) => _random.Range(1, 100) <= percent;
    float Range(float a, float b) => _random.Range(a, b);
}
