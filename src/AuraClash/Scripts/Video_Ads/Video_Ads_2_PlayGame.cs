using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The fight's rewarded video: loaded once when the fight scene starts, shown from the result
/// screen's triple-reward button, and used up by its reward. With no ad ready a press does nothing.
/// </summary>
public sealed class Video_Ads_2_PlayGame : Component
{
    public GameController? game_Control;
    public string _adUnitId = Game_Links.Fight_Ad_Unit;

    Rewarded_Ad? _ad;

    Rewarded_Ad Ad => _ad ??= new Rewarded_Ad(this, On_Reward);

    /// <summary>True while an ad is held (loaded, shown, not yet destroyed).</summary>
    public bool _rewardedAd => _ad is { Held: true };

    public void Load_Video_Ads_Play_Game()
    {
        game_Control = GetComponent<GameController>();
        LoadRewardedAd();
    }

    public void LoadRewardedAd() => Ad.Load(_adUnitId);

    public void Show_Video_Ads() => _ad?.Show();

    public void DestroyAd() => _ad?.Destroy();

    protected override void OnDestroy() => _ad?.Unsubscribe();

    void On_Reward()
    {
        game_Control = GetComponent<GameController>();
        game_Control?.DaXemXong_Video_Ads_Done();
        Invoke(nameof(DestroyAd), 0.5f);
    }
}
