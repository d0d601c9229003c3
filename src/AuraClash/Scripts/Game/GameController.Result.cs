using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class GameController
{
    public int earn_Gold;
    public int earn_Gem;
    public int currentLevel_Now;
    public int this_Level_Game_Last;
    public int total_Stars;
    public int stars_Number_On_Old_level;
    public int stars_Number_On_New_level;
    /// <summary>The triple reward of this fight has been paid.</summary>
    public bool is_Triple_Paid;

    static readonly Color4 Caption_Earned = new(1f, 0f, 0f, 1f);
    static readonly Color4 Caption_Plain = new(1f, 1f, 1f, 1f);

    /// <summary>The opponent's death animation has ended: the player has won.</summary>
    public void CheckWin()
    {
        Time.TimeScale = 0f;
        is_Pause_Game = true;
        match_Result = "win";
        P_B_Audio_Script?.Audio_Ui_WinGame();
        var mode = Static_SinTon.game_Mode_Choose;
        if (mode == GameModes.Tournament && Tournament_Round_Won()) return;

        Open_Result_Screen();
        home_Button?.SetActive(true);
        next_level_Button?.SetActive(true);
        play_Again_Button?.SetActive(false);
        Keys_Start_On(next_level_Button);
        var store = World.Store;
        switch (mode)
        {
            case 4:
                Show_Panel(0, "Win_Active");
                earn_Gold_gem_Object?.SetActive(true);
                store.SetInt(Profile_Keys.Daily_Challenge, 1);
                break;
            case 2:
                Show_Panel(1, "Win_Active");
                this_Level_Game_Last = store.GetInt(Profile_Keys.New_Levels);
                currentLevel_Now = Static_SinTon.this_Level;
                World.Log.Info("Current Level: " + currentLevel_Now);
                World.Log.Info("Last Level: " + this_Level_Game_Last);
                var code = 0;
                if (currentLevel_Now < this_Level_Game_Last) code = store.GetInt(Profile_Keys.Stars_Classic_Level_Prefix + currentLevel_Now);
                else store.SetInt(Profile_Keys.New_Levels, currentLevel_Now + 1);
                Load_Stars_Per_Level(code);
                store.SetInt("Daily_4_Defeat_3_Enemis_Value", store.GetInt("Daily_4_Defeat_3_Enemis_Value") + 1);
                break;
            case 1:
                Show_Panel(0, "Win_Active");
                earn_Gold_gem_Object?.SetActive(true);
                store.SetInt("Daily_3_Win_Versus_Value", store.GetInt("Daily_3_Win_Versus_Value") + 1);
                break;
        }

        earn_Gold = Static_SinTon.earn_Level_Gold;
        earn_Gem = Static_SinTon.earn_Level_Gem;
        Show_Earnings(earn_Gold, earn_Gem);
        (total_Gold, total_Gem) = Purse.Credit(store, (total_Gold, total_Gem), earn_Gold, earn_Gem);
        store.Save();
    }

    /// <summary>The player's death animation has ended: the match is lost; outside a tournament it pays nothing.</summary>
    public void CheckLost()
    {
        match_Result = "lost";
        if (Static_SinTon.game_Mode_Choose != GameModes.Tournament || !Tournament_Round_Lost())
        {
            Open_Result_Screen();
            Show_Panel(0, "Lost_Active");
            earn_Gold_gem_Object?.SetActive(false);
            home_Button?.SetActive(true);
            play_Again_Button?.SetActive(true);
            next_level_Button?.SetActive(false);
            Keys_Start_On(play_Again_Button);
            foreach (var b in video_Ads_Button) b.SetActive(false);
        }
        P_B_Audio_Script?.Audio_Ui_LostGame();
        Time.TimeScale = 0f;
        is_Pause_Game = true;
    }

    void Open_Result_Screen()
    {
        win_Lost_Effect_Ani?.SetTrigger("Active");
        if (ui_Status_Canvas != null) ui_Status_Canvas.Enabled = false;
        if (ui_Button_Canvas != null) ui_Button_Canvas.Enabled = false;
        if (win_Lost_Canvas != null) win_Lost_Canvas.Enabled = true;
    }

    // Enter on the result goes on (the next fight, or the same one again) rather than home.
    void Keys_Start_On(GameObject? button)
    {
        if (win_Lost_Canvas != null && button?.GetComponent<Button>() is { } b) win_Lost_Canvas.First = b;
    }

    void Show_Panel(int panel, string trigger)
    {
        // A missing panel is skipped, and a panel without a matching text animator is still shown,
        // just without its trigger.
        if (panel >= win_Lost_Per_Mode_Object.Length) return;
        win_Lost_Per_Mode_Object[panel].SetActive(true);
        if (panel < win_Lost_Animator_text.Length) win_Lost_Animator_text[panel].SetTrigger(trigger);
    }

    void Show_Earnings(int gold, int gem)
    {
        // Gold goes into labels 0 and 1 and gems into 2 and 3, so with fewer than four labels none
        // is written.
        if (earn_Resources_Text.Length < 4) return;
        earn_Resources_Text[0].Value = earn_Resources_Text[1].Value = "+" + NumberText.N0(gold);
        earn_Resources_Text[2].Value = earn_Resources_Text[3].Value = "+" + NumberText.N0(gem);
    }

    /// <summary>Scores a story win with up to three stars and merges them into the level's stored code.</summary>
    public void Load_Stars_Per_Level(int new_Stars_Number)
    {
        var store = World.Store;
        total_Stars = store.GetInt(Profile_Keys.Total_Stars_Classic);
        for (var i = 0; i < stars_Image.Length; i++) if (stars_Sprite.Length > 0) stars_Image[i].Picture = stars_Sprite[0];
        foreach (var caption in stars_Text) caption.Color = Caption_Plain;

        var fast = time_Play_Game <= 60f;
        var healthy = player_Con != null && 2 * player_Con.current_Player_Health >= player_Con.start_Health;
        Light_Star(0, true);
        Light_Star(1, fast);
        Light_Star(2, healthy);

        var code = Star_Code(fast, healthy);
        stars_Number_On_Old_level = new_Stars_Number;
        stars_Number_On_New_level = code;
        var (merged, gained) = Merge_Stars(new_Stars_Number, code);
        total_Stars += gained;
        store.SetInt(Profile_Keys.Total_Stars_Classic, total_Stars);
        store.SetInt(Profile_Keys.Stars_Classic_Level_Prefix + Static_SinTon.this_Level, merged);
    }

    void Light_Star(int star, bool lit)
    {
        if (star < stars_Image.Length && lit && stars_Sprite.Length > 1) stars_Image[star].Picture = stars_Sprite[1];
        if (star < stars_Text.Length) stars_Text[star].Color = lit ? Caption_Earned : Caption_Plain;
    }

    /// <summary>1 win; 2 win and fast; 3 win and healthy; 4 all three.</summary>
    public static int Star_Code(bool fast, bool healthy) => fast && healthy ? 4 : fast ? 2 : healthy ? 3 : 1;

    /// <summary>
    /// The stored code for the union of the old and the new conditions, and the stars newly gained.
    /// An old code outside 0..4 keeps the new code and adds no stars.
    /// </summary>
    public static (int code, int gained) Merge_Stars(int oldCode, int newCode)
    {
        if (oldCode < 0 || oldCode > 4) return (newCode, 0);
        // Conditions are merged, not star counts. Old code 2 (fast) with new code 3 (healthy)
        // gives code 4, and 3 - 2 = 1 star is gained; taking the higher code would have lost the
        // fast star.
        var fast = Has_Fast(oldCode) || Has_Fast(newCode);
        var healthy = Has_Healthy(oldCode) || Has_Healthy(newCode);
        var merged = Star_Code(fast, healthy);
        return (merged, Stars_Of(merged) - Stars_Of(oldCode));
    }

    static bool Has_Fast(int code) => code is 2 or 4;
    static bool Has_Healthy(int code) => code is 3 or 4;
    /// <summary>
    /// Codes 2 and 3 are different pairs of conditions worth two stars each, so a code must pass
    /// through here before it is added or subtracted as a number of stars.
    /// </summary>
    public static int Stars_Of(int code) => code switch { 1 => 1, 2 or 3 => 2, 4 => 3, _ => 0 };

    /// <summary>Pays a tournament placing: 3 lost the semi-final, 2 lost the final, 1 won it.</summary>
    public void Get_Tournament_Rewards(int xephang_Tournament)
    {
        var (gold, gem) = xephang_Tournament switch { 3 => (20000, 0), 2 => (0, 2000), 1 => (0, 3000), _ => (0, 0) };
        var store = World.Store;
        if (gold != 0 || gem != 0) (total_Gold, total_Gem) = Purse.Credit(store, (total_Gold, total_Gem), gold, gem);
        store.Save();
    }

    /// <summary>Offers the triple reward, at most once per fight.</summary>
    public void DaLoadXong_X_Time_Video_Ads()
    {
        // Awake clears this flag and Reset_Match_Flags does not, so a respawned tournament pair
        // does not reopen the offer.
        if (is_Show_Video_Ads_Button) return;
        foreach (var b in video_Ads_Button) b.SetActive(true);
        foreach (var label in x_Lan_Resources_When_View_Video_Ads) label.Value = "     x3";
        is_Show_Video_Ads_Button = true;
    }

    /// <summary>The triple-reward button: shows the fight's rewarded video.</summary>
    public void Watch_Video_Ads() => video_Ads_Script?.Show_Video_Ads();

    /// <summary>The video was watched: the reward is tripled (twice more on top of what was paid).</summary>
    public void DaXemXong_Video_Ads_Done()
    {
        // Once a fight: a second reward from the ad service pays nothing more.
        if (is_Triple_Paid) return;
        is_Triple_Paid = true;
        foreach (var b in video_Ads_Button) b.SetActive(false);
        foreach (var badge in earn_Resources_Bounds_Video_Text)
        {
            badge.SetActive(true);
            var label = badge.GetComponentInChildren<Text>(includeInactive: true);
            if (label != null) label.Value = "300%";
        }
        Show_Earnings(3 * earn_Gold, 3 * earn_Gem);
        watch_Video_Value += 1;
        var store = World.Store;
        store.SetInt(Profile_Keys.Watch_Value, watch_Video_Value);
        (total_Gold, total_Gem) = Purse.Credit(store, (total_Gold, total_Gem), 2 * earn_Gold, 2 * earn_Gem);
        store.Save();
    }

    /// <summary>Writes a money value into a text, abbreviated with two decimals ("12.35k"); a negative value leaves the text alone.</summary>
    public void RenDer_Text(string nothing_Text, Text? text_Get_Up, int value_Text_Need_Render)
        => Money_Text.RenDer_Text(nothing_Text, text_Get_Up, value_Text_Need_Render, Money_Text.Fight_Decimals);
}
