using System.Numerics;

namespace AuraClash.Engine;

/// <summary>Small helpers of movement and number display shared by the game's components.</summary>
public static class Motion
{
    /// <summary>Moves <paramref name="from"/> straight toward <paramref name="to"/> by at most <paramref name="maxStep"/>, landing exactly on it when closer.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        var length = d.Length();
        if (length <= maxStep || length == 0f) return to;
        return from + d / length * maxStep;
    }

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    public const float Rad2Deg = 57.29578f;
}
