using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Menu;

/// <summary>A profile on a clock the test moves, with the menu opened at the moments a case names.</summary>
internal sealed class Days : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly FakeClock Clock;

    public Days(DateTime first)
    {
        Host = new HeadlessHost(registerContent: GameContent.Register, now: first);
        Clock = (FakeClock)Host.Clock;
        Open_At(first);
    }

    public KeyValueStore Store => Host.World.Store;
    public Time_Controller Timer => Host.World.FindWithTag(MenuScene.Controller_Tag)!.GetComponent<Time_Controller>()!;
    public int Login_Days => Store.GetInt("FeatQuest_1__Value");
    public DateTime Anchor => DateTime.FromBinary(long.Parse(Store.GetString(Time_Controller.Login_Key)));

    /// <summary>Enters the menu at this moment, as a player coming back to the game would.</summary>
    public void Open_At(DateTime when)
    {
        Clock.Now = when;
        Host.Open(GameScenes.Menu);
        Host.RunFrames(2);
    }

    /// <summary>Moves the clock while the menu stays open, and lets a frame run.</summary>
    public void Wait_Until(DateTime when)
    {
        Clock.Now = when;
        Host.RunFrames(1);
    }

    /// <summary>The day's progress a player makes: a claimed quest, some counts, the tournament played and the challenge won.</summary>
    public void Play_The_Day()
    {
        Store.SetInt("Daily_2_VERSUS_3_TIMES_LEVEL", 1);
        Store.SetInt("Daily_2_Versus_3_Times_Value", 3);
        Store.SetInt("Daily_1_Complete_All_Daily_Value", 1);
        Store.SetInt("Daily_4_Defeat_3_Enemis_Value", 2);
        Store.SetInt("Daily_TOURNAMENT", 1);
        Store.SetInt("Daily_CHALLENGE", 1);
    }

    public bool Day_Was_Reset => Quest_Table.Daily_Keys.All(k => Store.GetInt(k) == 0)
        && Store.GetInt("Daily_TOURNAMENT") == 0 && Store.GetInt("Daily_CHALLENGE") == 0;

    public bool Free_Spin_Ready => !Timer.time_Image!.ActiveSelf;

    /// <summary>Takes the free spin when one is ready, as the wheel does at its start and its end; true when it was taken.</summary>
    public bool Take_Free_Spin()
    {
        if (!Free_Spin_Ready) return false;
        Timer.Save_Time_Active_Spin();
        Timer.Check_Time_To_Active_Free_Spin();
        Host.RunFrames(1);
        return true;
    }

    public void Dispose() => Host.Dispose();
}
