using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The two challengers of the daily challenge, met as "Boss_Challenge/Boss_Challenger_1" and "_2":
/// far stronger than anyone in the early story, and worth 6000 gold and 300 gems.
/// </summary>
public static class ChallengerRoster
{
    public const string Path_Prefix = "Boss_Challenge/";

    static Color4 C(uint rgb) => Color4.FromHex(rgb);

    public static IReadOnlyList<EnemyRow> All { get; } = new EnemyRow[]
    {
        new("Boss_Challenger_1", "Storm Tyrant", new FighterStats(9800, 150, 6500, 400, 15, 2f),
            new FighterLook(Skin: C(0xC7D6E8), Hair: C(0x7B3FE4), Outfit: C(0x2A1B4A), OutfitTrim: C(0xB48CFF), Belt: C(0x150C2A), Aura: C(0xA070FF), HairSpikes: 7, HairHeight: 0.7f),
            new FighterStyle(Hair: HairCut.Spiky, Cape: C(0x3A1E6A), ShoulderGuards: true, Build: 1.12f),
            new FighterKit { Aura = 4, Skill_1 = "Small_Ball_Purple" }),

        new("Boss_Challenger_2", "Crimson Blade", new FighterStats(10500, 165, 6000, 400, 20, 2f),
            new FighterLook(Skin: C(0xF0C8A8), Hair: C(0xE8E8E8), Outfit: C(0x8A1020), OutfitTrim: C(0x1A1A1A), Belt: C(0xD4A020), Aura: C(0xFF3030), Sword: true),
            new FighterStyle(Hair: HairCut.Long, Cape: C(0x4A0A12), Gloves: C(0x1A1A1A), Build: 1.04f),
            new FighterKit { Aura = 5, Swing_Sound = 1, Skill_1 = "Small_Ball_Red", Distances = new[] { 2f, 1.3f, 2f, 1.5f } }),
    };
}
