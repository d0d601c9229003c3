using System.Numerics;
using AuraClash.Engine;
using Raylib_cs;
using BlendMode = AuraClash.Engine.BlendMode;
using Material = AuraClash.Engine.Material;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// Particles as quads of one soft glow sprite, made once from a radial gradient. A whole system goes
/// out as a single run of textured quads, so the batch stays long; fill rate is the cost to watch.
/// </summary>
sealed class ParticleDrawer : IDisposable
{
    const int GlowPixels = 64;
    /// <summary>The gradient fades to nothing at its rim, so the quad is drawn larger than the particle's size to look that size.</summary>
    const float QuadPerSize = 1.6f;

    readonly Texture2D _glow;

    public ParticleDrawer()
    {
        var image = Raylib.GenImageGradientRadial(GlowPixels, GlowPixels, 0f, new Color(255, 255, 255, 255), new Color(255, 255, 255, 0));
        _glow = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(_glow, TextureFilter.Bilinear);
    }

    public static Raylib_cs.BlendMode BlendOf(Material material) =>
        material.Blend == BlendMode.Additive ? Raylib_cs.BlendMode.Additive : Raylib_cs.BlendMode.Alpha;

    /// <summary>Draws the live particles in world units; the caller has set the camera matrix and the blend.</summary>
    public void Draw(ParticleSystem system)
    {
        var live = system.Live;
        if (live.Length == 0) return;
        var origin = Vector2.Zero;
        if (!system.WorldSpace)
        {
            var p = system.Transform.Position;
            origin = new Vector2(p.X, p.Y);
        }
        var tint = system.Material.Tint ?? Color4.White;

        Rlgl.SetTexture(_glow.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        for (var i = 0; i < live.Length; i++)
        {
            ref readonly var particle = ref live[i];
            var c = particle.Color.Times(tint).ToRaylib();
            if (c.A == 0) continue;
            var half = particle.Size * QuadPerSize * 0.5f;
            var x = origin.X + particle.Position.X;
            var y = origin.Y + particle.Position.Y;
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            Rlgl.TexCoord2f(0f, 0f); Rlgl.Vertex2f(x - half, y + half);
            Rlgl.TexCoord2f(0f, 1f); Rlgl.Vertex2f(x - half, y - half);
            Rlgl.TexCoord2f(1f, 1f); Rlgl.Vertex2f(x + half, y - half);
            Rlgl.TexCoord2f(1f, 0f); Rlgl.Vertex2f(x + half, y + half);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void Dispose() => Raylib.UnloadTexture(_glow);
}
