namespace AuraClash.Scripts;

/// <summary>The game's outside settings: its two rewarded ad units and the two addresses its buttons open.</summary>
public static class Game_Links
{
    public const string Menu_Ad_Unit = "aura-clash-menu-rewarded";
    public const string Fight_Ad_Unit = "aura-clash-fight-rewarded";
    public const string Store_Page = "https://store.example.com/apps/aura-clash";
    public const string Social_Page = "https://social.example.com/auraclash";
}
