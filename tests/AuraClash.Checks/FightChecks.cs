using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Checks;

/// <summary>A rule of the fight found broken: which rule, and what was seen.</summary>
public readonly record struct FightBreak(string Rule, string Detail);

/// <summary>
/// The rules a fight must keep on every frame, whatever the input: fighters stay at finite places,
/// health stays between 0 and the start health, energy never goes below 0 nor past its cap by more
/// than one frame's charge, and the training partner never dies.
/// </summary>
public static class FightChecks
{
    public const string Position_Not_Finite = "position not finite";
    public const string Health_Out_Of_Range = "health outside 0..start";
    public const string Energy_Out_Of_Range = "energy outside 0..cap";
    public const string Training_Partner_Died = "training partner died";
    public const string Not_Ended = "not ended within its time";
    public const string Stalled = "fight stopped moving";
    public const string Countdown_Stuck = "countdown never let go";

    /// <summary>Adds what is broken in this frame's state to <paramref name="breaks"/>.</summary>
    public static void Check(FightRig rig, List<FightBreak> breaks)
    {
        Check_Side("player", rig.Player_Side, breaks);
        Check_Side("opponent", rig.Opponent_Side, breaks);
        if (rig.Launch.Mode == 0 && rig.Opponent.is_Boss_Death)
            breaks.Add(new FightBreak(Training_Partner_Died, $"at {rig.Match.time_Play_Game:F1} s"));
    }

    static void Check_Side(string who, Fighter_Base fighter, List<FightBreak> breaks)
    {
        var side = fighter.Side;
        var p = fighter.Transform.Position;
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z))
            breaks.Add(new FightBreak(Position_Not_Finite, $"{who} at {p}"));
        if (side.Health < 0 || side.Health > side.Start_Health)
            breaks.Add(new FightBreak(Health_Out_Of_Range, $"{who} health {side.Health} of {side.Start_Health}"));
        // A power-up charges a frame's worth before it sees the cap; the integer energy rounds down.
        var slack = (int)MathF.Ceiling(MathF.Max(0f, side.Charge_Rate) * GameHost.LogicFrameSeconds) + 1;
        if (side.Energy < 0 || side.Energy > fighter.max_Power_Enegi + slack)
            breaks.Add(new FightBreak(Energy_Out_Of_Range, $"{who} energy {side.Energy} of cap {fighter.max_Power_Enegi}"));
    }
}

/// <summary>
/// Watches that a running fight keeps moving toward its end: while the match runs unpaused, some
/// fighter must change its animator state, its place or its health within the allowed fight time.
/// The training partner stands still by design, so training fights are not watched.
/// </summary>
public sealed class StallWatch
{
    readonly float _allowed;
    float _still;
    string _playerState = "", _opponentState = "";
    System.Numerics.Vector3 _playerAt, _opponentAt;
    int _playerHealth, _opponentHealth;

    public StallWatch(float allowedSeconds) => _allowed = allowedSeconds;

    /// <summary>True once, on the frame the fight has stood still for longer than allowed.</summary>
    public bool Frame(FightRig rig, float fightSeconds)
    {
        if (rig.Launch.Mode == 0 || !rig.Running)
        {
            _still = 0f;
            return false;
        }
        var ps = rig.Player.ani?.CurrentStateName ?? "";
        var os = rig.Opponent.ani?.CurrentStateName ?? "";
        var pa = rig.Player.Transform.Position;
        var oa = rig.Opponent.Transform.Position;
        var ph = rig.Player.current_Player_Health;
        var oh = rig.Opponent.current_Heath_Boss;
        var moved = ps != _playerState || os != _opponentState || pa != _playerAt || oa != _opponentAt
            || ph != _playerHealth || oh != _opponentHealth;
        _playerState = ps; _opponentState = os; _playerAt = pa; _opponentAt = oa; _playerHealth = ph; _opponentHealth = oh;
        if (moved)
        {
            _still = 0f;
            return false;
        }
        var before = _still;
        _still += fightSeconds;
        return before <= _allowed && _still > _allowed;
    }

    public string Describe(FightRig rig) =>
        $"nothing changed for {_allowed:F0} s at {rig.Match.time_Play_Game:F1} s (player \"{_playerState}\" energy {rig.Player.p_Current_Power_Enegi}/{rig.Player.max_Power_Enegi}, " +
        $"opponent \"{_opponentState}\" energy {rig.Opponent.current_Power_Enegi}/{rig.Opponent.max_Power_Enegi})";
}
