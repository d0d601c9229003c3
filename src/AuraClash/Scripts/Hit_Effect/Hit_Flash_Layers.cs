using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The glowing shapes of a hit effect (flash, ring, slash, fireball...), one child renderer per layer,
/// driven by the pose keys of the effect's animation clip. Each layer reads four channels: width,
/// height, brightness (0 hides it) and turn in degrees. A clip lights only the layers it needs.
/// </summary>
public sealed class Hit_Flash_Layers : Component
{
    public const int Channels_Per_Layer = 4;
    const float Hidden_Below = 0.004f;

    public ShapeRenderer?[] flash_Layers = Array.Empty<ShapeRenderer?>();

    Animator? _ani;
    float[] _pose = Array.Empty<float>();
    bool _all_Hidden;

    protected override void Start()
    {
        _ani = GetComponent<Animator>();
        _pose = new float[flash_Layers.Length * Channels_Per_Layer];
        Hide_All();
    }

    protected override void LateUpdate()
    {
        if (_ani == null || _ani.CurrentClip == null) return;
        // At rest nothing shows; skip the sampling until an effect plays again.
        if (_all_Hidden && _ani.IsInState(Hit_Effect_Table.End_Trigger)) return;
        Array.Clear(_pose);
        _ani.SamplePose(_pose);
        var any = false;
        for (var k = 0; k < flash_Layers.Length; k++)
        {
            var layer = flash_Layers[k];
            if (layer == null) continue;
            var c = k * Channels_Per_Layer;
            var alpha = _pose[c + 2];
            var show = alpha > Hidden_Below;
            if (layer.Enabled != show) layer.Enabled = show;
            if (!show) continue;
            any = true;
            var place = layer.Transform;
            place.LocalScale = new Vector3(_pose[c], _pose[c + 1], 1f);
            place.LocalRotation = _pose[c + 3];
            layer.Tint = new Color4(1f, 1f, 1f, MathF.Min(1f, alpha));
        }
        _all_Hidden = !any;
    }

    void Hide_All()
    {
        foreach (var layer in flash_Layers)
            if (layer != null) layer.Enabled = false;
        _all_Hidden = true;
    }
}
