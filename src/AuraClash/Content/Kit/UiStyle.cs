using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The one table of the interface's look: type sizes, colours and spacings, in pixels of the 1280x720
/// frame (the interface scale grows them with their widgets). Screens read their sizes and colours
/// here, so a change of look is a change of this table.
/// </summary>
public static class UiStyle
{
    // Type sizes.
    public const float Title_Size = 64f;
    public const float Heading_Size = 34f;
    public const float Body_Size = 24f;
    public const float Small_Size = 18f;
    /// <summary>A button's caption against its height.</summary>
    public const float Caption_Share = 0.38f;

    // Spacings.
    public const float Gap = 12f;
    public const float Padding = 20f;

    // The kit's corners: pixels of the frame one game unit of a kit drawing covers (its corners keep that size).
    public const float Panel_Corner_Scale = 80f;
    public const float Button_Corner_Scale = 88f;
    public const float Frame_Corner_Scale = 70f;
    public const float Bar_Corner_Scale = 60f;

    // Colours: deep indigo panels, warm gold for money and titles, cyan for gems and energy.
    public static readonly Color4 Panel = new(0.1f, 0.08f, 0.24f, 0.94f);
    public static readonly Color4 Panel_Clear = new(0.07f, 0.05f, 0.16f, 0.78f);
    public static readonly Color4 Text = new(0.97f, 0.96f, 1f);
    public static readonly Color4 Text_Dim = new(0.72f, 0.7f, 0.84f);
    public static readonly Color4 Gold = new(1f, 0.84f, 0.32f);
    public static readonly Color4 Gem = new(0.45f, 0.88f, 1f);
    public static readonly Color4 Energy = new(0.4f, 0.85f, 1f);
    public static readonly Color4 Warning = new(1f, 0.4f, 0.32f);
    public static readonly Color4 Player_Accent = new(0.3f, 0.75f, 1f);
    public static readonly Color4 Opponent_Accent = new(1f, 0.42f, 0.32f);
    public static readonly Color4 Clock = new(1f, 0.93f, 0.6f);
}
