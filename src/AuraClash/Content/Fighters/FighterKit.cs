namespace AuraClash.Content;

/// <summary>
/// A fighter's fight settings, written onto its fighter component when the asset is built: the four
/// distances, the aura colour, the skills and their hit counts, the spawn points' layout, and how
/// the clips fight (the swing sound, how long the opponent's melee chain runs).
/// </summary>
public sealed record FighterKit
{
    /// <summary>The school the kit is drawn from: it also sets how the fighter stands and moves (<see cref="SchoolBearings"/>).</summary>
    public School School { get; init; }

    /// <summary>[0] melee reach, [1] attack-step stop, [2] special-run stop, [3] dash stop (also the opponent's attack distance and the teleport offset).</summary>
    public float[] Distances { get; init; } = { 1.9f, 1.3f, 2f, 1.5f };
    /// <summary>Aura colour index: 0 blood, 1 light blue, 2 deep blue, 3 green, 4 pink, 5 red, 6 white, 7 and 8 yellow.</summary>
    public int Aura { get; init; }
    public string Skill_1 { get; init; } = "Small_Ball";
    public string[] Skill_2 { get; init; } = { "Beam_Wave" };
    public string[] Skill_3 { get; init; } = { "Big_Beam" };
    /// <summary>0 effect object, 1 ball volley, 2 spirit bomb.</summary>
    public int Skill_2_Kind { get; init; }
    public int Skill_3_Kind { get; init; }
    /// <summary>Damaging hits of skill 2 and skill 3 (each hit deals 5 / count and 8 / count of the attack).</summary>
    public int Skill_2_Hits { get; init; } = 5;
    public int Skill_3_Hits { get; init; } = 8;
    public int Volley_Shown { get; init; } = 3;
    public int Volley_Pool { get; init; } = 8;
    /// <summary>Approach of skill 2: 0 on the spot, 1 teleport when close, 2 teleport always, other values special run.</summary>
    public int Skill_2_Phase { get; init; }
    public int Skill_2_Range { get; init; } = 4;
    public int Skill_3_Phase { get; init; }
    public int Skill_3_Range { get; init; } = 4;
    /// <summary>2 makes the opponent's skill 3 a cut-scene, as the player's always is.</summary>
    public int Opponent_Skill_Number { get; init; } = 2;
    /// <summary>Sound of a swing that misses: 0 punches, 1 sword, 2 lightning.</summary>
    public int Swing_Sound { get; init; }
    /// <summary>Hits in the opponent's melee chain (3 to 5); a chain shorter than 5 ends on a heavy punch.</summary>
    public int Opponent_Chain { get; init; } = 5;

    public static readonly FighterKit Standard = new();
}
