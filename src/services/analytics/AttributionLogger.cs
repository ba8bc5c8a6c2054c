using API.Ads;

namespace API.LogEvent;

/// <summary>Starts the attribution SDK once the ads are running, and tells it what each impression earned.</summary>
public sealed class AttributionLogger : Component
{
    public required IAttribution sdk;

    /// <summary>Never logged.</summary>
    public required string AttributionAppToken;

    protected override void OnFirstFrame()
    {
        AdManager.OnAdsRevenuePaid += OnAdsRevenuePaid;
        AdManager.OnInitilized += OnAdInitialized;
    }

    protected override void OnDestroyed()
    {
        AdManager.OnAdsRevenuePaid -= OnAdsRevenuePaid;
        AdManager.OnInitilized -= OnAdInitialized;
    }

    private void OnAdInitialized()
    {
        Log.Info("Starting the attribution SDK.");
        sdk.Start(AttributionAppToken, isProduction: true);
    }

    private void OnAdsRevenuePaid(AdDetails ad) =>
        sdk.Report(new(sdk.MediationSource, ad.Revenue, AdDetails.Currency, ad.Network, ad.Unit, ad.Placement));
}
