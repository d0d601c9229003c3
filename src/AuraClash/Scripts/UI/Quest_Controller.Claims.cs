namespace AuraClash.Scripts;

/// <summary>The claim buttons: each pays its quest's reward through the reward banner.</summary>
public sealed partial class Quest_Controller
{
    public void Get_Daily_Quest_1_Reward() => Claim_Daily(0);
    public void Get_Daily_Quest_2_Reward() => Claim_Daily(1);
    public void Get_Daily_Quest_3_Reward() => Claim_Daily(2);
    public void Get_Daily_Quest_4_Reward() => Claim_Daily(3);
    public void Get_Daily_Quest_5_Reward() => Claim_Daily(4);
    public void Get_Daily_Quest_6_Reward() => Claim_Daily(5);

    public void Get_Feat_Quest_1_Reward() => Claim_Feat(0);
    public void Get_Feat_Quest_2_Reward() => Claim_Feat(1);
    public void Get_Feat_Quest_3_Reward() => Claim_Feat(2);
    public void Get_Feat_Quest_4_Reward() => Claim_Feat(3);
    public void Get_Feat_Quest_5_Reward() => Claim_Feat(4);
    public void Get_Feat_Quest_6_Reward() => Claim_Feat(5);

    /// <summary>
    /// Pays a daily quest once and marks it claimed for today; each of quests 2 to 6 counts towards
    /// quest 1. A claim of a quest that is not ready (pressed twice before the panel redraws, say)
    /// pays nothing.
    /// </summary>
    void Claim_Daily(int row)
    {
        Read_Row(row);
        if (!Daily_Claimable(row))
        {
            World.Log.Info("Daily quest " + (row + 1) + " has no reward to claim now");
            return;
        }
        var store = World.Store;
        var quest = Quest_Table.Daily[row];
        Shop_Contro_Script?.Set_Effect_Earn_All_Gif(quest.Gold, quest.Gem);
        daily_Quest_Q_Per_Day[row] = 1;
        store.SetInt(quest.Claimed_Key, 1);
        if (row > 0)
        {
            daily_Quest_Current_Value[0] = store.GetInt(Quest_Table.All_Daily_Key) + 1;
            store.SetInt(Quest_Table.All_Daily_Key, daily_Quest_Current_Value[0]);
        }
        store.Save();
        Check_All_Quest();
    }

    /// <summary>Pays one level of a feat and raises it to the next goal; a counter past several goals pays one per claim.</summary>
    void Claim_Feat(int row)
    {
        Read_Row(row);
        if (!Feat_Claimable(row))
        {
            World.Log.Info("Feat " + (row + 1) + " has no reward to claim now");
            return;
        }
        var store = World.Store;
        var feat = Quest_Table.Feats[row];
        Shop_Contro_Script?.Set_Effect_Earn_All_Gif(feat.Gold, feat.Gem);
        feat_Quest_Level[row]++;
        store.SetInt(feat.Level_Key, feat_Quest_Level[row]);
        store.Save();
        Check_All_Quest();
    }

    /// <summary>Reads one daily row and one feat row from the profile; a claim reads its row again, so it judges the profile as it is now.</summary>
    void Read_Row(int row)
    {
        var store = World.Store;
        var daily = Quest_Table.Daily[row];
        daily_Quest_Q_Per_Day[row] = store.GetInt(daily.Claimed_Key);
        daily_Quest_Current_Value[row] = store.GetInt(daily.Progress_Key);
        daily_Quest_Need_Value[row] = daily.Goal;
        var feat = Quest_Table.Feats[row];
        feat_Quest_Level[row] = store.GetInt(feat.Level_Key);
        feat_Quest_Current_Value[row] = store.GetInt(feat.Progress_Key);
        feat_Quest_Need_Value[row] = feat.Goal(feat_Quest_Level[row]);
        feat_Quest_min_Value[row] = feat.Lower_End(feat_Quest_Level[row]);
    }
}
