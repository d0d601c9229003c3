using System.Numerics;
using AuraClash.Engine;
using Raylib_cs;
using BlendMode = Raylib_cs.BlendMode;
using Transform = AuraClash.Engine.Transform;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// The world's drawables, back to front, through the main camera: orthographic, centred on the
/// camera, world y up, <see cref="Camera.OrthographicSize"/> world units from the middle to the top edge.
/// </summary>
sealed class WorldPass
{
    /// <summary>Width of the dark rim drawn around every part of a figure, in screen pixels of the 1280x720 frame.</summary>
    const float OutlinePixels = 2f;
    static readonly Color4 OutlineInk = new(0.05f, 0.04f, 0.07f);

    readonly ParticleDrawer _particles;

    public WorldPass(ParticleDrawer particles) => _particles = particles;

    public void Draw(World world, Camera camera)
    {
        var pixelsPerUnit = ReferenceFrame.Height / (2f * MathF.Max(1e-4f, camera.OrthographicSize));
        var eye = camera.Transform.Position;

        Rlgl.PushMatrix();
        Rlgl.Translatef(ReferenceFrame.Width / 2f, ReferenceFrame.Height / 2f, 0f);
        Rlgl.Scalef(pixelsPerUnit, -pixelsPerUnit, 1f);
        Rlgl.Translatef(-eye.X, -eye.Y, 0f);

        var drawables = world.Drawables.Sorted;
        for (var i = 0; i < drawables.Count; i++)
        {
            var item = drawables[i];
            if (!item.IsActiveAndEnabled) continue;
            switch (item)
            {
                case ShapeRenderer shape when shape.Art != null:
                    Raylib.BeginBlendMode(shape.Additive ? BlendMode.Additive : BlendMode.Alpha);
                    PushObject(shape.Transform);
                    ShapeDrawer.Draw(shape.Art, shape.Tint);
                    Rlgl.PopMatrix();
                    break;
                case FigureRenderer figure:
                    Raylib.BeginBlendMode(BlendMode.Alpha);
                    DrawFigure(figure, 1f / pixelsPerUnit);
                    break;
                case ParticleSystem system:
                    Raylib.BeginBlendMode(ParticleDrawer.BlendOf(system.Material));
                    _particles.Draw(system);
                    break;
            }
        }

        Raylib.BeginBlendMode(BlendMode.Alpha);
        Rlgl.PopMatrix();
    }

    void DrawFigure(FigureRenderer renderer, float unitsPerPixel)
    {
        renderer.Refresh();
        var figure = renderer.Figure;
        if (figure == null) return;
        var origins = renderer.PartOrigins;
        var rotations = renderer.PartRotations;
        var scale = renderer.Transform.LossyScale;
        // The rim keeps its width on screen however the fighter is scaled.
        var rim = OutlinePixels * unitsPerPixel / MathF.Max(1e-4f, MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));

        PushObject(renderer.Transform);
        var order = figure.DrawOrder;
        for (var i = 0; i < order.Length; i++)
        {
            var k = order[i];
            if (k >= origins.Length) continue;
            var art = figure.Parts[k].Art;
            Rlgl.PushMatrix();
            Rlgl.Translatef(origins[k].X, origins[k].Y, 0f);
            Rlgl.Rotatef(rotations[k], 0f, 0f, 1f);
            ShapeDrawer.DrawOutline(art, rim, OutlineInk, renderer.Tint);
            ShapeDrawer.Draw(art, renderer.Tint);
            Rlgl.PopMatrix();
        }
        Rlgl.PopMatrix();
    }

    /// <summary>Moves the drawing space onto an object: its position, its turn, then its scale (a negative x faces it left).</summary>
    static void PushObject(Transform transform)
    {
        var position = transform.Position;
        var scale = transform.LossyScale;
        Rlgl.PushMatrix();
        Rlgl.Translatef(position.X, position.Y, 0f);
        var rotation = transform.Rotation;
        if (rotation != 0f) Rlgl.Rotatef(rotation, 0f, 0f, 1f);
        Rlgl.Scalef(scale.X, scale.Y, 1f);
    }
}
