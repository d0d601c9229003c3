using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// Turns the world's drawables into draw commands, back to front through the main camera:
/// shapes at their objects, figures posed and solved here, particles as quads.
/// </summary>
static class WorldDrawing
{
    const float OutlinePixels = FigureDrawing.OutlinePixels;

    public static void Fill(World world, DrawList list)
    {
        var camera = world.MainCamera;
        if (camera == null) return;
        var eye = camera.Transform.Position;
        list.SetCamera(new Vector2(eye.X, eye.Y), camera.OrthographicSize, camera.Background.WithAlpha(1f));
        if (!camera.IsActiveAndEnabled) return;
        var unitsPerPixel = 1f / list.PixelsPerUnit;

        var drawables = world.Drawables.Sorted;
        for (var i = 0; i < drawables.Count; i++)
        {
            var item = drawables[i];
            if (!item.IsActiveAndEnabled) continue;
            switch (item)
            {
                case ShapeRenderer shape when shape.Art != null:
                    list.Begin(DrawLayer.World, shape.SortingOrder);
                    list.AddShape(shape.Art, ShapeMatrix(shape), shape.Tint, shape.Additive ? BlendMode.Additive : BlendMode.Alpha);
                    break;
                case FigureRenderer figure:
                    list.Begin(DrawLayer.World, figure.SortingOrder);
                    AddFigure(list, figure, unitsPerPixel);
                    break;
                case ParticleSystem system:
                    list.Begin(DrawLayer.World, system.SortingOrder);
                    AddParticles(list, system);
                    break;
            }
        }
    }

    static void AddFigure(DrawList list, FigureRenderer renderer, float unitsPerPixel)
    {
        var scale = renderer.Transform.LossyScale;
        // The rim keeps its width on screen however the figure is scaled.
        var rim = OutlinePixels * unitsPerPixel / MathF.Max(1e-4f, MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
        // The light comes from the upper left of the world (y up), whichever way the figure faces.
        var towardLight = new Vector2(-1f, 1f) * (FigureDrawing.RimPixels * unitsPerPixel / MathF.Sqrt(2f));
        FigureDrawing.AddParts(list, renderer, ObjectMatrix(renderer.Transform), rim, towardLight);
    }

    static void AddParticles(DrawList list, ParticleSystem system)
    {
        var live = system.Live;
        if (live.Length == 0) return;
        var origin = Vector2.Zero;
        // Local particles follow the object's position only, not its turn or scale.
        if (!system.WorldSpace)
        {
            var p = system.Transform.Position;
            origin = new Vector2(p.X, p.Y);
        }
        var tint = system.Material.Tint ?? Color4.White;
        var quads = list.AddParticles(live.Length, system.Material.Blend);
        for (var i = 0; i < live.Length; i++)
        {
            ref readonly var particle = ref live[i];
            quads[i] = new ParticleQuad { Position = origin + particle.Position, Size = particle.Size, Color = particle.Color * tint };
        }
    }

    static Matrix3x2 ShapeMatrix(ShapeRenderer shape)
    {
        var m = ObjectMatrix(shape.Transform);
        if (shape.Scale != 1f) m = Matrix3x2.CreateScale(shape.Scale) * m;
        m.M31 += shape.Offset.X;
        m.M32 += shape.Offset.Y;
        return m;
    }

    /// <summary>An object's placement: its scale (a negative x faces it left), then its turn, then its position.</summary>
    static Matrix3x2 ObjectMatrix(Transform transform)
    {
        var position = transform.Position;
        var scale = transform.LossyScale;
        var m = Matrix3x2.CreateScale(scale.X, scale.Y);
        var rotation = transform.Rotation;
        if (rotation != 0f) m *= Matrix3x2.CreateRotation(rotation * (MathF.PI / 180f));
        // Scale and turn leave the offset at zero, so writing it directly equals a final
        // translation.
        m.M31 = position.X;
        m.M32 = position.Y;
        return m;
    }
}
