namespace Vellicor.Platform;

/// <summary>The ad mediation SDK. Every callback comes on the main thread, and those of a video name its ad unit.</summary>
public interface IAdMediation
{
    event Action Initialized;

    event Action<string> RewardedLoaded;

    /// <summary>The unit and an error code.</summary>
    event Action<string, int> RewardedLoadFailed;

    event Action<string> RewardedDisplayed;

    /// <summary>The unit and an error code.</summary>
    event Action<string, int> RewardedDisplayFailed;

    event Action<string> RewardedClicked;

    /// <summary>The unit and the amount that the network suggests. It comes before <see cref="RewardedHidden"/>.</summary>
    event Action<string, int> RewardReceived;

    event Action<string> RewardedHidden;

    event Action<string> MrecLoaded;

    /// <summary>A reason and an error code.</summary>
    event Action<string, int> MrecLoadFailed;

    void SetSdkKey(string key);

    void SetHasUserConsent(bool value);

    void SetIsAgeRestrictedUser(bool value);

    void SetDoNotSell(bool value);

    void Initialize();

    void LoadRewarded(string unit);

    bool IsRewardedReady(string unit);

    void ShowRewarded(string unit);

    /// <summary>Prepares a hidden medium rectangle, 300 by 250 units.</summary>
    /// <param name="position">An <see cref="Anchor"/> of the screen.</param>
    void CreateMrec(string unit, Vector2 position);

    void ShowMrec(string unit);

    void HideMrec(string unit);
}
