using AuraClash.Engine;

namespace AuraClash.Tests;

static class HostAds
{
    /// <summary>The local sponsor cards a test host runs on, for the cases that drive a card by hand.</summary>
    public static LocalSponsorAdService Sponsor_Ads(this HeadlessHost host) => (LocalSponsorAdService)host.Host.Ads;
}
