using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Training;

/// <summary>
/// Watches both fighters of whatever fight runs, every logic frame, as an overlay that shows nothing
/// (so it rides along a replay of the real program): a fighter that stays hurt, knocked back, held or
/// in a skill while neither its clip nor its place moves, or that keeps such a state far longer than
/// any move lasts, is a frozen fighter. Only the fight's own running time counts: not the countdown,
/// not the pause panel.
/// </summary>
sealed class Fighter_Freeze_Watch : IScreenOverlay
{
    /// <summary>A reaction or a skill whose clip and place stand still this long is frozen.</summary>
    public const float Frozen_Seconds = 3f;
    /// <summary>No move, knock-back or skill of the game keeps its state this long.</summary>
    public const float Stuck_Seconds = 12f;

    public readonly List<string> Frozen = new();
    public long Fight_Frames;
    /// <summary>Both fighters' states at the last frame watched ("" for a fighter with nothing set).</summary>
    public string Last_Player_Flags = "", Last_Partner_Flags = "";

    readonly Side _player = new("player"), _partner = new("partner");

    public bool IsShowing => false;
    public bool TakesInput => false;
    public void Press(Vector2 point) { }
    public void Keys(InputState input) { }
    public void Close() { }
    public void Draw(DrawList list) { }

    public void Watch(World world)
    {
        var game = world.FindWithTag("GameController")?.GetComponent<GameController>();
        if (game?.player_Con is not { } p || game.boss_Con is not { } b) return;
        Last_Player_Flags = Flags(game, p);
        Last_Partner_Flags = Flags(game, b);
        if (game.stage_Begin_Play_Game != 20 || game.is_Pause_Game || game.isLost_Win) return;
        Fight_Frames++;
        Check(game, _player, p.ani!, p.Transform.Position, Last_Player_Flags, world.Time.DeltaTime);
        Check(game, _partner, b.ani!, b.Transform.Position, Last_Partner_Flags, world.Time.DeltaTime);
    }

    void Check(GameController game, Side side, Animator animator, Vector3 position, string flags, float dt)
    {
        var still = animator.CurrentStateName == side.State && animator.StateTime == side.Clip_Time && position == side.Position;
        side.Flagged_For = flags.Length > 0 ? side.Flagged_For + dt : 0f;
        side.Frozen_For = flags.Length > 0 && still ? side.Frozen_For + dt : 0f;
        if ((side.Frozen_For >= Frozen_Seconds || side.Flagged_For >= Stuck_Seconds) && !side.Reported)
        {
            side.Reported = true;
            Frozen.Add($"{side.Name} at {game.time_Play_Game:F1} s of fight: [{flags.Trim()}] for {side.Flagged_For:F1} s, clip " +
                       $"{animator.CurrentStateName} at {animator.StateTime:F2} still for {side.Frozen_For:F1} s, at {position}");
        }
        side.State = animator.CurrentStateName;
        side.Clip_Time = animator.StateTime;
        side.Position = position;
    }

    static string Flags(GameController game, PlayerController p)
    {
        IFighter_Side side = p;
        return Common(side) + (p.isSkill ? "busy " : "") + (p.is_Nomar_Or_SpectSkill ? "special " : "") +
               (p.is_Spect_Run_Skill ? "run " : "") + (game.is_Player_Skill_Activing ? "sequence " : "");
    }

    static string Flags(GameController game, Boss_Controller b) =>
        Common(b) + (b.is_Nomar_Or_SpectSkill ? "special " : "") + (b.is_Spect_Run_Skill ? "run " : "") + (game.is_Boss_Skill_Activing ? "sequence " : "");

    static string Common(IFighter_Side side) =>
        (side.Hurt ? "hurt " : "") + (side.Fly_Hurt ? "fly " : "") + (side.Held_By_Skill_3 ? "held " : "");

    sealed class Side
    {
        public readonly string Name;
        public string State = "";
        public float Clip_Time = -1f;
        public Vector3 Position;
        public float Flagged_For, Frozen_For;
        public bool Reported;
        public Side(string name) => Name = name;
    }
}
