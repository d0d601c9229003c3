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
    /// <summary>True while an ad is held (loaded, shown, not yet destroyed).</summary>
    public bool _rewardedAd;

    IRewardedAdService? _service;
    bool _loading;
    bool _showing;

    public void Load_Video_Ads_Play_Game()
    {
        game_Control = GetComponent<GameController>();
        LoadRewardedAd();
    }

    public void LoadRewardedAd()
    {
        if (_rewardedAd) DestroyAd();
        Subscribe();
        World.Log.Info("Loading the rewarded ad.");
        _loading = true;
        _service!.Load(_adUnitId);
    }

    public void Show_Video_Ads()
    {
        if (!_rewardedAd || _service == null || !_service.IsLoaded) return;
        _showing = true;
        _service.Show();
    }

    public void DestroyAd()
    {
        _service?.Destroy();
        _rewardedAd = false;
        _showing = false;
    }

    void Subscribe()
    {
        if (_service != null) return;
        _service = World.Ads;
        _service.Loaded += On_Loaded;
        _service.Failed += On_Failed;
        _service.Paid += On_Paid;
        _service.Impression += On_Impression;
        _service.Clicked += On_Clicked;
        _service.Opened += On_Opened;
        _service.Closed += On_Closed;
        _service.RewardEarned += On_Reward;
    }

    protected override void OnDestroy()
    {
        if (_service == null) return;
        _service.Loaded -= On_Loaded;
        _service.Failed -= On_Failed;
        _service.Paid -= On_Paid;
        _service.Impression -= On_Impression;
        _service.Clicked -= On_Clicked;
        _service.Opened -= On_Opened;
        _service.Closed -= On_Closed;
        _service.RewardEarned -= On_Reward;
        _service = null;
    }

    void On_Loaded()
    {
        if (!_loading) return;
        _loading = false;
        _rewardedAd = true;
        World.Log.Info("Rewarded ad loaded with response : " + _service!.ResponseInfo);
    }

    void On_Failed(string error)
    {
        if (_loading)
        {
            _loading = false;
            World.Log.Error("Rewarded ad failed to load an ad with error : " + error);
            return;
        }
        if (!_showing) return;
        // The ad could not open: start a fresh load straight away.
        _showing = false;
        LoadRewardedAd();
        World.Log.Info("Load video ads to fail");
    }

    void On_Paid(long value)
    {
        if (_showing) World.Log.Info($"Rewarded ad paid {value} {_service!.CurrencyCode}.");
    }

    void On_Impression() { if (_showing) World.Log.Info("Rewarded ad recorded an impression."); }
    void On_Clicked() { if (_showing) World.Log.Info("Rewarded ad was clicked."); }
    void On_Opened() { if (_showing) World.Log.Info("Rewarded ad full screen content opened."); }
    void On_Closed() { _showing = false; }

    void On_Reward(string type, double amount)
    {
        if (!_showing) return;
        game_Control = GetComponent<GameController>();
        game_Control?.DaXemXong_Video_Ads_Done();
        Invoke(nameof(DestroyAd), 0.5f);
    }
}
