using System.Numerics;
using System.Runtime.CompilerServices;
using AuraClash.Engine;
using Raylib_cs;
using BlendMode = AuraClash.Engine.BlendMode;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// Plays a frame's draw list into Raylib, in its order. World commands go through the camera:
/// orthographic, centred on the eye, world y up, the orthographic size from the middle to the top
/// edge; screen commands are in pixels of the 1280x720 frame. Runs of world commands share one
/// camera matrix and the blend changes only when a command asks for another, so batches stay long.
/// Big still drawings are shown from textures made before the frame is drawn.
/// </summary>
sealed class CommandDrawer : IDisposable
{
    const int SectorSegments = 36;

    readonly TextDrawer _text;
    readonly ParticleDrawer _particles;
    readonly ArtCache _art = new();
    readonly SpriteDrawer _sprites;
    // Keyed weakly by what each text belongs to, so texts of closed scenes take their layout with them.
    readonly ConditionalWeakTable<object, TextLine> _lines = new();
    Raylib_cs.BlendMode _blend;
    /// <summary>The source and destination factors the custom blend was last set with.</summary>
    (int Source, int Destination) _custom;
    long _frame;
    /// <summary>Where the 1280x720 frame sits in what is drawn into; the clip of pictures moves and scales with it.</summary>
    PixelBox _frameBox = PixelBox.Reference;
    /// <summary>True when the frame is drawn straight into a window with bars, so that nothing may spill past its box.</summary>
    bool _clipToFrame;

    public CommandDrawer(TextDrawer text, ParticleDrawer particles, SpriteDrawer sprites)
    {
        _text = text;
        _particles = particles;
        _sprites = sprites;
    }

    /// <summary>Draws into their textures whatever this frame shows from one and has changed; runs before any drawing of the frame starts.</summary>
    /// <param name="density">Pixels drawn per pixel of the 1280x720 frame, so that textures hold their drawings at the size they show.</param>
    public void Prepare(DrawList list, float density)
    {
        _frame++;
        _art.Prepare(list, _frame, density);
        // Drawings bake at the size they show in the window, which is drawn at its own density.
        _sprites.DeviceScale = density;
        _sprites.Prepare(list, _frame);
    }

    /// <summary>Pixels drawn per unit of a command's own space before its transform: the camera's for the world, one frame pixel for the screen.</summary>
    float PixelsPerUnit(DrawList list, in DrawCommand c) => (c.Space == DrawSpace.World ? list.PixelsPerUnit : 1f) * _frameBox.Scale;

    /// <summary>How many pixels one unit of a command's art covers, along its longer axis.</summary>
    float ArtPixelScale(DrawList list, in DrawCommand c)
    {
        ref readonly var m = ref c.Transform;
        var across = m.M11 * m.M11 + m.M12 * m.M12;
        var up = m.M21 * m.M21 + m.M22 * m.M22;
        return MathF.Sqrt(MathF.Max(across, up)) * PixelsPerUnit(list, c);
    }

