using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Menu;

/// <summary>
/// The money abbreviation of each screen that carries one: the menu hub, the level select and its
/// reward banner write one decimal, the fight's result screen two. The quotient is rounded (ties to
/// the even digit), never cut: 12345 reads "12.3k" or "12.35k", and 12250, a tie, "12.2k".
/// </summary>
public class MoneyAbbreviationTests
{
    /// <summary>Value, as the one-decimal copies write it, as the two-decimal copy writes it.</summary>
    public static readonly TheoryData<int, string, string> Table = new()
    {
        { 0, "0", "0" },
        { 9999, "9999", "9999" },
        { 10000, "10k", "10k" },
        { 12250, "12.2k", "12.25k" },     // a tie: to the even digit
        { 12345, "12.3k", "12.35k" },
        { 12350, "12.4k", "12.35k" },     // 12.35 in single precision lies a hair above the tie
        { 12960, "13k", "12.96k" },       // rounded up, not cut to 12.9
        { 999999, "1000k", "1000k" },
        { 1000000, "1m", "1m" },
        { 1250000, "1.2m", "1.25m" },
        { 1350000, "1.4m", "1.35m" },
        { 999999999, "1000m", "1000m" },
        { 1000000000, "1b", "1b" },
        { int.MaxValue, "2.1b", "2.15b" },
    };

    /// <summary>Each copy's own operation, by the class that carries it, with its decimals.</summary>
    static readonly (string Class, bool Two_Decimals, Func<GameObject, Action<string, Text?, int>> Copy)[] Copies =
    {
        ("Upgrades_Shop", false, o => o.AddComponent<Upgrades_Shop>().RenDer_Text),
        ("Level_Story_Controller", false, o => o.AddComponent<Level_Story_Controller>().RenDer_Text),
        ("Get_Reward_Text_Controller", false, o => o.AddComponent<Get_Reward_Text_Controller>().RenDer_Text),
        ("GameController", true, o => o.AddComponent<GameController>().RenDer_Text),
    };

    [Theory, MemberData(nameof(Table))]
    public void Every_copy_writes_the_table_with_its_own_decimals(int value, string one_Decimal, string two_Decimals)
    {
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        foreach (var (name, two, copy) in Copies)
        {
            var holder = host.World.CreateObject(name);
            var text = holder.AddComponent<Text>();
            copy(holder)("+", text, value);
            Assert.True(("+" + (two ? two_Decimals : one_Decimal)) == text.Value, $"{name} wrote \"{text.Value}\" for {value}");
        }
    }

    [Fact]
    public void A_negative_value_leaves_every_copys_text_as_it_was()
    {
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        foreach (var (name, _, copy) in Copies)
        {
            var holder = host.World.CreateObject(name);
            var text = holder.AddComponent<Text>();
            text.Value = "before";
            copy(holder)("G ", text, -5);
            Assert.Equal("before", text.Value);
        }
    }

    [Fact]
    public void The_menus_totals_read_with_one_decimal()
    {
        using var host = MenuFixture.Open(("TOTAL_GOLD", 12345), ("TOTAL_GEM", 1250000));
        var hub = host.Hub();
        Assert.Equal(("12.3k", "1.2m"), (hub.total_Gold_Text!.Value, hub.total_Gem_Text!.Value));
    }
}
