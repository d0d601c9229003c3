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
/// </summary>
sealed class CommandDrawer
{
    const int SectorSegments = 36;

    readonly TextDrawer _text;
    readonly ParticleDrawer _particles;
    // Keyed weakly by what each text belongs to, so texts of closed scenes take their layout with them.
    readonly ConditionalWeakTable<object, TextLine> _lines = new();
    BlendMode _blend;

    public CommandDrawer(TextDrawer text, ParticleDrawer particles)
    {
        _text = text;
        _particles = particles;
    }

    public void Draw(DrawList list)
    {
        SetBlend(BlendMode.Alpha, force: true);
        var inWorld = false;
        var commands = list.Commands;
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
            SetBlend(c.Blend);
            switch (c.Kind)
            {
                case DrawKind.Shape:
                    PushTransform(c.Transform);
                    ShapeDrawer.Draw(c.Art!, c.Color);
                    Rlgl.PopMatrix();
                    break;
                case DrawKind.FigurePart:
                    PushTransform(c.Transform);
                    ShapeDrawer.DrawOutline(c.Art!, c.OutlineWidth, c.Ink, c.Color);
                    ShapeDrawer.Draw(c.Art!, c.Color);
                    Rlgl.PopMatrix();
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
                    DrawPicture(c);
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
        if (inWorld) Rlgl.PopMatrix();
        SetBlend(BlendMode.Alpha);
    }

    void SetBlend(BlendMode blend, bool force = false)
    {
        if (blend == _blend && !force) return;
        _blend = blend;
        Raylib.BeginBlendMode(blend == BlendMode.Additive ? Raylib_cs.BlendMode.Additive : Raylib_cs.BlendMode.Alpha);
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
    static unsafe void PushTransform(in Matrix3x2 m)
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

    void DrawPicture(in DrawCommand c)
    {
        if (c.Clipped)
            Raylib.BeginScissorMode((int)c.ClipPosition.X, (int)c.ClipPosition.Y, (int)MathF.Ceiling(c.ClipSize.X), (int)MathF.Ceiling(c.ClipSize.Y));
        PushTransform(c.Transform);
        ShapeDrawer.Draw(c.Art!, c.Color);
        Rlgl.PopMatrix();
        if (c.Clipped) Raylib.EndScissorMode();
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
        ShapeDrawer.Circle(c.Centre, c.Radius, c.Accent.ToRaylib());
        ShapeDrawer.Ring(c.Centre, c.Radius, 4f, c.Ink.ToRaylib());
        ShapeDrawer.Circle(c.Knob, c.Radius * 0.42f, c.Color.ToRaylib());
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
