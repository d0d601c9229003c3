using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>The bracket's pictures: the three place frames, the trophy, the podium medals.</summary>
public static class TournamentArt
{
    public static readonly Color4 Gold = UiStyle.Gold;
    public static readonly Color4 Silver = new(0.8f, 0.84f, 0.92f);
    public static readonly Color4 Bronze = new(0.85f, 0.52f, 0.25f);

    /// <summary>The player's frame: a teal ring with a gold star on top.</summary>
    public static VectorArt Player_Frame() => UiKit.Icon("ring_player", "bracket_frame_player");

    /// <summary>A hero still in: a warm gold ring.</summary>
    public static VectorArt Still_In_Frame() => UiKit.Icon("ring_in", "bracket_frame_in");

    /// <summary>A hero knocked out: a dull ring struck through.</summary>
    public static VectorArt Knocked_Out_Frame() => UiKit.Icon("ring_out", "bracket_frame_out");

    public static VectorArt Trophy() => UiKit.Icon("trophy", "bracket_trophy");

    /// <summary>A medal for places 1 to 3: ribbon, disc in the place's metal, and as many stars as the place.</summary>
    public static VectorArt Medal(int place) => UiKit.Icon("medal_" + Math.Clamp(place, 1, 3), "medal_" + place);
}
