/*
 * Wires the desktop implementations of the platform services into a Run while it is being
 * constructed. One AnalyticsFile serves analytics, attribution and the social SDK, and the SDK
 * shares its login object with ISocialLogin, so the instances must not be split up.
 */
namespace Plumeline.Services;

/// <summary>Gives a run the desktop's stand-ins for the phone's services.</summary>
public sealed class DesktopServices : IDisposable
{
    private readonly AnalyticsFile _analytics;

    public DesktopServices(Run run, DesktopNetwork network, string? openLink)
    {
        _analytics = new AnalyticsFile(run.Options.DataDirectory);
        var login = new SocialLogin(network, run.Options.DataDirectory);
        run.Provide<INetwork>(network);
        run.Provide<ISocialLogin>(login);
        run.Provide<ISocialSdk>(new SocialSdk(_analytics, login));
        run.Provide<IPlatformSignIn>(new NoPlatformSignIn());
        run.Provide<IDeepLinks>(new LinkInbox(network, run.Options.DataDirectory, openLink));
        run.Provide<IShareSheet>(new ClipboardShareSheet());
        run.Provide<IAdMediation>(new HouseAds());
        run.Provide<ILocalNotifications>(new LocalNotifications());
        run.Provide<IPushMessages>(new NoPushMessages());
        run.Provide<IMobileAnalytics>(_analytics);
        run.Provide<IAttributionService>(_analytics);
        run.Provide<IAdvertisingIdentifier>(new NoAdvertisingIdentifier());
    }

    /// <summary>
    /// This ends the file for both interfaces it was provided under, so the run should be done with
    /// them by then. The run and the network are left to their owner.
    /// </summary>
    public void Dispose() => _analytics.Dispose();
}
