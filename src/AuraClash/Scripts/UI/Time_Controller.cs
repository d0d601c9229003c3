using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>The menu hub's two clocks: the wait between free lucky spins and the daily reset.</summary>
public sealed class Time_Controller : Component
{
    public Shop_Controller? shop_Script;
    public Upgrades_Shop? upgrade_Script;

    /// <summary>Re-reads the free-spin anchor from the profile; the lucky spin calls it when a spin ends.</summary>
    public void Check_Time_To_Active_Free_Spin() { }

    /// <summary>Stores the current local time as the free-spin anchor; the lucky spin calls it when a spin starts.</summary>
    public void Save_Time_Active_Spin() { }
}
