using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// Plays every effect sound of a fight for both fighters, the hit effects, the skill objects and the
/// projectiles. Short sounds share a small round-robin pool of sources and one timer that drops a
/// sound started too soon after the last one; the big skill sounds each own a source so a new request
/// restarts them; the start, loss and win jingles share one source.
/// </summary>
public sealed class P_B_Audio_Controller : Component
{
    /// <summary>Close-combat sounds: punch 1, punch 2, hurt, block, skill hurt, sword.</summary>
    public AudioClip[] simple_Effect_Clip_1 = Array.Empty<AudioClip>();
    /// <summary>The pool the short sounds take turns on.</summary>
    public AudioSource[] simple_Effect_AudioSound_2 = Array.Empty<AudioSource>();
    /// <summary>Skill, impact and movement sounds: big hurt, dash, teleport, small ball, mid ball, big boom,
    /// howl beam, small beam, explosion 1, explosion 2, skill explosion, lightning.</summary>
    public AudioClip[] simple_Effect_Clip_2 = Array.Empty<AudioClip>();
    /// <summary>Pool index of the source the next short sound uses.</summary>
    public int simple_Effect_Score_2;
    /// <summary>Seconds (scaled) since the last short sound started.</summary>
    public float time_Set_Audio;
    /// <summary>One source per big sound, each with its clip already set: aura up, death, beam, skill
    /// start, super fire, spin, lightning storm.</summary>
    public AudioSource[] spect_Skill_Effect_AudioSources = Array.Empty<AudioSource>();
    /// <summary>Jingles: [0] fight start, [1] loss, [2] win.</summary>
    public AudioClip[] ui_Clip = Array.Empty<AudioClip>();
    public AudioSource? ui_AudioSources;

    bool _warned_Pool;
    bool _warned_Clip;
    bool _warned_Special;
    bool _warned_Jingle;

    // The timer runs in scaled time: a pause freezes it, so a gapped sound right after a pause can still be dropped.
    protected override void Update() => time_Set_Audio += Time.DeltaTime;

    // Close combat.
    public void Audio_Attack_punch_1() => Play_Simple(simple_Effect_Clip_1, 0, 0.55f, 0f);
    public void Audio_Attack_punch_2() => Play_Simple(simple_Effect_Clip_1, 1, 0.55f, 0f);
    public void Audio_Hurt() => Play_Simple(simple_Effect_Clip_1, 2, 0.65f, 0f);
    public void Audio_Block() => Play_Simple(simple_Effect_Clip_1, 3, 0.7f, 0.05f);
    public void Audio_Skill_Hurt() => Play_Simple(simple_Effect_Clip_1, 4, 0.55f, 0f);
    public void Audio_Sword() => Play_Simple(simple_Effect_Clip_1, 5, 0.9f, 0f);

    // Skills, impacts and movement.
    public void Audio_Hurt_Big() => Play_Simple(simple_Effect_Clip_2, 0, 0.7f, 0f);
    public void Audio_Dash() => Play_Simple(simple_Effect_Clip_2, 1, 1f, 0f);
    public void Audio_Tele() => Play_Simple(simple_Effect_Clip_2, 2, 1f, 0f);
    public void Audio_Skill_Smail_Ball() => Play_Simple(simple_Effect_Clip_2, 3, 1f, 0f);
    public void Audio_Skill_Mid_Ball() => Play_Simple(simple_Effect_Clip_2, 4, 1f, 0f);
    public void Audio_Skill_Big_Boom() => Play_Simple(simple_Effect_Clip_2, 5, 1f, 0f);
    public void Audio_Skill_Howl_beam() => Play_Simple(simple_Effect_Clip_2, 6, 1f, 0.2f);
    public void Audio_Skill_Smail_Beam() => Play_Simple(simple_Effect_Clip_2, 7, 1f, 0f);
    public void Audio_Exploy_1() => Play_Simple(simple_Effect_Clip_2, 8, 0.7f, 0.15f);
    public void Audio_Exploy_2() => Play_Simple(simple_Effect_Clip_2, 9, 1f, 0.2f);
    public void Audio_Skill_Exploy() => Play_Simple(simple_Effect_Clip_2, 10, 0.9f, 0.1f);
    public void Audio_Lighning_Simple() => Play_Simple(simple_Effect_Clip_2, 11, 1f, 0.1f);

