using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The game's drawings: the Art folder beside the program (Content/Art/Drawings in the sources),
/// read once for the whole run. Reading a drawing's marks and canvas is all the game does with it;
/// only the desktop program turns drawings into pixels.
/// </summary>
public static class GameArt
{
    public static DrawingLibrary Library { get; } = new(DrawingLibrary.DefaultRoot);

    /// <summary>Problems with drawings go to the log of the game that is running.</summary>
    public static void Attach(World world) => Library.Log = world.Log;
}
