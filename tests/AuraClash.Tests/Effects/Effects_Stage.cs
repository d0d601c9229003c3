using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Effects;

/// <summary>
/// A small fight stage without the whole fight scene: the main camera with the fight camera, the
/// sound player, a match controller (tagged, so the camera and the hit effects find it), the hit
/// effect pool, and two bare fighters that take hits through their damage intakes. The camera frames
/// two plain markers, which tests move freely.
/// </summary>
sealed class Effects_Stage : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly Camera Camera;
    public readonly Camera_ConTrol Fight_Camera;
    public readonly P_B_Audio_Controller Audio;
    public readonly GameController Match;
    public readonly Hit_Effects_Controller Hits;
    public readonly PlayerController Player;
    public readonly Boss_Controller Boss;
    public readonly GameObject Left;
    public readonly GameObject Right;
    /// <summary>A plain object to aim effects at: nothing moves or turns it but the test.</summary>
    public readonly GameObject Target;

    public World World => Host.World;

    public Effects_Stage(int seed = 1, Vector3? left = null, Vector3? right = null, float cameraSize = 5f)
    {
        Static_SinTon.Reset_For_New_Process();
        Host = new HeadlessHost(seed, registerContent: GameContent.Register);
        var world = Host.World;
        using (world.Building())
        {
            var eye = world.CreateObject("Main Camera");
            eye.Tag = "MainCamera";
            eye.Transform.Position = new Vector3(0f, 0f, -15f);
            Camera = eye.AddComponent<Camera>();
            Camera.OrthographicSize = cameraSize;
            Fight_Camera = FightCameraRig.Attach(world, eye);

            Audio = FightAudio.Build(world).GetComponent<P_B_Audio_Controller>()!;

            var match = world.CreateObject("GameController");
            match.Tag = "GameController";
            Match = match.AddComponent<GameController>();

            Hits = HitEffectPool.Build(world).GetComponent<Hit_Effects_Controller>()!;

            Player = world.CreateObject("Player").AddComponent<PlayerController>();
            Boss = world.CreateObject("Boss").AddComponent<Boss_Controller>();
            Left = world.CreateObject("Left");
            Left.Transform.Position = left ?? new Vector3(-4f, -2f, 0f);
            Right = world.CreateObject("Right");
            Right.Transform.Position = right ?? new Vector3(4f, -2f, 0f);
            Target = world.CreateObject("Target");
        }
        // The match controller's own set-up found no fighter assets here; the stage hands over its own.
        Fight_Camera.Add_Player_Boss_Object(Left, Right);
        Hits.Hit_Add_Player_Boss_Object(Player, Boss);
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
