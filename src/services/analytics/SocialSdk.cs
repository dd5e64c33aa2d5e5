namespace Plumeline.Services;

/// <summary>Stands in for the social network's SDK: it is ready a frame after it is asked to start.</summary>
public sealed class SocialSdk(AnalyticsFile events) : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public void Init(Action onInitComplete, Action<bool> onHide) => NextFrame.Do(() =>
    {
        IsInitialized = true;
        onInitComplete();
    });

    public void ActivateApp() => LogAppEvent("activate_app", null, new Dictionary<string, object>());

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        events.Append("social", name, parameters, valueToSum);
}
