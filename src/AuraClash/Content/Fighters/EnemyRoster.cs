using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>One story or training enemy: the fight asset is "Enemy/" + <see cref="AssetName"/>.</summary>
public sealed record EnemyRow(string AssetName, string Name, FighterStats Stats, FighterLook Look, FighterStyle Style, FighterKit Kit);

/// <summary>
/// The enemies in enemy-index order (hero training draws from 0..9). The early ones are weaker than
/// any starting hero; the tenth is the first chapter's warlord. A new enemy is one more row.
/// </summary>
public static class EnemyRoster
{
    static Color4 C(uint rgb) => Color4.FromHex(rgb);

    public static IReadOnlyList<EnemyRow> All { get; } = new EnemyRow[]
    {
        new("Street_Thug", "Street Thug", new FighterStats(1100, 45, 900, 250, 5),
            new FighterLook(Skin: C(0xE8B894), Hair: C(0x222222), Outfit: C(0x7A7F88), OutfitTrim: C(0x3B4A6B), Belt: C(0x2B2B2B), Aura: C(0xEEEEFF)),
            new FighterStyle(Hair: HairCut.Bald, Boots: C(0x3A2A20)),
            new FighterKit { Aura = 6, Opponent_Chain = 3, Skill_1 = "Small_Ball_White" }),

        new("Bandit_Scout", "Bandit Scout", new FighterStats(1250, 50, 1000, 260, 6),
            new FighterLook(Skin: C(0xD9A47A), Hair: C(0x3A2416), Outfit: C(0x8A5A32), OutfitTrim: C(0xC9A46A), Belt: C(0x4A2E1A), Aura: C(0xFF5A3A), Sword: true),
            new FighterStyle(Hair: HairCut.Topknot, Headband: C(0xC0282A)),
            new FighterKit { Aura = 5, Swing_Sound = 1, Opponent_Chain = 3, Skill_1 = "Small_Ball_Red", Distances = new[] { 2f, 1.3f, 2f, 1.5f } }),

        new("Iron_Monk", "Iron Monk", new FighterStats(1400, 55, 1150, 280, 6),
            new FighterLook(Skin: C(0xC98E62), Hair: C(0x111111), Outfit: C(0xF2A62A), OutfitTrim: C(0xB8321E), Belt: C(0x7A1E14), Aura: C(0xFFE14A)),
            new FighterStyle(Hair: HairCut.Bald, Gloves: C(0x6E6E74), ShoulderGuards: true, Build: 1.08f),
            new FighterKit { Aura = 7, Opponent_Chain = 4, Skill_1 = "Small_Ball_Gold" }),

        new("Frost_Ninja", "Frost Ninja", new FighterStats(1550, 62, 1100, 300, 10),
            new FighterLook(Skin: C(0xF1D4BE), Hair: C(0xE6F4FF), Outfit: C(0x1F2E55), OutfitTrim: C(0x8FD3FF), Belt: C(0x0E1630), Aura: C(0x8FE0FF), HairSpikes: 4, Sword: true),
            new FighterStyle(Hair: HairCut.Swept, Headband: C(0x8FD3FF), Sleeves: true, Build: 0.92f),
            new FighterKit { Aura = 1, Swing_Sound = 1, Skill_1 = "Small_Ball_Ice", Distances = new[] { 2f, 1.3f, 2f, 1.5f } }),

        new("Desert_Raider", "Desert Raider", new FighterStats(1650, 60, 1250, 300, 8),
            new FighterLook(Skin: C(0xB07A52), Hair: C(0x17110D), Outfit: C(0xD2B07A), OutfitTrim: C(0x7A4A26), Belt: C(0x5A2A16), Aura: C(0xB3122A)),
            new FighterStyle(Hair: HairCut.Long, Cape: C(0xC8A25E), Boots: C(0x5A3A22)),
            new FighterKit { Aura = 0, Opponent_Chain = 4, Skill_1 = "Small_Ball_Blood" }),

        new("Lava_Brute", "Lava Brute", new FighterStats(1800, 66, 1450, 320, 7),
            new FighterLook(Skin: C(0xA45A3C), Hair: C(0x1A1414), Outfit: C(0x6E1A14), OutfitTrim: C(0xFF7A1E), Belt: C(0x2A0E0A), Aura: C(0xFF4A1A), HairSpikes: 5, HairHeight: 0.5f),
            new FighterStyle(Hair: HairCut.Mohawk, Gloves: C(0xFF7A1E), ShoulderGuards: true, Build: 1.22f),
            new FighterKit { Aura = 5, Opponent_Chain = 4, Skill_1 = "Small_Ball_Red", Distances = new[] { 1.8f, 1.2f, 1.9f, 1.4f } }),

        new("Jade_Dancer", "Jade Dancer", new FighterStats(1900, 68, 1300, 380, 14),
            new FighterLook(Skin: C(0xF3D2B6), Hair: C(0x1E7A4E), Outfit: C(0x1FA39A), OutfitTrim: C(0xF2E6A0), Belt: C(0x0F5A54), Aura: C(0x5CFF8A)),
            new FighterStyle(Hair: HairCut.Long, Gloves: C(0xF2E6A0), Build: 0.9f),
            new FighterKit { Aura = 3, Swing_Sound = 2, Skill_1 = "Small_Ball_Green" }),

        new("Storm_Knight", "Storm Knight", new FighterStats(2100, 72, 1500, 360, 10),
            new FighterLook(Skin: C(0xE9C2A2), Hair: C(0x2A2F3A), Outfit: C(0x55708F), OutfitTrim: C(0xC9D6E3), Belt: C(0x27384D), Aura: C(0x4A6BFF), HairSpikes: 6, HairHeight: 0.45f, Sword: true),
            new FighterStyle(Hair: HairCut.Spiky, Cape: C(0x1C2A5A), ShoulderGuards: true, Sleeves: true, Boots: C(0x27384D)),
            new FighterKit { Aura = 2, Swing_Sound = 1, Skill_1 = "Small_Ball_Blue", Distances = new[] { 2.1f, 1.4f, 2.1f, 1.6f } }),

        new("Shadow_Twin", "Shadow Twin", new FighterStats(2300, 78, 1600, 400, 15),
            new FighterLook(Skin: C(0xD8C8D8), Hair: C(0xF4F0FF), Outfit: C(0x1A1622), OutfitTrim: C(0x9A3AD8), Belt: C(0x4A1A6A), Aura: C(0xD65CFF), HairSpikes: 5, HairHeight: 0.6f),
            new FighterStyle(Hair: HairCut.Swept, Gloves: C(0x9A3AD8), Sleeves: true, Eyes: C(0xC23AFF)),
            new FighterKit { Aura = 4, Skill_1 = "Small_Ball_Pink" }),

        new("Warlord_Kage", "Warlord Kage", new FighterStats(2600, 85, 1800, 420, 12),
            new FighterLook(Skin: C(0xE2B28C), Hair: C(0xF2F2F2), Outfit: C(0x9A1420), OutfitTrim: C(0xE8B73A), Belt: C(0x2A0A0E), Aura: C(0xC0102A), Sword: true),
            new FighterStyle(Hair: HairCut.Topknot, Cape: C(0x141014), ShoulderGuards: true, Sleeves: true, Gloves: C(0x2A0A0E), Build: 1.08f),
            new FighterKit { Aura = 0, Swing_Sound = 1, Skill_1 = "Small_Ball_Blood", Distances = new[] { 2.1f, 1.4f, 2.1f, 1.6f } }),
    };
}
