namespace Vellicor.Platform;

/// <summary>The social network's SDK: its start, and its app events.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <param name="onHide">Told when the SDK covers the game (true) and when it gives it back (false).</param>
    void Init(Action onInitComplete, Action<bool> onHide);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters);
}
