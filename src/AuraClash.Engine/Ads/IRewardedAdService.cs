namespace AuraClash.Engine;

/// <summary>
/// A rewarded ad: load one, show it, and get a reward when it has been watched to the end.
/// Every event is raised on the caller's thread, from inside <see cref="Load"/>, <see cref="Show"/>,
/// a close or the service's per-frame update; the game is single-threaded.
/// </summary>
public interface IRewardedAdService
{
    /// <summary>Starts loading an ad for <paramref name="adUnitId"/>; <see cref="Loaded"/> or <see cref="Failed"/> follows.</summary>
    void Load(string adUnitId);

    /// <summary>True when an ad is ready to <see cref="Show"/>. A shown ad is used up: load again after it.</summary>
    bool IsLoaded { get; }

    /// <summary>Shows the loaded ad (<see cref="Opened"/>, <see cref="Impression"/>), or raises <see cref="Failed"/> when none is loaded.</summary>
    void Show();

    /// <summary>Drops any loaded, loading or showing ad without further events.</summary>
    void Destroy();

    event Action? Loaded;

    /// <summary>What the service says about the loaded ad, for the log.</summary>
    string ResponseInfo { get; }

    /// <summary>The currency the <see cref="Paid"/> amounts are in.</summary>
    string CurrencyCode { get; }

    /// <summary>A load or a show failed; the text says why.</summary>
    event Action<string>? Failed;

    event Action? Opened;

    event Action? Closed;

    event Action? Clicked;

    event Action? Impression;

    /// <summary>The ad earned revenue, in micros of the account's currency.</summary>
    event Action<long>? Paid;

    /// <summary>The player earned the reward: its type and amount.</summary>
    event Action<string, double>? RewardEarned;
}
