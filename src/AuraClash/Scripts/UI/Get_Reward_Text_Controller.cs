using System.Globalization;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>The level select's reward banner: adds a reward box's gold and gems to the profile (the box saves them) and lists them in full.</summary>
public sealed class Get_Reward_Text_Controller : Component
{
    public readonly Reward_Banner banner = new();
    public int get_Gold_Value, get_Gem_Value;
    public int total_Gold_Value, total_Gem_Value;

    /// <summary>
    /// Groups digits by the current culture, so 12345 reads "12,345" in US English.
    /// </summary>
    static readonly Action<Text?, int> In_Full = (text, value) =>
    {
        if (text != null) text.Value = value.ToString("n0", CultureInfo.CurrentCulture);
    };

    /// <summary>
    /// An animator assigned before Start is kept.
    /// </summary>
    protected override void Start() => banner.get_All_Resources_Ani ??= GetComponent<Animator>();

    public void Set_Effect_Earn_All_Gif(int gold, int gem)
    {
        get_Gold_Value = gold;
        get_Gem_Value = gem;
        // Not saved here: the box saves the money with its count, in one save.
        (total_Gold_Value, total_Gem_Value) = Purse.Credit(World.Store, gold, gem);
        banner.Show(gold, gem, In_Full);
    }

    public void End_Earn_All_Gold_Gem_Dp_Ball_Points_Banner() => banner.Hide();

    /// <summary>The level select's money abbreviation, with one decimal ("12.3k"); its banner lists amounts in full instead.</summary>
    public void RenDer_Text(string nothing_Text, Text? text_Get_Up, int value_Text_Need_Render)
        => Money_Text.RenDer_Text(nothing_Text, text_Get_Up, value_Text_Need_Render, Money_Text.Screen_Decimals);
}
