using System.Numerics;
using System.Runtime.CompilerServices;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// Shows drawings of the art folder as textured quads from the atlas. Before a frame is drawn,
/// <see cref="Prepare"/> goes through its sprites (and the drawings in its pictures) so that every
/// bake happens outside the frame's batches; while drawing, each sprite is one quad, and sprites on
/// the same atlas page batch together. A flash lays the sprite's own shape over it in the flash's
/// colour; a drawing that cannot be shown is drawn as a plain rounded silhouette of its part.
/// </summary>
sealed class SpriteDrawer : IDisposable
{
    /// <summary>Time each frame may spend on bakes for a new size; new drawings are baked at once whatever it costs.</summary>
    static readonly TimeSpan RebakeBudget = TimeSpan.FromMilliseconds(3);

    const string SilhouetteShaderCode = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            float a = texture(texture0, fragTexCoord).a * fragColor.a;
            finalColor = vec4(fragColor.rgb * a, a);
        }
        """;

    readonly AtlasPages _pages = new();
    readonly GameLog? _log;
    // Made at the first drawing the cache does not hold: a start that finds them all never loads the drawing library.
    DrawingBaker? _baker;
    readonly BakeCache? _cache;
    readonly SpriteBook _book;
    readonly ConditionalWeakTable<Drawing, VectorArt> _silhouettes = new();
    Shader _silhouetteShader;
    bool _shaderLoaded;
    long _frame;

    /// <param name="cacheFolder">Where bakes are kept between starts; null bakes everything afresh.</param>
    public SpriteDrawer(GameLog? log, string? cacheFolder)
    {
        _log = log;
        // The book uploads each bake as soon as it is made and keeps no image.
        Func<Drawing, float, BakedImage?> bake = (drawing, scale) => Baker().Bake(drawing, scale);
        if (cacheFolder != null)
        {
            _cache = new BakeCache(cacheFolder, log, bake, reusePixels: true);
            bake = _cache.Bake;
        }
        _book = new SpriteBook(_pages, bake);
    }

    DrawingBaker Baker() => _baker ??= new DrawingBaker(_log, reusePixels: true);

    /// <summary>Window pixels per pixel of the 1280x720 frame: bakes follow the size the window really shows.</summary>
    public float DeviceScale { get; set; } = 1f;

    public int Bakes => _baker?.Bakes ?? 0;
    /// <summary>Bakes read back from the cache.</summary>
    public int Reads => _cache?.Reads ?? 0;

    /// <summary>Bakes what this frame shows and has no bake yet, and some of what waits for a new size.</summary>
    public void Prepare(DrawList list, long frame)
    {
        _frame = frame;
        var commands = list.Commands;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            if (c.Kind is DrawKind.Sprite or DrawKind.SpriteLight or DrawKind.NineSlice && c.Drawing != null)
                _book.Want(c.Drawing, PixelScale(list, c, c.Transform, c.Drawing), frame);
            else if (c.Kind is DrawKind.Shape or DrawKind.Picture && c.Art is { } art && art.Drawings.Count > 0)
                for (var d = 0; d < art.Drawings.Count; d++)
                    _book.Want(art.Drawings[d].Drawing, PixelScale(list, c, art.Drawings[d].Transform * c.Transform, art.Drawings[d].Drawing), frame);
        }
        _book.BakeWaiting(RebakeBudget, frame);
        _book.Sweep(frame);
    }

    /// <summary>Pixels of the window that one game unit of the drawing covers, along its longer axis (or the one size a soft drawing is baked at).</summary>
    float PixelScale(DrawList list, in DrawCommand c, in Matrix3x2 m, Drawing drawing)
    {
        if (drawing.Bake_Scale > 0f) return drawing.Bake_Scale;
        var across = m.M11 * m.M11 + m.M12 * m.M12;
        var up = m.M21 * m.M21 + m.M22 * m.M22;
        var space = c.Space == DrawSpace.World ? list.PixelsPerUnit : 1f;
        return MathF.Sqrt(MathF.Max(across, up)) * space * DeviceScale;
    }

    /// <summary>A sprite command, in the space the current matrix sets up; the caller has set the premultiplied blend the atlas needs.</summary>
    public void Draw(DrawList list, in DrawCommand c) => Draw(list, c, c.Drawing!, c.Transform, c.Color, c.Accent);

    /// <summary>The drawings placed in a picture, over its shapes, through the picture's transform.</summary>
    public void DrawPlaced(DrawList list, in DrawCommand c)
    {
        var drawings = c.Art!.Drawings;
        for (var i = 0; i < drawings.Count; i++)
            Draw(list, c, drawings[i].Drawing, drawings[i].Transform * c.Transform, c.Color, default);
    }

    void Draw(DrawList list, in DrawCommand c, Drawing drawing, in Matrix3x2 transform, Color4 tint, Color4 flash)
    {
        var entry = _book.Find(drawing, PixelScale(list, c, transform, drawing), _frame);
        if (entry == null)
        {
            DrawSilhouette(drawing, transform, tint, flash);
            return;
        }
        Quad(entry, drawing, transform, Premultiplied(tint));
        var k = Math.Clamp(flash.A, 0f, 1f);
        if (k > 0f)
        {
            // The sprite's own shape laid over it in the flash's light, as far as the flash's alpha says.
            Raylib.BeginShaderMode(SilhouetteShader());
            Quad(entry, drawing, transform, new Color4(flash.R, flash.G, flash.B, k * Math.Clamp(tint.A, 0f, 1f)).ToRaylib());
            Raylib.EndShaderMode();
        }
    }

    /// <summary>
    /// The run of light shapes from command <paramref name="first"/> on, in one pass of the shape
    /// shader (a figure's rim is one run); how many commands it drew. A shape not baked yet shows no light.
    /// </summary>
    public int DrawLights(DrawList list, ReadOnlySpan<DrawCommand> commands, int first)
    {
        var end = first;
        while (end < commands.Length && commands[end].Kind == DrawKind.SpriteLight) end++;
        Raylib.BeginShaderMode(SilhouetteShader());
        for (var i = first; i < end; i++)
        {
            ref readonly var c = ref commands[i];
            if (c.Drawing == null || _book.Find(c.Drawing, PixelScale(list, c, c.Transform, c.Drawing), _frame) is not { } entry) continue;
            Quad(entry, c.Drawing, c.Transform, new Color4(c.Color.R, c.Color.G, c.Color.B, Math.Clamp(c.Color.A, 0f, 1f)).ToRaylib());
        }
        Raylib.EndShaderMode();
        return end - first;
    }

    /// <summary>
    /// A nine-part drawing over its rectangle: nine quads from the one bake in one batch, the bake's
    /// padding (its soft outer edge) kept outside the rectangle as the drawing has it. While the
    /// drawing cannot be shown it is a plain rounded panel in its tint.
    /// </summary>
    public void DrawNineSlice(DrawList list, in DrawCommand c)
    {
        var slices = c.Slices!;
        var drawing = slices.Drawing;
        var topLeft = c.Centre - c.Size * 0.5f;
        var entry = _book.Find(drawing, PixelScale(list, c, c.Transform, drawing), _frame);
        if (entry == null)
        {
            ShapeDrawer.RoundRect(c.Centre, c.Size, MathF.Min(c.Size.X, c.Size.Y) * 0.2f, c.Color.ToRaylib());
            return;
        }
        Span<(Vector4 Screen, Vector4 Art)> parts = stackalloc (Vector4, Vector4)[9];
        slices.Parts(topLeft, c.Size, c.Radius, parts);
        // The bake's padding, in screen pixels and in game units, hangs past the outer parts.
        var padUnits = entry.Padding / entry.Scale;
        var padPixels = padUnits * c.Radius;
        float pageWidth = entry.PageWidth, pageHeight = entry.PageHeight;
        var colour = Premultiplied(c.Color);
        Rlgl.SetTexture(_pages.TextureId(entry.Page));
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        for (var i = 0; i < 9; i++)
        {
            var (screen, art) = parts[i];
            int col = i % 3, row = i / 3;
            if (col == 0) { screen.X -= padPixels; art.X -= padUnits; }
            if (col == 2) { screen.Z += padPixels; art.Z += padUnits; }
            if (row == 0) { screen.Y -= padPixels; art.Y += padUnits; }
            if (row == 2) { screen.W += padPixels; art.W -= padUnits; }
            if (screen.Z <= screen.X || screen.W <= screen.Y) continue;
            // Atlas texels: x from the bake's left edge, y down from its top.
            var u0 = (entry.X + (art.X - drawing.Min.X + padUnits) * entry.Scale) / pageWidth;
            var u1 = (entry.X + (art.Z - drawing.Min.X + padUnits) * entry.Scale) / pageWidth;
            var v0 = (entry.Y - entry.TrimTop + (drawing.Max.Y + padUnits - art.Y) * entry.Scale) / pageHeight;
            var v1 = (entry.Y - entry.TrimTop + (drawing.Max.Y + padUnits - art.W) * entry.Scale) / pageHeight;
            Corners(new Vector2(screen.X, screen.Y), new Vector2(screen.X, screen.W), new Vector2(screen.Z, screen.W), new Vector2(screen.Z, screen.Y), u0, v0, u1, v1);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static Color Premultiplied(Color4 tint)
    {
        var a = Math.Clamp(tint.A, 0f, 1f);
        return new Color4(tint.R * a, tint.G * a, tint.B * a, a).ToRaylib();
    }

    void Quad(SpriteEntry entry, Drawing drawing, in Matrix3x2 transform, Color colour)
    {
        var pad = entry.Padding / entry.Scale;
        var left = drawing.Min.X - pad;
        var top = drawing.Max.Y + pad - entry.TrimTop / entry.Scale;
        var right = left + entry.Width / entry.Scale;
        var bottom = top - entry.Height / entry.Scale;
        float w = entry.PageWidth, h = entry.PageHeight;
        float u0 = entry.X / w, v0 = entry.Y / h, u1 = (entry.X + entry.Width) / w, v1 = (entry.Y + entry.Height) / h;
        Rlgl.SetTexture(_pages.TextureId(entry.Page));
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Corners(Vector2.Transform(new Vector2(left, top), transform), Vector2.Transform(new Vector2(left, bottom), transform),
            Vector2.Transform(new Vector2(right, bottom), transform), Vector2.Transform(new Vector2(right, top), transform), u0, v0, u1, v1);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>One quad's corners, top left then round through bottom left, bottom right and top right, with the texels they show.</summary>
    static void Corners(Vector2 topLeft, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, float u0, float v0, float u1, float v1)
    {
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(topRight.X, topRight.Y);
    }

    void DrawSilhouette(Drawing drawing, in Matrix3x2 transform, Color4 tint, Color4 flash)
    {
        var art = _silhouettes.GetValue(drawing, static d => Silhouette(d));
        var m = transform;
        var scale = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        CommandDrawer.PushTransform(transform);
        ShapeDrawer.Draw(art, tint, scale, flash);
        Rlgl.PopMatrix();
    }

    /// <summary>A rounded shape filling the part's box, in the part's colour with the figures' dark rim.</summary>
    static VectorArt Silhouette(Drawing d)
    {
        var size = d.Max - d.Min;
        var centre = (d.Min + d.Max) * 0.5f;
        var rim = MathF.Max(0.02f, MathF.Min(size.X, size.Y) * 0.08f);
        return new VectorArt("silhouette_" + d.Id)
            .RoundRect(centre, size, MathF.Min(size.X, size.Y) * 0.45f, DrawList.TextInk)
            .RoundRect(centre, size - new Vector2(2f * rim), MathF.Max(0f, MathF.Min(size.X, size.Y) * 0.45f - rim), d.Silhouette);
    }

    Shader SilhouetteShader()
    {
        if (!_shaderLoaded)
        {
            _silhouetteShader = Raylib.LoadShaderFromMemory(null, SilhouetteShaderCode);
            _shaderLoaded = true;
        }
        return _silhouetteShader;
    }

    public void Dispose()
    {
        if (_shaderLoaded) Raylib.UnloadShader(_silhouetteShader);
        _pages.Dispose();
        _baker?.Dispose();
    }
}
