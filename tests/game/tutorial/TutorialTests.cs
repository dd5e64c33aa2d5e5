/*
 * Plays the tutorials through a TestGame by taps and drags, and checks that they finish, survive
 * quitting or leaving the scene, and pay out once. NewLife taps through character creation,
 * FollowHand then carries out one step by reading the bubble and the hand on screen, and Fumble
 * throws random input in between. The assertions read static state such as Player, TimeController
 * and TutorialController, so they need a running game. The DailyRewardPopup marks the end of the
 * chain for the tests and for FollowHand.
 */
using Vellicor;

namespace Plumeline.Tests.Game;

public sealed class TutorialTests
{
    /// <summary>
    /// The number of FollowHand calls that take a new life through both tutorials. If the game
    /// gains or loses a step this must follow, or the counted loops stop early or run past the end.
    /// </summary>
    internal const int StepCount = 16;

    private const int GiftTickets = 3;

    public static TheoryData<int> EveryStep => [.. Enumerable.Range(0, StepCount)];

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Russian)]
    public void FollowingTheHandCompletesBothTutorials(SystemLanguage language)
    {
        using var game = NewLife(new TestGame(configure: TestGame.In(language)), withTutorial: true);
        var start = TimeController.InGameDateTime;

        // The popup and the in-game clock are checked before each step, so a failure points at the
        // step that let one of them loose.
        for (var step = 0; step < StepCount; step++)
        {
            Assert.False(game.IsShown(nameof(DailyRewardPopup)));
            Assert.Equal(start, TimeController.InGameDateTime);
            FollowHand(game);
        }

        game.Until(nameof(DailyRewardPopup));
        var held = Player.Character.Properties;
        // One of the three tickets has been used by the end, which leaves 2.
        Assert.Equal((1, 1, GiftTickets - 1), (held.Accommodation.Id, held.Job.Id, Player.Lottery.PaidTicketsCount));
        Assert.Equal([TutorialId.Start, TutorialId.Lottery], Player.Character.Data.Tutorials.CompletedTutorials);
        Assert.IsType<DailyRewardPopup>(Assert.Single(TimeController.GetPauseObjects()));
    }

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void QuittingAtAnyStepNeitherStrandsNorPaysTwice(int stepsDone)
    {
        // Both games use this folder, so the second one continues what the first one saved. The
        // inner using block ends the first game before the second opens.
        using var folder = new TempFolder();
        using (var game = NewLife(new TestGame(folder), withTutorial: true))
        {
            for (var step = 0; step < stepsDone; step++)
            {
                FollowHand(game);
            }

            // Quits with a bubble on screen, in the middle of a step. At most 15 steps are done
            // here, so one is still to come.
            game.Until(nameof(TutorialBubble));
        }

        using var again = new TestGame(folder).EnterMenu();
        again.Tap("LastCharacterButton");
        // How many steps remain depends on where the saved game resumes, so the loop runs to the
        // reward popup and not to a count.
        while (!again.IsShown(nameof(DailyRewardPopup)))
        {
            FollowHand(again);
        }

        Assert.False(TutorialController.IsTutorialProceeding);
        // The ticket may be used or not, so 2 and 3 both pass. A second gift on top of 2 would
        // give 5.
        Assert.InRange(Player.Lottery.PaidTicketsCount, GiftTickets - 1, GiftTickets);
        Assert.Equal((1, 1), (Player.Character.Properties.Accommodation.Id, Player.Character.Properties.Job.Id));
    }

    [Fact]
    public void LeavingTheSceneDuringATutorialsChatReleasesEverything()
    {
        using var game = NewLife(new TestGame(), withTutorial: true);
        // Stops with the "home" step still undone. Its button is tapped directly below, because
        // FollowHand would finish the chat that has to be interrupted.
        while (TutorialController.CurrentTutorial!.CurrentStep.Name != "home")
        {
            FollowHand(game);
        }

        game.Tap("AccommodationCard/AcceptButton");
        game.Until(nameof(MessagesPage));
        game.Load(SceneIndex.MainMenu);
        Assert.Empty(TimeController.GetPauseObjects());

        // Stale handlers would offer this life's start popups twice, or wake a destroyed tutorial.
        game.StartLife(character => character.DailyReward.TimeSinceLastReward = 0);
        game.Until(nameof(DailyRewardPopup));
        // Gives a second copy of the popup time to turn up before the children of the canvas are
        // counted.
        game.Wait(2);
        Assert.Single(Scenes.FindWithTag(PopupController.CanvasTag)!.Children);
    }

    [Fact]
    public void WithTheSwitchOffNoneIsSeen()
    {
        using var game = NewLife(new TestGame(), withTutorial: false);
        game.Until(nameof(DailyRewardPopup));

        Assert.DoesNotContain(game.Log, line => line.StartsWith("Tutorial"));
        Assert.Equal(0, Player.Lottery.PaidTicketsCount);
    }

    [Fact]
    public void TheTourCanBeRepeatedAndChangesNothing()
    {
        using var game = new TestGame().StartLife(character => (character.Data.Properties.Job, character.Data.Properties.Accommodation) = (1, 1));
        for (var tour = 0; tour < 2; tour++)
        {
            game.Tap("PhoneButton");
            game.Tap("SettingsButton");
            game.Wait(1);
            // Two taps in one frame must open one tour, not two on top of each other.
            DoubleTap(game, game.FindAll("HowToPlayButton")[0].Rect.Position);
            Assert.Single(game.FindAll("Tour"));
            while (TutorialController.IsTutorialProceeding)
            {
                FollowHand(game);
            }
        }

        game.Days(1);
        var character = Player.Character;
        Assert.Equal((3000, 0, 1, 1), (character.Wallet.Money, Player.Lottery.PaidTicketsCount, character.Properties.Job.Id, character.Properties.Accommodation.Id));
    }

    [Theory]
    [InlineData(RunMode.Release, 1)]
    [InlineData(RunMode.Development, 2)]
    [InlineData(RunMode.Editor, 3)]
    public void NoFumblingStrandsThePlayer(RunMode mode, int seed)
    {
        using var game = new TestGame(configure: options => options with { Run = options.Run with { Mode = mode } });
        DebugController.DebugTutorial = DebugController.DebugDailyReward = true;
        var random = new Random(seed);
        if (mode == RunMode.Release)
        {
            NewLife(game, withTutorial: true);
        }
        else
        {
            // The developer's switch runs the chain for anyone, even one who cannot pay for what it offers.
            game.StartLife(character => (character.Wallet.Money, character.DailyReward.TimeSinceLastReward) = (0, 0));
        }

        for (var step = 0; TutorialController.IsTutorialProceeding; step++)
        {
            // Rounds 0 to 16 pass, one more than there are steps. The next one fails and names the
            // step where the player is stuck.
            Assert.True(step <= StepCount, $"Stranded at {TutorialController.CurrentTutorial!.CurrentStep.Name}");
            Fumble(game, random);
            // A random tap can hit the hand and end the last step, so the state is read again
            // after fumbling.
            if (TutorialController.IsTutorialProceeding)
            {
                FollowHand(game);
            }
        }

        game.Wait(1);
        // Read just before the double tap, so that a reward paid twice shows as a difference of
        // two PerDayReward.
        var money = Player.Character.Wallet.Money;
        DoubleTap(game, game.FindAll("DailyRewardPopup/AcceptButton")[0].Rect.Position);
        Assert.Equal((money + DailyRewardPopup.PerDayReward, GiftTickets - 1), (Player.Character.Wallet.Money, Player.Lottery.PaidTicketsCount));
        game.Days(1);
    }

    /// <summary>Both taps land in one frame.</summary>
    private static void DoubleTap(TestGame game, Vector2 point)
    {
        for (var tap = 0; tap < 2; tap++)
        {
            game.Host.Run.Input.PointerDown(point);
            game.Host.Run.Input.PointerUp(point);
        }

        game.Step();
    }

    /// <summary>Hurried double taps, drags and the wheel, on the hand and off it, with the focus lost and a popup in between.</summary>
    private static void Fumble(TestGame game, Random random)
    {
        var input = game.Host.Run.Input;
        // Stops early once a chat starts or the tutorial ends, since there is then no hand to
        // fumble around.
        for (var i = 0; i < 30 && !StoryController.IsStoryProceeding && TutorialController.IsTutorialProceeding; i++)
        {
            var hand = game.FindAll(nameof(TutorialHand)).FirstOrDefault()?.Rect.Position;
            var anywhere = Layout.Screen.Min + Layout.Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
            // Half of the points are on the hand and half anywhere. With no hand on screen all of
            // them are anywhere.
            var point = random.Next(2) == 0 ? anywhere : hand ?? anywhere;
            input.PointerMove(hand ?? point);
            input.Wheel(-20);
            game.Drag(point, new Vector2(0, 300));
            if (random.Next(8) == 0)
            {
                DoubleTap(game, point);
            }

            // Focus is lost on rounds 0, 7, 14, 21 and 28 and comes back on the round after.
            game.Focus(i % 7 != 0);
        }

        // The loop can end right after a round that took the focus away, so it is given back here.
        game.Focus(true);
        PopupController.Show<NotEnoughMoneyPopup>();
        game.Wait(1);
        // Closes whatever has piled up, one popup at a time with a second for each to go. The
        // reward popup is spared because the test still has to collect it.
        while (Scenes.FindWithTag(PopupController.CanvasTag)!.AllBelow<Popup>().FirstOrDefault(popup => popup is not DailyRewardPopup) is { } popup)
        {
            popup.Close();
            game.Wait(1);
        }

        if (StoryController.IsStoryProceeding)
        {
            game.FinishChat();
        }
    }

    private static TestGame NewLife(TestGame game, bool withTutorial)
    {
        game.EnterMenu().Tap("NewGameButton");
        game.Tap("NextButton");
        game.Type("Wolfeschlegelsteinha");
        // The toggle is on to begin with, so it is tapped just to turn the tutorial off.
        if (!withTutorial)
        {
            game.Tap("TutorialToggle");
        }

        game.Tap("CreateCharacterButton");
        game.Until(withTutorial ? nameof(TutorialBubble) : "MainScreen");
        return game;
    }

    /// <summary>Does what the step on screen asks, knowing only what a player sees.</summary>
    internal static void FollowHand(TestGame game)
    {
        game.Until(() => game.IsShown(nameof(TutorialBubble)) || game.IsShown(nameof(DailyRewardPopup)));
        game.Wait(1.2f);
        // The wait above also ends on the reward popup. Without exactly one bubble there is no
        // step to do, and the caller's loop decides what comes next.
        if (game.FindAll(nameof(TutorialBubble)) is not [var bubble])
        {
            return;
        }

        var hand = game.FindAll(nameof(TutorialHand)).SingleOrDefault();
        // The target is the object that holds the hand. A step without a hand is the scratching
        // one, so the scratch area is the target.
        var meant = (hand?.Parent ?? game.FindAll(nameof(ScratchArea))[0]).Rect.WorldBox;
        // Enlarging the screen box to take in the bubble must leave it unchanged, which holds just
        // when the bubble lies fully on screen.
        Assert.Equal(Layout.Screen, Layout.Screen.Enclosing(bubble.Rect.WorldBox));
        Assert.False(bubble.Rect.WorldBox.Overlaps(meant));

        // Taps elsewhere must do no harm. A step that only tells takes any tap, so it is spared.
        foreach (var stray in game.IsShown("TutorialNext") ? [] : new[] { new Vector2(-150, -285), new Vector2(40, 292), new Vector2(0, -215) })
        {
            // A drag of zero length is a tap. A stray point that happens to lie on the target is
            // moved to the corner of the screen, so it cannot do the step by accident.
            game.Drag(meant.Contains(stray) ? Layout.Screen.Min : stray, Vector2.Zero);
        }

        if (hand is not null)
        {
            game.Drag(hand.Rect.Position, Vector2.Zero);
        }

        // Without a hand, scratches the area in level strokes 15 apart, from 10 above its lower
        // edge. An area 100 high gets six, at 10, 25, 40, 55, 70 and 85.
        for (var y = meant.Min.Y + 10; hand is null && y < meant.Max.Y; y += 15)
        {
            game.Drag(new Vector2(meant.Min.X + 2, y), new Vector2(meant.Size.X, 0));
        }

        // The step counts as done when its own bubble is gone. A chat that follows is finished
        // here, so the next call starts from a bubble or the reward popup.
        game.Until(() => !bubble.IsAlive);
        if (StoryController.IsStoryProceeding)
        {
            game.FinishChat();
        }

        game.Wait(0.1f);
    }
}
