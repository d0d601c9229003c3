namespace AuraClash.Scripts;

/// <summary>
/// The moves a fighter asks of its animator. A trigger waits until a transition takes it, and the
/// transitions take them in a fixed order, so a move asked for in the same frame as a later one
/// (or as a hit) would still begin after it and cut its clip short, leaving the later one's flags
/// stranded: a hurt fighter powering up for good, a guard that never drops. So whatever starts a
/// move, a reaction or a hold drops the moves asked for before it and not yet begun: the newest
/// wins. A skill-2/3 sequence is not among them: its clips always hand the match back. And where the
/// guard lasts its clip (the opponent's), a move begun while that clip still plays cuts it short, so
/// the guard drops with it: the clip's end event will not come to lower it.
/// </summary>
public static class Fighter_Moves
{
    public static readonly string[] Moves =
    {
        "Attack 1", "Attack 2", "Attack 3", "Attack 4", "Attack 5", "Dash", "Defe", "Saiyan_Power", "Skill_1_1", "Skill_1_2",
    };

    /// <summary>Drops the moves asked for but not yet begun, and with <paramref name="idle_Too"/> a pending return to idle.</summary>
    public static void Drop_Pending(Fighter_Base s, bool idle_Too)
    {
        var ani = s.ani;
        if (ani == null) return;
        foreach (var move in Moves) ani.ResetTrigger(move);
        if (idle_Too) ani.ResetTrigger("Idle");
    }

    /// <summary>Starts <paramref name="move"/> in place of any move asked for before it.</summary>
    public static void Begin(Fighter_Base s, string move)
    {
        Drop_Pending(s, idle_Too: false);
        if (move != Guard && s.Rules.Guard_Lasts_Its_Clip) s.Side.Blocking = false;
        s.ani?.SetTrigger(move);
    }

    const string Guard = "Defe";
}
