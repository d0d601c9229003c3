using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Menu;

/// <summary>The menu opened headless with the game's own settings (its sponsors, the ad service's load time and failures).</summary>
static class SpinFixture
{
    public static HeadlessHost Open(Action<HostSettings>? settings = null, params (string Key, int Value)[] keys)
    {
        var host = new HeadlessHost(registerContent: GameContent.Register, configure: s =>
        {
            GameContent.Configure(s);
            settings?.Invoke(s);
        });
        GameContent.Prepare_Profile(host.World);
        foreach (var (key, value) in keys) host.World.Store.SetInt(key, value);
        host.Open(GameScenes.Menu);
        host.RunFrames(2);
        return host;
    }

    public static Shop_Controller Shop(this HeadlessHost host) => host.Hub().GetComponent<Shop_Controller>()!;

    public static Video_Ads_1_Menu Menu_Ads(this HeadlessHost host) => host.Shop().video_Ads_Script!;

    /// <summary>Runs until the menu's video has loaded (a second and a half at most by default).</summary>
    public static void Wait_For_Video(this HeadlessHost host) => Assert.True(host.RunUntil(() => host.Menu_Ads().Is_Ready, 200), "no video loaded");

    /// <summary>Runs until the wheel has stopped; the frames it turned for.</summary>
    public static int Run_Until_Stopped(this HeadlessHost host)
    {
        var shop = host.Shop();
        var frames = 0;
        while (shop.is_Spin_Incret_Or_Dec_Value != 0 && frames < 2000)
        {
            host.RunFrames(1);
            frames++;
        }
        return frames;
    }
}
