using System.Numerics;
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

    /// <summary>
    /// One painting as a picture, hung from its pivot as it is (an arena's layer, a screen's backdrop).
    /// A painting that cannot be read is left out, named in the log: whatever is behind it shows through.
    /// </summary>
    public static VectorArt Painting(string id, ColourSlots? slots = null)
    {
        var none = new Vector2(0.01f);
        var art = new VectorArt(id[(id.LastIndexOf('/') + 1)..]);
        art.Place(Library.Drawing(id, slots ?? ColourSlots.None, -none, none, Color4.FromHex(0x1A1426)), Matrix3x2.Identity);
        return art;
    }

    /// <summary>Problems with drawings go to the log of the game that is running.</summary>
    public static void Attach(World world) => Library.Log = world.Log;
}
