namespace AuraClash.Content;

/// <summary>How a fighter spends its strength: more attack or more health, a sharper eye for the critical blow, a deeper well of energy.</summary>
public enum Flavour
{
    /// <summary>Even attack and health.</summary>
    Balanced,
    /// <summary>Hits harder, stands less.</summary>
    Striker,
    /// <summary>Stands long, hits softer.</summary>
    Tank,
    /// <summary>A sharp blade: many critical blows.</summary>
    Blade,
    /// <summary>A deep energy well for the skills.</summary>
    Mystic,
    /// <summary>Quick and precise.</summary>
    Swift,
}

/// <summary>
/// Turns a fighter's grade (1 is a starting hero) and its flavour into its record values. Whatever
/// the flavour, the fighting strength (attack × critical bonus × health) is the grade's, so the
/// cast's ladders can be read off the grades: the flavour only says how the strength is spent.
/// </summary>
public static class CastStrength
{
    const float Base_Attack = 100f;
    const float Base_Health = 2000f;
    const float Base_Crit_Bonus = 1.1f;
    /// <summary>Combat power per unit of the strength's square root: a starting hero shows about 2,600.</summary>
    const float Power_Scale = 5.6f;

    static (float Attack, int Crit, int Energy) Spend(Flavour f) => f switch
    {
        Flavour.Striker => (1.15f, 14, 380),
        Flavour.Tank => (0.85f, 6, 340),
        Flavour.Blade => (1.08f, 20, 360),
        Flavour.Mystic => (0.95f, 10, 480),
        Flavour.Swift => (1.02f, 18, 420),
        _ => (1f, 10, 400),
    };

    /// <summary>The fighting strength of a record: the damage it deals times what it can take.</summary>
    public static float Strength(FighterStats s) => s.Attack * (1f + s.Crit / 100f) * s.Health;

    /// <summary>The record of a fighter of grade <paramref name="grade"/>; its versus reward factor is its grade.</summary>
    public static FighterStats Stats(float grade, Flavour flavour)
    {
        var (attackShare, crit, energy) = Spend(flavour);
        var strength = Base_Attack * grade * Base_Health * grade * Base_Crit_Bonus;
        var attack = Math.Max(1, (int)MathF.Round(Base_Attack * grade * attackShare));
        var health = (int)MathF.Round(strength / (attack * (1f + crit / 100f)));
        var power = (int)(MathF.Sqrt(attack * (1f + crit / 100f) * health) * Power_Scale);
        return new FighterStats(power, attack, health, energy, crit, MathF.Round(grade * 100f) / 100f);
    }
}
