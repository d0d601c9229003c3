using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// Every skill asset of the fight, found under "Skill_Pefabs/" + its name, with what the fighters'
/// clips must know of it to time their own moments: its kind, how many damaging hits it lands, and
/// how long its active part lasts.
/// </summary>
public static class SkillCatalog
{
    public const string Prefix = "Skill_Pefabs/";

    /// <summary>
    /// One skill asset. <see cref="Hits"/> counts its own damaging hits (an effect object's or a bomb's);
    /// <see cref="Active_Length"/> is how long the effect fires or the bomb burns; <see cref="Release_Sound"/>
    /// is the fighter's sound relay number played as it lets go (−1 for none).
    /// </summary>
    public sealed record Entry(string Name, int Kind, Color4 Colour, int Hits, float Active_Length, int Release_Sound = -1);

    // The aura colours, by the same indices as the fighters' aura settings.
    public static readonly Color4 Blood = AuraAsset.Colours[0];
    public static readonly Color4 Ice = AuraAsset.Colours[1];
    public static readonly Color4 Deep_Blue = AuraAsset.Colours[2];
    public static readonly Color4 Green = AuraAsset.Colours[3];
    public static readonly Color4 Pink = AuraAsset.Colours[4];
    public static readonly Color4 Red = AuraAsset.Colours[5];
    public static readonly Color4 White = AuraAsset.Colours[6];
    public static readonly Color4 Gold = AuraAsset.Colours[7];
    public static readonly Color4 Purple = new(0.68f, 0.42f, 1f);

    /// <summary>The small balls of skill 1: name, colour, and the effect their hit shows.</summary>
    public static readonly (string Name, Color4 Colour, int Hit_Effect)[] Small_Balls =
    {
        ("Small_Ball", White, 3),
        ("Small_Ball_Gold", Gold, 3),
        ("Small_Ball_Ice", Ice, 6),
        ("Small_Ball_Pink", Pink, 3),
        ("Small_Ball_Green", Green, 3),
        ("Small_Ball_White", White, 9),
        ("Small_Ball_Red", Red, 3),
        ("Small_Ball_Blood", Blood, 3),
        ("Small_Ball_Blue", Deep_Blue, 7),
        ("Small_Ball_Purple", Purple, 7),
    };

    /// <summary>The special skills: effect objects (kind 0), volley balls (kind 1) and spirit bombs (kind 2).</summary>
    public static readonly Entry[] Specials =
    {
        new("Wave_Beam", 0, Gold, Hits: 5, Active_Length: 1.0f),
        new("Sword_Wave", 0, Ice, Hits: 4, Active_Length: 0.85f),
        new("Blade_Storm", 0, Ice, Hits: 8, Active_Length: 1.5f),
        new("Heart_Beam", 0, Pink, Hits: 8, Active_Length: 1.45f),
        new("Ground_Crush", 0, Green, Hits: 3, Active_Length: 0.8f, Release_Sound: 1),
        // The enemies' own skills glow in whatever colour their caster's aura has.
        new("Beam_Wave", 0, White, Hits: 5, Active_Length: 1.0f),
        new("Big_Beam", 0, White, Hits: 8, Active_Length: 1.45f),
        new("Pink_Orb_A", 1, Pink, Hits: 1, Active_Length: 0f),
        new("Pink_Orb_B", 1, Pink, Hits: 1, Active_Length: 0f),
        new("Sun_Bomb", 2, Gold, Hits: 8, Active_Length: 0.67f, Release_Sound: 1),
        new("Quake_Bomb", 2, Green, Hits: 6, Active_Length: 0.51f, Release_Sound: 1),
        // Colour variants: a volley's look and a bomb's follow their colour, so each is one row.
        new("Frost_Orb_A", 1, Ice, Hits: 1, Active_Length: 0f),
        new("Frost_Orb_B", 1, Ice, Hits: 1, Active_Length: 0f),
        new("Ember_Orb_A", 1, Red, Hits: 1, Active_Length: 0f),
        new("Ember_Orb_B", 1, Red, Hits: 1, Active_Length: 0f),
        new("Jade_Orb_A", 1, Green, Hits: 1, Active_Length: 0f),
        new("Jade_Orb_B", 1, Green, Hits: 1, Active_Length: 0f),
        new("Void_Orb_A", 1, Purple, Hits: 1, Active_Length: 0f),
        new("Void_Orb_B", 1, Purple, Hits: 1, Active_Length: 0f),
        new("Sun_Orb_A", 1, Gold, Hits: 1, Active_Length: 0f),
        new("Sun_Orb_B", 1, Gold, Hits: 1, Active_Length: 0f),
        new("Frost_Bomb", 2, Ice, Hits: 8, Active_Length: 0.67f, Release_Sound: 1),
        new("Storm_Bomb", 2, Deep_Blue, Hits: 8, Active_Length: 0.67f, Release_Sound: 1),
        new("Void_Bomb", 2, Purple, Hits: 8, Active_Length: 0.67f, Release_Sound: 1),
        new("Blood_Bomb", 2, Blood, Hits: 8, Active_Length: 0.67f, Release_Sound: 1),
    };

    public static Entry? Find(string name)
    {
        foreach (var entry in Specials)
            if (entry.Name == name) return entry;
        return null;
    }

    public static void Register(AssetRegistry assets)
    {
        foreach (var (name, colour, effect) in Small_Balls)
        {
            var n = name; var c = colour; var e = effect;
            assets.Register(Prefix + n, w => SmallBallAssets.Build(w, n, c, e));
        }
        foreach (var entry in Specials)
        {
            var row = entry;
            Func<World, GameObject> build = row.Kind switch
            {
                0 => w => EffectSkillAssets.Build(w, row),
                1 => w => VolleyAssets.Build(w, row),
                _ => w => SpiritBombAssets.Build(w, row),
            };
            assets.Register(Prefix + row.Name, build);
        }
    }
}
