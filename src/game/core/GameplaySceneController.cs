/*
 * Switches on the character's events and the clock, waits a few frames and then offers the start
 * popups, at once or when a running tutorial ends. Each template is built once to read its
 * conditions and is passed on only if it qualifies. Daily popups keep their last turn in the
 * preferences, under their type name.
 */
using System.Globalization;

namespace Vellicor;

/// <summary>Starts the life, and then offers the start popups.</summary>
public sealed class GameplaySceneController(params ITemplate<Popup>[] startPopups) : Component
{
    public const string LastShowTimePrefPrefix = "GameplayScene.StartPopups.LastShowTime";

    private const int FramesBeforePopups = 5;

    protected override void Start() => StartRoutine(Begin());

    /// <summary>
    /// Needed when the scene is left during the tutorial; without a subscription it does nothing.
    /// </summary>
    protected override void OnDestroy() => TutorialController.OnTutorialEnded -= HandleTutorialEnded;

    /// <summary>True, and noted as used, when the popup has not been shown for more than a day.</summary>
    private static bool TakeDailyTurn(Popup popup, DateTime now)
    {
        var key = $"{LastShowTimePrefPrefix}.{popup.GetType().Name}";
        // Text that is absent, signed, unreadable or beyond the range of DateTime counts as never
        // shown.
        var isStored = long.TryParse(PlayerPrefs.GetString(key), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            && ticks <= DateTime.MaxValue.Ticks;
        // Measures 24 hours, not calendar days: after a turn at 20:00, 19:00 the next day is
        // refused and 20:01 is accepted.
        if (isStored && now.Ticks - ticks <= TimeSpan.TicksPerDay)
        {
            return false;
        }

        PlayerPrefs.SetString(key, now.Ticks.ToString(CultureInfo.InvariantCulture));
        return true;
    }

    private IEnumerator<Wait> Begin()
    {
        Player.Character.ToggleEvents(true);
        TimeController.Activate();
        for (var i = 0; i < FramesBeforePopups; i++)
        {
            yield return Wait.EndOfFrame;
        }

        if (TutorialController.IsTutorialProceeding)
        {
            TutorialController.OnTutorialEnded += HandleTutorialEnded;
        }
        else
        {
            ShowStartPopups();
        }
    }

    private void HandleTutorialEnded(Tutorial tutorial)
    {
        TutorialController.OnTutorialEnded -= HandleTutorialEnded;
        ShowStartPopups();
    }

    private void ShowStartPopups()
    {
        SignInReward.OfferIfDue();
        var now = Time.Now;
        foreach (var template in startPopups)
        {
            // This copy never enters a scene; it is only asked.
            var popup = template.Build();
            // The daily check comes last because it records the turn, which a popup that cannot be
            // shown must not use up.
            if (popup is IStartPopup { CanBeShown: true } offer && (!offer.OnceInADayOnly || TakeDailyTurn(popup, now)))
            {
                PopupController.Show(template);
            }
        }
    }
}
