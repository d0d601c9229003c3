using System.Numerics;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// Big drawings that stand still in their own space (the arena's sky, scenery and ground, a
/// portrait) drawn once into a texture at the size they are shown at, and shown from there as a
/// single quad. Drawings that follow each other in the list make one texture together, so the
/// arena's seven layers cost one pass over the screen instead of one each; when they are the first
/// thing of the frame they are drawn over its background colour and laid down without blending.
/// Otherwise the drawings are blended into the texture in premultiplied colour, so translucent
/// shapes over nothing keep their look, and the texels are straightened once drawn, so the texture
/// is laid over the scene with the same alpha blend as everything around it. A texture is drawn again only when what it shows changes or
/// its size on screen changes by a step, and only once that change has settled for a frame.
/// </summary>
sealed class ArtCache : IDisposable
{
    /// <summary>Drawings of fewer shapes cost less drawn directly than their box costs as a texture.</summary>
    const int MinShapes = 16;
    const int MaxTextureSide = 8192;
    const int MaxTexturePixels = 4096 * 4096;
    /// <summary>Transparent texels around the drawings, so their edge shapes are never cut.</summary>
    const int Padding = 2;
    /// <summary>
    /// Texture sizes go in steps of an eighth of an octave, so a camera that zooms a little every
    /// frame does not ask for a new texture every frame; a texture is used while it is at most two
    /// steps larger than the art is shown (sampled texel by texel, as sharp as drawn directly) and
    /// never visibly smaller.
    /// </summary>
    const float StepsPerOctave = 8f;
    const float LargestShrink = 1.1892071f; // two steps: 2^(2/8)
    const float SmallestShrink = 0.99f;

    readonly SurfaceCache<VectorArt, Run> _runs = new();
    /// <summary>For each command of the frame, the run of drawings it starts, if any.</summary>
    Run?[] _startingAt = new Run?[256];
    int _count;
    /// <summary>Window pixels per pixel of the 1280x720 frame: textures are drawn at the size the window shows them.</summary>
    float _density = 1f;

    /// <summary>Whether a command's art may be shown from a texture: alpha blended, not turned, tinted without fading.</summary>
    static bool Suits(in DrawCommand c)
    {
        if (c.Kind is not (DrawKind.Shape or DrawKind.Picture)) return false;
        if (c.Art == null || c.Art.Shapes.Count < MinShapes || c.Art.Drawings.Count > 0 || c.Blend != AuraClash.Engine.BlendMode.Alpha) return false;
        if (c.Transform.M12 != 0f || c.Transform.M21 != 0f) return false;
        var t = c.Color;
        return t.A >= 1f && t.R <= 1f && t.G <= 1f && t.B <= 1f && t.R >= 0f && t.G >= 0f && t.B >= 0f;
    }

    /// <summary>Whether <paramref name="next"/> may share a texture with the run that <paramref name="first"/> starts: shapes (pictures have clips of their own) in the same space at the same size.</summary>
    static bool Joins(in DrawCommand first, in DrawCommand next) =>
        first.Kind == DrawKind.Shape && next.Kind == DrawKind.Shape && Suits(next) && next.Space == first.Space &&
        MathF.Abs(next.Transform.M11) == MathF.Abs(first.Transform.M11) && MathF.Abs(next.Transform.M22) == MathF.Abs(first.Transform.M22);

    /// <summary>Finds the frame's runs of still drawings and draws into their textures those that changed and settled; called before the frame's drawing starts.</summary>
    /// <param name="density">Pixels drawn per pixel of the 1280x720 frame.</param>
    public void Prepare(DrawList list, long frame, float density)
    {
        _density = density;
        var commands = list.Commands;
        _count = commands.Length;
        if (_startingAt.Length < _count) _startingAt = new Run?[Math.Max(_count, _startingAt.Length * 2)];
        Array.Clear(_startingAt, 0, _count);
        for (var i = 0; i < commands.Length; i++)
        {
            if (!Suits(commands[i])) continue;
            var end = i + 1;
            while (end < commands.Length && Joins(commands[i], commands[end])) end++;
            var run = _runs.For(commands[i].Art!, frame);
            var underlay = i == 0 && commands[i].Space == DrawSpace.World;
            run.Take(commands[i..end], underlay ? list.Background.WithAlpha(1f).ToRaylib() : default, underlay);
            var pixelsPerUnit = PixelsPerUnit(list, commands[i]);
            if (!run.Fits(list, pixelsPerUnit, density)) run.Redraw(list, pixelsPerUnit, density, frame);
            _startingAt[i] = run;
            i = end - 1;
        }
        _runs.Sweep(frame);
    }

