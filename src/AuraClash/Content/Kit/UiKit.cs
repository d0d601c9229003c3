using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The interface kit: the panel, button, frame, tab and bar drawings every screen's widgets are cut
/// from (nine parts each, so one drawing fits every size) and the icons, all from the art folder's
/// kit/ and icon/ drawings. The pieces are tinted by their widget's colour, so one bake serves all.
/// </summary>
public static class UiKit
{
    static readonly Dictionary<string, NineSlice> Pieces = new(StringComparer.Ordinal);
    static readonly Lock Gate = new();

    public static NineSlice Panel => Piece("kit/panel", UiStyle.Panel_Corner_Scale);
    public static NineSlice Button => Piece("kit/button", UiStyle.Button_Corner_Scale);
    public static NineSlice Frame => Piece("kit/frame", UiStyle.Frame_Corner_Scale);
    /// <summary>A round key: its corners always meet in the middle, so it is a disc when square and a pill when wider.</summary>
    public static NineSlice Disc => Piece("kit/disc", float.MaxValue);
    /// <summary>The focus and hover rings: the frame, at a corner size that keeps its rim about as thick as the ring's width.</summary>
    public static NineSlice Ring => Piece("kit/frame", UiStyle.Ring_Corner_Scale);
    public static NineSlice Tab => Piece("kit/tab", UiStyle.Button_Corner_Scale);
    public static NineSlice Bar => Piece("kit/bar", UiStyle.Bar_Corner_Scale);
    /// <summary>The light laid over a bar's fill.</summary>
    public static NineSlice Gloss => Piece("kit/gloss", UiStyle.Bar_Corner_Scale);

    /// <summary>
    /// The kit's button drawn in <paramref name="colour"/> itself, for a button whose screen tints it white and
    /// grey to show what is chosen: the tint then shades the colour rather than replacing it.
    /// </summary>
    public static NineSlice Button_In(Color4 colour) => Piece("kit/button", UiStyle.Button_Corner_Scale, colour);

    static NineSlice Piece(string id, float scale, Color4? colour = null)
    {
        var slots = colour is { } c ? new ColourSlots(("face", c with { A = 1f })) : ColourSlots.None;
        var key = id + "|" + slots.Key;
        lock (Gate)
        {
            if (Pieces.TryGetValue(key, out var known)) return known;
            var drawing = GameArt.Library.Drawing(id, slots, new Vector2(-0.6f), new Vector2(0.6f), colour ?? Color4.White);
            return Pieces[key] = new NineSlice(drawing, scale);
        }
    }

    /// <summary>An icon of the kit's drawings (icon/<paramref name="id"/>).</summary>
    public static Drawing Drawing(string id) =>
        GameArt.Library.Drawing("icon/" + id, ColourSlots.None, new Vector2(-0.45f), new Vector2(0.45f), new Color4(0.8f, 0.78f, 0.9f));

    /// <summary>An icon of the kit as a picture named <paramref name="name"/> (what tests and screens look it up by).</summary>
    public static VectorArt Icon(string id, string name) => new VectorArt(name).Place(Drawing(id), Matrix3x2.Identity);

    /// <summary>
    /// The kit's frame as a whole picture in one colour, a unit wide (a slot's frame), for widgets that
    /// show it as a picture; its face slot takes <paramref name="colour"/>, so it keeps that colour under any tint.
    /// </summary>
    public static VectorArt Framed(string name, Color4 colour)
    {
        var drawing = GameArt.Library.Drawing("kit/frame", new ColourSlots(("face", colour)), new Vector2(-0.6f), new Vector2(0.6f), colour);
        var width = drawing.Max.X - drawing.Min.X;
        return new VectorArt(name).Place(drawing, Matrix3x2.CreateScale(width > 0f ? 1f / width : 1f));
    }

    /// <summary>A bar of the kit: in its framed trough, <paramref name="margin"/> pixels past it each way, with a light along its fill.</summary>
    public static Slider Dress(Slider bar, Vector2 margin)
    {
        bar.Trough = Bar;
        bar.TroughColor = Trough_Colour;
        bar.TroughMargin = margin;
        bar.Shine = Gloss;
        bar.Background = new Color4(0f, 0f, 0f, 0.3f);
        return bar;
    }

    static readonly Color4 Trough_Colour = new(0.62f, 0.64f, 0.8f);
}
