using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The soundtrack: the themes a scene's music source streams, by take, and the stings. Around the
/// fights one clip holds the menu's, the story map's and the selection screens' themes; in the fight
/// one holds the three arenas', the boss's and the tournament final's. Each theme is written as data
/// (Tunes/) and played by the sequencer as it streams, so no theme is ever held as samples.
/// </summary>
public static class MusicLoops
{
    public const string Title = "Music_Title";
    public const string Fight = "Music_Fight";

    public const int Take_Menu = 0, Take_Story_Map = 1, Take_Selection = 2;
    public const int Take_Arena_1 = 0, Take_Boss = 3, Take_Final = 4;

    public static readonly Tune[] Title_Themes = { MenuTunes.Menu, MenuTunes.Story_Map, MenuTunes.Selection };
    public static readonly Tune[] Fight_Themes = { FightTunes.Arena_1, FightTunes.Arena_2, FightTunes.Arena_3, FightTunes.Boss, FightTunes.Final };

    public const string Sting_Win = "Jingle_Fight_Won";
    public const string Sting_Loss = "Jingle_Fight_Lost";

    static readonly Made_Once<TuneScore> Scores = new();

    /// <summary>A tune read into its notes, once per process.</summary>
    public static TuneScore Score(Tune tune) => Scores.Get(tune.Name, tune, static t => new TuneScore(t));

    public static void Register(AssetRegistry assets)
    {
        Streamed(assets, Title, Title_Themes);
        Streamed(assets, Fight, Fight_Themes);
    }

    static void Streamed(AssetRegistry assets, string name, Tune[] themes)
    {
        SoundMaking.Note(name, SoundKind.Music);
        assets.RegisterSound(name, () => AudioClip.Streamed(name,
            themes.Select(t => (float)(Score(t).PassLength / (double)AudioClip.DefaultSampleRate)).ToArray(),
            take => new MusicStream(Score(themes[take]))));
    }

    /// <summary>A sting played out to its last ring, as samples (a few seconds: short enough to keep).</summary>
    public static float[] Render_Once(Tune tune)
    {
        var stream = new MusicStream(Score(tune));
        var samples = new List<float>(AudioClip.DefaultSampleRate * 4);
        var block = new float[1024];
        while (!stream.Finished)
        {
            stream.Render(block);
            samples.AddRange(block);
        }
        // The ring ends in silence: trim what is 60 dB under the peak at the end.
        var floor = samples.Max(MathF.Abs) * 1e-3f;
        var end = samples.Count;
        while (end > 1 && MathF.Abs(samples[end - 1]) < floor) end--;
        return samples.GetRange(0, end).ToArray();
    }
}
