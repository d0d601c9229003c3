using AuraClash.Engine;
using static AuraClash.Content.CastKits;
using static AuraClash.Content.CastRows;

namespace AuraClash.Content;

/// <summary>
/// The two challengers of the daily challenge, met as "Boss_Challenge/Boss_Challenger_1" and "_2"
/// and previewed as "Boss_Challenge_Ui/Boss_Challen_UI_1" and "_2": the strongest fighters of the
/// game, above the last story boss, and worth 6000 gold and 300 gems.
/// </summary>
public static class ChallengerRoster
{
    public const string Path_Prefix = "Boss_Challenge/";
    public const string Preview_Prefix = "Boss_Challenge_Ui/";
    const float First_Grade = 3.4f, Second_Grade = 3.7f;

    /// <summary>The preview asset name of challenger <paramref name="number"/> (1 or 2).</summary>
    public static string Preview_Name(int number) => "Boss_Challen_UI_" + number;

    public static IReadOnlyList<EnemyRow> All { get; } = new[]
    {
        Row("Boss_Challenger_1", "Storm Tyrant", First_Grade, Flavour.Striker, School.Storm, 4, Teleport,
            P(0xC7D6E8, 0x7B3FE4, 0x2A1B4A, 0xB48CFF, 0x150C2A),
            new(HairCut.Wild, Top: OutfitCut.Armour, Cape: C(0x3A1E6A), ShoulderGuards: true, Build: 1.14f, Height: 1.12f,
                Trinkets: Trinket.Horns | Trinket.Bracers, Eyes: C(0xE0C0FF)), spikes: 9, hairHeight: 0.7f),
        Row("Boss_Challenger_2", "Crimson Blade", Second_Grade, Flavour.Blade, School.Blade, 0, Teleport_Close,
            P(0xF0C8A0, 0x3A0A0A, 0x4A0A2A, 0xD4A020, 0x1A1A1A),
            new(HairCut.Braid, Top: OutfitCut.Coat, Cape: C(0x4A0A12), Gloves: C(0x1A1A1A), Build: 1.04f, Height: 1.1f,
                Trinkets: Trinket.Mask | Trinket.Scar, Eyes: C(0xFF3030))),
    };

    static EnemyRow Row(string asset, string name, float grade, Flavour flavour, School school, int aura, int approach, Palette p,
        FighterStyle style, int spikes = 5, float hairHeight = 0.55f)
    {
        var (look, dressed, kit) = Dress(p, style, school, aura, approach, 5, spikes, hairHeight);
        return new EnemyRow(asset, name, CastStrength.Stats(grade, flavour), look, dressed, kit);
    }
}
