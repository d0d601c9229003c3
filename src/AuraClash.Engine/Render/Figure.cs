using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// One rigid piece of an articulated figure (a head, an upper arm, a sword). It hangs from its
/// parent at <see cref="Pivot"/> (in the parent's units) and turns by the pose channel it names.
/// </summary>
public sealed record FigurePart(string Name, int Parent, Vector2 Pivot, int RotationChannel, VectorArt Art, int Layer = 0);

/// <summary>
/// The skeleton and look of a figure. A pose is one value per channel: channels 0 and 1 move the
/// whole figure (x, y offsets), the rest are part rotations in degrees, named for the clips.
/// </summary>
public sealed class Figure
{
    public string Name { get; }
    public string[] Channels { get; }
    public FigurePart[] Parts { get; }
    /// <summary>Parts in drawing order (by layer, then as authored).</summary>
    public int[] DrawOrder { get; }

    public Figure(string name, string[] channels, FigurePart[] parts)
    {
        Name = name;
        Channels = channels;
        Parts = parts;
        DrawOrder = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++) DrawOrder[i] = i;
        Array.Sort(DrawOrder, (a, b) => parts[a].Layer != parts[b].Layer ? parts[a].Layer.CompareTo(parts[b].Layer) : a.CompareTo(b));
    }

    public int Channel(string name) => Array.IndexOf(Channels, name);

    /// <summary>The same skeleton and moods, each part's drawings what <paramref name="redraw"/> makes of them: it poses and measures exactly as this one does.</summary>
    public Figure Redrawn(string name, Func<Drawing, Drawing> redraw) =>
        new(name, Channels, Array.ConvertAll(Parts, p => p with { Art = p.Art.Redrawn(redraw) })) { Moods = Moods };

    /// <summary>The mood (<see cref="FigureRenderer.Mood"/>) each animation state puts the figure in; states it does not name keep mood 0.</summary>
    public IReadOnlyDictionary<string, int>? Moods { get; init; }

    /// <summary>
    /// Works out each part's placement for a pose: origin and rotation (degrees) in the figure's
    /// own units. Parents come before their children in <see cref="Parts"/>.
    /// </summary>
    public void Solve(ReadOnlySpan<float> pose, Span<Vector2> origins, Span<float> rotations)
    {
        var root = new Vector2(pose.Length > 0 ? pose[0] : 0f, pose.Length > 1 ? pose[1] : 0f);
        for (var i = 0; i < Parts.Length; i++)
        {
            var part = Parts[i];
            var turn = part.RotationChannel >= 0 && part.RotationChannel < pose.Length ? pose[part.RotationChannel] : 0f;
            if (part.Parent < 0)
            {
                origins[i] = root + part.Pivot;
                rotations[i] = turn;
                continue;
            }
            var parentRotation = rotations[part.Parent];
            origins[i] = origins[part.Parent] + Rotate(part.Pivot, parentRotation);
            rotations[i] = parentRotation + turn;
        }
    }

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}

/// <summary>Draws a <see cref="Figure"/> posed by the object's <see cref="Animator"/>.</summary>
public sealed class FigureRenderer : Component
{
    public Figure? Figure;
    public Color4 Tint = Color4.White;
    /// <summary>Light added over the whole figure, such as the flash of a blow it takes; an alpha of 0 adds none.</summary>
    public Color4 Flash;
    /// <summary>
    /// The colour of the light that rims the figure's lit (upper-left) edge, as a place's light does;
    /// an alpha of 0 draws no rim.
    /// </summary>
    public Color4 Rim;
    public int SortingOrder;
    /// <summary>Which of its faces (and other mood-bound drawings) the figure shows: the game's own numbering, 0 by default.</summary>
    public int Mood;
    /// <summary>The figure's rest pose, used for channels the clip leaves alone.</summary>
    public float[]? RestPose;

    float[] _pose = Array.Empty<float>();
    Vector2[] _origins = Array.Empty<Vector2>();
    float[] _rotations = Array.Empty<float>();
    Animator? _animator;

    public ReadOnlySpan<Vector2> PartOrigins => _origins;
    public ReadOnlySpan<float> PartRotations => _rotations;
    public ReadOnlySpan<float> Pose => _pose;

    bool _inWorld = true;
    bool _registered;

    /// <summary>
    /// True (the default) when the figure is drawn in the world through the camera; false while a
    /// <see cref="FigureWidget"/> shows it among a canvas's widgets instead.
    /// </summary>
    public bool InWorld
    {
        get => _inWorld;
        set
        {
            _inWorld = value;
            Register(IsActiveAndEnabled);
        }
    }

    protected internal override void OnEnable() => Register(true);
    protected internal override void OnDisable() => Register(false);

    void Register(bool enabled)
    {
        var wanted = enabled && _inWorld;
        if (wanted == _registered) return;
        _registered = wanted;
        if (wanted) World.Drawables.Add(this);
        else World.Drawables.Remove(this);
    }

    /// <summary>Samples the animator and solves the skeleton; the world calls it as it fills the frame's draw list.</summary>
    public void Refresh()
    {
        if (Figure == null) return;
        if (_pose.Length != Figure.Channels.Length)
        {
            _pose = new float[Figure.Channels.Length];
            _origins = new Vector2[Figure.Parts.Length];
            _rotations = new float[Figure.Parts.Length];
        }
        if (RestPose != null) RestPose.AsSpan(0, Math.Min(RestPose.Length, _pose.Length)).CopyTo(_pose);
        else Array.Clear(_pose);
        _animator ??= GetComponent<Animator>();
        _animator?.SamplePose(_pose);
        if (Figure.Moods != null && _animator != null)
            Mood = Figure.Moods.TryGetValue(_animator.CurrentStateName, out var mood) ? mood : 0;
        Figure.Solve(_pose, _origins, _rotations);
    }
}
