using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// Beside the podium, the player's way through the tournament: each round it played, the opponent met
/// there and how the match went (every match won but the last, unless the cup was won). Written once
/// the podium shows; it only reads the tournament.
/// </summary>
public sealed class Tournament_Run : Component
{
    public static readonly string[] Round_Names = { "Round of 16", "Quarter-final", "Semi-final", "Final" };
    public const string Won_Word = "WON", Lost_Word = "LOST";
    static readonly Color4 Won_Colour = new(0.45f, 1f, 0.55f), Lost_Colour = new(1f, 0.4f, 0.35f);

    public Tornament_Controller? tournament;
    /// <summary>One row a round: its name, the opponent, the outcome; rows of rounds not played stay hidden.</summary>
    public GameObject?[] rows = Array.Empty<GameObject?>();
    public Text?[] round_Texts = Array.Empty<Text?>(), opponent_Texts = Array.Empty<Text?>(), outcome_Texts = Array.Empty<Text?>();
    public bool is_Written;

    protected override void LateUpdate()
    {
        var t = tournament;
        var open = t != null && t.tournament_Canvas_Object is { Enabled: true } && t.tournament_Win_Object is { ActiveInHierarchy: true };
        if (open && !is_Written) Write(t!);
        else if (!open) is_Written = false;
    }

    void Write(Tornament_Controller t)
    {
        is_Written = true;
        var met = t.opponents_Met;
        for (var i = 0; i < rows.Length; i++)
        {
            var played = i < met.Count;
            rows[i]?.SetActive(played);
            if (!played) continue;
            var won = i < met.Count - 1 || t.player_Placing == 1;
            Set(At(round_Texts, i), i < Round_Names.Length ? Round_Names[i] : "Round " + (i + 1), null);
            Set(At(opponent_Texts, i), "vs " + t.Name_Of(met[i]), null);
            Set(At(outcome_Texts, i), won ? Won_Word : Lost_Word, won ? Won_Colour : Lost_Colour);
        }
    }

    static Text? At(Text?[] texts, int i) => i < texts.Length ? texts[i] : null;

    static void Set(Text? text, string value, Color4? colour)
    {
        if (text == null) return;
        text.Value = value;
        if (colour is { } c) text.Color = c;
    }
}
