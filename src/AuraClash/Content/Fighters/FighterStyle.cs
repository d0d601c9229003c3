using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>How the hair is worn: the first thing that tells two fighters apart at fight scale.</summary>
public enum HairCut
{
    /// <summary>Tall spikes standing up and back.</summary>
    Spiky,
    /// <summary>Spikes swept flat toward the back of the head.</summary>
    Swept,
    /// <summary>A long mane falling down the back.</summary>
    Long,
    /// <summary>One crest of spikes along the top.</summary>
    Mohawk,
    /// <summary>Shaved: no hair at all.</summary>
    Bald,
    /// <summary>Short hair tied up in a knot on the crown.</summary>
    Topknot,
}

/// <summary>
/// What a fighter wears besides its colours: the cut of the hair, a headband, gloves and boots, a
/// cape or scarf, sleeves, shoulder guards and the build. Together with <see cref="FighterLook"/> it
/// makes each fighter's silhouette its own.
/// </summary>
public sealed record FighterStyle(
    HairCut Hair = HairCut.Spiky,
    Color4? Headband = null,
    Color4? Gloves = null,
    Color4? Boots = null,
    Color4? Cape = null,
    bool Sleeves = false,
    bool ShoulderGuards = false,
    float Build = 1f,
    Color4? Eyes = null)
{
    public static readonly FighterStyle Plain = new();
}
