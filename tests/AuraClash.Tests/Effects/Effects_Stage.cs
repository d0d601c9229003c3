using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Effects;

/// <summary>
/// The fight scene for the effects: the fighters' stage (the real "Play" scene) with its camera
/// turned to frame two plain markers, which tests move freely, and a plain target to aim effects at.
/// Until the start count-down ends, neither fighter moves on its own.
/// </summary>
sealed class Effects_Stage : IDisposable
{
    readonly Fighters_Stage _fight;
    public readonly Camera Camera;
    public readonly Camera_ConTrol Fight_Camera;
    public readonly P_B_Audio_Controller Audio;
    public readonly Hit_Effects_Controller Hits;
    public readonly GameObject Left;
    public readonly GameObject Right;
    /// <summary>A plain object to aim effects at: nothing moves or turns it but the test.</summary>
    public readonly GameObject Target;

    public HeadlessHost Host => _fight.Host;
    public World World => _fight.World;
    public GameController Match => _fight.Match;
    public PlayerController Player => _fight.Player;
    public Boss_Controller Boss => _fight.Boss;

    public Effects_Stage(int seed = 1, Vector3? left = null, Vector3? right = null, float cameraSize = 5f)
    {
        _fight = new Fighters_Stage(seed: seed);
        var world = _fight.World;
        Camera = world.MainCamera!;
        Camera.Transform.Position = new Vector3(0f, 0f, -15f);
        Camera.OrthographicSize = cameraSize;
        Fight_Camera = Camera.GetComponent<Camera_ConTrol>()!;
        Audio = Match.P_B_Audio_Script!;
        Hits = Match.hit_Effect_Con!;
        Left = world.CreateObject("Left");
        Left.Transform.Position = left ?? new Vector3(-4f, -2f, 0f);
        Right = world.CreateObject("Right");
        Right.Transform.Position = right ?? new Vector3(4f, -2f, 0f);
        Target = world.CreateObject("Target");
        Fight_Camera.Add_Player_Boss_Object(Left, Right);
        Match.is_Begin_Camera_Play = true;
        Match.is_Camera_Skill_3_Follow = false;
    }

    public void Dispose() => Host.Dispose();

    /// <summary>What <paramref name="source"/> has asked the sound output to do since the last frame.</summary>
    public AudioCommandKind[] Commands(AudioSource source)
    {
        var kinds = new List<AudioCommandKind>();
        foreach (var command in World.Audio.Pending)
            if (command.Source == source) kinds.Add(command.Kind);
        return kinds.ToArray();
    }

    /// <summary>Puts the camera's shake fields in a known resting state, so a test sees what a hit asks for.</summary>
    public void Calm_Camera()
    {
        Fight_Camera.is_Camera_Shaker_Active = false;
        Fight_Camera.power_Shaker = -1f;
        Fight_Camera.duration_Shaker = -1f;
        Fight_Camera.slowDow_Amorn_Shaker = -1f;
    }
}
