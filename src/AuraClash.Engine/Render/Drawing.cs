using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// A drawing of the art folder as the game shows it: its id and the colours its slots take. The
/// draw list names it and never holds pixels; the desktop bakes it once per size it is shown at.
/// Its box (game units about its pivot, y up) is the file's canvas, or for a drawing that is
/// missing or damaged (<see cref="Sheet"/> null) the size of the plain silhouette drawn instead.
/// </summary>
public sealed class Drawing
{
    public Drawing(string id, ColourSlots slots, DrawingSheet? sheet, Vector2 fallbackMin, Vector2 fallbackMax, Color4 silhouette)
    {
        Id = id;
        Slots = slots;
        Sheet = sheet;
        Key = id + "|" + slots.Key;
        (Min, Max) = sheet?.Box ?? (fallbackMin, fallbackMax);
        Silhouette = silhouette;
    }

    public string Id { get; }
    public ColourSlots Slots { get; }
    /// <summary>The checked file, or null when it is missing or damaged.</summary>
    public DrawingSheet? Sheet { get; }
    /// <summary>Id and colours together: drawings of the same key look alike and share their bakes.</summary>
    public string Key { get; }
    public Vector2 Min { get; }
    public Vector2 Max { get; }
    /// <summary>The colour of the plain shape shown while the drawing cannot be.</summary>
    public Color4 Silhouette { get; }

    /// <summary>
    /// For a drawing that loses nothing when enlarged or shrunk (a soft gradient of light): the one
    /// size, in pixels to its unit, it is baked at whatever size it is shown, so an effect that grows
    /// and fades frame by frame is baked once. 0 bakes it for the size it is shown at, as usual.
    /// </summary>
    public float Bake_Scale { get; set; }

    /// <summary>A joint mark in game units about the pivot, or <paramref name="otherwise"/> when the drawing has none.</summary>
    public Vector2 Joint(string name, Vector2 otherwise) => Sheet?.Joint(name) ?? otherwise;
}
