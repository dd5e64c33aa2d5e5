/*
 * Plays one life through the game's own screens, from creating the character to death at the
 * maximum age. Each round of the main loop takes the property rows within reach, collects the
 * achievements that are ready and lives a month. TopUp keeps refilling money, health and
 * happiness, so that the rows' requirements and the passing of time set the pace. The life is read
 * through the static Player, so it is shared state and not owned by the test.
 */
using Vellicor;

namespace Plumeline.Tests.Whole;

public sealed class CompleteLifeTests : IDisposable
{
    private const int Fortune = 50_000_000;

    // Development mode reports missing pictures.
    private readonly TestGame _game = new(configure: options => options with { Run = options.Run with { Mode = RunMode.Development } });
    /// <summary>
    /// A fixed seed repeats the same sequence of picks on each run.
    /// </summary>
    private readonly Random _random = new(1);

    private static Character Life => Player.Character;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryRowIsTakenAndEveryAchievementCollectedBeforeDeathAtAHundred()
    {
        _game.EnterMenu();
        Array.ForEach(["NewGameButton", "Preset_Female_Euro", "NextButton"], _game.Tap);
        _game.Type("Anna");
        Array.ForEach(["TutorialToggle", "CreateCharacterButton", "DailyRewardPopup/AcceptButton"], _game.Tap);
        // One queue for each property type, without row 0. Only the head of a queue is tried, so a
        // row waits until those before it have been taken.
        var ladders = Enum.GetValues<PropertyType>()
            .Select(type => new Queue<Property>(DictionaryLocator.GetByType((StatType)type)!.GetAll().Cast<Property>().Where(row => row.Id != 0))).ToList();
        // Listed now, because the loop empties the queues.
        var stories = ladders.SelectMany(rows => rows).Select(row => Property.StoryId(row.Type, row.Id)).ToList();

        TopUp();
        DictionaryLocator.Health.All.Concat<Modifier>(DictionaryLocator.Happiness.All).ToList().ForEach(Use);
        while (!Life.IsDead)
        {
            // An event can take away what the next row needs, so events wait until the top is reached.
            CheatsController.IsRandomEventsDisabled = ladders.Exists(rows => rows.Count > 0);
            // Takes at most one row from each queue in a round. The filter runs as the loop
            // advances, so a row taken from one queue can bring the head of a later one within
            // reach in the same round.
            foreach (var rows in ladders.Where(rows => rows.TryPeek(out var row) && IsWithinReach(row)))
            {
                Take(rows.Dequeue());
            }

            // The list is fixed before the first tap, so collecting cannot disturb the filter.
            AchievementDictionary.All.Where(achievement => achievement.CanBeActivated).ToList().ForEach(Collect);
            LiveAMonth();
        }

        _game.Until(nameof(GameOverScreen));
        // Drawing comes before Faults is read, so that a picture missing from the last screen is
        // reported too.
        Draw();
        Assert.Equal(Character.MaxAge, Life.Age);
        // Sorted because stories finish in another order than they are listed. Comparing whole
        // lists also catches a story completed twice.
        Assert.Equal(stories.Order(), Life.Data.Story.CompletedStories.Order());
        Assert.Equal(24, Life.Achievements.Owned.Count);
        Assert.Empty(_game.Faults());
    }

    /// <summary>
    /// A row without a list of requirements counts as having none.
    /// </summary>
    private static bool IsWithinReach(Property row) => row.IsAvailable && (row.Requirements ?? []).TrueForAll(need => need.IsSatisfied);

    private static void TopUp()
    {
        // Adds only the difference: with 20,000,000 in the wallet it adds 30,000,000.
        Life.Wallet.Add(Fortune - Life.Wallet.Money);
        (Life.Modifiers.Health, Life.Modifiers.Happiness) = (ModifiersDataManager.MaxHealth, ModifiersDataManager.MaxHappiness);
    }

    private void Use(Modifier item)
    {
        Open(item.Type);
        _game.Tap($"{item.SpriteName}/AcceptButton");
        Assert.True(item.IsOnCooldown, $"{item.SpriteName} was not used.");
    }

    /// <summary>
    /// Buys the row and plays its story to the end, since the row is checked as held only after
    /// that.
    /// </summary>
    private void Take(Property row)
    {
        TopUp();
        Open(row.Type);
        _game.Tap($"{row.SpriteName}/AcceptButton");
        _game.Until(nameof(MessagesPage));
        while (StoryController.IsStoryProceeding)
        {
            // With a choice on show one of two answers is picked; otherwise a tap moves the chat
            // on.
            _game.Tap(_game.IsShown("Choice0") ? _random.Pick("Choice0", "Choice1") : "ChatTapArea");
        }

        Draw();
        _game.Until(() => !UIController.IsShowingScreen);
        // Education and jobs count as held while current; the others must be what the life holds
        // for their type.
        Assert.True(
            row is Education { IsCurrent: true } or Job { IsCurrent: true } || Life.Properties.GetByType((PropertyType)row.Type) == row,
            $"{row.SpriteName} is not held after its story.");
        AnswerPopups();
    }

    private void Collect(Achievement achievement)
    {
        _game.Until(() => !UIController.IsShowingScreen);
        _game.Tap("AchievementsButton");
        _game.Tap($"{achievement.Key}/CollectButton");
        _game.Tap("AchievementRewardPopup/CollectButton");
        // Waits for the popup to go, so that it cannot cover what the next tap aims at.
        _game.Until(() => !_game.IsShown(nameof(AchievementRewardPopup)));
    }

    private void Open(StatType type)
    {
        if (!_game.IsShown($"{type}Page"))
        {
            _game.Tap($"{type}Button");
        }
    }

    /// <summary>
    /// Steps a second at a time until the month number changes or the life ends. A hundred frames
    /// without either means that the clock is stuck.
    /// </summary>
    private void LiveAMonth()
    {
        TopUp();
        for (var (month, frames) = (TimeController.InGameDateTime.Month, 0); TimeController.InGameDateTime.Month == month && !Life.IsDead; frames++)
        {
            Assert.True(frames < 100, "The clock has stopped.");
            _game.Step(1);
            AnswerPopups();
        }

        // True once a year, which keeps drawing rare.
        if (TimeController.InGameDateTime.Month == 1)
        {
            Draw();
        }
    }

    /// <summary>
    /// Answers the last popup that holds a pause, and looks again because another may remain or
    /// follow.
    /// </summary>
    private void AnswerPopups()
    {
        while (!Life.IsDead && TimeController.GetPauseObjects().OfType<Popup>().LastOrDefault() is { } popup)
        {
            // One long frame for each flight of the window.
            _game.Step(1);
            _game.Step(1);
            // A window still opening or already closing is left for the next round.
            if (popup is { IsRunning: true, IsClosing: false })
            {
                TopUp();
                // A random event needs one of its own choices; other popups are closed, or refused
                // with "NoButton" if they have no close button.
                var choice = popup is RandomEventPopup ? _random.Pick(popup.Owner.AllBelow<RandomEventChoiceButton>().ToList()).Owner.Name : null;
                _game.Tap($"{popup.Owner.Name}/{choice ?? popup.CloseButton?.Owner.Name ?? "NoButton"}");
            }
        }
    }

    private void Draw() => _game.Host.Capture(90, 160).Dispose();
}