    /// <summary>
    /// The run of drawings command <paramref name="index"/> starts, when its texture may show it
    /// this frame; <see cref="Run.Length"/> commands are then drawn by <see cref="Run.Draw"/>.
    /// </summary>
    public Run? ShownFrom(DrawList list, int index)
    {
        if (index >= _count || _startingAt[index] is not { } run) return null;
        return run.Fits(list, PixelsPerUnit(list, list.Commands[index]), _density) ? run : null;
    }

    /// <summary>Pixels drawn per unit of a command's space: the camera's for the world, one frame pixel for the screen.</summary>
    float PixelsPerUnit(DrawList list, in DrawCommand c) => (c.Space == DrawSpace.World ? list.PixelsPerUnit : 1f) * _density;

    public void Dispose() => _runs.Dispose();

    static float Step(float pixelsPerUnit) => MathF.Pow(2f, MathF.Ceiling(MathF.Log2(pixelsPerUnit) * StepsPerOctave - 1e-3f) / StepsPerOctave);

    /// <summary>What a run shows: each drawing with its placement and tint.</summary>
    readonly record struct Placed(VectorArt Art, Matrix3x2 Transform, Color4 Tint, int Shapes);

    /// <summary>Consecutive still drawings and the texture that shows them.</summary>
    public sealed class Run : Surface
    {
        Placed[] _items = new Placed[8];
        int _version;
        Color _background;
        DrawSpace _space;
        // The box around all the drawings in the commands' space (world y up: top is the larger).
        float _artLeft, _artRight, _artTop, _artBottom;
        // The part of it the texture holds: left, right, and the edge of the first drawn row and of the last.
        float _left, _right, _firstRow, _lastRow;

        public int Length { get; private set; }
        /// <summary>Drawn over the frame's background colour, so the texture is opaque and needs no blending.</summary>
        public bool Underlay { get; private set; }

        /// <summary>Takes this frame's drawings; a texture of other drawings is no longer shown.</summary>
        public void Take(ReadOnlySpan<DrawCommand> commands, Color background, bool underlay)
        {
            if (Same(commands, background, underlay)) return;
            if (_items.Length < commands.Length) _items = new Placed[Math.Max(commands.Length, _items.Length * 2)];
            for (var i = 0; i < commands.Length; i++)
                _items[i] = new Placed(commands[i].Art!, commands[i].Transform, commands[i].Color, commands[i].Art!.Shapes.Count);
            Length = commands.Length;
            _background = background;
            Underlay = underlay;
            _space = commands[0].Space;
            _version++;
            Measure();
        }

        bool Same(ReadOnlySpan<DrawCommand> commands, Color background, bool underlay)
        {
            if (commands.Length != Length || underlay != Underlay || !Same(background, _background)) return false;
            for (var i = 0; i < commands.Length; i++)
            {
                ref readonly var c = ref commands[i];
                ref readonly var item = ref _items[i];
                if (!ReferenceEquals(c.Art, item.Art) || c.Transform != item.Transform || c.Color != item.Tint || c.Art!.Shapes.Count != item.Shapes)
                    return false;
            }
            return true;
        }

