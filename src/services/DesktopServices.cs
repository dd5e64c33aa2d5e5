namespace Plumeline.Services;

/// <summary>Gives a run the desktop's stand-ins for the phone's services.</summary>
public sealed class DesktopServices : IDisposable
{
    private readonly AnalyticsFile _analytics;

    public DesktopServices(Run run)
    {
        _analytics = new AnalyticsFile(run.Options.DataDirectory);
        run.Provide<ISocialSdk>(new SocialSdk(_analytics));
        run.Provide<IAdMediation>(new HouseAds());
        run.Provide<IMobileAnalytics>(_analytics);
        run.Provide<IAttributionService>(_analytics);
        run.Provide<IAdvertisingIdentifier>(new NoAdvertisingIdentifier());
    }

    public void Dispose() => _analytics.Dispose();
}
