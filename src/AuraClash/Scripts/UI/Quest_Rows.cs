using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The six rows of one quest page, one widget of each kind per quest, and the three looks a row
/// takes: in progress, claimable and done. The daily page and the feat page each have one set.
/// </summary>
public sealed class Quest_Rows
{
    /// <summary>Laid over a finished row.</summary>
    public GameObject?[] Panel_Done_Quest = new GameObject?[Quest_Table.Count];
    public GameObject?[] Clain_Button_Object = new GameObject?[Quest_Table.Count];
    public Button?[] Clain_Button = new Button?[Quest_Table.Count];
    public Text?[] Clain_Button_Text = new Text?[Quest_Table.Count];
    /// <summary>The progress bar, from the goal before (or 0) to this goal.</summary>
    public Slider?[] Slider = new Slider?[Quest_Table.Count];
    public Text?[] Current_Value_Text = new Text?[Quest_Table.Count];
    public Text?[] Need_Value_Text = new Text?[Quest_Table.Count];
    /// <summary>The row's marker: lit while its reward waits to be claimed.</summary>
    public GameObject?[] Notice_Object = new GameObject?[Quest_Table.Count];
    /// <summary>The description of each row.</summary>
    public Text?[] Mota = new Text?[Quest_Table.Count];

    public const string Claim = "Claim", Done_Label = "Done", Max = "Max", Slash_Max = "/Max";

    public void Describe(int row, string description) => Set(Mota[row], description);

    /// <summary>Not reached yet: the bar from <paramref name="lower"/> to the goal, no claim button.</summary>
    public void In_Progress(int row, int lower, int goal, int progress, string needText) =>
        Open_Row(row, lower, goal, progress, progress, needText, claimable: false);

    /// <summary>Goal reached: a full bar, the claim button answers and the row's marker is lit; the progress shows as it is, even past the goal.</summary>
    public void Claimable(int row, int lower, int goal, int progress, string needText) =>
        Open_Row(row, lower, goal, goal, progress, needText, claimable: true);

    void Open_Row(int row, int lower, int goal, int bar, int progress, string needText, bool claimable)
    {
        Panel_Done_Quest[row]?.SetActive(false);
        Claim_Button(row, shown: claimable, interactable: claimable, Claim);
        Bar(row, lower, goal, bar);
        Set(Current_Value_Text[row], NumberText.N0(progress));
        Set(Need_Value_Text[row], needText);
        Notice_Object[row]?.SetActive(claimable);
    }

    /// <summary>Claimed for today, or every level of a feat claimed: covered, a full bar and "Max".</summary>
    public void Done(int row, int barEnd)
    {
        Panel_Done_Quest[row]?.SetActive(true);
        Claim_Button(row, shown: true, interactable: false, Done_Label);
        Bar(row, 0, barEnd, barEnd);
        Set(Current_Value_Text[row], Max);
        Set(Need_Value_Text[row], Slash_Max);
        Notice_Object[row]?.SetActive(false);
    }

    void Claim_Button(int row, bool shown, bool interactable, string label)
    {
        Clain_Button_Object[row]?.SetActive(shown);
        if (Clain_Button[row] is { } button) button.Interactable = interactable;
        Set(Clain_Button_Text[row], label);
    }

    void Bar(int row, int lower, int goal, int value)
    {
        if (Slider[row] is not { } bar) return;
        bar.MinValue = lower;
        bar.MaxValue = goal;
        bar.Value = value;
    }

    static void Set(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }
}
