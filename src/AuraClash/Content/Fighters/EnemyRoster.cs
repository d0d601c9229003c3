/*
 * Builds the table of enemies once, when the class is first initialised, and derives each one's
 * strength from its place in the table. Build calls E row by row; E asks CastRows.Dress for the
 * look, style and kit, takes the grade from the number of rows already stored, and appends the
 * result to the shared Rows list. The order of the calls is therefore data: moving or inserting a
 * row regrades it and those after it. Grade and Is_Boss are plain arithmetic on an index and never
 * look at the table.
 */
using AuraClash.Engine;
using static AuraClash.Content.CastKits;
using static AuraClash.Content.CastRows;

namespace AuraClash.Content;

/// <summary>One story or training enemy: the fight asset is "Enemy/" + <see cref="AssetName"/>, its preview "Enemy_UI/" + the same name.</summary>
public sealed record EnemyRow(string AssetName, string Name, FighterStats Stats, FighterLook Look, FighterStyle Style, FighterKit Kit);

/// <summary>
/// The enemies in enemy-index order, five to a chapter: story level L meets enemy (L − 1) / 2, so the
/// fifth of each chapter is the one met on its tenth, boss level, and is its chapter's strongest. Each
/// chapter is a step up from the last, and the first chapter's enemies are weaker than any starting hero
/// (hero training draws from the first ten). A new enemy is one more row.
/// </summary>
public static class EnemyRoster
{
    /// <summary>
    /// Grade, Is_Boss and the grouping in Build all rest on this number. Changing it moves the
    /// bosses to other rows, so the rows would have to be regrouped with it.
    /// </summary>
    public const int Per_Chapter = 5;
    /// <summary>
    /// Strength goes by the square of the grade in CastStrength.Stats, so these factors weigh more
    /// than they look: a chapter step of 1.12 is about 1.25 times the strength, and the boss factor
    /// of 1.25 about 1.56 times.
    /// </summary>
    const float First_Grade = 0.5f, Chapter_Step = 1.12f, Rank_Step = 0.03f, Boss_Factor = 1.25f;

    /// <summary>The grade of enemy <paramref name="index"/>: its chapter's, a little more for each rank, a quarter more for the chapter's boss.</summary>
    public static float Grade(int index)
    {
        // Integer division, so indices 0 to 4 give chapter 0 and 5 to 9 give chapter 1. Chapters
        // count from 0 here, while the headings in Build count from 1.
        var chapter = index / Per_Chapter;
        // The place within the chapter, 0 to 4 for an index of zero or more; 4 is the boss.
        var rank = index % Per_Chapter;
        // Compound growth: chapter 0 gives 0.5, since a power of zero is 1, chapter 1 gives 0.56
        // and chapter 2 about 0.627.
        var grade = First_Grade * MathF.Pow(Chapter_Step, chapter);
        // The boss takes its factor in place of the rank bonus, not on top of it. In chapter 0 the
        // ranks give 0.5, 0.515, 0.53, 0.545 and then 0.625. A boss also outranks the four
        // ordinary enemies of the next chapter, whose best is 0.56 × 1.09 = 0.61; raising the
        // chapter or rank step much would undo that.
        return rank == Per_Chapter - 1 ? grade * Boss_Factor : grade * (1f + Rank_Step * rank);
    }

    /// <summary>
    /// True for 4, 9, 14 and so on. It is the same test as the one in Grade, so the two must change
    /// together or an enemy could count as a boss without the boss's grade.
    /// </summary>
    public static bool Is_Boss(int index) => index % Per_Chapter == Per_Chapter - 1;

    /// <summary>
    /// Must stay above All: static initialisers run in the order they are written, and All's
    /// initialiser fills this list through E. Placed below, it would still be null then and the
    /// class would fail to initialise. The 75 is only a starting capacity, 15 chapters of 5;
    /// further rows make the list grow.
    /// </summary>
    static readonly List<EnemyRow> Rows = new(75);

    /// <summary>
    /// Adds one enemy at the next free index. The chain default of 4 lies between the 3 given to
    /// the opening enemies and the 5 of the last one; it ends up as the kit's Opponent_Chain, while
    /// spikes and hairHeight touch only the look.
    /// </summary>
    static void E(string name, Flavour flavour, School school, int aura, int approach, Palette p, FighterStyle style,
        int chain = 4, int spikes = 5, float hairHeight = 0.55f)
    {
        // Use the returned style, not the one passed in: Dress replaces the weapon for the Blade
        // and Staff schools. The aura is clamped to the range 0 to 7 on the way, so a number
        // beyond it picks the nearest end instead of failing.
        var (look, dressed, kit) = Dress(p, style, school, aura, approach, chain, spikes, hairHeight);
        // Rows.Count is read before Add runs, so it equals the index this row is about to get: the
        // first row is graded as 0, the fifth as 4. The asset name comes from the display name
        // with its spaces turned to underscores, so renaming an enemy also changes the asset it is
        // met under.
        Rows.Add(new EnemyRow(name.Replace(' ', '_'), name, CastStrength.Stats(Grade(Rows.Count), flavour), look, dressed, kit));
    }

