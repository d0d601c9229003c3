using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// A hero's name in small bold letters just under a bracket portrait: wide enough for the longest
/// name, and short enough to sit between one row of portraits and the next.
/// </summary>
public static class PortraitCaption
{
    public const float Font_Size = 12f;
    public static readonly Vector2 Size = new(128f, 13f);
    public static readonly Color4 Ink = new(0.85f, 0.85f, 0.95f);

    /// <summary>An empty caption whose middle is <paramref name="below"/> under the portrait's middle; the name is set when the draw is known.</summary>
    public static Text Under(World world, Transform at, string name, Vector2 portrait, float below)
    {
        var caption = UiFactory.Label(world, at, name, "", portrait + new Vector2(0f, below), Size, Font_Size);
        caption.Color = Ink;
        caption.Bold = true;
        return caption;
    }
}
