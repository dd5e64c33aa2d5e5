/*
 * Offers the daily claim when the streak allows one. Start works out today's number and lights
 * that many icons; Accept pays, stores the time and the day, closes and reports.
 */
using System.Globalization;

namespace Vellicor;

/// <summary>Shows how far the streak has come, and pays today's reward.</summary>
/// <param name="daysIcons">One for each day of the cycle, in order.</param>
public sealed class DailyRewardPopup(WindowMotion motion, Image[] daysIcons, Sprite? activeIcon, Button acceptButton, Text acceptButtonText)
    : Popup(motion), IStartPopup
{
    public const int PerDayReward = 1000;

    /// <summary>
    /// Fixed in Start, so that payment, record and report agree even after DaysInARow has changed.
    /// </summary>
    private int _day;

    public bool CanBeShown => Streak.IsAvailable;

    public bool OnceInADayOnly => false;

    private static DailyRewardDataManager Streak => Player.Character.DailyReward;

    private int Reward => _day * PerDayReward;

    public void Accept()
    {
        Player.Character.Wallet.Add(Reward);
        Streak.TimeSinceLastReward = Time.Now.Ticks;
        Streak.DaysInARow = _day;
        Close();
        Analytics.LogDailyBonusReceived(_day, "Money", Reward.ToString(CultureInfo.InvariantCulture));
    }

    protected override void Start()
    {
        // IsAvailable zeroes a broken streak, and the count then starts at day 1. After two claims
        // in a row this is day 3 and pays 3000.
        _day = Streak.DaysInARow + 1;
        foreach (var icon in daysIcons.Take(_day))
        {
            icon.Sprite = activeIcon;
        }

        acceptButtonText.Value = $"{"collect".Localize()} ${Reward.ToMoneyString()}";
        acceptButton.Clicked += Accept;
    }
}
