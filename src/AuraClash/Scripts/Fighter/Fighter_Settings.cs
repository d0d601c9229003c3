using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>Checks both fighters make of their asset settings before they fight with them.</summary>
public static class Fighter_Settings
{
    /// <summary>The aura every fighter makes for itself at set-up.</summary>
    public const string Aura_Asset = "Shaiya_Effect_Ani";

    /// <summary>The four distances, padded with 0 (and reported) when the asset gives fewer.</summary>
    public static float[] Four_Distances(float[]? distances, string fighter, GameLog log)
    {
        if (distances is { Length: >= 4 }) return distances;
        log.Error($"Fighter \"{fighter}\" has {distances?.Length ?? 0} of its 4 distances; the missing ones are 0");
        var padded = new float[4];
        distances?.CopyTo(padded, 0);
        return padded;
    }

    /// <summary>A skill's hit count divides its damage, so a count below 1 is taken as 1 (and reported).</summary>
    public static int Hit_Count(int count, string field, string fighter, GameLog log)
    {
        if (count >= 1) return count;
        log.Error($"Fighter \"{fighter}\" has {field} = {count}; it must be at least 1 and is taken as 1");
        return 1;
    }
}
