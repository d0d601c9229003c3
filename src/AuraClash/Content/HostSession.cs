using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// A run's state that the game's rules reach through class-wide names: the cross-scene record
/// (<see cref="Static_SinTon"/>), both sides' attack values, the fight camera's skill framing and the
/// settings in force. One per host's world, so two hosts in one process (two tests side by side) never
/// share it, and a new host starts from a fresh record without any reset.
/// </summary>
public sealed class HostSession
{
    public readonly Cross_Scene_Record Cross_Scene = new();
    /// <summary>The player's side's attack values, read by the opponent's damage intake.</summary>
    public readonly Side_Attack_Values Player_Attack = new();
    /// <summary>The opponent's side's attack values, read by the player's damage intake.</summary>
    public readonly Side_Attack_Values Boss_Attack = new();
    /// <summary>Skill framing is on (<see cref="Camera_ConTrol.is_Skill_Camera_Setup"/>).</summary>
    public bool Skill_Camera_Setup;
    public GameSettings Settings { get; private set; }

    HostSession(GameSettings settings) => Settings = settings;

    // Code running with no host (a test of a rule alone) gets a session of its own flow.
    static readonly AsyncLocal<HostSession?> _unhosted = new();
    // The settings last put in force in this flow: a host built after them starts with them, as the
    // program's settings are in force for whatever it runs.
    static readonly AsyncLocal<GameSettings?> _flowSettings = new();

    /// <summary>Puts <paramref name="settings"/> in force for the current host, and for the hosts this flow builds after.</summary>
    public static void Put_Settings(GameSettings settings)
    {
        Current.Settings = settings;
        _flowSettings.Value = settings;
    }

    static HostSession Fresh() => new(_flowSettings.Value ?? new GameSettings());
    // The last world looked up on this thread and its session: most lookups are for the same world.
    [ThreadStatic] static World? _lastWorld;
    [ThreadStatic] static HostSession? _lastSession;

    /// <summary>The session of the current world (<see cref="World.Current"/>).</summary>
    public static HostSession Current
    {
        get
        {
            var world = World.Current;
            if (world == null) return _unhosted.Value ??= Fresh();
            if (ReferenceEquals(world, _lastWorld)) return _lastSession!;
            if (world.Extras.Find<HostSession>() is not { } session) world.Extras.Add(session = Fresh());
            (_lastWorld, _lastSession) = (world, session);
            return session;
        }
    }
}

/// <summary>A side's attack values: its blow's damage, crit chance and crit factor, and its skills' multipliers.</summary>
public sealed class Side_Attack_Values
{
    public int Damage;
    public int Crit_Chance;
    public float Crit_Factor;
    public float Skill_1, Skill_2, Skill_3;
}
