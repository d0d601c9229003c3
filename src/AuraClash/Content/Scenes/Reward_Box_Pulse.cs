using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// Brings the star box alive while its animator is in the open state: the chest swells and bobs,
/// its rays turn behind it and the chest shows in full colour; a closed box sits still and dim.
/// </summary>
public sealed class Reward_Box_Pulse : Component
{
    public const string Idle_State = "Idle", Active_State = "Active";
    static readonly Color4 Dim = new(0.55f, 0.55f, 0.6f, 1f);

    public Animator? animator;
    public Transform? chest;
    public Image? chest_Image;
    public GameObject? glow;
    Vector3 _rest;
    bool _placed;

    /// <summary>The box's two states, switched by the open flag.</summary>
    public static AnimatorController Controller(string flag) => new AnimatorController("Story_Box")
        .Param(flag, ParamKind.Bool)
        .State(Idle_State, new AnimationClip("Box_Idle", 1f, loop: true), isDefault: true)
        .State(Active_State, new AnimationClip("Box_Active", 1.1f, loop: true))
        .Add(new Transition(Idle_State, Active_State, new[] { Condition.IsTrue(flag) }))
        .Add(new Transition(Active_State, Idle_State, new[] { Condition.IsFalse(flag) }));

    protected override void LateUpdate()
    {
        if (chest == null || animator == null) return;
        if (!_placed)
        {
            _rest = chest.LocalPosition;
            _placed = true;
        }
        var active = animator.IsInState(Active_State);
        glow?.SetActive(active);
        if (chest_Image != null) chest_Image.Color = active ? Color4.White : Dim;
        if (!active)
        {
            chest.LocalScale = Vector3.One;
            chest.LocalPosition = _rest;
            return;
        }
        var phase = animator.NormalizedTime * MathF.Tau;
        var swell = 1f + 0.07f * MathF.Sin(phase);
        chest.LocalScale = new Vector3(swell, swell, 1f);
        chest.LocalPosition = _rest + new Vector3(0f, -5f * MathF.Abs(MathF.Sin(phase)), 0f);
        if (glow != null) glow.Transform.LocalRotation = phase * 0.25f * 180f / MathF.PI;
    }
}
