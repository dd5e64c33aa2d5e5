namespace Vellicor;

/// <summary>Collects an achievement, plain or doubled by a video. The banner lies over it while it is open.</summary>
public sealed class AchievementRewardPopup(
    WindowMotion motion, Text subtitle, Button collectButton, Text collectButtonText,
    DoubleAchievementRewardButton x2CollectButton, Text x2CollectButtonText)
    : Popup(motion)
{
    private Action? _onCloseCallback;

    public void Init(Achievement achievement, Action? onCloseCallback)
    {
        _onCloseCallback = onCloseCallback;
        subtitle.Value = achievement.Key.Localize();
        collectButtonText.Value = achievement.CollectCaption;
        x2CollectButtonText.Value = $"{"reward".Localize()} x2";
        collectButton.Clicked += () => Collect(achievement, doubleReward: false);
        x2CollectButton.Action = () => Collect(achievement, doubleReward: true);
    }

    protected override void OnFullAppearHandler()
    {
        if (!IsClosing)
        {
            BannerListener.ShowMrec();
        }
    }

    protected override void OnClose() => BannerListener.HideMrec();

    protected override void OnDisable()
    {
        base.OnDisable();

        // Pushed aside by a forced popup, or gone with its scene: the banner must not stay over what comes next.
        if (!IsClosing)
        {
            BannerListener.HideMrec();
        }

        _onCloseCallback?.Invoke();
    }

    private void Collect(Achievement achievement, bool doubleReward)
    {
        achievement.Activate(doubleReward);
        UIController.ShowMainScreen();
        Close();
    }
}
