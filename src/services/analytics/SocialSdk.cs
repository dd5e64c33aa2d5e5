namespace Plumeline.Services;

/// <summary>Stands in for the social network's SDK: it is ready once its login is, which the start-up wait relies on.</summary>
public sealed class SocialSdk(AnalyticsFile events, SocialLogin login) : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public void Init(Action onInitComplete, Action<bool> onHide) => NextFrame.Do(() => Start(onInitComplete).Forget());

    public void ActivateApp() => LogAppEvent("activate_app", null, new Dictionary<string, object>());

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        events.Append("social", name, parameters, valueToSum);

    private async Task Start(Action onInitComplete)
    {
        await login.Init();
        IsInitialized = true;
        onInitComplete();
    }
}
