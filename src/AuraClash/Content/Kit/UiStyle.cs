using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The one table of the interface's look: type sizes, colours and the kit's corners, in pixels of the 1280x720
/// frame (the interface scale grows them with their widgets). Screens read their sizes and colours
/// here, so a change of look is a change of this table.
/// </summary>
public static class UiStyle
{
    // Type sizes.
    public const float Clock_Size = 42f;
    public const float Heading_Size = 28f;
    public const float Body_Size = 22f;
    public const float Small_Size = 20f;
    /// <summary>A button's caption against its height.</summary>
    public const float Caption_Share = 0.38f;

    // The kit's corners: pixels of the frame one game unit of a kit drawing covers (its corners keep that size).
    public const float Panel_Corner_Scale = 80f;
    public const float Button_Corner_Scale = 88f;
    public const float Frame_Corner_Scale = 70f;
    public const float Bar_Corner_Scale = 60f;
    public const float Ring_Corner_Scale = 60f;

    // Colours: deep indigo panels, warm gold for money and titles, cyan for gems and energy.
    /// <summary>A panel over the fight, which lets a little of it through.</summary>
    public static readonly Color4 Panel_Clear = new(0.07f, 0.05f, 0.16f, 0.78f);
    /// <summary>Money: gold amounts, the gold coin's colour.</summary>
    public static readonly Color4 Gold = new(1f, 0.8f, 0.2f);
    /// <summary>Titles and headings: a paler gold than money's.</summary>
    public static readonly Color4 Title = new(1f, 0.84f, 0.35f);
    public static readonly Color4 Gem = new(0.35f, 0.85f, 1f);
    public static readonly Color4 Energy = new(0.4f, 0.85f, 1f);
    public static readonly Color4 Player_Accent = new(0.3f, 0.75f, 1f);
    public static readonly Color4 Opponent_Accent = new(1f, 0.42f, 0.32f);
    public static readonly Color4 Clock = new(1f, 0.93f, 0.6f);
}
