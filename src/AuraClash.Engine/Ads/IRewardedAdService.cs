namespace AuraClash.Engine;

/// <summary>
/// A rewarded ad: load one, show it, and the reward comes when it has been watched to the end. Every
/// event is raised on the game's one thread, from inside a call of the service or its per-frame update.
/// </summary>
public interface IRewardedAdService
{
    /// <summary>Starts loading an ad; <see cref="Loaded"/> or <see cref="Failed"/> follows.</summary>
    void Load(string adUnitId);

    /// <summary>An ad is ready to show. A shown ad is used up: load again after it.</summary>
    bool IsLoaded { get; }

    /// <summary>Shows the loaded ad, or raises <see cref="Failed"/> when none is loaded.</summary>
    void Show();

    /// <summary>Drops any loaded, loading or showing ad without further events.</summary>
    void Destroy();

    /// <summary>What the service says about the loaded ad, for the log.</summary>
    string ResponseInfo { get; }

    /// <summary>The currency of the <see cref="Paid"/> amounts.</summary>
    string CurrencyCode { get; }

    event Action? Loaded;

    /// <summary>A load or a show failed; the text says why.</summary>
    event Action<string>? Failed;

    event Action? Opened;
    event Action? Closed;
    event Action? Clicked;
    event Action? Impression;

    /// <summary>The ad earned revenue, in micros of <see cref="CurrencyCode"/>.</summary>
    event Action<long>? Paid;

    /// <summary>The player earned the reward: its type and amount.</summary>
    event Action<string, double>? RewardEarned;

    /// <summary>Moves loads and a showing ad on; the host calls it once a logic frame with unscaled seconds.</summary>
    void Tick(float unscaledSeconds);
}

/// <summary>
/// An ad service whose ad the game draws on its own screen (the local sponsor cards): what the card
/// shows and the player's close and click on it.
/// </summary>
public interface IOnScreenAd
{
    bool IsShowing { get; }
    /// <summary>Seconds until the reward while a card shows; 0 otherwise.</summary>
    float SecondsLeft { get; }
    string SponsorTitle { get; }
    string SponsorLine { get; }
    void Close();
    void Click();
}
