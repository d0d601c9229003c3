using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The menu's quest panel: six daily quests, cleared at each daily reset, and six feats of ten levels
/// on counters that never reset. Every count is a key of the profile that the rest of the game
/// raises; the panel reads them afresh at each refresh, marks what can be claimed (on the row, on its
/// tab and on the main menu's quest button) and pays the rewards through the menu's reward banner.
/// </summary>
public sealed partial class Quest_Controller : Component
{
    public Shop_Controller? Shop_Contro_Script;
    public Upgrades_Shop? upgrades_Script;

    /// <summary>The marker on the main menu's quest button.</summary>
    public GameObject? main_Quest_Notice;
    /// <summary>The tabs, 0 daily and 1 feats.</summary>
    public Button?[] feat_Daily_Choose_Button = new Button?[2];
    public Image?[] feat_Daily_Choose_Image = new Image?[2];
    public Text?[] feat_Daily_Choose_Text = new Text?[2];
    public GameObject?[] feat_Daily_Choose_Notice = new GameObject?[2];
    /// <summary>The two pages, 0 daily and 1 feats.</summary>
    public GameObject?[] daily_Feat_Object = new GameObject?[2];
    /// <summary>The daily rows and the feat rows.</summary>
    public readonly Quest_Rows daily_Quest = new(), feat_Quest = new();
    /// <summary>The panel's canvas: the keys start on a reward waiting to be claimed, or on the other tab.</summary>
    public Canvas? quest_Canvas;

    public readonly int[] daily_Quest_Q_Per_Day = new int[Quest_Table.Count];
    public readonly int[] daily_Quest_Current_Value = new int[Quest_Table.Count];
    public readonly int[] daily_Quest_Need_Value = new int[Quest_Table.Count];
    public readonly int[] feat_Quest_Level = new int[Quest_Table.Count];
    public readonly int[] feat_Quest_Current_Value = new int[Quest_Table.Count];
    public readonly int[] feat_Quest_Need_Value = new int[Quest_Table.Count];
    public readonly int[] feat_Quest_min_Value = new int[Quest_Table.Count];

    /// <summary>The feat page is the one shown.</summary>
    public bool feats_Shown;

    /// <summary>The bar of a finished feat runs 0 to this, full.</summary>
    const int Finished_Bar = 100;

    static readonly Color4 Tab_White = new(1f, 1f, 1f, 1f);
    static readonly Color4 Tab_Grey = new(0.5f, 0.5f, 0.5f, 1f);
    static readonly Color4 Tab_Blue = new(0f, 0f, 1f, 1f);
    static readonly Color4 Tab_Dark_Blue = new(0f, 0f, 0.6f, 1f);

    protected override void Start()
    {
        Show_Daily_Tab();
        Check_All_Quest();
    }

    /// <summary>Reads every quest's state from the profile and redraws both pages and all the markers.</summary>
    public void Check_All_Quest()
    {
        for (var i = 0; i < Quest_Table.Count; i++) Read_Row(i);
        for (var t = 0; t < feat_Daily_Choose_Notice.Length; t++) feat_Daily_Choose_Notice[t]?.SetActive(false);
        main_Quest_Notice?.SetActive(false);
        Draw_Daily_Rows();
        Draw_Feat_Rows();
        Point_Keys_At_A_Reward();
    }

    /// <summary>True when daily quest <paramref name="row"/> (0-based) can be claimed now.</summary>
    public bool Daily_Claimable(int row) => daily_Quest_Q_Per_Day[row] <= 0 && daily_Quest_Current_Value[row] >= daily_Quest_Need_Value[row];

    /// <summary>True when feat <paramref name="row"/> (0-based) can be claimed now.</summary>
    public bool Feat_Claimable(int row) =>
        feat_Quest_Level[row] >= 0 && feat_Quest_Level[row] < Feat_Quest.Levels && feat_Quest_Current_Value[row] >= feat_Quest_Need_Value[row];

