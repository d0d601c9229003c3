using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// Fits the fight camera onto the scene's main camera object: the framing component driving that
/// camera, and the glowing motes that rise behind the fighters while a skill intro is framed.
/// </summary>
public static class FightCameraRig
{
    public static Camera_ConTrol Attach(World world, GameObject cameraObject)
    {
        using var _ = world.Building();
        var camera = cameraObject.GetComponent<Camera>() ?? cameraObject.AddComponent<Camera>();
        var fight = cameraObject.AddComponent<Camera_ConTrol>();
        fight.main_Cam = camera;

        // It rides with the camera, on the fighters' plane, spread across the whole view.
        var motes = world.CreateObject("Skill Background", cameraObject.Transform);
        motes.Transform.LocalPosition = new Vector3(0f, -6f, 15f);
        var system = motes.AddComponent<ParticleSystem>();
        system.Loop = true;
        system.WorldSpace = false;
        system.MaxParticles = 160;
        system.EmissionRate = 90f;
        system.Lifetime = 1.6f;
        system.Speed = 6f;
        system.Direction = Vector2.UnitY;
        system.Spread = 8f;
        system.EmitRadius = 11f;
        system.StartSize = 0.6f;
        system.EndSize = 0.05f;
        system.StartColor = new Color4(1f, 0.85f, 0.45f, 0.4f);
        system.EndColor = new Color4(1f, 0.4f, 0.1f, 0f);
        system.SortingOrder = 2;
        fight.bg_Skill_Particle = system;
        return fight;
    }
}
