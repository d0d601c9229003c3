using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The quick-fight screen's way straight into a fight, past the selection screens: with the first
/// hero of the team (Profile_Keys.Player_1_Choose), a versus fight at one of the three difficulties or the next
/// story level. The scene supplies the launcher, which writes the cross-scene state as the selection
/// screens would.
/// </summary>
public sealed class Title_Fight_Menu : Component
{
    public string[] hero_Names = Array.Empty<string>();
    public Text? hero_Text;
    public Text? story_Text;
    /// <summary>Each hero's figure and aura colour, so the title shows the hero chosen.</summary>
    public Figure[] hero_Figures = Array.Empty<Figure>();
    public Color4[] hero_Auras = Array.Empty<Color4>();
    public FigureRenderer? hero_Renderer;
    public ParticleSystem? hero_Aura;
    /// <summary>Writes the fight into the cross-scene state; returns what is wrong, or null when the fight can start.</summary>
    public Func<int, int, int, string?>? launch_Fight;

    public int hero_Index;

    protected override void Start()
    {
        hero_Index = Math.Clamp(World.Store.GetInt(Profile_Keys.Player_1_Choose), 0, Math.Max(0, hero_Names.Length - 1));
        Show();
    }

    public void Start_Versus_Easy() => Start_Fight(1, 1);
    public void Start_Versus_Normal() => Start_Fight(1, 2);
    public void Start_Versus_Hard() => Start_Fight(1, 3);
    public void Start_Story() => Start_Fight(2, 0);

    void Start_Fight(int mode, int difficulty)
    {
        var problem = launch_Fight?.Invoke(mode, hero_Index, difficulty);
        if (problem != null)
        {
            World.Log.Warn(problem);
            return;
        }
        World.Scenes.LoadScene(GameScenes.Play);
    }

    void Show()
    {
        if (hero_Renderer != null && hero_Index < hero_Figures.Length) hero_Renderer.Figure = hero_Figures[hero_Index];
        if (hero_Aura != null && hero_Index < hero_Auras.Length) hero_Aura.StartColor = hero_Auras[hero_Index].WithAlpha(0.55f);
        if (hero_Text != null && hero_Index < hero_Names.Length) hero_Text.Value = "Hero: " + hero_Names[hero_Index];
        if (story_Text != null) story_Text.Value = "Story: level " + Story_Level(World.Store).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The story level the quick fight plays: the next one to win, or the last once every level is won (it stays open for replays).</summary>
    public static int Story_Level(KeyValueStore store) => Math.Clamp(store.GetInt(Profile_Keys.New_Levels), 1, QuickLaunch.Last_Story_Level);
}
