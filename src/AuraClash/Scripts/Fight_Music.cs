using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// Chooses the fight's theme once the arena is known (one theme an arena, another for a boss level
/// and the challenge, another for the tournament's final), and lowers the music under a skill-3
/// cut-scene and a knockout. It only reads the fight; nothing of the fight depends on it.
/// </summary>
public sealed class Fight_Music : Component
{
    public AudioSource? music;

    /// <summary>How low the music goes under a cut-scene or a knockout, and for how long a knockout holds it.</summary>
    const float Duck_Level = 0.35f, Knockout_Hold = 3.5f;

    GameController? _game;
    bool _knocked_Out;

    protected override void Start() => _game = World.FindWithTag("GameController")?.GetComponent<GameController>();

    protected override void Update()
    {
        var game = _game;
        if (game == null || music == null) return;
        var take = Theme_For(game.random_Background, Static_SinTon.game_Mode_Choose, Static_SinTon.this_Level,
            Static_SinTon.check_State_Next_Round_Tournament);
        if (music.Take != take) music.Take = take;

        var player = game.player_Con?.Side;
        var boss = game.boss_Con?.Side;
        if (player?.Held_By_Skill_3 == true || boss?.Held_By_Skill_3 == true) World.Audio.DuckMusic(Duck_Level, 0.1f);
        var dead = player?.Dead == true || boss?.Dead == true;
        if (dead && !_knocked_Out) World.Audio.DuckMusic(Duck_Level, Knockout_Hold);
        _knocked_Out = dead;
    }

    /// <summary>The fight theme: the final's in a tournament's last round, the boss's for a chapter's tenth level and the challenge, else the arena's.</summary>
    public static int Theme_For(int background, int mode, int level, int round)
    {
        if (mode == 3 && round >= 4) return MusicLoops.Take_Final;
        if (mode == 4 || (mode == 2 && level > 0 && level % 10 == 0)) return MusicLoops.Take_Boss;
        return MusicLoops.Take_Arena_1 + Math.Max(0, background - 1) % 3;
    }
}