        // Raylib's colour has no typed Equals: its own would box both sides every frame.
        static bool Same(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;

        void Measure()
        {
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            for (var i = 0; i < Length; i++)
            {
                var (low, high) = _items[i].Art.Bounds;
                var m = _items[i].Transform;
                var a = new Vector2(low.X * m.M11 + m.M31, low.Y * m.M22 + m.M32);
                var b = new Vector2(high.X * m.M11 + m.M31, high.Y * m.M22 + m.M32);
                min = Vector2.Min(min, Vector2.Min(a, b));
                max = Vector2.Max(max, Vector2.Max(a, b));
            }
            (_artLeft, _artRight, _artTop, _artBottom) = (min.X, max.X, max.Y, min.Y);
        }

        /// <summary>
        /// Scenery in the world reaches far past the screen; its texture holds only a window around what
        /// the camera shows (in units: half its width and height), centred on a grid so that a camera
        /// moving a little asks for the same window frame after frame. <paramref name="scale"/> is in
        /// pixels drawn per unit, <paramref name="density"/> in pixels drawn per frame pixel.
        /// </summary>
        static (Vector2 Half, float Grid) Window_At(float scale, float density)
        {
            var halfHeight = ReferenceFrame.Height * 0.5f * density / scale * WindowReach;
            return (new Vector2(halfHeight * ReferenceFrame.Width / ReferenceFrame.Height, halfHeight), halfHeight * 0.1f);
        }

        /// <summary>How far the window reaches past the camera's view at the texture's own scale: the view may be up to two size steps wider, and moves on.</summary>
        const float WindowReach = 1.5f;

        SurfaceLook LookAt(DrawList list, float scale, float density)
        {
            if (_space != DrawSpace.World) return new(this, _version, scale);
            var grid = Window_At(scale, density).Grid;
            return new(this, _version, scale, new Vector2(MathF.Round(list.Eye.X / grid) * grid, MathF.Round(list.Eye.Y / grid) * grid));
        }

        /// <summary>Whether the texture holds these drawings at a size they may be shown from at <paramref name="pixelsPerUnit"/>, and all of them that the camera shows.</summary>
        public bool Fits(DrawList list, float pixelsPerUnit, float density)
        {
            if (!HasPicture || Held.Version != _version || !ReferenceEquals(Held.Source, this)) return false;
            var shrink = Held.Scale / pixelsPerUnit;
            if (shrink < SmallestShrink || shrink > LargestShrink) return false;
            if (_space != DrawSpace.World) return true;
            var half = new Vector2(ReferenceFrame.Width, ReferenceFrame.Height) * (0.5f * density / pixelsPerUnit);
            var eye = list.Eye;
            // A side cut by the window must lie beyond the view; the drawings' own edges may show.
            return (_left <= _artLeft || eye.X - half.X >= _left) && (_right >= _artRight || eye.X + half.X <= _right)
                && (_firstRow >= _artTop || eye.Y + half.Y <= _firstRow) && (_lastRow <= _artBottom || eye.Y - half.Y >= _lastRow);
        }

        /// <summary>The part of the drawings the texture will hold for <paramref name="look"/>: left, right, first drawn row, last.</summary>
        (float Left, float Right, float First, float Last) Frame_Box(in SurfaceLook look, float density)
        {
            if (_space != DrawSpace.World) return (_artLeft, _artRight, _artBottom, _artTop);
            var half = Window_At(look.Scale, density).Half;
            return (MathF.Max(_artLeft, look.At.X - half.X), MathF.Min(_artRight, look.At.X + half.X),
                MathF.Min(_artTop, look.At.Y + half.Y), MathF.Max(_artBottom, look.At.Y - half.Y));
        }

        public void Redraw(DrawList list, float pixelsPerUnit, float density, long frame)
        {
            var scale = Step(pixelsPerUnit);
            var look = LookAt(list, scale, density);
            if (!WantsRedraw(look, frame)) return;
            var box = Frame_Box(look, density);
            if (box.Right <= box.Left || box.First == box.Last) return;
            var width = (int)MathF.Ceiling((box.Right - box.Left) * scale) + 2 * Padding;
            var height = (int)MathF.Ceiling(MathF.Abs(box.Last - box.First) * scale) + 2 * Padding;
            if (width > MaxTextureSide || height > MaxTextureSide || (long)width * height > MaxTexturePixels) return;
            (_left, _right, _firstRow, _lastRow) = box;

            Begin(width, height, Underlay ? _background : new Color(0, 0, 0, 0));
            // The commands' space to texels, x right from the box's left, y down from its first row.
            var down = _space == DrawSpace.World ? -1f : 1f;
            Rlgl.Translatef((Padding / scale - _left) * scale, (Padding / scale - down * _firstRow) * scale, 0f);
            Rlgl.Scalef(scale, down * scale, 1f);
            if (Underlay) Raylib.BeginBlendMode(Raylib_cs.BlendMode.Alpha);
            else
            {
                // Colour blends over the texture as over the scene; coverage adds up, so the texels come out premultiplied.
                Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
                Raylib.BeginBlendMode(Raylib_cs.BlendMode.CustomSeparate);
            }
            for (var i = 0; i < Length; i++)
            {
                ref readonly var item = ref _items[i];
                CommandDrawer.PushTransform(item.Transform);
                ShapeDrawer.Draw(item.Art, item.Tint, scale * MathF.Max(MathF.Abs(item.Transform.M11), MathF.Abs(item.Transform.M22)));
                Rlgl.PopMatrix();
            }
            Raylib.EndBlendMode();
            End(look, straighten: !Underlay);
        }

        /// <summary>Lays the texture down in the commands' space; the caller has set the blend (none for an underlay, the usual alpha blend otherwise).</summary>
        public void Draw()
        {
            var pad = Padding / Held.Scale;
            var down = _space == DrawSpace.World ? -1f : 1f;
            var left = _left - pad;
            var first = _firstRow - down * pad;
            Draw(new Vector2(left, first), new Vector2(left + Width / Held.Scale, first + down * Height / Held.Scale), Color.White);
        }
    }
}
