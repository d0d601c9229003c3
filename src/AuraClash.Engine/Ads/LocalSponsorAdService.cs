namespace AuraClash.Engine;

/// <summary>One card of the local ad service: who sponsors it and their line.</summary>
public readonly record struct AdCard(string Title, string Line);

/// <summary>
/// The desktop's local stand-in for a rewarded ad network: a full-screen "sponsor" card with a
/// countdown. Nothing leaves the machine.
/// </summary>
/// <remarks>
/// <para>Time moves only through <see cref="Tick"/>, which the host calls every frame with
/// UNSCALED seconds (the game may be paused while the card shows).</para>
/// <para>Life cycle: <see cref="Load"/> → (after <see cref="LoadDelay"/>) <see cref="Loaded"/> →
/// <see cref="Show"/> → <see cref="Opened"/>, <see cref="Impression"/> → (after <see cref="Duration"/>)
/// <see cref="Paid"/>, <see cref="RewardEarned"/> → <see cref="Close"/> → <see cref="Closed"/>.
/// Closing before the countdown ends gives no reward. After a close the ad must be loaded again.</para>
/// <para>Each state change is made before its events are raised, so a handler may call back in
/// (for example load the next ad from <see cref="Closed"/>).</para>
/// </remarks>
public sealed class LocalSponsorAdService : IRewardedAdService
{
    public LocalSponsorAdService(AdCard[]? cards = null) =>
        _cards = cards is { Length: > 0 } ? cards : new[] { new AdCard("Sponsor", "") };

    /// <summary>The reward type given for a watched card.</summary>
    public const string RewardType = "reward";

    readonly AdCard[] _cards;

    private enum State { Idle, Loading, Loaded, Showing }

    private State _state = State.Idle;
    private float _loadElapsed;
    private bool _rewarded;
    private int _nextCard;

    public event Action? Loaded;
    public event Action<string>? Failed;
    public event Action? Opened;
    public event Action? Closed;
    public event Action? Clicked;
    public event Action? Impression;
    public event Action<long>? Paid;
    public event Action<string, double>? RewardEarned;

    /// <summary>Simulated time a load takes, in unscaled seconds (default 0.5 s).</summary>
    public float LoadDelay { get; set; } = 0.5f;

    /// <summary>How long the card counts down before the reward, in unscaled seconds (default 5 s).</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>The load under way or the next one fails (once); cleared when that load fails.</summary>
    public bool FailNextLoad { get; set; }

    /// <summary>Every load fails while this is set.</summary>
    public bool AlwaysFail { get; set; }

    /// <summary>What <see cref="Paid"/> reports, in micros (the local sponsor pays nothing by default).</summary>
    public long PaidMicros { get; set; }

    /// <summary>The ad unit of the last <see cref="Load"/>.</summary>
    public string? AdUnitId { get; private set; }

    public bool IsLoaded => _state == State.Loaded;

    /// <summary>True while a load is under way.</summary>
    public bool IsLoading => _state == State.Loading;

    /// <summary>True while the sponsor card is on screen.</summary>
    public bool IsShowing => _state == State.Showing;

    /// <summary>Seconds until the reward while the card shows; 0 otherwise or once the countdown is over.</summary>
    public float SecondsLeft { get; private set; }

    /// <summary>True once the countdown of the card on screen has ended and its reward was given.</summary>
    public bool RewardGiven => _state == State.Showing && _rewarded;

    /// <summary>The sponsor on the card on screen (empty when none shows).</summary>
    public string SponsorTitle { get; private set; } = string.Empty;

    /// <summary>The sponsor's line on the card on screen (empty when none shows).</summary>
    public string SponsorLine { get; private set; } = string.Empty;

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
        _state = State.Loading;
        Tick(0f); // a zero delay completes at once
    }

    public void Show()
    {
        if (_state == State.Showing)
        {
            Failed?.Invoke("already showing");
            return;
        }
        if (_state != State.Loaded)
        {
            Failed?.Invoke("not loaded");
            return;
        }

        var card = _cards[_nextCard];
        _nextCard = (_nextCard + 1) % _cards.Length;
        _state = State.Showing;
        _rewarded = false;
        SecondsLeft = MathF.Max(0f, Finite(Duration));
        SponsorTitle = card.Title;
        SponsorLine = card.Line;

        Opened?.Invoke();
        if (_state != State.Showing) return; // a handler closed or destroyed it
        Impression?.Invoke();
        if (_state == State.Showing && !_rewarded && SecondsLeft <= 0f) GiveReward();
    }

    /// <summary>The player closes the card. Before the countdown ends this gives no reward.</summary>
    public void Close()
    {
        if (_state != State.Showing) return;
        ClearCard();
        _state = State.Idle;
        Closed?.Invoke();
    }

    /// <summary>The player clicks the card.</summary>
    public void Click()
    {
        if (_state != State.Showing) return;
        Clicked?.Invoke();
    }

    public void Destroy()
    {
        ClearCard();
        _state = State.Idle;
        _loadElapsed = 0f;
    }

    /// <summary>Advances the simulated load and the card's countdown by unscaled seconds (negative or NaN counts as 0).</summary>
    public void Tick(float unscaledSeconds)
    {
        float dt = unscaledSeconds > 0f && !float.IsNaN(unscaledSeconds) ? unscaledSeconds : 0f;
        switch (_state)
        {
            case State.Loading:
                _loadElapsed += dt;
                if (_loadElapsed < Finite(LoadDelay)) return;
                _loadElapsed = 0f;
                if (AlwaysFail || FailNextLoad)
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

    private void GiveReward()
    {
        _rewarded = true;
        SecondsLeft = 0f;
        Paid?.Invoke(PaidMicros);
        if (_state != State.Showing) return;
        RewardEarned?.Invoke(RewardType, 1d);
    }

    private void ClearCard()
    {
        SecondsLeft = 0f;
        SponsorTitle = string.Empty;
        SponsorLine = string.Empty;
        _rewarded = false;
    }

    private static float Finite(float value) => float.IsFinite(value) ? value : 0f;
}
