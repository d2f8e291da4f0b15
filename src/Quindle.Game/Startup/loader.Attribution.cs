using KivoAnalyticsSDK;

namespace Quindle.Game.Startup;

public sealed partial class loader
{
    /// <summary>Real seconds that the network's SDK is given to start by itself.</summary>
    private const float SocialNetworkPatience = 7f;

    /// <summary>A routine that reports which advertisement led to this installation, in a build with such a network.</summary>
    public IEnumerable<Wait> WaitForFacebookAndFetch(ISocialNetwork network)
    {
        float deadline = Clock.RealTime + SocialNetworkPatience;
        while (!network.IsInitialized && Clock.RealTime < deadline)
            yield return Wait.Frame;

        if (!network.IsInitialized)
            network.Initialize();
        while (!network.IsInitialized)
            yield return Wait.Frame;

        network.ReportActivated();
        network.FetchDeferredAppLink(ReportAttribution);
    }

    private static void ReportAttribution(string? targetUrl)
    {
        if (!Uri.TryCreate(targetUrl, UriKind.Absolute, out Uri? link))
            return;

        Dictionary<string, string> query = [];
        foreach (string pair in link.Query.TrimStart('?').Split('&'))
        {
            if (pair.Split('=') is [string name, string value])
                query[name] = Uri.UnescapeDataString(value);
        }

        // The link's "campaign group" is the service's campaign, and its "campaign" the service's ad set.
        KivoAnalytics.SendFacebookAttribution(
            query.GetValueOrDefault("campaign_group_id"),
            query.GetValueOrDefault("campaign_id"),
            query.GetValueOrDefault("ad_id"));
    }
}
