using System.Diagnostics;
using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Bench;

/// <summary>
/// "loop": the headless frame loop on three loads (a crowd of busy objects, the title, a fight):
/// time per frame and bytes allocated per frame on every thread once warm. Our goal for every
/// per-frame path is zero bytes, and for the crowd a cost that grows with its size, not faster.
/// </summary>
static class LoopSuite
{
    /// <summary>The goal: a crowd four times larger costs at most four times as much.</summary>
    public const double Scaling_Goal = 4;
    static readonly int[] Crowds = { 0, 25, 50, 200, 400, 800 };

    public static void Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 3000;
        var crowds = new Dictionary<int, (double us, double bytes)>();
        foreach (var size in Crowds) crowds[size] = Measure($"{size} active objects", frames, host => Crowd.Fill(host.World, size));
        var title = Measure("title scene", frames, host =>
        {
            GameContent.Register(host.World);
            host.Open(GameScenes.Title);
        });
        Action<HeadlessHost> versus = host =>
        {
            AuraClash.Content.RunOptions.Of(host.World).Autoplay = true;
            GameContent.Register(host.World);
            QuickLaunch.Apply(host.World, new FightLaunch(1, Hero: 0, Opponent: 1, Difficulty: 2));
            host.Open(GameScenes.Play);
        };
        // The measured stretch runs past the result into the result screens: they are played once
        // before, so that what the process makes once (their lines, their texts) is made already.
        using (var warm = new HeadlessHost(seed: 7))
        {
            versus(warm);
            warm.RunFrames(600 + frames);
        }
        var fight = Measure("autoplayed versus fight", frames, versus);
        var scaling = crowds[800].us / crowds[200].us;
        var bytes = crowds.Values.Select(c => c.bytes).Append(title.bytes).Append(fight.bytes).Max();
        Console.WriteLine($"loop: us/frame crowd of 200 {crowds[200].us:F1}, of 800 {crowds[800].us:F1} ({scaling:F2}x; goal at most {Scaling_Goal:F0}x: {scaling / Scaling_Goal:F2} of it), " +
            $"title {title.us:F1}, fight {fight.us:F1}; most bytes/frame {bytes:F1} (goal 0)");
    }

    static (double us, double bytes) Measure(string name, int frames, Action<HeadlessHost> setUp)
    {
        using var host = new HeadlessHost(seed: 7);
        setUp(host);
        host.RunFrames(600); // warm-up: first calls resolve delegates, pools fill, JIT settles

        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var gcBefore = GC.CollectionCount(0);
        var clock = Stopwatch.StartNew();
        host.RunFrames(frames);
        clock.Stop();
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        var us = clock.Elapsed.TotalMilliseconds * 1000.0 / frames;
        Console.WriteLine($"{name,-22} {us,9:F1} us/frame  " +
            $"{allocated / (double)frames,8:F1} bytes/frame  {GC.CollectionCount(0) - gcBefore} gen0 GCs  " +
            $"({host.World.Objects.Count} objects, {host.World.DrawList.Count} draw commands, {frames} frames)");
        return (us, allocated / (double)frames);
    }
}

/// <summary>A crowd of busy objects: animated figures that move, collide and emit particles.</summary>
static class Crowd
{
    /// <summary>The room a crowd of 200 has: 16 x 8 units, all of it in the camera's view.</summary>
    const int Room_Crowd = 200;
    public static readonly Vector2 Room = new(8f, 4f);

    /// <summary>
    /// The half-extent of the room a crowd of <paramref name="count"/> has: as much room per object as
    /// a crowd of 200, so every crowd is as dense and each object meets as many others. A crowd four
    /// times as big in the same room would meet sixteen times the contacts, which no broad phase can
    /// make linear.
    /// </summary>
    public static Vector2 RoomFor(int count) => Room * MathF.Sqrt(Math.Max(count, 1) / (float)Room_Crowd);

    public static void Fill(World world, int count)
    {
        var room = RoomFor(count);
        var camera = world.CreateObject("camera").AddComponent<Camera>();
        camera.OrthographicSize = room.Y * 1.5f;
        var controller = TitleClips.Controller();
        var hero = HeroRoster.All[0];
        var figure = FighterBody.Build("bench", hero.Look, hero.Style);
        for (var i = 0; i < count; i++)
        {
            var go = world.CreateObject("crowd " + i);
            go.Tag = i % 2 == 0 ? "Player" : "Boss";
            go.Transform.Position = new Vector3(world.Random.Range(-room.X, room.X), world.Random.Range(-room.Y, room.Y), 0f);
            switch (i % 4)
            {
                case 0:
                    go.AddComponent<Animator>().Controller = controller;
                    var fr = go.AddComponent<FigureRenderer>();
                    fr.Figure = figure;
                    fr.RestPose = FighterPoses.Guard;
                    go.AddComponent<Title_Bench_Puncher>();
                    break;
                case 1:
                    var body = go.AddComponent<Rigidbody2D>();
                    body.Velocity = world.Random.InsideUnitCircle() * 3f;
                    go.AddComponent<Collider2D>().Size = new Vector2(0.5f, 0.5f);
                    go.AddComponent<Bouncer>().Room = room;
                    break;
                case 2:
                    var ps = go.AddComponent<ParticleSystem>();
                    ps.EmissionRate = 20f;
                    ps.MaxParticles = 32;
                    ps.Play(); // it has woken already, so play-on-awake would come too late
                    break;
                default:
                    go.AddComponent<ShapeRenderer>().Art = figure.Parts[0].Art;
                    go.AddComponent<Collider2D>().Shape = ColliderShape.Circle;
                    break;
            }
        }
    }
}

/// <summary>Keeps a crowd member inside the arena by turning it round at the edges.</summary>
sealed class Bouncer : Component
{
    Rigidbody2D? _body;
    /// <summary>The half-extent of the room it bounces in.</summary>
    public Vector2 Room = Crowd.Room;
    protected override void Start() => _body = GetComponent<Rigidbody2D>();
    protected override void Update()
    {
        if (_body == null) return;
        var p = Transform.Position;
        if (MathF.Abs(p.X) > Room.X) _body.Velocity.X = -MathF.Sign(p.X) * MathF.Abs(_body.Velocity.X);
        if (MathF.Abs(p.Y) > Room.Y) _body.Velocity.Y = -MathF.Sign(p.Y) * MathF.Abs(_body.Velocity.Y);
    }
}

/// <summary>Throws a punch now and then, so clip events keep firing.</summary>
sealed class Title_Bench_Puncher : Component
{
    Animator? _animator;
    /// <summary>
    /// The first punch waits about one second; later ones wait 1.3.
    /// </summary>
    float _wait = 1f;
    protected override void Start() => _animator = GetComponent<Animator>();
    protected override void Update()
    {
        _wait -= Time.DeltaTime;
        if (_wait > 0f || _animator == null) return;
        // The wait is set afresh rather than added to, so the time overshot by the last frame is
        // dropped and the gap is never shorter than 1.3 s.
        _wait = 1.3f;
        _animator.SetTrigger("Attack");
    }
    /// <summary>
    /// These do nothing, so a call to them adds no game rules to the measured load.
    /// </summary>
    public void Start_Swing() { }
    public void Land_Punch(int hand) { }
    public void End_Attack() { }
}