    void Draw_Daily_Rows()
    {
        for (var i = 0; i < Quest_Table.Count; i++)
        {
            var quest = Quest_Table.Daily[i];
            var goal = daily_Quest_Need_Value[i];
            daily_Quest.Describe(i, quest.Description);
            daily_Quest.In_Progress(i, 0, goal, daily_Quest_Current_Value[i], quest.Need_Text);
            if (daily_Quest_Q_Per_Day[i] > 0) daily_Quest.Done(i, goal);
            else if (daily_Quest_Current_Value[i] >= goal) Light(daily_Quest, i, 0, goal, daily_Quest_Current_Value[i], quest.Need_Text, 0);
        }
    }

    void Draw_Feat_Rows()
    {
        for (var i = 0; i < Quest_Table.Count; i++)
        {
            var feat = Quest_Table.Feats[i];
            var level = feat_Quest_Level[i];
            var lower = feat_Quest_min_Value[i];
            var goal = feat_Quest_Need_Value[i];
            var progress = feat_Quest_Current_Value[i];
            feat_Quest.Describe(i, feat.Description(level));
            feat_Quest.In_Progress(i, lower, goal, progress, feat.Need_Text(level));
            if (level >= Feat_Quest.Levels) feat_Quest.Done(i, Finished_Bar);
            else if (Feat_Claimable(i)) Light(feat_Quest, i, lower, goal, progress, feat.Need_Text(level), 1);
        }
    }

    /// <summary>A claimable row, with its tab's marker and the main menu's.</summary>
    void Light(Quest_Rows rows, int row, int lower, int goal, int progress, string needText, int tab)
    {
        rows.Claimable(row, lower, goal, progress, needText);
        feat_Daily_Choose_Notice[tab]?.SetActive(true);
        main_Quest_Notice?.SetActive(true);
    }

    public void On_Daily_Choose_Button()
    {
        Show_Daily_Tab();
        Check_All_Quest();
        Keys_Onto_Page(0);
        upgrades_Script?.Set_Audio_Sounds(1);
    }

    public void On_Feat_Choose_Button()
    {
        feats_Shown = true;
        daily_Feat_Object[0]?.SetActive(false);
        daily_Feat_Object[1]?.SetActive(true);
        Tab_Look(0, interactable: true, Tab_Grey, Tab_Dark_Blue);
        Tab_Look(1, interactable: false, Tab_White, Tab_White);
        Check_All_Quest();
        Keys_Onto_Page(1);
        upgrades_Script?.Set_Audio_Sounds(1);
    }

    void Show_Daily_Tab()
    {
        feats_Shown = false;
        daily_Feat_Object[0]?.SetActive(true);
        daily_Feat_Object[1]?.SetActive(false);
        Tab_Look(0, interactable: false, Tab_White, Tab_Blue);
        Tab_Look(1, interactable: true, Tab_Grey, Tab_Grey);
    }

    void Tab_Look(int tab, bool interactable, Color4 image, Color4 text)
    {
        // The chosen tab answers no press but keeps the keys, so they are not pushed onto the other tab.
        if (feat_Daily_Choose_Button[tab] is { } button) (button.Interactable, button.HoldsFocus) = (interactable, !interactable);
        if (feat_Daily_Choose_Image[tab] is { } picture) picture.Color = image;
        if (feat_Daily_Choose_Text[tab] is { } label) label.Color = text;
    }

    /// <summary>
    /// A tab chosen by the keys hands them to the first reward waiting on its page; with none they stay
    /// on the tab. A tab clicked with the pointer leaves the focus as the pointer set it.
    /// </summary>
    void Keys_Onto_Page(int tab)
    {
        var focus = World.Ui.Focus;
        if (!focus.KeyMode || focus.Current != feat_Daily_Choose_Button[tab]) return;
        if (First_Reward() is { } claim) focus.Set(claim);
    }

    /// <summary>When the panel comes up under the keys, they land on the first reward to claim on the shown page, else on the other tab.</summary>
    void Point_Keys_At_A_Reward()
    {
        if (quest_Canvas == null) return;
        quest_Canvas.First = First_Reward() ?? feat_Daily_Choose_Button[feats_Shown ? 0 : 1];
    }

    /// <summary>The claim button of the first reward waiting on the shown page, or null.</summary>
    Button? First_Reward()
    {
        var rows = feats_Shown ? feat_Quest : daily_Quest;
        for (var i = 0; i < Quest_Table.Count; i++)
            if (rows.Clain_Button[i] is { Interactable: true } claim) return claim;
        return null;
    }
}
