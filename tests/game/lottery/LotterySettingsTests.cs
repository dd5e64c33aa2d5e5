/*
 * Checks that Validate refuses settings which cannot make a proper deal and that its message names
 * the reason.
 */
using Vellicor;

namespace Plumeline.Tests.Lottery;

public sealed class LotterySettingsTests
{
    [Theory]
    [InlineData(14, 2, 20, 60, "15 numbers")]
    [InlineData(15, 3, 20, 60, "3 rows")]
    [InlineData(15, 2, 10, 60, "different value")]
    [InlineData(15, 2, 20, 59, "add up to 100")]
    public void SettingsThatWouldSpoilADealAreRefused(int maxNumber, int prizes, int secondValue, float secondProbability, string complaint)
    {
        // Each row spoils one thing in otherwise valid settings: too few numbers, a third prize
        // row, a repeated value of 10, or 40 + 59 = 99 percent.
        List<LotterySettings.BankValue> sound = [new(10, 40), new(20, 60)];
        var settings = new LotterySettings
        {
            MaxNumber = maxNumber,
            CommonBank = sound,
            PaidBank = sound,
            AdBank = [new(10, 40), new(secondValue, secondProbability)],
        };

        Assert.Contains(complaint, Assert.Throws<FatalException>(() => settings.Validate(prizes)).Message);
    }
}
