using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The story map's star reward box: every ten stars earned over all levels open the next box, which
/// comes alive on the map and pays through the scene's reward banner; and the champion's page once
/// every level is won.
/// </summary>
public sealed partial class Level_Story_Controller
{
    public const string Box_Active = "Box_Reward_Active";

    public Get_Reward_Text_Controller? get_Rewards_Banner_Script;
    public Animator? unlock_Ball_Ani;
    public Button? box_Rewards_button;
    public Text? Need_Stars_To_Unlock_Rewards_Text, total_Stars_To_Unlock_Rewards_Text;
    /// <summary>The words of the box's line: "Next box at" before the stars needed, or the ready line that takes its place.</summary>
    public Text? next_Box_Line_Text;
    public int total_Rewards_Box_Unlock;
    public int Need_Stars_To_Unlock_Rewards_Value;
    public int total_Stars_To_Unlock_Rewards_Value;
    /// <summary>[0] gold and [1] gems of the next box.</summary>
    public readonly int[] classic_Rewards_Resources_Value = new int[2];
    public Text? classic_Rewards_Resources_Text;
    public Image? classic_Rewards_Resources_Icon;
    /// <summary>[0] gold icon, [1] gem icon.</summary>
    public VectorArt?[] classic_Resource_Sprite_Icon = new VectorArt?[2];
    /// <summary>The champion's banner over the map once all levels are won, and its words.</summary>
    public GameObject? all_Levels_Won_Object;
    public Text? all_Levels_Won_Text;
    /// <summary>The champion's mark that stays on the map once the banner is closed.</summary>
    public GameObject? all_Levels_Won_Badge;

    public void Load_Classic_Rewards_Box()
    {
        total_Stars_To_Unlock_Rewards_Value = World.Store.GetInt(Profile_Keys.Total_Stars_Classic);
        total_Rewards_Box_Unlock = World.Store.GetInt(Profile_Keys.Classic_Rewards_Box);
    }

    /// <summary>Shows the next box: what it holds, the stars it needs and owned, and whether it opens now.</summary>
    public void Check_Classic_Rewards_Box()
    {
        var box = total_Rewards_Box_Unlock + 1;
        Need_Stars_To_Unlock_Rewards_Value = Story_Level_Rules.Box_Stars(box);
        var (gold, gem) = Story_Level_Rules.Box_Contents(box);
        classic_Rewards_Resources_Value[0] = gold;
        classic_Rewards_Resources_Value[1] = gem;
        var inGems = gem > 0;
        if (classic_Rewards_Resources_Text != null) classic_Rewards_Resources_Text.Value = (inGems ? gem : gold).ToString("n0");
        if (classic_Rewards_Resources_Icon != null && classic_Resource_Sprite_Icon.Length > 1)
            classic_Rewards_Resources_Icon.Picture = classic_Resource_Sprite_Icon[inGems ? 1 : 0];
        var open = Box_Can_Open;
        unlock_Ball_Ani?.SetBool(Box_Active, open);
        if (box_Rewards_button != null) box_Rewards_button.Interactable = open;
        if (Need_Stars_To_Unlock_Rewards_Text != null) Need_Stars_To_Unlock_Rewards_Text.Value = Need_Stars_To_Unlock_Rewards_Value.ToString("n0");
        if (total_Stars_To_Unlock_Rewards_Text != null) total_Stars_To_Unlock_Rewards_Text.Value = total_Stars_To_Unlock_Rewards_Value.ToString("n0");
        Show_Box_Line(open);
    }

    /// <summary>
    /// An openable box must not read as a goal still ahead: its line says it is ready, with the stars
    /// owned over the stars it takes; once claimed it names the stars the next box needs again.
    /// </summary>
    void Show_Box_Line(bool open)
    {
        if (next_Box_Line_Text != null)
            next_Box_Line_Text.Value = open
                ? $"Box ready: {total_Stars_To_Unlock_Rewards_Value:n0} / {Need_Stars_To_Unlock_Rewards_Value:n0} stars"
                : "Next box at";
        Need_Stars_To_Unlock_Rewards_Text?.GameObject.SetActive(!open);
    }

    public bool Box_Can_Open => total_Stars_To_Unlock_Rewards_Value >= Need_Stars_To_Unlock_Rewards_Value;

    /// <summary>Claims the open box and readies the next; one box per press while the stars suffice.</summary>
    public void Get_All_Resources_Rewards_Box()
    {
        if (!Box_Can_Open) return;
        int gold = classic_Rewards_Resources_Value[0], gem = classic_Rewards_Resources_Value[1];
        total_Rewards_Box_Unlock++;
        // The count is written before the banner credits and saves, so one save holds both and a box is never paid twice.
        World.Store.SetInt(Profile_Keys.Classic_Rewards_Box, total_Rewards_Box_Unlock);
        if (get_Rewards_Banner_Script != null) get_Rewards_Banner_Script.Set_Effect_Earn_All_Gif(gold, gem);
        else Purse.Credit(World.Store, gold, gem);
        World.Store.Save();
        Check_Classic_Rewards_Box();
        Click();
    }

    /// <summary>Once every level is won the map greets a champion with the stars gathered; the levels stay open for replays.</summary>
    void Check_All_Levels_Won()
    {
        var won = current_Level_Campain > Story_Level_Rules.Last_Level;
        all_Levels_Won_Object?.SetActive(won);
        all_Levels_Won_Badge?.SetActive(won);
        if (won && all_Levels_Won_Text != null)
            all_Levels_Won_Text.Value = $"All {Story_Level_Rules.Last_Level} levels won!\n{total_Stars_To_Unlock_Rewards_Value:n0} of {Story_Level_Rules.Last_Level * 3:n0} stars";
    }

    /// <summary>The champion's banner steps aside for the map.</summary>
    public void Close_All_Levels_Won()
    {
        all_Levels_Won_Object?.SetActive(false);
        Click();
    }
}
