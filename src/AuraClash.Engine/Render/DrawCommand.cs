using System.Numerics;

namespace AuraClash.Engine;

/// <summary>What a <see cref="DrawCommand"/> draws; each kind reads only the fields its comment names.</summary>
public enum DrawKind
{
    /// <summary><see cref="DrawCommand.Art"/> through <see cref="DrawCommand.Transform"/>, tinted by <see cref="DrawCommand.Color"/>.</summary>
    Shape,
    /// <summary>
    /// A posed part of a figure: a shape with a dark rim <see cref="DrawCommand.OutlineWidth"/> wide in
    /// <see cref="DrawCommand.Ink"/>; <see cref="DrawCommand.First"/> is the part's index in its figure.
    /// Its colours go toward <see cref="DrawCommand.Accent"/> by the accent's alpha (a flash of light).
    /// </summary>
    FigurePart,
    /// <summary><see cref="DrawCommand.Count"/> glow quads, read through <see cref="DrawList.ParticlesOf"/>.</summary>
    Particles,
    /// <summary>A line of text aligned in its rectangle, outlined in <see cref="DrawCommand.Ink"/> when <see cref="DrawCommand.OutlineWidth"/> is above 0.</summary>
    Text,
    /// <summary>A filled rectangle with corners of <see cref="DrawCommand.Radius"/> (0 for square ones).</summary>
    Panel,
    /// <summary>A pie slice of <see cref="DrawCommand.Radius"/> from <see cref="DrawCommand.FromDegrees"/> to <see cref="DrawCommand.ToDegrees"/> (screen angles, clockwise).</summary>
    Sector,
    /// <summary>
    /// A drawing of the art folder by id (<see cref="DrawCommand.Drawing"/>) through <see cref="DrawCommand.Transform"/>
    /// from its game units, tinted by <see cref="DrawCommand.Color"/>, its colours taken toward
    /// <see cref="DrawCommand.Accent"/> by the accent's alpha (a flash); <see cref="DrawCommand.First"/> is the figure part it belongs to
    /// and <see cref="DrawCommand.Art"/> that part's art, drawn by its own <see cref="FigurePart"/> command just before.
    /// </summary>
    Sprite,
    /// <summary>
    /// A drawing's shape alone (<see cref="DrawCommand.Drawing"/> through <see cref="DrawCommand.Transform"/>),
    /// filled with <see cref="DrawCommand.Color"/>: a light laid behind a figure so that its edge shows.
    /// </summary>
    SpriteLight,
    /// <summary>A widget's picture: a shape fitted into its rectangle, cut to <see cref="DrawCommand.ClipPosition"/> and <see cref="DrawCommand.ClipSize"/> when <see cref="DrawCommand.Clipped"/>.</summary>
    Picture,
    /// <summary>
    /// A drawing stretched over a rectangle in nine parts (<see cref="DrawCommand.Slices"/>), its corners at
    /// <see cref="DrawCommand.Radius"/> pixels per game unit, tinted by <see cref="DrawCommand.Color"/>;
    /// <see cref="DrawCommand.Transform"/> is that scale, so bakes are made at the size the corners show.
    /// </summary>
    NineSlice,
    /// <summary>A bar: <see cref="DrawCommand.Accent"/> behind, <see cref="DrawCommand.Color"/> over the first <see cref="DrawCommand.Amount"/> of its width.</summary>
    Slider,
    /// <summary>The on-screen stick: a disc of <see cref="DrawCommand.Accent"/>, a ring of <see cref="DrawCommand.Ink"/>, the knob of <see cref="DrawCommand.Color"/> at <see cref="DrawCommand.Knob"/>.</summary>
    Stick,
    /// <summary>A button's key on a badge of <see cref="DrawCommand.Accent"/> in the top right of the button's rectangle, in <see cref="DrawCommand.Color"/>.</summary>
    KeyHint,
}

/// <summary>World units through the camera (y up), or pixels of the 1280x720 reference frame (y down).</summary>
public enum DrawSpace { World, Screen }

/// <summary>The passes of a frame, back to front: the world's drawables, the canvases' widgets, the overlays over everything.</summary>
public enum DrawLayer { World, Widgets, Overlay }

/// <summary>
/// One thing to draw this frame, as plain data: the desktop turns it into drawing calls and tests
/// read it as what the screen shows. Art and strings are referenced, never copied.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public DrawLayer Layer;
    /// <summary>The sorting order of the drawable, or the sort order of the canvas or overlay it belongs to.</summary>
    public int SortOrder;
    public DrawSpace Space;
    public BlendMode Blend;

    /// <summary>The tint of art, the colour of a text, panel, slice, bar fill, knob or key.</summary>
    public Color4 Color;
    /// <summary>What lies behind: a bar's background, a key hint's badge, the stick's base.</summary>
    public Color4 Accent;
    /// <summary>Outline colour: a figure part's rim, a text's outline, the stick's ring.</summary>
    public Color4 Ink;

    public VectorArt? Art;
    /// <summary>The drawing a sprite shows.</summary>
    public Drawing? Drawing;
    /// <summary>How a nine-part drawing is cut.</summary>
    public NineSlice? Slices;
    /// <summary>From the art's own units into the command's space.</summary>
    public Matrix3x2 Transform;
    /// <summary>A figure part's rim in the art's units, a text's outline in pixels; 0 for none.</summary>
    public float OutlineWidth;

    /// <summary>The rectangle of a widget, text, panel, bar or key hint; the middle of a slice or the stick.</summary>
    public Vector2 Centre;
    public Vector2 Size;
    /// <summary>Corner radius of a panel, radius of a slice or the stick.</summary>
    public float Radius;
    public float FromDegrees;
    public float ToDegrees;
    /// <summary>How much of a bar is filled, or of a picture or panel is shown (0 to 1).</summary>
    public float Amount;
    public Vector2 Knob;

    public bool Clipped;
    /// <summary>The top left corner of a picture's clip, in pixels.</summary>
    public Vector2 ClipPosition;
    public Vector2 ClipSize;

    public string? String;
    /// <summary>What the text belongs to (its widget, a button): the desktop keeps the text's layout per key.</summary>
    public object? Key;
    public float FontSize;
    public bool Bold;
    public TextAlign Align;

    /// <summary>Where a particle run starts in the list's quads; a figure part's index in its figure.</summary>
    public int First;
    /// <summary>How many quads a particle run has.</summary>
    public int Count;
}

/// <summary>A particle as drawn: its middle in world units, its size and its colour with the material's tint.</summary>
public struct ParticleQuad
{
    public Vector2 Position;
    public float Size;
    public Color4 Color;
}
