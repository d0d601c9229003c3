namespace AuraClash.Scripts;

/// <summary>The short sound a hit effect plays, named for the sound player's operation.</summary>
public enum Hit_Sound
{
    None,
    Audio_Hurt_Big,
    Audio_Dash,
    Audio_Exploy_1,
    Audio_Exploy_2,
    Audio_Skill_Exploy,
    Audio_Lighning_Simple,
    Audio_Skill_Hurt,
    Audio_Tele,
    Audio_Block,
    Audio_Skill_Begin_Actives,
}

/// <summary>The camera shake a hit effect asks for: none, the tiny combo shake or the light one.</summary>
public enum Hit_Shake { None, Combo, Light }

/// <summary>Whether a blocking victim turns the effect into the block effect.</summary>
public enum Block_Rule
{
    /// <summary>The effect shows whatever the victim does.</summary>
    Never,
    /// <summary>A blocking victim gets the block effect with the combo shake.</summary>
    Blockable,
    /// <summary>A blocking victim gets the block effect, without any shake (the shuriken).</summary>
    Blockable_Quiet,
}

/// <summary>What one effect code shows: its animation trigger, rotation, particles, materials, sound and shake.</summary>
public readonly record struct Hit_Effect_Look(
    string Trigger, Block_Rule Block, bool Random_Angle, bool Particles_1, bool Particles_2,
    int Material_1, int Material_2, Hit_Sound Sound, Hit_Shake Shake);

/// <summary>
/// Every effect code a hit can ask for. Codes and animation names were numbered apart over time, so
/// code 11 plays "12_Tele", code 18 the block and code 19 "18_Active_Skill"; the table is the truth.
/// </summary>
public static class Hit_Effect_Table
{
    public const string Block_Trigger = "11_Hit_Block";
    public const string End_Trigger = "End_Hit_Ani";

    /// <summary>What a blocked hit shows instead of its own effect.</summary>
    public static readonly Hit_Effect_Look Block_Effect =
        new(Block_Trigger, Block_Rule.Never, true, true, false, 0, 0, Hit_Sound.Audio_Block, Hit_Shake.Combo);

    static readonly Hit_Effect_Look[] Looks = Build();

    /// <summary>The effect of <paramref name="code"/>; false for a code without an entry.</summary>
    public static bool TryGet(int code, out Hit_Effect_Look look)
    {
        if (code >= 0 && code < Looks.Length && Looks[code].Trigger != null)
        {
            look = Looks[code];
            return true;
        }
        look = default;
        return false;
    }

    /// <summary>Every trigger an effect object's animation must answer, the block's included.</summary>
    public static IEnumerable<string> All_Triggers()
    {
        var seen = new HashSet<string>();
        foreach (var look in Looks)
            if (look.Trigger != null && seen.Add(look.Trigger)) yield return look.Trigger;
    }

    static Hit_Effect_Look[] Build()
    {
        const Block_Rule no = Block_Rule.Never, yes = Block_Rule.Blockable;
        var t = new Hit_Effect_Look[51];
        t[1] = new("1_Blood_Effect", yes, false, true, false, 1, 0, Hit_Sound.Audio_Hurt_Big, Hit_Shake.Combo);
        t[2] = new("2_Blood_Slash", yes, true, true, false, 1, 0, Hit_Sound.Audio_Dash, Hit_Shake.Combo);
        t[3] = new("3_Exploy_smail_1", yes, true, true, true, 1, 0, Hit_Sound.Audio_Exploy_1, Hit_Shake.Combo);
        t[4] = new("4_Exploy_smail_2", no, true, true, true, 1, 0, Hit_Sound.Audio_Skill_Exploy, Hit_Shake.Combo);
        t[5] = new("5_Exploy_Big", no, true, true, true, 1, 1, Hit_Sound.Audio_Exploy_2, Hit_Shake.Light);
        t[6] = new("6_Exploy_Ice", yes, true, true, false, 2, 0, Hit_Sound.Audio_Skill_Exploy, Hit_Shake.Combo);
        t[7] = new("7_Exploy_Electric", yes, true, true, false, 2, 0, Hit_Sound.Audio_Lighning_Simple, Hit_Shake.Combo);
        t[8] = new("8_Hit_Attack", yes, true, true, false, 1, 0, Hit_Sound.Audio_Skill_Hurt, Hit_Shake.Combo);
        t[9] = new("9_Hit_Smail", yes, true, true, false, 1, 0, Hit_Sound.Audio_Skill_Hurt, Hit_Shake.Combo);
        t[10] = new("10_Hit_Big", no, true, true, true, 1, 0, Hit_Sound.Audio_Hurt_Big, Hit_Shake.Light);
        t[11] = new("12_Tele", no, false, false, false, 0, 0, Hit_Sound.Audio_Dash, Hit_Shake.None);
        t[12] = new("13_Kockage_4_Slast", no, true, false, false, 0, 0, Hit_Sound.Audio_Tele, Hit_Shake.Combo);
        t[13] = new("14_Hit_Suriken", Block_Rule.Blockable_Quiet, true, true, false, 1, 0, Hit_Sound.Audio_Dash, Hit_Shake.None);
        t[14] = new("15_Slast_Red", no, true, true, false, 1, 0, Hit_Sound.Audio_Tele, Hit_Shake.Combo);
        t[15] = new("16_Slast_Ping", no, true, true, false, 1, 0, Hit_Sound.Audio_Tele, Hit_Shake.Combo);
        t[16] = new("Z_Veta_Boom", no, true, true, true, 1, 0, Hit_Sound.Audio_Exploy_2, Hit_Shake.None);
        t[17] = new("Z_Ring_1", no, true, false, true, 0, 0, Hit_Sound.None, Hit_Shake.None);
        t[18] = Block_Effect; // the block flash on its own, whoever blocks
        t[19] = new("18_Active_Skill", no, false, true, false, 0, 0, Hit_Sound.Audio_Skill_Begin_Actives, Hit_Shake.None);
        t[50] = new("4_Exploy_smail_2", no, true, true, true, 1, 0, Hit_Sound.Audio_Skill_Exploy, Hit_Shake.None);
        return t;
    }
}
