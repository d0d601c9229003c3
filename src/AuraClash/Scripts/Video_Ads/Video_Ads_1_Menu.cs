using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The menu's rewarded video, which pays the shop's gold, gems or a spin. It starts loading when the
/// menu opens; a request with no ad ready starts a new load and shows nothing, so the player presses
/// again once it has come. The reward goes to the hub found by its tag at that moment.
/// </summary>
public sealed class Video_Ads_1_Menu : Component
{
    public GameObject? shop_object;
    public Shop_Controller? shop_Contro;
    public string _adUnitId = Game_Links.Menu_Ad_Unit;

    Rewarded_Ad? _ad;

    Rewarded_Ad Ad => _ad ??= new Rewarded_Ad(this, On_Reward);

    /// <summary>True while an ad is held (loaded, shown, not yet destroyed).</summary>
    public bool _rewardedAd => _ad is { Held: true };

    /// <summary>A video can be shown at once.</summary>
    public bool Is_Ready => _ad is { Ready: true };

    /// <summary>A video is on its way.</summary>
    public bool Is_Loading => _ad is { Loading: true };

    protected override void Start() => LoadRewardedAd();

    public void LoadRewardedAd() => Ad.Load(_adUnitId);

    /// <summary>
    /// Shows the held video, or with none ready starts loading one and shows nothing. A press while a
    /// video is already on its way lets that load run on: starting it over would keep an impatient
    /// player, pressing again and again, from ever getting one.
    /// </summary>
    public void Show_Video_Ads()
    {
        if (Ad.Show() || Is_Loading) return;
        LoadRewardedAd();
    }

    public void DestroyAd() => _ad?.Destroy();

    protected override void OnDestroy() => _ad?.Unsubscribe();

    void On_Reward()
    {
        shop_object = World.FindWithTag(AuraClash.Content.MenuScene.Controller_Tag);
        shop_Contro = shop_object?.GetComponent<Shop_Controller>();
        if (shop_Contro == null)
        {
            World.Log.Warn("The rewarded video ended with no menu hub to pay it");
            return;
        }
        shop_Contro.Add_Reward_Watch_Video();
    }
}
