/*
 * Drives LocalSponsorAdService through its life cycle with hand-fed time and checks the events it
 * raises. The path is Load, Tick until Loaded or Failed, Show, Tick until the countdown ends and
 * the reward is paid, then Close. Nothing moves between calls, because Tick is the only source of
 * time, so the tests need no waiting. The first class compares exact event sequences as strings,
 * and the second measures many seeded loads for their length and failure share.
 */
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Services;

public class LocalSponsorAdServiceTests
{
    /// <summary>Records every event of a service, in order.</summary>
    private static List<string> Record(IRewardedAdService ads)
    {
        // Event arguments are folded into the text, so a single list comparison checks order,
        // count and values together.
        var events = new List<string>();
        ads.Loaded += () => events.Add("Loaded");
        ads.Failed += message => events.Add("Failed:" + message);
        ads.Opened += () => events.Add("Opened");
        ads.Closed += () => events.Add("Closed");
        ads.Clicked += () => events.Add("Clicked");
        ads.Impression += () => events.Add("Impression");
        ads.Paid += micros => events.Add("Paid:" + micros);
        ads.RewardEarned += (type, amount) => events.Add("Reward:" + type + ":" + amount);
        return events;
    }

    [Fact]
    public void A_watched_ad_raises_every_event_in_order()
    {
        var ads = new LocalSponsorAdService(new[] { new AdCard("Test Dojo", "Train here.") });
        var events = Record(ads);
        Assert.Equal(5f, ads.Duration);

        ads.Load("sponsor-rewarded");
        Assert.False(ads.IsLoaded);
        Assert.True(ads.IsLoading);
        // The two ticks add up to 0.6 s, which pins the default load delay between 0.2 s and 0.6 s
        // without naming it.
        ads.Tick(0.2f);
        Assert.Empty(events);
        ads.Tick(0.4f);
        Assert.Equal(new[] { "Loaded" }, events);
        Assert.True(ads.IsLoaded);

        ads.Show();
        Assert.Equal(new[] { "Loaded", "Opened", "Impression" }, events);
        Assert.True(ads.IsShowing);
        Assert.False(ads.IsLoaded); // used up by the show
        Assert.Equal(5f, ads.SecondsLeft);
        Assert.False(string.IsNullOrWhiteSpace(ads.SponsorTitle));
        Assert.False(string.IsNullOrWhiteSpace(ads.SponsorLine));

        ads.Click();
        for (int i = 0; i < 4; i++) ads.Tick(1f);
        // Four ticks of one second leave 5 - 4 = 1. The comparison is rounded to three decimals to
        // allow for float error.
        Assert.Equal(1f, ads.SecondsLeft, 3);
        Assert.False(ads.RewardGiven);
        Assert.Equal(new[] { "Loaded", "Opened", "Impression", "Clicked" }, events);

        // This tick overshoots the last second by 0.5, so the remaining time must stop at 0 and
        // not go negative.
        ads.Tick(1.5f);
        Assert.Equal(0f, ads.SecondsLeft);
        Assert.True(ads.RewardGiven);
        Assert.True(ads.IsShowing); // the player closes the card
        ads.Tick(10f); // nothing more while it waits
        ads.Close();

        Assert.Equal(new[]
        {
            "Loaded", "Opened", "Impression", "Clicked", "Paid:0", "Reward:reward:1", "Closed",
        }, events);
        Assert.False(ads.IsShowing);
        Assert.False(ads.IsLoaded);
        Assert.Equal(string.Empty, ads.SponsorTitle);

        // After a close the ad must be loaded again.
        ads.Show();
        Assert.Equal("Failed:not loaded", events[^1]);
    }

    [Fact]
    public void Countdown_moves_only_with_the_unscaled_seconds_given()
    {
        var ads = new LocalSponsorAdService { LoadDelay = 0f, Duration = 2f };
        var events = Record(ads);
        ads.Load("unit"); // zero delay: loaded at once
        ads.Show();
        ads.Tick(0f);
        ads.Tick(-3f);
        // NaN must be ignored too: subtracting it would turn the countdown into NaN, which never
        // compares as finished, and the card would never pay.
        ads.Tick(float.NaN);
        Assert.Equal(2f, ads.SecondsLeft);
        ads.Tick(2f);
        Assert.Contains("Reward:reward:1", events);
    }

