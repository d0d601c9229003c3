using System.Numerics;
using AuraClash.Engine;
using Raylib_cs;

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

    /// <summary>Draws particle quads in world units; the caller has set the camera matrix and the blend.</summary>
    public void Draw(ReadOnlySpan<ParticleQuad> quads)
    {
        if (quads.Length == 0) return;
        Rlgl.SetTexture(_glow.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            var c = quad.Color.ToRaylib();
            if (c.A == 0) continue;
            var half = quad.Size * QuadPerSize * 0.5f;
            var x = quad.Position.X;
            var y = quad.Position.Y;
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
