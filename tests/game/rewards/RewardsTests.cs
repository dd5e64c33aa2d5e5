/*
 * Follows rewards from the moment they are earned to the money in the wallet. The tests cover
 * achievements collected plain or doubled, the banner beside the reward popup, the notification
 * button during a chat, and the daily reward over many visits. Each starts its own life, acts
 * mostly through taps and compares the wallet with an amount read beforehand. The daily test
 * carries its clock and its streak from one visit to the next, so its steps cannot be reordered.
 */
using Vellicor;

namespace Plumeline.Tests.Rewards;

public class RewardsTests
{
    private static int Money => Player.Character.Wallet.Money;

    [Fact]
    public void AchievementsAreCollectedDoubledAndPlainEvenAfterTheirConditionIsLost()
    {
        using var game = new TestGame().StartLife();
        // Reaching transport 5 earns the achievements, and going back to 0 takes their condition
        // away before anything is collected. The balance is read only after both changes.
        Player.Character.Properties.SetByType(PropertyType.Transport, 5);
        Player.Character.Properties.SetByType(PropertyType.Transport, 0);
        var before = Money;

        game.Tap("AchievementsButton");
        Assert.Equal([13, 14, 23, 22, 0, 17], Order().Take(6));
        game.Tap("achievement_transport_1/CollectButton");
        game.WatchVideo("DoubleButton");
        game.Until(nameof(AchievementLogEntry));
        // The reward of 6000 is paid twice for the watched video. The table entry is checked
        // afterwards to show that doubling did not alter the shared row.
        Assert.Equal(before + 12000, Money);
        Assert.Equal("Drive a family estate car | +$12000", game.TextOf(nameof(EventPanel)));
        Assert.Equal(6000, AchievementDictionary.All[14].Reward);

        game.Tap("AchievementsButton");
        Assert.Equal(14, Order().Last());
        Assert.False(game.IsShown("achievement_transport_1/CollectButton"));
        game.Tap("achievement_transport_0/CollectButton");
        game.Tap("AchievementRewardPopup/CollectButton");
        // The total leaves room for 12000 and a plain 300 only, so activating achievement 13
        // directly, even doubled, must add nothing.
        AchievementDictionary.All[13].Activate(doubleReward: true);
        Assert.Equal(before + 12300, Money);

        game.Until(() => game.IsShown("MainScreen") && !game.IsShown(nameof(AchievementLogEntry)));
        Assert.False(game.IsShown("AchievementsButton"));

        IEnumerable<int> Order()
        {
            game.Until(nameof(AchievementsPage));
            return game.FindAll(nameof(AchievementsPage))[0].AllBelow<AchievementCard>().Select(card => card.Achievement.Id);
        }
    }

    [Fact]
    public void BannerCoversNoButtonAndNeverOutstaysItsPopup()
    {
        using var game = new TestGame().StartLife(character => character.Properties.SetByType(PropertyType.Transport, 1));
        game.Tap("AchievementsButton");
        game.Tap("achievement_transport_0/CollectButton");
        game.Until("Banner");
        var banner = game.FindAll("Banner")[0].Rect.WorldBox;
        var buttons = game.FindAll(nameof(AchievementRewardPopup))[0].AllBelow<Button>().Select(button => button.Rect.WorldBox).ToList();
        // A button counts when its box lies wholly above or wholly below the banner; touching
        // edges are accepted.
        Assert.Equal(3, buttons.Count(box => box.Min.Y >= banner.Max.Y || box.Max.Y <= banner.Min.Y));

        PopupController.Show<NotEnoughMoneyPopup>(forced: true);
        game.Tap("OkButton");
        game.Until("Banner");
        game.Tap("AchievementRewardPopup/CloseButton");
        // The popup is closed just after the banner came back, and the wait gives a late banner
        // time to appear. Closing must not grant the achievement either.
        game.Wait(2);
        Assert.False(game.IsShown("Banner"));
        Assert.Empty(Player.Character.Achievements.Owned);
    }

    [Fact]
    public void NotificationWaitsForTheEndOfAChat()
    {
        using var game = new TestGame().StartLife(character => character.Properties.SetByType(PropertyType.Transport, 1));
        game.Until("AchievementsButton");
        // The button object is kept so that its own active flag can be read while the chat hides
        // it.
        var button = game.FindAll("AchievementsButton")[0];

        StoryController.StartStory("Job_5");
        Assert.False(button.ActiveSelf);
        game.FinishChat();
        Assert.True(button.ActiveSelf);
    }

    [Fact]
    public void DailyRewardWalksItsCycleAndStartsAgainAfterAGap()
    {
        using var game = new TestGame().StartLife();
        (double Hours, int Day)[] visits =
        [
            (23.9, 0), (0.2, 1), .. Enumerable.Range(2, 15).Select(day => (25.0, day)), (25, 1), (47, 2), (48, 1), (25, 2), (-1, 1), (0, 0),
        ];

        foreach (var (hours, day) in visits)
        {
            var before = Money;
            game.Host.ShiftClock(TimeSpan.FromHours(hours));
            // Going out to the menu and back enters the gameplay scene anew, which is where the
            // popup is expected.
            game.Load(SceneIndex.MainMenu).Load(SceneIndex.Gameplay).Wait(0.3f);
            Assert.Equal(day > 0, game.IsShown(nameof(DailyRewardPopup)));
            if (day > 0)
            {
                var reached = SpriteUtility.Load("Ui/DayReached");
                Assert.Equal(day, game.FindAll(nameof(DailyRewardPopup))[0].AllBelow<Image>().Count(icon => icon.Sprite == reached));
                game.Tap("DailyRewardPopup/AcceptButton");
            }

            Assert.Equal(before + day * 1000, Money);
        }
    }
}
