/*
 * Ties a button to whether something can be collected, and lets it open or close the achievements
 * page. Awake subscribes to stat changes and to the start and end of stories, which all lead to
 * Refresh; OnDestroy undoes those subscriptions.
 */
namespace Vellicor;

/// <summary>Shows a pulsing button while an achievement can be collected. It sits on an object above that button.</summary>
public sealed class AchievementNotificationButton(Button button) : Component
{
    public const string Trigger = "Notification";

    /// <summary>
    /// Kept, so that OnDestroy unsubscribes from the same character even if another is current by
    /// then.
    /// </summary>
    private readonly Character _character = Player.Character;

    protected override void Awake()
    {
        button.Clicked += TogglePage;
        _character.OnAnyStatChanged += Refresh;
        StoryController.OnStoryStarted += HandleStoryStarted;
        StoryController.OnStoryEnded += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        _character.OnAnyStatChanged -= Refresh;
        StoryController.OnStoryStarted -= HandleStoryStarted;
        StoryController.OnStoryEnded -= Refresh;
    }

    private static void TogglePage()
    {
        if (UIController.CurrentScreen is PagedWindowScreen { CurrentPage: AchievementsPage })
        {
            UIController.ShowMainScreen();
        }
        else if (UIController.CanSwapScreens)
        {
            (UIController.ShowScreen("PhoneScreen") as PagedScreen)?.ShowPage(nameof(AchievementsPage));
        }
    }

    private void HandleStoryStarted(Contact contact) => Refresh();

    private void Refresh()
    {
        var isDue = !StoryController.IsStoryProceeding && Achievement.CanActivateSomething;
        // Asked before SetActive below: a button that only now appears gets no trigger until the
        // next refresh.
        if (isDue && button.Owner.ActiveSelf)
        {
            button.Owner.Get<Animator>().SetTrigger(Trigger);
        }

        button.SetActive(isDue);
    }
}