    [Fact]
    public void Closing_early_pays_nothing()
    {
        var ads = new LocalSponsorAdService { LoadDelay = 0.1f };
        var events = Record(ads);
        ads.Load("unit");
        ads.Tick(0.1f);
        ads.Show();
        // With the default duration of 5 s this leaves about 0.1 s, so the close comes just before
        // the reward is due.
        ads.Tick(4.9f);
        ads.Close();
        // Time passing after the close must not finish the old countdown and pay late.
        ads.Tick(5f);

        Assert.Equal(new[] { "Loaded", "Opened", "Impression", "Closed" }, events);
        Assert.DoesNotContain(events, e => e.StartsWith("Paid") || e.StartsWith("Reward"));
        Assert.False(ads.IsShowing);
        Assert.False(ads.IsLoaded);
    }

    [Fact]
    public void Failed_load_reports_once_and_the_next_load_works()
    {
        var ads = new LocalSponsorAdService { FailNextLoad = true };
        var events = Record(ads);

        ads.Load("unit");
        ads.Tick(1f);
        Assert.Single(events);
        Assert.StartsWith("Failed:", events[0]);
        Assert.False(ads.IsLoaded);
        // The flag is used up by the load it fails, which is why the second load below succeeds
        // with no reset by the caller.
        Assert.False(ads.FailNextLoad);

        ads.Load("unit");
        ads.Tick(1f);
        Assert.Equal("Loaded", events[^1]);
        Assert.True(ads.IsLoaded);
    }

    [Fact]
    public void Always_fail_keeps_failing()
    {
        var ads = new LocalSponsorAdService { AlwaysFail = true };
        var events = Record(ads);
        // Unlike FailNextLoad, this switch survives each failure. Every pass must add exactly one
        // event, giving three before Show adds its own.
        for (int i = 0; i < 3; i++)
        {
            ads.Load("unit");
            ads.Tick(1f);
        }
        Assert.Equal(3, events.Count);
        Assert.All(events, e => Assert.StartsWith("Failed:", e));

        ads.Show();
        Assert.Equal("Failed:not loaded", events[^1]);
    }

    [Fact]
    public void Show_before_load_fails_with_not_loaded()
    {
        var ads = new LocalSponsorAdService();
        var events = Record(ads);

        ads.Show();
        Assert.Equal(new[] { "Failed:not loaded" }, events);

        ads.Load("unit");
        // A Show during loading is refused, not queued: it reports the same failure as a Show with
        // no load at all.
        ads.Show(); // still loading
        Assert.Equal(new[] { "Failed:not loaded", "Failed:not loaded" }, events);
        Assert.False(ads.IsShowing);
    }

    [Fact]
    public void Empty_ad_unit_fails()
    {
        var ads = new LocalSponsorAdService();
        var events = Record(ads);
        ads.Load("");
        // No Tick has run, so the failure must be raised inside Load itself.
        Assert.Single(events);
        Assert.StartsWith("Failed:", events[0]);
        Assert.False(ads.IsLoading);
    }

    [Fact]
    public void Next_ad_can_be_loaded_from_the_closed_handler()
    {
        var ads = new LocalSponsorAdService { LoadDelay = 0.5f, Duration = 1f };
        var events = Record(ads);
        // This handler runs inside Close, so the service has to finish clearing its state before
        // raising Closed. Clearing afterwards would wipe out the load started here, and the
        // IsLoading check below would fail.
        ads.Closed += () => ads.Load("unit");

        ads.Load("unit");
        ads.Tick(0.5f);
        ads.Show();
        ads.Tick(1f);
        ads.Close();
        Assert.True(ads.IsLoading);
        ads.Tick(0.5f);
        Assert.True(ads.IsLoaded);
        Assert.Equal(new[] { "Loaded", "Opened", "Impression", "Paid:0", "Reward:reward:1", "Closed", "Loaded" }, events);
    }

    [Fact]
    public void Click_and_close_do_nothing_without_a_card()
    {
        var ads = new LocalSponsorAdService();
        var events = Record(ads);
        ads.Click();
        ads.Close();
        Assert.Empty(events);
    }

