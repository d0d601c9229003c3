namespace AuraClash.Engine;

/// <summary>One card of the local ad service: who sponsors it and their line.</summary>
public readonly record struct AdCard(string Title, string Line);

/// <summary>
/// The desktop's stand-in for a rewarded ad network: a full-screen sponsor card with a countdown, and
/// nothing leaves the machine. Load, Loaded after <see cref="LoadDelay"/>; Show, Opened and Impression;
/// after <see cref="Duration"/>, Paid and RewardEarned; Close, Closed. Closing before the countdown
/// ends gives no reward, and a closed ad must be loaded again. As a network would, it may take a
/// while to load (a time drawn between <see cref="LoadDelay"/> and <see cref="LoadDelayMax"/>) and
/// may have nothing to show (<see cref="FailChance"/>), both drawn from its own seeded random so a
/// repeated run loads and fails alike.
/// </summary>
public sealed class LocalSponsorAdService : IRewardedAdService, IOnScreenAd
{
    /// <summary>The service a host's settings ask for: their cards, load times and failures, drawn from <paramref name="random"/>.</summary>
    public static LocalSponsorAdService From(HostSettings settings, GameRandom random) => new(settings.SponsorCards, random)
    {
        LoadDelay = settings.AdLoadMinSeconds,
        LoadDelayMax = settings.AdLoadMaxSeconds,
        FailChance = settings.AdFailChance,
    };

    public const string RewardType = "reward";

    enum State { Idle, Loading, Loaded, Showing }

    readonly AdCard[] _cards;
    readonly GameRandom _random;
    State _state = State.Idle;
    float _loadElapsed;
    float _loadTime;
    bool _loadFails;
    bool _rewarded;
    int _nextCard;

    /// <param name="random">Draws the load times and failures; a fixed seed when not given.</param>
    public LocalSponsorAdService(AdCard[]? cards = null, GameRandom? random = null)
    {
        _cards = cards is { Length: > 0 } ? cards : new[] { new AdCard("Sponsor", "") };
        _random = random ?? new GameRandom(1);
    }

    public event Action? Loaded;
    public event Action<string>? Failed;
    public event Action? Opened;
    public event Action? Closed;
    public event Action? Clicked;
    public event Action? Impression;
    public event Action<long>? Paid;
    public event Action<string, double>? RewardEarned;

    /// <summary>How long a load takes, in unscaled seconds: the shortest, when <see cref="LoadDelayMax"/> is longer.</summary>
    public float LoadDelay { get; set; } = 0.5f;

    /// <summary>The longest a load takes; each load draws its time between the two. At or below <see cref="LoadDelay"/> every load takes that.</summary>
    public float LoadDelayMax { get; set; }

    /// <summary>The chance, from 0 to 1, that a load ends with no ad, drawn for each load.</summary>
    public float FailChance { get; set; }

    /// <summary>How long the card counts down before the reward, in unscaled seconds.</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>The load under way, or the next one, fails once.</summary>
    public bool FailNextLoad { get; set; }

    public bool AlwaysFail { get; set; }

    /// <summary>What <see cref="Paid"/> reports, in micros: the local sponsor pays nothing unless told.</summary>
    public long PaidMicros { get; set; }

    public string? AdUnitId { get; private set; }

    public bool IsLoaded => _state == State.Loaded;
    public bool IsLoading => _state == State.Loading;
    public bool IsShowing => _state == State.Showing;

    /// <summary>Seconds until the reward while a card shows; 0 otherwise.</summary>
    public float SecondsLeft { get; private set; }

    /// <summary>The card on screen has run its countdown and paid its reward.</summary>
    public bool RewardGiven => _state == State.Showing && _rewarded;

    /// <summary>The sponsor and their line on the card on screen; empty when none shows.</summary>
    public string SponsorTitle { get; private set; } = "";
    public string SponsorLine { get; private set; } = "";

    public string ResponseInfo => IsLoaded ? $"local sponsor card for \"{AdUnitId}\"" : "none";

    public string CurrencyCode => "USD";

    public void Load(string adUnitId)
    {
        if (_state == State.Showing)
        {
            Failed?.Invoke("already showing");
            return;
        }
        if (string.IsNullOrWhiteSpace(adUnitId))
        {
            _state = State.Idle;
            Failed?.Invoke("no ad unit id");
            return;
        }
        // A new load replaces any loading or loaded ad: exactly one Loaded or Failed follows it.
        AdUnitId = adUnitId;
        _loadElapsed = 0f;
        var shortest = Finite(LoadDelay);
        var longest = Finite(LoadDelayMax);
        _loadTime = longest > shortest ? _random.Range(shortest, longest) : shortest;
        var chance = Finite(FailChance);
        _loadFails = chance >= 1f || (chance > 0f && _random.Value < chance);
        _state = State.Loading;
        Tick(0f); // a zero delay completes at once
    }

    public void Show()
    {
        if (_state != State.Loaded)
        {
            Failed?.Invoke(_state == State.Showing ? "already showing" : "not loaded");
            return;
        }
        var card = _cards[_nextCard];
        _nextCard = (_nextCard + 1) % _cards.Length;
        _state = State.Showing;
        _rewarded = false;
        SecondsLeft = MathF.Max(0f, Finite(Duration));
        SponsorTitle = card.Title;
        SponsorLine = card.Line;

        // The state is set before each event, so a handler may call back in; stop if one closed the card.
        Opened?.Invoke();
        if (_state != State.Showing) return;
        Impression?.Invoke();
        if (_state == State.Showing && !_rewarded && SecondsLeft <= 0f) GiveReward();
    }

    /// <summary>The player closes the card; before the countdown ends that forfeits the reward.</summary>
    public void Close()
    {
        if (_state != State.Showing) return;
        ClearCard();
        _state = State.Idle;
        Closed?.Invoke();
    }

    public void Click()
    {
        if (_state == State.Showing) Clicked?.Invoke();
    }

    public void Destroy()
    {
        ClearCard();
        _state = State.Idle;
        _loadElapsed = 0f;
    }

    /// <summary>
    /// Advances the load and the countdown. The host passes unscaled seconds, since the game is
    /// usually paused while the card shows; negative or NaN counts as 0.
    /// </summary>
    public void Tick(float unscaledSeconds)
    {
        var dt = unscaledSeconds > 0f ? unscaledSeconds : 0f;
        switch (_state)
        {
            case State.Loading:
                _loadElapsed += dt;
                if (_loadElapsed < _loadTime) return;
                _loadElapsed = 0f;
                if (AlwaysFail || FailNextLoad || _loadFails)
                {
                    FailNextLoad = false;
                    _state = State.Idle;
                    Failed?.Invoke("no fill: the local sponsor has no card (simulated failure)");
                }
                else
                {
                    _state = State.Loaded;
                    Loaded?.Invoke();
                }
                return;

            case State.Showing:
                if (_rewarded) return;
                SecondsLeft = MathF.Max(0f, SecondsLeft - dt);
                if (SecondsLeft <= 0f) GiveReward();
                return;
        }
    }

    void GiveReward()
    {
        _rewarded = true;
        SecondsLeft = 0f;
        Paid?.Invoke(PaidMicros);
        if (_state == State.Showing) RewardEarned?.Invoke(RewardType, 1d);
    }

    void ClearCard()
    {
        SecondsLeft = 0f;
        SponsorTitle = "";
        SponsorLine = "";
        _rewarded = false;
    }

    static float Finite(float value) => float.IsFinite(value) ? value : 0f;
}
