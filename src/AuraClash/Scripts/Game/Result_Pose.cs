using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The player's hero beside the result panel: when the result shows, the hero's preview figure of its
/// own ("Player_Ui/" + its asset name) is set on the stand and plays its "Win" clip after a win, its
/// "Lose" clip after a loss, in real time while the match stands still; the glow behind it takes
/// the result's colour. The figure goes when the panel closes (a tournament's next round). On a
/// tournament's podium the same stand shows the hero celebrating the cup, or down after the match it lost.
/// </summary>
public sealed class Result_Pose : Component
{
    public const string Preview_Prefix = "Player_Ui/";
    public const string Win_Clip = "Win", Lose_Clip = "Lose";
    /// <summary>How many of the figure's units fill the stand's height.</summary>
    public const float Units_Tall = 3.4f;

    public GameController? game;
    /// <summary>Set for the podium's stand: it shows while the podium does, the win pose for the cup.</summary>
    public Tornament_Controller? tournament;
    /// <summary>Where the figure stands: its middle and its size on the panel.</summary>
    public Transform? figure_Place;
    public Image? glow;
    public Text? name_Text;
    public Color4 win_Glow = new(1f, 0.82f, 0.3f, 1f);
    public Color4 lose_Glow = new(0.45f, 0.5f, 0.8f, 0.7f);

    public GameObject? preview_Object;
    /// <summary>The clip the figure was set to play ("" while none shows).</summary>
    public string posed_Clip = "";

    protected override void LateUpdate()
    {
        var (open, won) = Showing();
        if (open && posed_Clip.Length == 0) Pose(won);
        else if (!open && posed_Clip.Length > 0) Clear();
    }

    (bool Open, bool Won) Showing()
    {
        if (tournament != null)
            return (tournament.tournament_Canvas_Object is { Enabled: true } && tournament.tournament_Win_Object is { ActiveInHierarchy: true },
                tournament.player_Placing == 1);
        var g = game;
        return (g != null && g.win_Lost_Canvas is { IsActiveAndEnabled: true } && g.match_Result is "win" or "lost", g?.match_Result == "win");
    }

    void Pose(bool won)
    {
        var g = game!;
        posed_Clip = won ? Win_Clip : Lose_Clip;
        if (glow != null) glow.Color = won ? win_Glow : lose_Glow;
        var hero = Static_SinTon.player_Choose;
        var name = hero >= 0 && hero < g.character_local_Spawn.Length ? g.character_local_Spawn[hero] : "";
        var prefab = World.Assets.Load(Preview_Prefix + name);
        if (prefab == null || figure_Place == null)
        {
            World.Log.Warn($"The result panel has no preview of hero {hero} (\"{name}\") to stand beside it");
            return;
        }
        var preview = Preview_Stand.In_Widget(World, prefab, figure_Place, Units_Tall);
        preview.GetComponent<Animator>()?.SetTrigger(posed_Clip);
        if (name_Text != null) name_Text.Value = preview.GetComponent<PB_Load_Character>()?.name_Character ?? "";
        preview_Object = preview;
    }

    void Clear()
    {
        if (preview_Object != null && !preview_Object.IsDestroyed) World.Destroy(preview_Object);
        preview_Object = null;
        posed_Clip = "";
        if (name_Text != null) name_Text.Value = "";
    }
}
