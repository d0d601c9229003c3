namespace AuraClash.Content;

/// <summary>
/// The profile key that says a hero is owned, for every roster place 0..54 in roster order. The
/// first four heroes are owned from the first run.
/// </summary>
public static class RosterKeys
{
    public static readonly string[] All = Make();

    static string[] Make()
    {
        var keys = new List<string>(55);
        for (var i = 0; i <= 35; i++) keys.Add("CHARACTER_" + i);
        keys.AddRange(new[]
        {
            "CHARACTER_N_1_SandLord_4", "CHARACTER_N_2_MizuLord_5", "CHARACTER_N_3_ClondLord_4", "CHARACTER_N_4_RockLord_3",
            "CHARACTER_N_5_MizuLord_2", "CHARACTER_N_6_RockLord_2", "CHARACTER_N_7_ClondLord_3", "CHARACTER_N_8_Fire_Lord_3_Edo",
            "CHARACTER_N_9_Fire_Lord_2_Edo", "CHARACTER_N_10_Madra", "CHARACTER_N_11_edo_pain", "CHARACTER_N_12_edo_tobi",
            "CHARACTER_N_13_edo_ichi", "CHARACTER_N_14_FireLord_4_Edo", "CHARACTER_N_15_Fire_Lord_1_Edo", "CHARACTER_N_16_edo_madra",
            "CHARACTER_N_17_Main_Hashi_5", "CHARACTER_N_18_Main_Natto_5", "CHARACTER_N_19_Main_Seku_5",
        });
        return keys.ToArray();
    }
}
