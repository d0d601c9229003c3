using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>The result panel's title, set by its clip: "VICTORY!" in gold or "DEFEAT" in red.</summary>
public sealed class Result_Title : Component
{
    public Text? title_Text;
    /// <summary>A line under the title: a word of comfort after a loss, nothing after a win.</summary>
    public Text? sub_Text;
    public string lost_Line = "Your hero fell. Power up and try again!";

    public void Show_Title(string word)
    {
        if (title_Text == null) return;
        title_Text.Value = word;
        var lost = word == "DEFEAT";
        title_Text.Color = lost ? new Color4(1f, 0.35f, 0.3f) : new Color4(1f, 0.85f, 0.25f);
        if (sub_Text != null) sub_Text.Value = lost ? lost_Line : "";
    }

    /// <summary>Asks the match controller to offer the triple reward (it does so once per fight).</summary>
    public void Offer_Triple_Reward() =>
        World.FindWithTag("GameController")?.GetComponent<GameController>()?.DaLoadXong_X_Time_Video_Ads();
}
