using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>How one fighter looks: skin, hair, outfit colours and aura. A new hero is a new look, not new code.</summary>
public sealed record FighterLook(
    Color4 Skin,
    Color4 Hair,
    Color4 Outfit,
    Color4 OutfitTrim,
    Color4 Belt,
    Color4 Aura,
    int HairSpikes = 5,
    float HairHeight = 0.55f,
    bool Sword = false);
