using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The one rewarded ad a video component holds: loaded from the world's ad service, shown on request
/// and used up by its reward, with a log line for each of its events. The service is shared by the
/// whole game, so events only count while this ad is loading or showing. The menu's and the fight's
/// videos both run on it; they differ in when they load and in what the reward does.
/// </summary>
public sealed class Rewarded_Ad
{
    readonly Component _owner;
    readonly Action _on_Reward;
    IRewardedAdService? _service;
    bool _loading;
    bool _showing;
    string _ad_Unit = "";

    public Rewarded_Ad(Component owner, Action on_Reward)
    {
        _owner = owner;
        _on_Reward = on_Reward;
    }

    /// <summary>An ad is held: loaded, or shown and not yet destroyed.</summary>
    public bool Held { get; private set; }

    /// <summary>A load is under way.</summary>
    public bool Loading => _loading;

    /// <summary>The held ad can be shown now.</summary>
    public bool Ready => Held && !_showing && _service is { IsLoaded: true };

    GameLog Log => _owner.World.Log;

    /// <summary>Drops any held ad and asks the service for a new one.</summary>
    public void Load(string adUnitId)
    {
        if (Held) Destroy();
        Subscribe();
        _ad_Unit = adUnitId;
        Log.Info("Loading the rewarded ad.");
        _loading = true;
        _service!.Load(adUnitId);
    }

    /// <summary>Shows the held ad when the service can; false when there is none ready.</summary>
    public bool Show()
    {
        if (!Ready) return false;
        _showing = true;
        _service!.Show();
        return true;
    }

    public void Destroy()
    {
        _service?.Destroy();
        Held = false;
        _showing = false;
        _loading = false;
    }

    /// <summary>Lets go of the service's events; the owner calls it when it is destroyed.</summary>
    public void Unsubscribe()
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

    void Subscribe()
    {
        if (_service != null) return;
        _service = _owner.World.Ads;
        _service.Loaded += On_Loaded;
        _service.Failed += On_Failed;
        _service.Paid += On_Paid;
        _service.Impression += On_Impression;
        _service.Clicked += On_Clicked;
        _service.Opened += On_Opened;
        _service.Closed += On_Closed;
        _service.RewardEarned += On_Reward;
    }

    void On_Loaded()
    {
        if (!_loading) return;
        _loading = false;
        Held = true;
        Log.Info("Rewarded ad loaded with response : " + _service!.ResponseInfo);
    }

    void On_Failed(string error)
    {
        if (_loading)
        {
            // No retry here: the next request starts a new load.
            _loading = false;
            Log.Error("Rewarded ad failed to load an ad with error : " + error);
            return;
        }
        if (!_showing) return;
        // The ad could not open: start a fresh load straight away.
        _showing = false;
        Load(_ad_Unit);
        Log.Info("Load video ads to fail");
    }

    void On_Paid(long value)
    {
        if (_showing) Log.Info($"Rewarded ad paid {value} {_service!.CurrencyCode}.");
    }

    void On_Impression() { if (_showing) Log.Info("Rewarded ad recorded an impression."); }
    void On_Clicked() { if (_showing) Log.Info("Rewarded ad was clicked."); }
    void On_Opened() { if (_showing) Log.Info("Rewarded ad full screen content opened."); }
    void On_Closed() { _showing = false; }

    void On_Reward(string type, double amount)
    {
        if (_showing) _on_Reward();
    }
}
