namespace AuraClash.Content;

/// <summary>What unlocks a hero: its profile key (1 once owned) and its price, in gold or in gems (0 and 0: a starting hero).</summary>
public readonly record struct HeroUnlock(string Key, int Gold, int Gem)
{
    public (int Gold, int Gem) Price => (Gold, Gem);
}

/// <summary>
/// Each hero's unlock, in roster order: the hero at roster index i is unlocked by row i. The keys are
/// the saved game's own names; the four starting heroes cost nothing.
/// </summary>
public static class HeroUnlocks
{
    public static readonly HeroUnlock[] All =
    {
        new("CHARACTER_0", 0, 0), // 0 Kazuro
        new("CHARACTER_1", 0, 0), // 1 Renshi
        new("CHARACTER_2", 0, 0), // 2 Mireya
        new("CHARACTER_3", 0, 0), // 3 Gorrum
        new("CHARACTER_4", 30000, 0), // 4 Tavi Brand
        new("CHARACTER_5", 35000, 0), // 5 Hoshiko Vale
        new("CHARACTER_6", 0, 2000), // 6 Asuren
        new("CHARACTER_7", 50000, 0), // 7 Dario Kest
        new("CHARACTER_8", 0, 2300), // 8 Yunael
        new("CHARACTER_9", 55000, 0), // 9 Brakka
        new("CHARACTER_10", 0, 3000), // 10 Selvi Moor
        new("CHARACTER_11", 58000, 0), // 11 Toruvan
        new("CHARACTER_12", 0, 3200), // 12 Ilsari
        new("CHARACTER_13", 0, 3200), // 13 Kobrin
        new("CHARACTER_14", 60000, 0), // 14 Nadezh
        new("CHARACTER_15", 0, 3300), // 15 Oriku
        new("CHARACTER_16", 60000, 0), // 16 Pelham Drax
        new("CHARACTER_17", 0, 3400), // 17 Quilla Sen
        new("CHARACTER_18", 61000, 0), // 18 Ruvane
        new("CHARACTER_19", 62000, 0), // 19 Saeko Thorn
        new("CHARACTER_20", 0, 3500), // 20 Tenzari
        new("CHARACTER_21", 65000, 0), // 21 Uvenko
        new("CHARACTER_22", 0, 4000), // 22 Vesharo
        new("CHARACTER_23", 0, 4200), // 23 Wenlo
        new("CHARACTER_24", 80000, 0), // 24 Xandu
        new("CHARACTER_25", 0, 4500), // 25 Yelkan
        new("CHARACTER_26", 90000, 0), // 26 Zenmaru
        new("CHARACTER_27", 0, 5000), // 27 Arkasu
        new("CHARACTER_28", 100000, 0), // 28 Bellan Rook
        new("CHARACTER_29", 0, 6000), // 29 Chisaro
        new("CHARACTER_30", 110000, 0), // 30 Delmi Voss
        new("CHARACTER_31", 0, 6500), // 31 Eskaro
        new("CHARACTER_32", 120000, 0), // 32 Fujara
        new("CHARACTER_33", 0, 8000), // 33 Galven
        new("CHARACTER_34", 135000, 0), // 34 Harun Sol
        new("CHARACTER_35", 0, 9000), // 35 Ivoko
        new("CHARACTER_N_1_SandLord_4", 140000, 0), // 36 Jinsera
        new("CHARACTER_N_2_MizuLord_5", 0, 10000), // 37 Kelvaro
        new("CHARACTER_N_3_ClondLord_4", 150000, 0), // 38 Lomira
        new("CHARACTER_N_4_RockLord_3", 0, 11000), // 39 Marukai
        new("CHARACTER_N_5_MizuLord_2", 160000, 0), // 40 Nerio Blaze
        new("CHARACTER_N_6_RockLord_2", 0, 11500), // 41 Osmaru
        new("CHARACTER_N_7_ClondLord_3", 0, 12000), // 42 Prenko
        new("CHARACTER_N_8_Fire_Lord_3_Edo", 170000, 0), // 43 Rikuzen
        new("CHARACTER_N_9_Fire_Lord_2_Edo", 0, 12500), // 44 Sunaro
        new("CHARACTER_N_10_Madra", 200000, 0), // 45 Tamsi Varn
        new("CHARACTER_N_11_edo_pain", 0, 14000), // 46 Umbrel
        new("CHARACTER_N_12_edo_tobi", 250000, 0), // 47 Velko Stane
        new("CHARACTER_N_13_edo_ichi", 0, 15000), // 48 Wyndra
        new("CHARACTER_N_14_FireLord_4_Edo", 280000, 0), // 49 Yasuvar
        new("CHARACTER_N_15_Fire_Lord_1_Edo", 0, 17000), // 50 Zalvaro
        new("CHARACTER_N_16_edo_madra", 320000, 0), // 51 Aokumo
        new("CHARACTER_N_17_Main_Hashi_5", 0, 19000), // 52 Beshiro
        new("CHARACTER_N_18_Main_Natto_5", 350000, 0), // 53 Corvalen
        new("CHARACTER_N_19_Main_Seku_5", 0, 20000), // 54 Drevon Ashgard
    };
}
