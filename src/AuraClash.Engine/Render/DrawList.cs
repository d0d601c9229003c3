using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// A frame's picture as commands in painting order, back to front, with the camera they look
/// through. The world refills it at the end of every step; its arrays grow while the game warms up
/// and are reused after that.
/// </summary>
public sealed class DrawList
{
    DrawCommand[] _commands = new DrawCommand[256];
    ParticleQuad[] _particles = new ParticleQuad[1024];
    int _count;
    int _particleCount;
    int _noticesStart = -1;
    DrawLayer _layer;
    int _sortOrder;

    /// <summary>True when a camera looks at the world this frame; without one only screen commands are drawn.</summary>
    public bool HasCamera { get; private set; }
    /// <summary>Where the camera looks, in world units: the middle of the picture.</summary>
    public Vector2 Eye { get; private set; }
    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; private set; } = 5f;
    /// <summary>What the picture is cleared to before anything is drawn.</summary>
    public Color4 Background { get; private set; } = Color4.Black;

    public float PixelsPerUnit => ReferenceFrame.Height / (2f * MathF.Max(1e-4f, OrthographicSize));

    public int Count => _count;
    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, _count);

    /// <summary>
    /// Where the notices begin: the commands from here on tell the player something about the
    /// program (a gamepad plugged in, a screenshot saved) over the game's picture, which ends here.
    /// </summary>
    public int NoticesStart => _noticesStart < 0 ? _count : _noticesStart;

    /// <summary>The commands added from now on are notices (<see cref="NoticesStart"/>).</summary>
    internal void Begin_Notices() => _noticesStart = _count;

    /// <summary>The quads of a <see cref="DrawKind.Particles"/> command.</summary>
    public ReadOnlySpan<ParticleQuad> ParticlesOf(in DrawCommand command) => _particles.AsSpan(command.First, command.Count);

    /// <summary>Empties the list for a new frame; the picture is black with no camera until one is set.</summary>
    public void Clear()
    {
        _count = 0;
        _noticesStart = -1;
        _particleCount = 0;
        HasCamera = false;
        Background = Color4.Black;
        Begin(DrawLayer.World, 0);
    }

    /// <summary>The frame's picture anew: the world through its main camera, the canvases, then the overlays that show.</summary>
    internal void Refill(World world)
    {
        Clear();
        WorldDrawing.Fill(world, this);
        WidgetDrawing.Fill(world, this);
        world.Overlays.Draw(this);
    }

    public void SetCamera(Vector2 eye, float orthographicSize, Color4 background)
    {
        HasCamera = true;
        Eye = eye;
        OrthographicSize = orthographicSize;
        Background = background;
    }

    /// <summary>The pass and the sort order that the commands added next belong to.</summary>
    public void Begin(DrawLayer layer, int sortOrder)
    {
        _layer = layer;
        _sortOrder = sortOrder;
    }

    /// <summary>A new command of the current pass, for its kind's fields to be filled in.</summary>
    public ref DrawCommand Add(DrawKind kind, BlendMode blend = BlendMode.Alpha)
    {
        if (_count == _commands.Length) Array.Resize(ref _commands, _commands.Length * 2);
        ref var c = ref _commands[_count++];
        c = default;
        c.Kind = kind;
        c.Layer = _layer;
        c.SortOrder = _sortOrder;
        c.Space = _layer == DrawLayer.World ? DrawSpace.World : DrawSpace.Screen;
        c.Blend = blend;
        c.Color = Color4.White;
        return ref c;
    }

    public void AddShape(VectorArt art, Matrix3x2 transform, Color4 tint, BlendMode blend = BlendMode.Alpha)
    {
        ref var c = ref Add(DrawKind.Shape, blend);
        c.Art = art;
        c.Transform = transform;
        c.Color = tint;
    }

    public ref DrawCommand AddPanel(Vector2 centre, Vector2 size, float cornerRadius, Color4 color)
    {
        ref var c = ref Add(DrawKind.Panel);
        c.Centre = centre;
        c.Size = size;
        c.Radius = cornerRadius;
        c.Color = color;
        c.Amount = 1f;
        return ref c;
    }

    /// <param name="key">What the text belongs to, so its layout is kept between frames; null keys it by the string itself.</param>
    public void AddText(string text, object? key, float fontSize, bool bold, TextAlign align, Vector2 centre, Vector2 size,
        Color4 color, bool outline)
    {
        ref var c = ref Add(DrawKind.Text);
        c.String = text;
        c.Key = key ?? text;
        c.FontSize = fontSize;
        c.Bold = bold;
        c.Align = align;
        c.Centre = centre;
        c.Size = size;
        c.Color = color;
        c.Ink = TextInk.WithAlpha(color.A);
        // Thick enough to read at any size, never a smear on the big titles.
        c.OutlineWidth = outline ? Math.Clamp(fontSize * 0.05f, 1f, 4f) : 0f;
    }

    /// <summary>Room for <paramref name="count"/> particles of a new <see cref="DrawKind.Particles"/> command, to be written in order.</summary>
    public Span<ParticleQuad> AddParticles(int count, BlendMode blend)
    {
        if (_particleCount + count > _particles.Length)
            Array.Resize(ref _particles, Math.Max(_particles.Length * 2, _particleCount + count));
        ref var c = ref Add(DrawKind.Particles, blend);
        c.First = _particleCount;
        c.Count = count;
        _particleCount += count;
        return _particles.AsSpan(c.First, count);
    }

    /// <summary>The dark ink around text, as around the figures.</summary>
    public static readonly Color4 TextInk = new(0.05f, 0.04f, 0.07f);
}