    /// <summary>
    /// Filled once and then kept, so readers share the same row objects. The initialiser needs Rows
    /// to exist already, which is why it stands below it.
    /// </summary>
    public static IReadOnlyList<EnemyRow> All { get; } = Build();

    /// <summary>
    /// Rows go in groups of five with the boss last. An extra row inside a chapter would push that
    /// chapter's boss to the first rank of the next one, and shift the later chapters likewise; add
    /// at the end, or replace a row in place.
    /// </summary>
    static IReadOnlyList<EnemyRow> Build()
    {
        // Chapter 1: the harbour streets.
        E("Alley Brawler", Flavour.Balanced, School.Quake, 6, Run, P(0xE8B894, 0xB04A2A, 0x7A7F88, 0x3B4A6B, 0x2B2B2B),
            new(HairCut.Undercut, Top: OutfitCut.Vest, Boots: C(0x3A2A20), Build: 0.92f, Headband: C(0x3B4A6B), Frame: FighterFrame.Slim), chain: 3);
        // A worked row: index 1 has grade 0.515. Tank takes 0.85 of the attack, so 100 × 0.515 ×
        // 0.85 rounds to 44, with 6 percent critical. The strength of about 58,350 divided by 44 ×
        // 1.06 leaves 1251 health.
        E("Pier Thug", Flavour.Tank, School.Quake, 5, On_Spot, P(0xB07A52, 0x3A2416, 0x2A3A4A, 0xC09A5A, 0x1A1A1A),
            new(HairCut.Bald, Top: OutfitCut.Coat, Head: HeadShape.Square, Build: 1.22f, Trinkets: Trinket.Scar | Trinket.Beard, Frame: FighterFrame.Heavy), chain: 3);
        // The aura picks only the first skill here, Small_Ball_Gold for 7. The Flare school's
        // Wave_Beam and Sun_Bomb are the same for any aura.
        E("Scrap Kicker", Flavour.Swift, School.Flare, 7, Teleport_Close, P(0xF0C8A0, 0xA05A2A, 0x6A4A2A, 0xE0A040, 0x3A2A1A),
            new(HairCut.Wild, Top: OutfitCut.Bodysuit, Build: 0.9f, Headband: C(0xE0A040)), chain: 3, spikes: 6);
        // No weapon is named in the style because the Blade school hands out the sword in Dress,
        // and the longer Sword_Reach distances come with it from CastKits.
        E("Toll Bandit", Flavour.Striker, School.Blade, 0, Teleport, P(0xD9A47A, 0x1A1A1A, 0x5A2A2A, 0xC9A46A, 0x2A1A1A),
            new(HairCut.Topknot, Top: OutfitCut.Gi, Trinkets: Trinket.Mask), chain: 3);
        // The rank comes from being fifth, not from the word in the name: index 4 gives 0.5 × 1.25
        // = 0.625. It is also the first row to leave the chain at its default of 4.
        E("Boss Murro", Flavour.Tank, School.Comet, 5, Run, P(0x8A5A3C, 0x101010, 0xE0E0E0, 0xB02020, 0xB02020),
            new(HairCut.Side_Part, Top: OutfitCut.Coat, Build: 1.2f, Trinkets: Trinket.Earrings | Trinket.Beads, Cape: C(0x202020)));

        // Chapter 2: the bandit hills.
        E("Hill Scout", Flavour.Swift, School.Ray, 3, Teleport_Close, P(0xD9A47A, 0x5A3A1A, 0x8A7A4A, 0x3A5A2A, 0x3A5A2A),
            new(HairCut.Ponytail, Top: OutfitCut.Vest, Scarf: C(0x3A5A2A), Build: 0.92f));
        // Heavy reach comes from the Quake school, not from the Tank flavour or the build, which
        // is part of the look.
        E("Mud Wrestler", Flavour.Tank, School.Quake, 5, Run, P(0x8A5A3C, 0x2A1A0A, 0x6A4A2A, 0xE0C080, 0x4A2A1A),
            new(HairCut.Mohawk, Top: OutfitCut.Vest, Build: 1.25f, Trinkets: Trinket.Bracers));
        // Storm throws the aura's bomb as skill 2, here Frost_Bomb for aura 1. Its hit count is
        // read from SkillCatalog, or is 8 when the catalog has no such name.
        E("Cliff Runner", Flavour.Swift, School.Storm, 1, Run, P(0xF3D2B6, 0xE0E0E0, 0x3A5A7A, 0xA0C0E0, 0x1A2A3A),
            new(HairCut.Swept, Top: OutfitCut.Bodysuit, Build: 0.9f, Headband: C(0xA0C0E0)), spikes: 4);
        // Flavour.Blade and School.Blade are separate choices. This row takes the flavour for its
        // 20 percent critical, but its school is Staff, so it carries a staff and throws
        // Ground_Crush and Big_Beam.
        E("Rope Dancer", Flavour.Blade, School.Staff, 4, Teleport, P(0xF0C8A0, 0x6A2A5A, 0xE0A0C0, 0x3A1A3A, 0x3A1A3A),
            new(HairCut.Braid, Top: OutfitCut.Gi, Build: 0.9f, Sleeves: true));
        // Index 9, grade 0.56 × 1.25 = 0.7, and the last of the ten rows hero training draws from.
        // Reordering rows across this point changes who can turn up there.
        E("Chief Ardan", Flavour.Striker, School.Flare, 0, Teleport_Close, P(0xB07A52, 0x8A8A8A, 0x5A3A1A, 0xC04020, 0x2A1A0A),
            new(HairCut.Long, Top: OutfitCut.Armour, ShoulderGuards: true, Cape: C(0x6A2A1A), Trinkets: Trinket.Scar, Build: 1.1f));

        // Chapter 3: the mountain monastery.
        E("Iron Monk", Flavour.Tank, School.Staff, 7, On_Spot, P(0xC98E62, 0x111111, 0x5A6A7A, 0xB8521E, 0x2A2A3A),
            new(HairCut.Bald, Top: OutfitCut.Vest, Build: 1.08f, Trinkets: Trinket.Beads | Trinket.Bracers));
        // Orbs builds its volley from the aura's orb name with _A and _B added, so aura 6 throws
        // Void_Orb_A and Void_Orb_B.
        E("Bell Ringer", Flavour.Mystic, School.Orbs, 6, On_Spot, P(0xF0C8A0, 0x2A2A2A, 0xC0C0B0, 0x5A4A3A, 0x5A4A3A),
            new(HairCut.Buzz, Top: OutfitCut.Robe, Head: HeadShape.Round, Trinkets: Trinket.Earrings));
        E("Temple Guard", Flavour.Balanced, School.Blade, 5, Teleport_Close, P(0xD9A47A, 0x1A1A1A, 0xA02A1A, 0xE0C040, 0x1A1A1A),
            new(HairCut.Bald, Top: OutfitCut.Armour, ShoulderGuards: true, Head: HeadShape.Square));
        E("Staff Acolyte", Flavour.Swift, School.Staff, 3, Teleport, P(0xF3D2B6, 0x3A2A1A, 0xE0C890, 0x6A4A2A, 0x6A4A2A),
            new(HairCut.Bob, Top: OutfitCut.Gi, Build: 0.9f, Sleeves: true, Headband: C(0x6A4A2A)));
        E("Abbot Sengo", Flavour.Mystic, School.Ray, 7, Run, P(0xB07A52, 0xE8E8E8, 0xE0A020, 0x8A1A1A, 0x8A1A1A),
            new(HairCut.Long, Top: OutfitCut.Robe, Head: HeadShape.Long, Cape: C(0x8A1A1A), Trinkets: Trinket.Beads | Trinket.Earrings, Height: 1.05f));

        // Chapter 4: the frozen pass.
        E("Snow Stalker", Flavour.Swift, School.Blade, 1, Teleport, P(0xF1D4BE, 0x9AD0F0, 0x1F2E55, 0x8FD3FF, 0x0E1630),
            new(HairCut.Swept, Top: OutfitCut.Bodysuit, Headband: C(0x8FD3FF), Build: 0.92f), spikes: 4);
        E("Ice Lancer", Flavour.Blade, School.Staff, 1, Teleport_Close, P(0xF6E2D2, 0x3A4A6A, 0xD0E0F0, 0x3A5A9A, 0x3A5A9A),
            new(HairCut.Ponytail, Top: OutfitCut.Armour, ShoulderGuards: true, Height: 1.05f));
        // Comet takes all three skills from the aura: for 1 they are Small_Ball_Ice, the Frost_Orb
        // pair and Frost_Bomb. Changing the aura number of a Comet row therefore changes its
        // attacks as well as its colour.
        E("Frost Twin", Flavour.Mystic, School.Comet, 1, On_Spot, P(0xB8C8D8, 0xF0F8FF, 0x5A8AB0, 0xF0F8FF, 0x2A3A5A),
            new(HairCut.Twin_Tails, Top: OutfitCut.Robe, Build: 0.88f, Eyes: C(0x6AE0FF)));
        E("Glacier Brute", Flavour.Tank, School.Quake, 2, Run, P(0xE0C0A0, 0x5A6A7A, 0x3A4A5A, 0xE0E8F0, 0x1A2A3A),
            new(HairCut.Wild, Top: OutfitCut.Coat, Build: 1.28f, Head: HeadShape.Square, Trinkets: Trinket.Horns), spikes: 7);
        E("Warden Halvek", Flavour.Balanced, School.Storm, 2, Teleport, P(0xF0C8A0, 0xD0D8E0, 0x1A2A4A, 0x8AB0E0, 0x8AB0E0),
            new(HairCut.Long, Top: OutfitCut.Armour, ShoulderGuards: true, Cape: C(0xD0E0F0), Height: 1.08f, Trinkets: Trinket.Scar));

        // Chapter 5: the red desert.
        E("Dune Raider", Flavour.Striker, School.Flare, 0, Run, P(0xB07A52, 0x17110D, 0xD2B07A, 0x7A4A26, 0x5A2A16),
            new(HairCut.Long, Top: OutfitCut.Coat, Scarf: C(0xC8A25E), Trinkets: Trinket.Mask));
        E("Sand Dervish", Flavour.Swift, School.Orbs, 7, Teleport_Close, P(0xC99E72, 0x2A1A0A, 0xF0E0C0, 0xC04A1A, 0xC04A1A),
            new(HairCut.Topknot, Top: OutfitCut.Robe, Build: 0.9f, Sash: true));
        E("Oasis Blade", Flavour.Blade, School.Blade, 3, On_Spot, P(0x8A5A3C, 0x1A1A1A, 0x2A6A5A, 0xE0C060, 0xE0C060),
            new(HairCut.Braid, Top: OutfitCut.Vest, Trinkets: Trinket.Earrings | Trinket.Bracers));
        // The claws survive because Dress overrides the style's weapon only for the Blade and
        // Staff schools. Switching this row to either of those would silently replace them.
        E("Scorpion Fist", Flavour.Striker, School.Comet, 5, Teleport, P(0xD9A47A, 0x5A1A0A, 0x3A1A0A, 0xE06A1A, 0x1A0A0A),
            new(HairCut.Mohawk, Top: OutfitCut.Bodysuit, Weapon: Weapon.Claws, Trinkets: Trinket.Scar));
        // Index 24 has grade 0.5 × 1.12⁴ × 1.25, about 0.98, so up to here the enemies stay below
        // grade 1, that of a starting hero.
        E("Khan Dareb", Flavour.Tank, School.Quake, 7, Run, P(0x8A5A3C, 0x0A0A0A, 0x8A1A2A, 0xE0B040, 0xE0B040),
            new(HairCut.Curly, Top: OutfitCut.Armour, Build: 1.25f, ShoulderGuards: true, Cape: C(0xE0B040), Trinkets: Trinket.Beads));

        // Chapter 6: the burning mountain.
        E("Ash Brute", Flavour.Tank, School.Quake, 5, Run, P(0xA45A3C, 0x1A1414, 0x6E1A14, 0xFF7A1E, 0x2A0E0A),
            new(HairCut.Mohawk, Top: OutfitCut.Armour, Gloves: C(0xFF7A1E), ShoulderGuards: true, Build: 1.22f), spikes: 5, hairHeight: 0.5f);
        // Auras 0 and 5 share Blood_Bomb and the Ember_Orb pair, so this bomb is the one a Storm
        // fighter of aura 0 throws too. The two auras still differ in the first skill,
        // Small_Ball_Red against Small_Ball_Blood.
        E("Cinder Dancer", Flavour.Swift, School.Storm, 5, Teleport_Close, P(0xF0C8A0, 0xFF5A1A, 0x2A1A1A, 0xFFB040, 0xFFB040),
            new(HairCut.Ponytail, Top: OutfitCut.Bodysuit, Build: 0.88f, Scarf: C(0xFF5A1A)));
        E("Magma Fist", Flavour.Striker, School.Flare, 0, On_Spot, P(0x6B432B, 0x8A1A0A, 0x3A1A0A, 0xFF4A1A, 0xFF4A1A),
            new(HairCut.Wild, Top: OutfitCut.Vest, Build: 1.1f, Trinkets: Trinket.Bracers), spikes: 8);
        E("Smoke Adept", Flavour.Mystic, School.Ray, 6, Teleport, P(0xC8B0D8, 0x4A4A4A, 0x5A5A5A, 0xFF7A1E, 0x2A2A2A),
            new(HairCut.Undercut, Top: OutfitCut.Robe, Trinkets: Trinket.Mask, Head: HeadShape.Long));
        // The first enemy above grade 1, at about 1.10 for index 29. All the spaces of a longer
        // name are replaced, which makes the asset name Pyre_Tyrant_Okkar.
        E("Pyre Tyrant Okkar", Flavour.Striker, School.Comet, 0, Run, P(0xA45A3C, 0x0A0A0A, 0x1A0A0A, 0xFF3A1A, 0xE0A020),
            new(HairCut.Spiky, Top: OutfitCut.Armour, ShoulderGuards: true, Cape: C(0x8A1A0A), Trinkets: Trinket.Horns, Build: 1.15f), spikes: 6, hairHeight: 0.45f);

        // Chapter 7: the deep jungle.
        E("Vine Stalker", Flavour.Swift, School.Comet, 3, Teleport, P(0x9FBF8F, 0x1A3A1A, 0x3A5A1A, 0xA0E05A, 0x1A2A0A),
            new(HairCut.Wild, Top: OutfitCut.Vest, Weapon: Weapon.Claws, Build: 0.92f), spikes: 7);
        E("Jade Dancer", Flavour.Mystic, School.Orbs, 3, On_Spot, P(0xF3D2B6, 0x1E7A4E, 0x1FA39A, 0xF2E6A0, 0x0F5A54),
            new(HairCut.Long, Top: OutfitCut.Robe, Gloves: C(0xF2E6A0), Build: 0.9f));
        // Claws do not alter the reach: the distances are those of the Quake school, as for an
        // unarmed brawler.
        E("Tiger Claw", Flavour.Striker, School.Quake, 7, Run, P(0xD9A47A, 0x8A3A1A, 0x2A3A1A, 0xE0A040, 0x1A1A0A),
            new(HairCut.Wild, Top: OutfitCut.Vest, Weapon: Weapon.Claws, Trinkets: Trinket.Scar), spikes: 5);
        E("Marsh Shaman", Flavour.Mystic, School.Storm, 3, On_Spot, P(0x8A5A3C, 0xE0E0C0, 0x5A4A2A, 0x9AE05A, 0x3A2A1A),
            new(HairCut.Curly, Top: OutfitCut.Robe, Trinkets: Trinket.Beads | Trinket.Horns, Head: HeadShape.Long));
        E("Matriarch Oyelu", Flavour.Balanced, School.Staff, 3, Teleport_Close, P(0x6B432B, 0x1A1A1A, 0x2A6A3A, 0xF0C040, 0xF0C040),
            new(HairCut.Braid, Top: OutfitCut.Robe, Cape: C(0x1A4A2A), Trinkets: Trinket.Earrings | Trinket.Beads, Height: 1.06f));

        // Chapter 8: the storm peaks.
        E("Storm Knight", Flavour.Blade, School.Blade, 2, Teleport, P(0xE9C2A2, 0x2A2F3A, 0x55708F, 0xC9D6E3, 0x27384D),
            new(HairCut.Spiky, Top: OutfitCut.Armour, Cape: C(0x1C2A5A), ShoulderGuards: true, Sleeves: true, Boots: C(0x27384D)), spikes: 6, hairHeight: 0.45f);
        E("Thunder Drummer", Flavour.Tank, School.Quake, 2, Run, P(0xB07A52, 0x3A3A5A, 0x2A2A4A, 0xF0E040, 0xF0E040),
            new(HairCut.Topknot, Top: OutfitCut.Vest, Build: 1.22f, Trinkets: Trinket.Bracers));
        E("Gale Spear", Flavour.Swift, School.Staff, 1, Teleport_Close, P(0xF3D2B6, 0xA0C0E0, 0x3A6A9A, 0xF0F0F0, 0x1A2A4A),
            new(HairCut.Ponytail, Top: OutfitCut.Coat, Scarf: C(0xF0F0F0), Height: 1.05f));
        E("Cloud Diver", Flavour.Striker, School.Ray, 1, Run, P(0xF0C8A0, 0xF0F0F0, 0x8AB0E0, 0x2A3A6A, 0x2A3A6A),
            new(HairCut.Swept, Top: OutfitCut.Bodysuit, Build: 0.92f, Trinkets: Trinket.Earrings), spikes: 5);
        E("Lord Varuke", Flavour.Balanced, School.Storm, 2, Teleport, P(0xE0C0A0, 0x1A1A3A, 0x1A1A3A, 0x5A8AFF, 0x5A8AFF),
            new(HairCut.Wild, Top: OutfitCut.Coat, Cape: C(0x2A3A8A), ShoulderGuards: true, Trinkets: Trinket.Horns, Height: 1.08f), spikes: 8);

        // Chapter 9: the night city.
        E("Neon Razor", Flavour.Blade, School.Blade, 4, Teleport, P(0xF6E2D2, 0xFF4AC0, 0x1A1A2A, 0x3AF0F0, 0x3AF0F0),
            new(HairCut.Side_Part, Top: OutfitCut.Bodysuit, Trinkets: Trinket.Earrings | Trinket.Mask));
        E("Rooftop Ghost", Flavour.Swift, School.Comet, 6, Teleport_Close, P(0xC8B0D8, 0x2A2A2A, 0x3A3A4A, 0xD0D0E0, 0x1A1A2A),
            new(HairCut.Bob, Top: OutfitCut.Coat, Scarf: C(0xD0D0E0), Trinkets: Trinket.Mask, Build: 0.9f));
        E("Gang Enforcer", Flavour.Tank, School.Quake, 5, Run, P(0x6B432B, 0x0A0A0A, 0x2A2A2A, 0xE0C040, 0x0A0A0A),
            new(HairCut.Buzz, Top: OutfitCut.Coat, Build: 1.25f, Trinkets: Trinket.Beads | Trinket.Scar));
        E("Chrome Fist", Flavour.Striker, School.Flare, 6, On_Spot, P(0xD9A47A, 0xB0B0C0, 0x5A5A6A, 0xE0E0F0, 0x2A2A3A),
            new(HairCut.Mohawk, Top: OutfitCut.Armour, Trinkets: Trinket.Bracers, Gloves: C(0xB0B0C0)));
        E("Kingpin Dax Morrow", Flavour.Balanced, School.Ray, 7, Teleport_Close, P(0xF0C8A0, 0xE0E0E0, 0x5A1A3A, 0xE0B040, 0xE0B040),
            new(HairCut.Swept, Top: OutfitCut.Coat, Cape: C(0x2A0A1A), Build: 1.15f, Trinkets: Trinket.Earrings | Trinket.Scar), spikes: 3);

        // Chapter 10: the shadow vale.
        E("Shadow Twin", Flavour.Swift, School.Orbs, 4, Teleport, P(0xD8C8D8, 0xF4F0FF, 0x1A1622, 0x9A3AD8, 0x4A1A6A),
            new(HairCut.Swept, Top: OutfitCut.Bodysuit, Gloves: C(0x9A3AD8), Sleeves: true, Eyes: C(0xC23AFF)), spikes: 5, hairHeight: 0.6f);
        E("Dusk Monk", Flavour.Tank, School.Staff, 4, On_Spot, P(0xB07A52, 0x111111, 0x3A1A4A, 0xD0A0F0, 0xD0A0F0),
            new(HairCut.Buzz, Top: OutfitCut.Robe, Build: 1.12f, Trinkets: Trinket.Beads | Trinket.Horns));
        E("Mask Dancer", Flavour.Blade, School.Blade, 0, Teleport_Close, P(0xF6E2D2, 0x3A0A1A, 0xF0E0E8, 0x8A0A2A, 0x8A0A2A),
            new(HairCut.Twin_Tails, Top: OutfitCut.Gi, Trinkets: Trinket.Mask, Build: 0.9f));
        E("Void Acolyte", Flavour.Mystic, School.Comet, 4, Run, P(0xC8B0D8, 0x5A2A8A, 0x0A0A1A, 0xB06AFF, 0x0A0A1A),
            new(HairCut.Long, Top: OutfitCut.Robe, Head: HeadShape.Long, Eyes: C(0xB06AFF)));
        // Index 49 has grade 1.73. Striker's share of 1.15 gives 199 attack at 14 percent
        // critical, and the health is what the fixed strength leaves over, 2913.
        E("Hollow Master Ezren", Flavour.Striker, School.Storm, 4, Teleport, P(0xD8C8D8, 0x0A0A0A, 0x2A0A3A, 0xE0E0FF, 0xE0E0FF),
            new(HairCut.Wild, Top: OutfitCut.Coat, Cape: C(0x0A0A1A), Trinkets: Trinket.Mask | Trinket.Horns, Height: 1.1f), spikes: 9);

        // Chapter 11: the reef coast.
        E("Reef Brawler", Flavour.Tank, School.Quake, 1, Run, P(0x8A5A3C, 0x1A4A5A, 0x2A8A9A, 0xF0E0A0, 0x1A3A4A),
            new(HairCut.Curly, Top: OutfitCut.Vest, Build: 1.2f, Trinkets: Trinket.Beads));
        // The aura also steers the third skill of the Orbs school: only aura 4 gets Heart_Beam, so
        // this row has Big_Beam.
        E("Tide Caller", Flavour.Mystic, School.Orbs, 1, On_Spot, P(0xF3D2B6, 0x3A8AA0, 0xE0F0F0, 0x1A5A8A, 0x1A5A8A),
            new(HairCut.Long, Top: OutfitCut.Robe, Build: 0.9f, Trinkets: Trinket.Earrings));
        E("Pirate Blade", Flavour.Blade, School.Blade, 5, Teleport, P(0xD9A47A, 0x2A1A0A, 0x6A1A1A, 0xE0D0B0, 0x1A1A1A),
            new(HairCut.Ponytail, Top: OutfitCut.Coat, Headband: C(0xB02020), Trinkets: Trinket.Scar | Trinket.Earrings));
        E("Kraken Fist", Flavour.Striker, School.Storm, 2, Run, P(0xB8C8D8, 0x1A1A4A, 0x2A1A4A, 0x5AE0C0, 0x5AE0C0),
            new(HairCut.Wild, Top: OutfitCut.Bodysuit, Weapon: Weapon.Claws, Build: 1.1f), spikes: 7);
        E("Admiral Korvane", Flavour.Balanced, School.Ray, 1, Teleport_Close, P(0xF0C8A0, 0xF0F0F0, 0x1A2A5A, 0xE0C040, 0xE0C040),
            new(HairCut.Side_Part, Top: OutfitCut.Coat, Cape: C(0x1A2A5A), ShoulderGuards: true, Height: 1.06f, Build: 1.1f));

        // Chapter 12: the sky temple.
        E("Sky Sentinel", Flavour.Tank, School.Staff, 7, On_Spot, P(0xE0C0A0, 0x5A4A2A, 0xF0F0E0, 0xE0B040, 0xE0B040),
            new(HairCut.Buzz, Top: OutfitCut.Armour, ShoulderGuards: true, Build: 1.15f, Height: 1.06f));
        E("Feather Monk", Flavour.Swift, School.Flare, 6, Teleport_Close, P(0xF6E2D2, 0xF0F0F0, 0x9AC0E0, 0xF0F0F0, 0x3A5A8A),
            new(HairCut.Bob, Top: OutfitCut.Robe, Build: 0.9f, Scarf: C(0xF0F0F0)));
        E("Sun Acolyte", Flavour.Mystic, School.Comet, 7, On_Spot, P(0xB07A52, 0xF0C040, 0xE08A1A, 0xF0F0F0, 0xF0F0F0),
            new(HairCut.Bob, Top: OutfitCut.Robe, Trinkets: Trinket.Beads));
        E("Cloud Lancer", Flavour.Blade, School.Staff, 1, Teleport, P(0xF3D2B6, 0x5A7AA0, 0xD0E0F0, 0x3A5AA0, 0x3A5AA0),
            new(HairCut.Braid, Top: OutfitCut.Armour, ShoulderGuards: true, Height: 1.06f));
        E("Abbess Ylenne", Flavour.Mystic, School.Storm, 6, Teleport_Close, P(0xF6E2D2, 0xE0D0F0, 0xF0F0FF, 0x8A6AD0, 0x8A6AD0),
            new(HairCut.Long, Top: OutfitCut.Robe, Cape: C(0xE0D0F0), Trinkets: Trinket.Earrings | Trinket.Beads, Height: 1.06f, Head: HeadShape.Long));

        // Chapter 13: the iron legion.
        E("Legion Shield", Flavour.Tank, School.Quake, 0, Run, P(0xD9A47A, 0x3A2A1A, 0x7A7A7A, 0xA01A1A, 0x2A2A2A),
            new(HairCut.Buzz, Top: OutfitCut.Armour, ShoulderGuards: true, Build: 1.25f, Head: HeadShape.Square, Cape: C(0xA01A1A)));
        E("Legion Blade", Flavour.Blade, School.Blade, 0, Teleport, P(0xF0C8A0, 0x1A1A1A, 0x8A8A8A, 0xA01A1A, 0x2A2A2A),
            new(HairCut.Ponytail, Top: OutfitCut.Armour, ShoulderGuards: true, Trinkets: Trinket.Scar));
        // The shorter chain is set by hand for this row; neither the flavour nor the school lowers
        // it, and the grade does not depend on it.
        E("Siege Brute", Flavour.Tank, School.Quake, 5, Run, P(0x6B432B, 0x5A5A5A, 0x4A4A4A, 0xE06A1A, 0x1A1A1A),
            new(HairCut.Bald, Top: OutfitCut.Armour, Build: 1.3f, Height: 1.1f, ShoulderGuards: true, Trinkets: Trinket.Bracers | Trinket.Horns), chain: 3);
        E("War Drummer", Flavour.Striker, School.Flare, 5, On_Spot, P(0xB07A52, 0xA01A1A, 0x5A1A1A, 0xE0C040, 0x1A1A1A),
            new(HairCut.Mohawk, Top: OutfitCut.Vest, Build: 1.15f, Trinkets: Trinket.Bracers));
        E("General Brask", Flavour.Balanced, School.Storm, 0, Teleport_Close, P(0xF0C8A0, 0xC0C0C0, 0x3A3A3A, 0xE0B040, 0xA01A1A),
            new(HairCut.Side_Part, Top: OutfitCut.Armour, ShoulderGuards: true, Cape: C(0x6A0A0A), Build: 1.18f, Height: 1.08f, Trinkets: Trinket.Scar));

        // Chapter 14: the spirit realm.
        E("Wraith Fist", Flavour.Striker, School.Comet, 6, Teleport, P(0xB8C8D8, 0x8AF0E0, 0x2A3A4A, 0x8AF0E0, 0x1A2A3A),
            new(HairCut.Wild, Top: OutfitCut.Bodysuit, Trinkets: Trinket.Scar, Build: 0.95f), spikes: 6);
        E("Lantern Ghost", Flavour.Mystic, School.Orbs, 7, On_Spot, P(0xD8C8D8, 0x1A1A1A, 0xE0D0A0, 0xE06A1A, 0xE06A1A),
            new(HairCut.Bob, Top: OutfitCut.Robe, Trinkets: Trinket.Earrings, Head: HeadShape.Narrow));
        E("Bone Dancer", Flavour.Swift, School.Blade, 6, Teleport_Close, P(0xD8D8C8, 0x1A1A1A, 0xE8E0C8, 0x1A1A1A, 0x3A3A3A),
            new(HairCut.Braid, Top: OutfitCut.Bodysuit, Trinkets: Trinket.Horns, Build: 0.9f));
        E("Spirit Warden", Flavour.Tank, School.Staff, 3, Run, P(0x9FBF8F, 0x2A4A3A, 0x2A3A2A, 0x9AF0C0, 0x9AF0C0),
            new(HairCut.Long, Top: OutfitCut.Armour, ShoulderGuards: true, Build: 1.15f, Trinkets: Trinket.Beads));
        E("Ghost Emperor Ashun", Flavour.Mystic, School.Ray, 3, Teleport, P(0xB8C8D8, 0xF0F0F0, 0x1A3A2A, 0x9AF0C0, 0xE0C040),
            new(HairCut.Topknot, Top: OutfitCut.Robe, Cape: C(0x0A2A1A), Trinkets: Trinket.Beads | Trinket.Horns, Height: 1.1f, Head: HeadShape.Long));

        // Chapter 15: the aura summit.
        E("Aura Adept", Flavour.Balanced, School.Flare, 7, Teleport_Close, P(0xF0C8A0, 0x3A2A6A, 0xF0F0F0, 0xE0B040, 0x3A2A6A),
            new(HairCut.Ponytail, Top: OutfitCut.Gi, Sleeves: true, Sash: true));
        // Aura 2 mixes families: its orbs are the Frost_Orb pair it shares with aura 1, while its
        // bomb is Storm_Bomb.
        E("Star Fist", Flavour.Striker, School.Comet, 2, Run, P(0xD9A47A, 0x1A1A4A, 0x0A3A3A, 0xC07A40, 0xC07A40),
            new(HairCut.Braid, Top: OutfitCut.Bodysuit, Trinkets: Trinket.Bracers | Trinket.Earrings));
        // The name has no say in the skills. The school is Blade, so this row throws Sword_Wave
        // and Blade_Storm and nothing from the Comet school.
        E("Comet Blade", Flavour.Blade, School.Blade, 5, Teleport, P(0xF6E2D2, 0xFF8A3A, 0x2A1A3A, 0xFF8A3A, 0xFF8A3A),
            new(HairCut.Side_Part, Top: OutfitCut.Coat, Cape: C(0x5A1A3A), Height: 1.06f));
        E("Void Titan", Flavour.Tank, School.Storm, 4, Run, P(0xC8B0D8, 0x0A0A0A, 0x1A0A2A, 0xB06AFF, 0xB06AFF),
            new(HairCut.Bald, Top: OutfitCut.Armour, Build: 1.32f, Height: 1.12f, ShoulderGuards: true, Trinkets: Trinket.Horns), chain: 3);
        // The last and strongest row: index 74 has grade 0.5 × 1.12¹⁴ × 1.25, about 3.05, which
        // gives 305 attack and 6118 health. That stays below the 3.4 at which ChallengerRoster
        // starts, a margin a sixteenth chapter built with the same steps would use up, since its
        // boss would reach about 3.42.
        E("Sovereign Kaelos", Flavour.Balanced, School.Orbs, 7, Teleport_Close, P(0xF0C8A0, 0xF0F0F0, 0xE0E0F0, 0xE0B040, 0xE0B040),
            new(HairCut.Long, Top: OutfitCut.Armour, ShoulderGuards: true, Cape: C(0xE0B040), Trinkets: Trinket.Beads | Trinket.Earrings, Height: 1.1f, Build: 1.1f),
            chain: 5);
        // Hands out a copy, so later changes to the list would not show in All. Build is meant to
        // run once: Rows is not cleared, and a second run would append the same enemies from index
        // 75 with higher grades.
        return Rows.ToArray();
    }
}