    // Big sounds on their own sources.
    public void Audio_Shaiyan_Up() => Play_Special(0);
    public void Audio_Player_Boss_Deaths() => Play_Special(1);
    public void Audio_Skill_Kameko() => Play_Special(2);
    public void Audio_Skill_Begin_Actives() => Play_Special(3);
    public void Audio_Super_Fire_Skill() => Play_Special(4);
    public void Audio_Tuluc() => Play_Special(5);
    public void Audio_Lighning_Effect() => Play_Special(6);

    // Jingles.
    public void Audio_Ui_PlayGame() => Play_Jingle(0);
    public void Audio_Ui_LostGame() => Play_Jingle(1);
    public void Audio_Ui_WinGame() => Play_Jingle(2);

    /// <summary>
    /// The source whose turn it is takes the clip and volume; it only starts when the last short sound
    /// started at least <paramref name="gap"/> seconds ago. A dropped sound leaves its clip and volume
    /// on the source for the next one to overwrite.
    /// </summary>
    void Play_Simple(AudioClip[] clips, int index, float volume, float gap)
    {
        var pool = simple_Effect_AudioSound_2;
        if (pool.Length == 0)
        {
            if (!_warned_Pool) World.Log.Error("The fight sound player has no sources for its short sounds");
            _warned_Pool = true;
            return;
        }
        if (index >= clips.Length || clips[index] == null)
        {
            if (!_warned_Clip) World.Log.Error($"The fight sound player has no clip {index} of {clips.Length}; that sound is skipped");
            _warned_Clip = true;
            return;
        }
        if (simple_Effect_Score_2 < 0 || simple_Effect_Score_2 >= pool.Length) simple_Effect_Score_2 = 0;
        var source = pool[simple_Effect_Score_2];
        if (source == null) return;
        source.Volume = volume;
        source.Clip = clips[index];
        Check_Score_Simple_Audio(gap);
    }

    /// <summary>The shared gap test: starts the current pool source from the beginning and moves the
    /// pool on, unless a short sound started less than <paramref name="check_Time"/> seconds ago.</summary>
    public void Check_Score_Simple_Audio(float check_Time)
    {
        if (time_Set_Audio < check_Time) return;
        var pool = simple_Effect_AudioSound_2;
        if (simple_Effect_Score_2 < 0 || simple_Effect_Score_2 >= pool.Length) return;
        var source = pool[simple_Effect_Score_2];
        if (source != null)
        {
            source.Stop();
            source.Play();
        }
        simple_Effect_Score_2++;
        if (simple_Effect_Score_2 >= pool.Length) simple_Effect_Score_2 = 0;
        time_Set_Audio = 0f;
    }

    void Play_Special(int index)
    {
        var sources = spect_Skill_Effect_AudioSources;
        if (index >= sources.Length || sources[index] == null)
        {
            if (!_warned_Special) World.Log.Error($"The fight sound player has no special source {index} of {sources.Length}; that sound is skipped");
            _warned_Special = true;
            return;
        }
        sources[index].Stop();
        sources[index].Play();
    }

    void Play_Jingle(int index)
    {
        if (ui_AudioSources == null || index >= ui_Clip.Length || ui_Clip[index] == null)
        {
            if (!_warned_Jingle) World.Log.Error($"The fight sound player has no jingle {index} or no source for it");
            _warned_Jingle = true;
            return;
        }
        ui_AudioSources.Clip = ui_Clip[index];
        ui_AudioSources.Stop();
        ui_AudioSources.Play();
    }
}
