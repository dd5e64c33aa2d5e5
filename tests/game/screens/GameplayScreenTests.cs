/*
 * Drives the main gameplay screen by taps and checks that its pages follow the player's state. The
 * tests cover layout work on the job page, scrolling and folding, the requirements popup,
 * finances, debuffs, dots and the number format. Most prepare the character in StartLife, before
 * the screen is built, and then change the live data to see whether an open page reacts. Waits
 * after a tap or change give the screen time to settle before it is measured.
 */
using Vellicor;

namespace Plumeline.Tests.Screens;

public class GameplayScreenTests
{
    [Fact]
    public void ADayOnTheJobPageLaysOutNoCardAndAChangeOnlyItsOwn()
    {
        using var game = new TestGame().StartLife();
        game.Tap("JobButton");
        // A few days pass first, so the work of opening the page is already in the counts taken
        // below.
        game.Days(3);
        var cards = game.FindAll("JobPage")[0].AllBelow<JobCard>().ToDictionary(card => card, Layouts);
        Assert.Equal(62, cards.Count);

        // Passing days must not touch a single card: one layout more on any graphic below a card
        // puts its name in LaidOut.
        game.Days(2);
        game.Wait(0.2f);
        Assert.Empty(LaidOut());

        Player.Character.Properties.SetByType(PropertyType.Job, 1);
        game.Wait(0.2f);
        Assert.Equal(["Job_1"], LaidOut());

        static int Layouts(JobCard card) => card.Owner.AllBelow<Graphic>().Sum(part => part.Rect.LayoutCount);

        // Compares with the counts taken once at the start, so a second check still reports cards
        // laid out before it. The query runs again each time it is used.
        IEnumerable<string> LaidOut() => cards.Where(entry => Layouts(entry.Key) != entry.Value).Select(entry => entry.Key.Owner.Name);
    }

    [Fact]
    public void APageOpensAtTheHeldRowAndASectionFoldsAway()
    {
        using var game = new TestGame().StartLife(anna => anna.Data.Properties.Job = 30);
        game.Tap("JobButton");
        game.Wait(2);
        // The held row's upper edge must meet the upper edge of the list to within one unit.
        Assert.Equal(Top("StatsList"), Top("Job_30"), 1f);

        var height = game.FindAll("JobPage")[0].Rect.Size.Y;
        game.Tap("category_5(Accordion)/SectionButton");
        // Folding has to take between 780 and 1300 units off the page, and the second tap has to
        // give back the former height to within half a unit.
        Assert.InRange(height - game.FindAll("JobPage")[0].Rect.Size.Y, 13 * 60, 13 * 100);
        game.Tap("category_5(Accordion)/SectionButton");
        Assert.Equal(height, game.FindAll("JobPage")[0].Rect.Size.Y, 0.5f);

        float Top(string name) => game.FindAll(name)[0].Rect.WorldBox.Max.Y;
    }

    /// <summary>
    /// Keeps the requirements popup open while its condition becomes true, and expects its button
    /// to work without reopening. The money is still checked: 832 is refused and 833 is enough.
    /// </summary>
    [Fact]
    public void TheRequirementsPopupComesAliveWhenTheyAreMetAndStillChecksTheMoney()
    {
        using var game = new TestGame().StartLife(anna => anna.Data.Wallet.Money = 832);
        var (anna, classes) = (Player.Character, DictionaryLocator.Education[1]);
        game.Tap("EducationButton");
        game.Tap("Education_2/AcceptButton");
        game.Until("Unmet");

        // The course must be complete as well as held, so its experience is raised to its full
        // number of months before it is added.
        classes.Experience = classes.Months;
        anna.Properties.AddEducation(classes);
        // Accepting here runs into the lack of money. The requirements popup is closed before the
        // money popup is dismissed.
        game.Tap("RequirementsPopup/AcceptButton");
        game.Tap("RequirementsPopup/CloseButton");
        game.Dismiss(nameof(NotEnoughMoneyPopup));

        anna.Wallet.Add(1);
        game.Tap("Education_2/AcceptButton");
        game.FinishChat();
        game.Tap("EducationButton");
        Assert.Contains("0 / 36", game.TextOf("Education_2"));
        Assert.True(game.IsShown("Education_1/Checkmark"));
    }

    [Fact]
    public void TheFinancesFollowTheMonthWhileTheyAreOpen()
    {
        using var game = new TestGame().StartLife(anna =>
        {
            var held = anna.Data.Properties;
            (anna.Data.Wallet.Money, held.Job, held.Accommodation, held.Food, held.Educations) = (200, 1, 1, 2, [1]);
        });
        game.Tap("PhoneButton");
        game.Tap("FinancesButton");
        game.Wait(0.5f);
        // Costs of 249, 180 and 300 make 729, and an income of 300 leaves -429. The dollar sign at
        // the end of the pattern rules out further entries.
        Assert.Matches(@"\+300.*-729.*: -429 \| Evening classes: -249 \| Hostel bunk: -180 \| Instant noodles: -300$", game.TextOf(nameof(FinancesPage)));

        game.Months(1);
        game.Wait(0.5f);
        // The wallet's 200 could not cover the shortfall of 429, and after the month the noodles
        // are gone: 249 and 180 make 429, which leaves -129.
        Assert.Matches(@"\+300.*-429.*: -129 \| Evening classes: -249 \| Hostel bunk: -180$", game.TextOf(nameof(FinancesPage)));
    }

    [Fact]
    public void TheDebuffsAndTheDotsPointAtWhatIsLacking()
    {
        using var game = new TestGame().StartLife(anna => anna.Data.Age = 19);
        game.Tap("DebuffBubble");
        Assert.StartsWith($"{"age_debuff_0".Localize(parse: true)} | {"age_debuff_25".Localize(parse: true)}", game.TextOf("DebuffPanel"));
        Assert.False(game.IsShown("JobButton/Dot"));

        // Getting a home removes the first debuff from the open panel and moves the next one up,
        // and only now does the job button get its dot.
        Player.Character.Properties.SetByType(PropertyType.Accommodation, 1);
        Assert.StartsWith("age_debuff_25".Localize(parse: true), game.TextOf("DebuffPanel"));
        Assert.True(game.IsShown("JobButton/Dot"));
    }

    [Fact]
    public void TheHudDropsAZeroDecimalWithADecimalCommaToo()
    {
        using var comma = new DecimalComma();
        using var game = new TestGame().StartLife(anna => (anna.Data.Modifiers.Health, anna.Data.Modifiers.Happiness) = (57.04f, 57.5f));

        // Values are shown with one decimal, so 57.04 would read 57,0 and loses its zero, while
        // 57.5 keeps its decimal and the comma.
        Assert.Equal(("57", "57,5"), (game.TextOf("HealthValue"), game.TextOf("HappinessValue")));
    }
}