    /// <param name="frameBox">Where the frame lies in the picture drawn into, and at what scale.</param>
    /// <param name="clipToFrame">Whether the caller has cut drawing to the frame's box, which pictures with a clip of their own must restore.</param>
    /// <param name="count">How many of the list's commands to draw, from the first; -1 for all.</param>
    public void Draw(DrawList list, PixelBox frameBox, bool clipToFrame, int count = -1)
    {
        _frameBox = frameBox;
        _clipToFrame = clipToFrame;
        SetBlend(Raylib_cs.BlendMode.Alpha, force: true);
        Rlgl.PushMatrix();
        if (frameBox.X != 0 || frameBox.Y != 0) Rlgl.Translatef(frameBox.X, frameBox.Y, 0f);
        if (frameBox.Scale != 1f) Rlgl.Scalef(frameBox.Scale, frameBox.Scale, 1f);
        var inWorld = false;
        var commands = count < 0 ? list.Commands : list.Commands[..Math.Min(count, list.Count)];
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            var world = c.Space == DrawSpace.World;
            if (world != inWorld)
            {
                if (world) PushCamera(list);
                else Rlgl.PopMatrix();
                inWorld = world;
            }
            // One-pass outlined text keeps its shader on only across a run of texts.
            if (c.Kind != DrawKind.Text) _text.EndOutline();
            // Drawings shown from a texture pick their own blend.
            if (c.Kind is not (DrawKind.Shape or DrawKind.Picture or DrawKind.Sprite or DrawKind.SpriteLight or DrawKind.NineSlice)) SetBlend(c.Blend);
            switch (c.Kind)
            {
                case DrawKind.Shape:
                    i += DrawArt(list, i) - 1;
                    break;
                case DrawKind.FigurePart:
                    if (c.Art!.Shapes.Count == 0) break; // drawn by the sprites that follow it
                    PushTransform(c.Transform);
                    var scale = ArtPixelScale(list, c);
                    if (c.OutlineWidth > 0f) ShapeDrawer.DrawOutline(c.Art!, c.OutlineWidth, c.Ink, c.Color, scale);
                    ShapeDrawer.Draw(c.Art!, c.Color, scale, c.Accent);
                    Rlgl.PopMatrix();
                    break;
                case DrawKind.Sprite:
                    // The atlas holds premultiplied colour.
                    SetBlend(Raylib_cs.BlendMode.AlphaPremultiply);
                    _sprites.Draw(list, c);
                    break;
                case DrawKind.NineSlice:
                    SetBlend(Raylib_cs.BlendMode.AlphaPremultiply);
                    _sprites.DrawNineSlice(list, c);
                    break;
                case DrawKind.SpriteLight:
                    SetBlend(Raylib_cs.BlendMode.AlphaPremultiply);
                    i += _sprites.DrawLights(list, commands, i) - 1;
                    break;
                case DrawKind.Particles:
                    _particles.Draw(list.ParticlesOf(c));
                    break;
                case DrawKind.Text:
                    _text.Draw(Line(c), c.Bold, c.FontSize, c.Centre, c.Size, c.Align, c.Color, c.OutlineWidth, c.Ink);
                    break;
                case DrawKind.Panel:
                    ShapeDrawer.RoundRect(c.Centre, c.Size, c.Radius, c.Color.ToRaylib());
                    break;
                case DrawKind.Sector:
                    Raylib.DrawCircleSector(c.Centre, c.Radius, c.FromDegrees, c.ToDegrees, SectorSegments, c.Color.ToRaylib());
                    break;
                case DrawKind.Picture:
                    DrawPicture(list, i);
                    break;
                case DrawKind.Slider:
                    DrawSlider(c);
                    break;
                case DrawKind.Stick:
                    DrawStick(c);
                    break;
                case DrawKind.KeyHint:
                    DrawKeyHint(c);
                    break;
            }
        }
        _text.EndOutline();
        if (inWorld) Rlgl.PopMatrix();
        Rlgl.PopMatrix();
        SetBlend(Raylib_cs.BlendMode.Alpha);
    }

    /// <summary>
    /// A drawing under its transform, shape by shape; or, when a texture holds it at this size, the
    /// texture, which may show the drawings after it too. Returns how many commands were drawn.
    /// </summary>
    int DrawArt(DrawList list, int index)
    {
        if (_art.ShownFrom(list, index) is { } run)
        {
            if (run.Underlay)
            {
                // The texture already holds the background under the drawings: a straight copy.
                SetCustomBlend(Rlgl.ONE, Rlgl.ZERO);
            }
            // Its texels hold straight colour: the blend of the shapes around it, so the batch goes on.
            else SetBlend(Raylib_cs.BlendMode.Alpha);
            run.Draw();
            return run.Length;
        }
        ref readonly var c = ref list.Commands[index];
        SetBlend(c.Blend);
        PushTransform(c.Transform);
        ShapeDrawer.Draw(c.Art!, c.Color, ArtPixelScale(list, c));
        Rlgl.PopMatrix();
        if (c.Art!.Drawings.Count > 0)
        {
            if (c.Blend == BlendMode.Additive)
            {
                // Light added to the scene: the atlas's premultiplied colour goes on top as it is.
                SetCustomBlend(Rlgl.ONE, Rlgl.ONE);
            }
            else SetBlend(Raylib_cs.BlendMode.AlphaPremultiply);
            _sprites.DrawPlaced(list, c);
        }
        return 1;
    }

    void SetBlend(BlendMode blend) => SetBlend(blend == BlendMode.Additive ? Raylib_cs.BlendMode.Additive : Raylib_cs.BlendMode.Alpha);

    /// <summary>A blend of the two factors, added; set again only when they change, as every change ends the batch.</summary>
    void SetCustomBlend(int source, int destination)
    {
        if (_blend == Raylib_cs.BlendMode.Custom && _custom == (source, destination)) return;
        _custom = (source, destination);
        Rlgl.SetBlendFactors(source, destination, Rlgl.FUNC_ADD);
        SetBlend(Raylib_cs.BlendMode.Custom, force: true);
    }

    void SetBlend(Raylib_cs.BlendMode blend, bool force = false)
    {
        if (blend == _blend && !force) return;
        _blend = blend;
        Raylib.BeginBlendMode(blend);
    }

    static void PushCamera(DrawList list)
    {
        var pixelsPerUnit = list.PixelsPerUnit;
        var eye = list.Eye;
        Rlgl.PushMatrix();
        Rlgl.Translatef(ReferenceFrame.Width / 2f, ReferenceFrame.Height / 2f, 0f);
        Rlgl.Scalef(pixelsPerUnit, -pixelsPerUnit, 1f);
        Rlgl.Translatef(-eye.X, -eye.Y, 0f);
    }

    /// <summary>Moves the drawing space by a command's 2D transform (column-major, as rlgl takes it).</summary>
    public static unsafe void PushTransform(in Matrix3x2 m)
    {
        Rlgl.PushMatrix();
        var f = stackalloc float[16]
        {
            m.M11, m.M12, 0f, 0f,
            m.M21, m.M22, 0f, 0f,
            0f, 0f, 1f, 0f,
            m.M31, m.M32, 0f, 1f,
        };
        Rlgl.MultMatrixf(f);
    }

    TextLine Line(in DrawCommand c)
    {
        var line = _lines.GetValue(c.Key ?? c.String!, static _ => new TextLine());
        line.Set(c.String ?? "");
        return line;
    }

    void DrawPicture(DrawList list, int index)
    {
        ref readonly var c = ref list.Commands[index];
        var box = _frameBox;
        if (c.Clipped)
            Raylib.BeginScissorMode((int)(c.ClipPosition.X * box.Scale + box.X), (int)(c.ClipPosition.Y * box.Scale + box.Y),
                (int)MathF.Ceiling(c.ClipSize.X * box.Scale), (int)MathF.Ceiling(c.ClipSize.Y * box.Scale));
        DrawArt(list, index);
        if (!c.Clipped) return;
        Raylib.EndScissorMode();
        if (_clipToFrame) Raylib.BeginScissorMode(box.X, box.Y, box.Width, box.Height);
    }

    public void Dispose()
    {
        _art.Dispose();
        _text.Dispose();
        _sprites.Dispose();
    }

    static void DrawSlider(in DrawCommand c)
    {
        var left = c.Centre.X - c.Size.X * 0.5f;
        var top = c.Centre.Y - c.Size.Y * 0.5f;
        Raylib.DrawRectangleRec(new Rectangle(left, top, c.Size.X, c.Size.Y), c.Accent.ToRaylib());
        var filled = c.Size.X * c.Amount;
        if (filled > 0f) Raylib.DrawRectangleRec(new Rectangle(left, top, filled, c.Size.Y), c.Color.ToRaylib());
    }

    static void DrawStick(in DrawCommand c)
    {
        ShapeDrawer.Circle(c.Centre, c.Radius, c.Accent.ToRaylib(), 1f);
        ShapeDrawer.Ring(c.Centre, c.Radius, 4f, c.Ink.ToRaylib(), 1f);
        ShapeDrawer.Circle(c.Knob, c.Radius * 0.42f, c.Color.ToRaylib(), 1f);
    }

    /// <summary>The badge hugs the key's measured width, a few pixels in from the button's top right corner.</summary>
    void DrawKeyHint(in DrawCommand c)
    {
        var line = Line(c);
        var fontSize = c.FontSize;
        var measured = _text.Measure(line, c.Bold, fontSize);
        var badge = new Vector2(measured.X + fontSize * 0.7f, fontSize * 1.25f);
        var badgeCentre = new Vector2(c.Centre.X + c.Size.X * 0.5f - badge.X * 0.5f - 4f, c.Centre.Y - c.Size.Y * 0.5f + badge.Y * 0.5f + 4f);
        ShapeDrawer.RoundRect(badgeCentre, badge, badge.Y * 0.3f, c.Accent.ToRaylib());
        _text.Draw(line, c.Bold, fontSize, badgeCentre, badge, c.Align, c.Color, 0f, default);
    }
}
