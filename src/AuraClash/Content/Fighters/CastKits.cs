namespace AuraClash.Content;

/// <summary>The schools of fighting a kit is drawn from: which skills 2 and 3 it throws.</summary>
public enum School
{
    /// <summary>A beam from cupped hands, then a sun bomb.</summary>
    Flare,
    /// <summary>A sword wave, then a storm of blades (sword carriers).</summary>
    Blade,
    /// <summary>A volley of orbs, then a great beam.</summary>
    Orbs,
    /// <summary>A ground crush, then a quake bomb (heavy brawlers).</summary>
    Quake,
    /// <summary>A thin beam in the aura's colour, then a great one.</summary>
    Ray,
    /// <summary>A volley of orbs, then a bomb of their colour.</summary>
    Comet,
    /// <summary>A bomb at once, then a great beam.</summary>
    Storm,
    /// <summary>A ground crush with the staff, then a great beam.</summary>
    Staff,
}

/// <summary>
/// Builds a fighter's kit from its school, its aura colour and how skill 2 closes in, so a roster row
/// names its fighting in three words. The skills are those of <see cref="SkillCatalog"/>, in the
/// colour family of the aura.
/// </summary>
public static class CastKits
{
    /// <summary>How skill 2 closes in: on the spot, a teleport when close, a teleport always, a special run.</summary>
    public const int On_Spot = 0, Teleport_Close = 1, Teleport = 2, Run = 3;

    static readonly float[] Sword_Reach = { 2.1f, 1.4f, 2.1f, 1.6f };
    static readonly float[] Staff_Reach = { 2.2f, 1.5f, 2.2f, 1.7f };
    static readonly float[] Heavy_Reach = { 1.8f, 1.2f, 1.9f, 1.4f };

    // By aura index: blood, light blue, deep blue, green, pink, red, white, yellow.
    static readonly string[] Balls = { "Small_Ball_Blood", "Small_Ball_Ice", "Small_Ball_Blue", "Small_Ball_Green", "Small_Ball_Pink", "Small_Ball_Red", "Small_Ball_White", "Small_Ball_Gold" };
    static readonly string[] Orbs = { "Ember_Orb", "Frost_Orb", "Frost_Orb", "Jade_Orb", "Pink_Orb", "Ember_Orb", "Void_Orb", "Sun_Orb" };
    static readonly string[] Bombs = { "Blood_Bomb", "Frost_Bomb", "Storm_Bomb", "Quake_Bomb", "Void_Bomb", "Blood_Bomb", "Void_Bomb", "Sun_Bomb" };

    public static FighterKit Make(School school, int aura, int approach, int chain = 5)
    {
        aura = Math.Clamp(aura, 0, Balls.Length - 1);
        var orbs = new[] { Orbs[aura] + "_A", Orbs[aura] + "_B" };
        var bomb = new[] { Bombs[aura] };
        var kit = new FighterKit { School = school, Aura = aura, Skill_1 = Balls[aura], Skill_2_Phase = approach, Opponent_Chain = chain };
        return school switch
        {
            School.Flare => kit with { Skill_2 = new[] { "Wave_Beam" }, Skill_2_Kind = 0, Skill_2_Hits = 5, Skill_2_Range = 5,
                Skill_3 = new[] { "Sun_Bomb" }, Skill_3_Kind = 2, Skill_3_Hits = 8 },
            School.Blade => kit with { Distances = (float[])Sword_Reach.Clone(), Swing_Sound = 1, Skill_2 = new[] { "Sword_Wave" }, Skill_2_Kind = 0,
                Skill_2_Hits = 4, Skill_2_Range = 6, Skill_3 = new[] { "Blade_Storm" }, Skill_3_Kind = 0, Skill_3_Hits = 8 },
            School.Orbs => kit with { Swing_Sound = 2, Skill_2 = orbs, Skill_2_Kind = 1, Skill_2_Hits = 6,
                Skill_3 = new[] { aura == 4 ? "Heart_Beam" : "Big_Beam" }, Skill_3_Kind = 0, Skill_3_Hits = 8 },
            School.Quake => kit with { Distances = (float[])Heavy_Reach.Clone(), Skill_2 = new[] { "Ground_Crush" }, Skill_2_Kind = 0, Skill_2_Hits = 3,
                Skill_2_Range = 4, Skill_3 = new[] { "Quake_Bomb" }, Skill_3_Kind = 2, Skill_3_Hits = 6 },
            School.Ray => kit with { Skill_2 = new[] { "Beam_Wave" }, Skill_2_Kind = 0, Skill_2_Hits = 5, Skill_2_Range = 5,
                Skill_3 = new[] { "Big_Beam" }, Skill_3_Kind = 0, Skill_3_Hits = 8 },
            School.Comet => kit with { Skill_2 = orbs, Skill_2_Kind = 1, Skill_2_Hits = 6,
                Skill_3 = bomb, Skill_3_Kind = 2, Skill_3_Hits = Bomb_Hits(bomb[0]) },
            School.Storm => kit with { Swing_Sound = 2, Skill_2 = bomb, Skill_2_Kind = 2, Skill_2_Hits = Bomb_Hits(bomb[0]),
                Skill_3 = new[] { "Big_Beam" }, Skill_3_Kind = 0, Skill_3_Hits = 8 },
            _ => kit with { Distances = (float[])Staff_Reach.Clone(), Swing_Sound = 1, Skill_2 = new[] { "Ground_Crush" }, Skill_2_Kind = 0,
                Skill_2_Hits = 3, Skill_2_Range = 5, Skill_3 = new[] { "Big_Beam" }, Skill_3_Kind = 0, Skill_3_Hits = 8 },
        };
    }

    static int Bomb_Hits(string name) => SkillCatalog.Find(name)?.Hits ?? 8;
}
