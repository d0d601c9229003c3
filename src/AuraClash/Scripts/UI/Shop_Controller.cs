using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The menu's reward banner: credits what a quest, the spin or a video paid and shows it until
/// closed. The lucky wheel and the menu's videos are the other parts of this class.
/// </summary>
public sealed partial class Shop_Controller : Component
{
    public Upgrades_Shop? upgrades_Shop;
    public readonly Reward_Banner banner = new();
    public int get_Gold_Value, get_Gem_Value;
    public Time_Controller? time_Contro;

    // The banner's amounts read as the menu's totals above it do.
    static readonly Action<Text?, int> Abbreviated = (text, value) => Money_Text.RenDer_Text("+", text, value, Money_Text.Screen_Decimals);

    /// <summary>Credits a reward and shows it; the caller saves it with its own flag or count.</summary>
    public void Set_Effect_Earn_All_Gif(int gold, int gem)
    {
        get_Gold_Value = gold;
        get_Gem_Value = gem;
        upgrades_Shop?.Earn_All_Gold_Gem(gold, gem);
        banner.Show(gold, gem, Abbreviated);
        upgrades_Shop?.Set_Audio_Sounds(3);
    }

    /// <summary>Closes the banner; only now do the menu's totals show what was earned.</summary>
    public void Set_Earn_Gif()
    {
        upgrades_Shop?.Redraw_Totals();
        banner.Hide();
        upgrades_Shop?.Set_Audio_Sounds(2);
    }
}
