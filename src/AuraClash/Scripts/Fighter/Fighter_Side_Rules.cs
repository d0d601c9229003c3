namespace AuraClash.Scripts;

/// <summary>
/// Where the player's fighter and the opponent play by different rules inside the shared fighter
/// code: one instance for each side, so every difference is written down once, here.
/// </summary>
public sealed class Fighter_Side_Rules
{
    /// <summary>Who speaks in the set-up's error lines.</summary>
    public required string Who { get; init; }
    /// <summary>The damage code this side's hits carry to the hit-effect controller: the other side's number.</summary>
    public required int Victim_Side { get; init; }
    /// <summary>The owner code of this side's projectiles.</summary>
    public required int Owner_Code { get; init; }
    /// <summary>Level with the other fighter, this side counts as standing on its right and is flipped.</summary>
    public required bool Flips_When_Level { get; init; }
    /// <summary>A hurt fighter of this side still turns to face the other one.</summary>
    public required bool Turns_While_Hurt { get; init; }
    /// <summary>A dead fighter of this side is still kept inside the arena.</summary>
    public required bool Clamped_When_Dead { get; init; }
    /// <summary>
    /// This side's guard is up for as long as its block clip plays (the opponent's), rather than for as
    /// long as a button is held (the player's): a move that cuts the clip short drops the guard.
    /// </summary>
    public required bool Guard_Lasts_Its_Clip { get; init; }
    /// <summary>How high above the fighter a skill-1 ball appears: a draw between these two.</summary>
    public required float Ball_Rise_Min { get; init; }
    public required float Ball_Rise_Max { get; init; }
    /// <summary>
    /// A ball thrown to the left mirrors the scale it already has (so a reused ball flips back and
    /// forth); otherwise it is set to the plain or the mirrored scale.
    /// </summary>
    public required bool Ball_Mirrors_Its_Scale { get; init; }
    /// <summary>The log line of a missed teleport; null for none.</summary>
    public string? Teleport_Miss_Line { get; init; }
    /// <summary>The log lines of critical hits taken: melee, melee knockout, skill-1 ball.</summary>
    public required string Melee_Crit_Line { get; init; }
    public required string Knockout_Crit_Line { get; init; }
    public required string Ball_Crit_Line { get; init; }
    /// <summary>The log lines of critical skill hits taken: [skill 2, skill 3] × [plain, knockout].</summary>
    public required string[] Skill_Crit_Lines { get; init; }

    public string Skill_Crit_Line(int skill, bool knockout) => Skill_Crit_Lines[(skill == 3 ? 2 : 0) + (knockout ? 1 : 0)];

    public static readonly Fighter_Side_Rules Player = new()
    {
        Who = "The player's fighter",
        Victim_Side = PlayerController.Victim_Side,
        Owner_Code = PlayerController.Owner_Code,
        Flips_When_Level = true,
        Turns_While_Hurt = false,
        Clamped_When_Dead = true,
        Guard_Lasts_Its_Clip = false,
        Ball_Rise_Min = 0.6f,
        Ball_Rise_Max = 0.9f,
        Ball_Mirrors_Its_Scale = true,
        Melee_Crit_Line = "Boss Attack crit dmg",
        Knockout_Crit_Line = "Boss Attack knockout crit dmg",
        Ball_Crit_Line = "Skill 1 damage nho crit dmg",
        Skill_Crit_Lines = new[]
        {
            "Skill 2 damage nho crit dmg", "Skill 2 damage knockout crit dmg",
            "Skill 3 damage nho crit dmg", "Skill 3 damage knockout crit dmg",
        },
    };

    public static readonly Fighter_Side_Rules Opponent = new()
    {
        Who = "The opponent",
        Victim_Side = Boss_Controller.Victim_Side,
        Owner_Code = Boss_Controller.Owner_Code,
        Flips_When_Level = false,
        Turns_While_Hurt = true,
        Clamped_When_Dead = false,
        Guard_Lasts_Its_Clip = true,
        Ball_Rise_Min = 0f,
        Ball_Rise_Max = 0.7f,
        Ball_Mirrors_Its_Scale = false,
        Teleport_Miss_Line = "Tele Wrong",
        Melee_Crit_Line = "Attack crit dmg",
        Knockout_Crit_Line = "Attack Knockout crit dmg",
        Ball_Crit_Line = "skill 1 crit dmg",
        Skill_Crit_Lines = new[]
        {
            "Skill 2-3 damage nho crit dmg", "Skill 2-3 damage nho crit dmg",
            "Skill 2-3 damage nho crit dmg", "Skill 2-3 damage nho crit dmg",
        },
    };
}
