using System.Numerics;

namespace AuraClash.Scripts;

/// <summary>The bounds both fighters are kept in and the walls they bounce off when knocked back.</summary>
public static class Fighter_Arena
{
    public const float Half_Width = 16f;
    public const float Bottom = -8f;
    public const float Top = 9f;
    /// <summary>A knocked-back fighter may fly this much farther out before the clamp catches it.</summary>
    public const float Knock_Back_Margin = 0.5f;

    /// <summary>The side walls: a bounce flips the horizontal part of the knock-back.</summary>
    public const string Side_Wall_Tag = "Wall 3";
    /// <summary>The top and bottom walls: a bounce flips the vertical part.</summary>
    public const string Top_Bottom_Wall_Tag = "Wall 2";

    public static Vector3 Clamp(Vector3 position, bool knockedBack)
    {
        var margin = knockedBack ? Knock_Back_Margin : 0f;
        return new Vector3(
            Math.Clamp(position.X, -Half_Width - margin, Half_Width + margin),
            Math.Clamp(position.Y, Bottom - margin, Top + margin),
            0f);
    }

    /// <summary>The knock-back offset as a unit direction; no direction at all when the fighters stand on one point.</summary>
    public static Vector3 Direction(float x, float y)
    {
        var length = MathF.Sqrt(x * x + y * y);
        return length <= 0.00001f ? Vector3.Zero : new Vector3(x / length, y / length, 0f);
    }
}
