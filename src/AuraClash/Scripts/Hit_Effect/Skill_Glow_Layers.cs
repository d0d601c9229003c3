using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The glowing shapes of a skill object (beam, ball, blade, bomb...), one child renderer per layer,
/// placed and faded by the pose keys of the object's own clips. Each layer reads six channels: x and
/// y offset, width, height, brightness (0 hides it) and turn in degrees. Layers marked for it take the
/// caster's aura colour when a clip asks for it, so one skill can glow in any fighter's colour.
/// </summary>
public sealed class Skill_Glow_Layers : Component
{
    public const int Channels_Per_Layer = 6;
    /// <summary>How much darker a painted base is than its glowing layer.</summary>
    public const float Base_Shade = 0.85f;
    const float Hidden_Below = 0.004f;

    public ShapeRenderer?[] glow_Layers = Array.Empty<ShapeRenderer?>();
    /// <summary>Each layer's colour; brightness multiplies its alpha.</summary>
    public Color4[] layer_Colours = Array.Empty<Color4>();
    /// <summary>
    /// A painted (not glowing) copy under a layer, on the same object, so that its colour still reads
    /// over a bright sky, where light added to light only turns white. May be empty for any layer.
    /// </summary>
    public ShapeRenderer?[] base_Layers = Array.Empty<ShapeRenderer?>();
    public Color4[] base_Colours = Array.Empty<Color4>();
    /// <summary>Layers that take the caster's aura colour.</summary>
    public bool[] caster_Coloured = Array.Empty<bool>();
    /// <summary>Particle slots that take the caster's aura colour too.</summary>
    public ParticleSystem?[] caster_Coloured_Particles = Array.Empty<ParticleSystem?>();
    /// <summary>The state in which nothing shows; the sampling rests there.</summary>
    public string rest_State = "";

    Animator? _ani;
    float[] _pose = Array.Empty<float>();
    bool _all_Hidden;

    public Animator? Animator => _ani;

    protected override void Awake()
    {
        _ani = GetComponent<Animator>();
        _pose = new float[glow_Layers.Length * Channels_Per_Layer];
        Hide_All();
    }

    protected override void LateUpdate()
    {
        if (_ani == null || _ani.CurrentClip == null) return;
        if (_all_Hidden && rest_State.Length > 0 && _ani.IsInState(rest_State)) return;
        Array.Clear(_pose);
        _ani.SamplePose(_pose);
        var any = false;
        for (var k = 0; k < glow_Layers.Length; k++)
        {
            var layer = glow_Layers[k];
            if (layer == null) continue;
            var c = k * Channels_Per_Layer;
            var brightness = _pose[c + 4];
            var show = brightness > Hidden_Below;
            if (layer.Enabled != show) layer.Enabled = show;
            var under = k < base_Layers.Length ? base_Layers[k] : null;
            if (under != null && under.Enabled != show) under.Enabled = show;
            if (!show) continue;
            any = true;
            var place = layer.Transform;
            place.LocalPosition = new Vector3(_pose[c], _pose[c + 1], 0f);
            place.LocalScale = new Vector3(_pose[c + 2], _pose[c + 3], 1f);
            place.LocalRotation = _pose[c + 5];
            var colour = k < layer_Colours.Length ? layer_Colours[k] : Color4.White;
            layer.Tint = colour.WithAlpha(colour.A * MathF.Min(1f, brightness));
            if (under != null && k < base_Colours.Length) under.Tint = base_Colours[k].WithAlpha(base_Colours[k].A * MathF.Min(1f, brightness));
        }
        _all_Hidden = !any;
    }

    /// <summary>Animation event: the marked layers and particles take the caster's aura colour.</summary>
    public void Tint_To_Caster()
    {
        if (!Caster_Colour(out var colour)) return;
        for (var k = 0; k < glow_Layers.Length && k < layer_Colours.Length; k++)
        {
            if (k >= caster_Coloured.Length || !caster_Coloured[k]) continue;
            layer_Colours[k] = colour.WithAlpha(layer_Colours[k].A);
            if (k < base_Colours.Length) base_Colours[k] = colour.Shade(Base_Shade).WithAlpha(base_Colours[k].A);
        }
        for (var i = 0; i < caster_Coloured_Particles.Length; i++)
        {
            var system = caster_Coloured_Particles[i];
            if (system == null) continue;
            system.StartColor = colour.WithAlpha(system.StartColor.A);
            system.EndColor = colour.WithAlpha(0f);
        }
    }

    /// <summary>The aura colour of whichever fighter owns this object right now.</summary>
    bool Caster_Colour(out Color4 colour)
    {
        colour = Color4.White;
        var caster = GetComponent<Skill_Controller>()?.player_Boss_Object
            ?? GetComponent<Mid_boom_Controller>()?.this_Player_Pos
            ?? GetComponent<Sprit_Boom_Controller>()?.this_Player_Pos;
        if (caster == null) return false;
        var player = caster.GetComponent<PlayerController>();
        var boss = player == null ? caster.GetComponent<Boss_Controller>() : null;
        var aura = player != null ? player.shaiyan_Script : boss?.shaiyan_Script;
        var index = player != null ? player.play_Shaiya_Efffect_Ani : boss?.play_Shaiya_Efffect_Ani ?? -1;
        if (aura == null || aura.shaiyan_Up_Color.Length == 0 || index < 0) return false;
        // The last colours share one tint; an index past the end takes the last.
        colour = aura.shaiyan_Up_Color[Math.Min(index, aura.shaiyan_Up_Color.Length - 1)];
        return true;
    }

    void Hide_All()
    {
        foreach (var layer in glow_Layers)
            if (layer != null) layer.Enabled = false;
        foreach (var layer in base_Layers)
            if (layer != null) layer.Enabled = false;
        _all_Hidden = true;
    }
}
