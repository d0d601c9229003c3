using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>The values of a character record: what the fight and the stat panels read.</summary>
public sealed record FighterStats(int CombatPower, int Attack, int Health, int Energy, int Crit, float StrengthReward = 1f);

/// <summary>
/// One hero of the roster: the asset name (the fight asset is "Player/" + name, the opponent copy
/// "Boss/" + name and the preview "Player_Ui/" + name), the profile key that unlocks it, its record
/// values, its look and its fight settings.
/// </summary>
public sealed record HeroRow(string AssetName, string UnlockKey, string Name, FighterStats Stats,
    FighterLook Look, FighterStyle Style, FighterKit Kit);

/// <summary>The heroes in roster order: the roster index is the place in <see cref="All"/>. A new hero is one more row.</summary>
public static class HeroRoster
{
    public static IReadOnlyList<HeroRow> All { get; } = new HeroRow[]
    {
        new("Kaito", "CHARACTER_0", "Kaito", new FighterStats(2650, 100, 2000, 400, 10, 1f),
            new FighterLook(
                Skin: new Color4(0.98f, 0.8f, 0.64f), Hair: new Color4(0.1f, 0.09f, 0.12f),
                Outfit: new Color4(0.96f, 0.48f, 0.1f), OutfitTrim: new Color4(0.16f, 0.3f, 0.78f),
                Belt: new Color4(0.14f, 0.24f, 0.64f), Aura: new Color4(1f, 0.84f, 0.25f),
                HairSpikes: 7, HairHeight: 0.5f),
            new FighterStyle(Hair: HairCut.Spiky, Boots: new Color4(0.16f, 0.3f, 0.78f)),
            new FighterKit
            {
                Aura = 7, Skill_1 = "Small_Ball_Gold", Skill_2 = new[] { "Wave_Beam" }, Skill_3 = new[] { "Sun_Bomb" },
                Skill_2_Kind = 0, Skill_3_Kind = 2, Skill_2_Hits = 5, Skill_3_Hits = 8, Skill_2_Phase = 1, Skill_2_Range = 5,
            }),

        new("Ren", "CHARACTER_1", "Ren", new FighterStats(2900, 120, 1800, 360, 18, 1.1f),
            new FighterLook(
                Skin: new Color4(0.96f, 0.84f, 0.72f), Hair: new Color4(0.86f, 0.9f, 0.96f),
                Outfit: new Color4(0.2f, 0.36f, 0.62f), OutfitTrim: new Color4(0.92f, 0.94f, 0.98f),
                Belt: new Color4(0.1f, 0.12f, 0.2f), Aura: new Color4(0.45f, 0.8f, 1f),
                HairSpikes: 5, HairHeight: 0.55f, Sword: true),
            new FighterStyle(Hair: HairCut.Swept, Headband: new Color4(0.85f, 0.12f, 0.14f), Sleeves: true,
                Boots: new Color4(0.12f, 0.12f, 0.18f), Eyes: new Color4(0.2f, 0.45f, 0.9f)),
            new FighterKit
            {
                Distances = new[] { 2.1f, 1.4f, 2.1f, 1.6f }, Aura = 1, Swing_Sound = 1,
                Skill_1 = "Small_Ball_Ice", Skill_2 = new[] { "Sword_Wave" }, Skill_3 = new[] { "Blade_Storm" },
                Skill_2_Kind = 0, Skill_3_Kind = 0, Skill_2_Hits = 4, Skill_3_Hits = 8, Skill_2_Phase = 2, Skill_2_Range = 6,
            }),

        new("Sora", "CHARACTER_2", "Sora", new FighterStats(2700, 95, 1650, 480, 22, 1.05f),
            new FighterLook(
                Skin: new Color4(1f, 0.86f, 0.76f), Hair: new Color4(0.55f, 0.25f, 0.78f),
                Outfit: new Color4(0.92f, 0.3f, 0.6f), OutfitTrim: new Color4(0.14f, 0.1f, 0.2f),
                Belt: new Color4(0.98f, 0.8f, 0.3f), Aura: new Color4(1f, 0.45f, 0.85f),
                HairSpikes: 4, HairHeight: 0.4f),
            new FighterStyle(Hair: HairCut.Long, Gloves: new Color4(0.14f, 0.1f, 0.2f), Build: 0.9f,
                Eyes: new Color4(0.6f, 0.2f, 0.7f)),
            new FighterKit
            {
                Aura = 4, Swing_Sound = 2, Skill_1 = "Small_Ball_Pink",
                Skill_2 = new[] { "Pink_Orb_A", "Pink_Orb_B" }, Skill_3 = new[] { "Heart_Beam" },
                Skill_2_Kind = 1, Skill_3_Kind = 0, Skill_2_Hits = 6, Skill_3_Hits = 8, Volley_Shown = 3, Volley_Pool = 8,
            }),

        new("Gorr", "CHARACTER_3", "Gorr", new FighterStats(2750, 90, 2500, 340, 8, 1f),
            new FighterLook(
                Skin: new Color4(0.78f, 0.55f, 0.38f), Hair: new Color4(0.9f, 0.2f, 0.12f),
                Outfit: new Color4(0.22f, 0.55f, 0.25f), OutfitTrim: new Color4(0.62f, 0.45f, 0.2f),
                Belt: new Color4(0.35f, 0.2f, 0.1f), Aura: new Color4(0.35f, 1f, 0.4f),
                HairSpikes: 4, HairHeight: 0.45f),
            new FighterStyle(Hair: HairCut.Mohawk, Gloves: new Color4(0.15f, 0.13f, 0.12f), ShoulderGuards: true, Build: 1.18f),
            new FighterKit
            {
                Distances = new[] { 1.8f, 1.2f, 1.9f, 1.4f }, Aura = 3, Opponent_Chain = 4,
                Skill_1 = "Small_Ball_Green", Skill_2 = new[] { "Ground_Crush" }, Skill_3 = new[] { "Quake_Bomb" },
                Skill_2_Kind = 0, Skill_3_Kind = 2, Skill_2_Hits = 3, Skill_3_Hits = 6, Skill_2_Phase = 3, Skill_2_Range = 4,
            }),
    };
}
