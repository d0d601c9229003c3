namespace AuraClash.Scripts;

/// <summary>
/// A run of blows on the opponent: it goes on while the opponent still reels from the blow before,
/// and the next blow after it has recovered (or after it blocked) starts a new one. The finished
/// run's figures stay until then. Only counts: it changes nothing in the fight.
/// </summary>
public sealed class Combo_Run
{
    public int Hits { get; private set; }
    public int Damage { get; private set; }
    /// <summary>The run is still open: the opponent has not recovered from its last blow.</summary>
    public bool Open { get; private set; }

    public void Landed(int health_Lost)
    {
        if (!Open)
        {
            Hits = 0;
            Damage = 0;
            Open = true;
        }
        Hits++;
        Damage += health_Lost;
    }

    public void Blocked() => Open = false;

    /// <summary>Once a frame: an opponent that no longer reels ends the run.</summary>
    public void Frame(bool opponent_Reeling)
    {
        if (Open && !opponent_Reeling) Open = false;
    }

    /// <summary>The opponent cannot act yet: hurt, flying from a knock-back, held by a skill, or the player's skill sequence still runs.</summary>
    public static bool Reeling(IFighter_Side opponent, GameController? game) =>
        opponent.Hurt || opponent.Fly_Hurt || opponent.Held_By_Skill_3 || (game != null && game.is_Player_Skill_Activing);
}