    [Fact]
    public void Destroy_drops_a_showing_card_without_reward_or_events()
    {
        var ads = new LocalSponsorAdService();
        var events = Record(ads);
        ads.Load("unit");
        ads.Tick(1f);
        ads.Show();
        // Unlike Close, Destroy is silent: the event list must still end at Impression.
        ads.Destroy();
        ads.Tick(10f);

        Assert.Equal(new[] { "Loaded", "Opened", "Impression" }, events);
        Assert.False(ads.IsShowing);
        Assert.False(ads.IsLoaded);

        // A destroyed loading ad never completes.
        ads.Load("unit");
        // The count stays at the three events of the first card, so neither Loaded nor Failed may
        // come from the dropped load.
        ads.Destroy();
        ads.Tick(10f);
        Assert.Equal(3, events.Count);
    }

    [Fact]
    public void Cards_rotate_between_sponsors()
    {
        // A zero delay lets each pass load, show and close without ticking. Only the presence of
        // both titles is required, not their order.
        var ads = new LocalSponsorAdService(new[] { new AdCard("A", "a"), new AdCard("B", "b") }) { LoadDelay = 0f };
        var titles = new HashSet<string>();
        for (int i = 0; i < 4; i++)
        {
            ads.Load("unit");
            ads.Show();
            titles.Add(ads.SponsorTitle);
            ads.Close();
        }
        Assert.True(titles.Count > 1);
    }
}

/// <summary>The local service as a stand-in network: loads of a seeded length in a range, some finding no ad.</summary>
public class LocalSponsorAdNetworkTests
{
    /// <summary>How many ticks of 1/60 s each of <paramref name="loads"/> loads takes, and whether it loaded.</summary>
    static List<(int Ticks, bool Loaded)> Loads(int seed, float min, float max, float failChance, int loads)
    {
        // The seeded GameRandom makes the load times and failures repeatable, which the tests
        // below rely on when they compare two runs.
        var ads = new LocalSponsorAdService(random: new GameRandom(seed)) { LoadDelay = min, LoadDelayMax = max, FailChance = failChance };
        var done = false;
        var loaded = false;
        ads.Loaded += () => { done = true; loaded = true; };
        ads.Failed += _ => done = true;
        var found = new List<(int, bool)>();
        for (var i = 0; i < loads; i++)
        {
            // The flags are cleared before Load, not after, because a load can complete or fail
            // inside that call and its result would be lost.
            done = loaded = false;
            ads.Load("unit");
            var ticks = 0;
            // The cap of 1000 ticks, about 16.7 s, stops a load that never ends from hanging the
            // run. Such a load is recorded as not loaded.
            while (!done && ticks < 1000) { ads.Tick(1f / 60f); ticks++; }
            found.Add((ticks, loaded));
        }
        return found;
    }

    [Fact]
    public void Each_load_takes_a_seeded_time_within_the_range_and_a_seed_repeats_it()
    {
        var first = Loads(3, 0.5f, 1.5f, 0f, 40);
        // At 60 ticks a second, 0.5 s is 30 ticks and 1.5 s is 90. The upper bound of 91 leaves
        // one tick for rounding in the summed float steps.
        Assert.All(first, l => Assert.InRange(l.Ticks, 30, 91));
        Assert.All(first, l => Assert.True(l.Loaded));
        Assert.True(first.Select(l => l.Ticks).Distinct().Count() > 5, "the load times do not vary");
        Assert.Equal(first, Loads(3, 0.5f, 1.5f, 0f, 40));
        Assert.NotEqual(first, Loads(4, 0.5f, 1.5f, 0f, 40));
    }

    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(0.5f, 60, 140)]
    [InlineData(1f, 200, 200)]
    public void A_fail_chance_fails_about_that_share_of_the_loads(float chance, int fewest, int most)
    {
        var loads = Loads(9, 0.1f, 0.3f, chance, 200);
        // Half of 200 loads is 100, and the range of 60 to 140 leaves room for chance. Chances of
        // 0 and 1 must be exact. The longest load, 0.3 s or about 18 ticks, is far below the cap,
        // so timeouts should not add to the failures.
        Assert.InRange(loads.Count(l => !l.Loaded), fewest, most);
        Assert.Equal(loads, Loads(9, 0.1f, 0.3f, chance, 200));
    }
}
