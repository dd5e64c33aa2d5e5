/*
 * Plays whole months of a life and checks what each month does to money, health, happiness, jobs
 * and studies. A test shapes the character's record in the StartLife callback, lets months pass,
 * then reads Player.Character, so the expected numbers follow from the starting record and the
 * monthly rules. The later tests cover death and the dates with which a new life begins.
 */
using Vellicor;

namespace Plumeline.Tests.Life;

public class MonthTests
{
    [Fact]
    public void AFirstYearEarnsPaysStudiesAndAges()
    {
        using var game = new TestGame().StartLife(anna =>
        {
            (anna.Data.Properties.Job, anna.Data.Properties.Accommodation) = (1, 1);
            anna.Data.Properties.Educations.Add(1);
        });
        var anna = Player.Character;

        // Both values go from v to 1.05 v - 6, so after n months they are 120 - 20 * 1.05^n.
        // The six-month course ends before its sixth fee is due: 3000 + 10 * (300 - 180) - 5 * 249.
        game.Months(10);
        Assert.Equal((18, 2955), (anna.Age, anna.Wallet.Money));
        Assert.Equal(87.4221f, anna.Modifiers.Health, 0.001f);
        Assert.Equal(87.4221f, anna.Modifiers.Happiness, 0.001f);
        // The course gains six months of experience though only five fees were paid, while the job
        // gains one for each of the ten months.
        Assert.Equal((10, 6), (anna.Properties.Job.Experience, anna.Properties.Educations.Single().Experience));

        // The birthday comes before the month's rule, and being single at 19 doubles its loss of 1.6289.
        game.Months(1);
        // Money grows by salary less rent: 2955 + 300 - 180 = 3075.
        Assert.Equal((new DateTime(2031, 3, 1), 19, 3075), (TimeController.InGameDateTime, anna.Age, anna.Wallet.Money));
        Assert.Equal(85.7932f, anna.Modifiers.Health, 0.001f);
        Assert.Equal(84.1643f, anna.Modifiers.Happiness, 0.001f);
    }

    /// <summary>
    /// A value loses 6 less a twentieth of the other one, before any multiplier. With health 80 and
    /// happiness 40, health loses 6 - 2 = 4, and happiness loses 6 - 4 = 2, which times four makes
    /// 8.
    /// </summary>
    [Theory]
    [InlineData(18, 1, 50, 50, 46.5, 46.5)]
    [InlineData(59, 1000, 80, 40, 76, 32)] // Behind in work and in love: four times the loss.
    [InlineData(60, 1000, 100, 100, 99, 12)]
    [InlineData(60, 0, 100, 100, 99, 1)] // Eight times 22, but one blow never kills from 30 up.
    public void EachValueFallsByTheOtherOneAndByAge(int age, int home, float health, float happiness, float healthAfter, float happinessAfter)
    {
        using var game = new TestGame().StartLife(anna =>
            (anna.Data.Age, anna.Data.Properties.Accommodation, anna.Data.Modifiers.Health, anna.Data.Modifiers.Happiness) = (age, home, health, happiness));

        game.Months(1);
        game.Wait(0.5f);

        Assert.Equal((healthAfter, happinessAfter), (Player.Character.Modifiers.Health, Player.Character.Modifiers.Happiness));
        // Health stays above 25 in each row, so only happiness can bring up the alert: 32 does
        // not, 12 and 1 do.
        Assert.Equal(happinessAfter < 25, game.IsShown(nameof(DeathAlertPopup)));
    }

    [Fact]
    public void WhatCannotBePaidIsGivenUpInOrder()
    {
        using var game = new TestGame().StartLife(anna =>
        {
            anna.Data.Wallet.Money = 1000;
            var held = anna.Data.Properties;
            (held.Educations, held.Transport, held.Marital, held.Accommodation, held.Clothes, held.Food) = ([2, 1], 2, 2, 2, 2, 1);
        });

        game.Months(1);

        // Paid: course 249, scooter 270, room 390, free food. Dropped on the way: degree 833, going steady 1500, jeans 150.
        var held = Player.Character.Data.Properties;
        // The charges that were met make 249 + 270 + 390 = 909, and the 91 left cannot cover the
        // jeans at 150.
        Assert.Equal(91, Player.Character.Wallet.Money);
        // What is given up falls back to id 0, while the affordable scooter and room keep their
        // ids.
        Assert.Equal((2, 0, 2, 0, 1), (held.Transport, held.Marital, held.Accommodation, held.Clothes, held.Food));
        Assert.Equal([1], held.Educations);
        // Dropping the degree also removes its experience entry, so only the course's remains.
        Assert.Equal(1, Assert.Single(held.EducationExperience).Id);
    }

    [Fact]
    public void AJobIsLostOnlyAfterThreeUnfitMonthsInARow()
    {
        using var game = new TestGame().StartLife(anna => anna.Properties.SetByType(PropertyType.Job, 1));
        var held = Player.Character.Properties;

        ExpectWarning(0);
        held.SetByType(PropertyType.Accommodation, 1);
        // One month with a suitable home resets the count, which is why the next unfit month
        // starts again at warning 0.
        game.Months(1);
        held.SetByType(PropertyType.Accommodation, 0);
        ExpectWarning(0);
        ExpectWarning(1);
        Assert.Equal((1, 300), (held.Job.Id, held.MaxSalaryEver));
        ExpectWarning(2);

        // Losing the job also clears the highest salary, which still stood at 300 after the second
        // warning in a row.
        Assert.Equal((0, 0, 0), (held.Job.Id, held.MaxSalaryEver, Player.Character.Data.CreditMonths));
        // Salary comes in all five months, even the one in which the job is lost, but rent only in
        // the single month with a home.
        Assert.Equal(3000 + 5 * 300 - 180, Player.Character.Wallet.Money);

        void ExpectWarning(int number)
        {
            game.Months(1);
            // Dismiss hands back the popup's text, so one call both checks the warning and closes
            // it.
            Assert.Contains($"popup_job_loss_message_{number}".Localize(), game.Dismiss(nameof(JobLossPopup)));
        }
    }

    [Fact]
    public void APartTimeJobPaysBesideTheMainOneAndIsTheOneChecked()
    {
        using var game = new TestGame().StartLife(anna =>
        {
            var held = anna.Data.Properties;
            (held.Job, held.Accommodation) = (1, 1);
            held.PartTimeJob.Set(7);
        });

        game.Months(1);

        Assert.Equal(3000 + 300 + 1800 - 180, Player.Character.Wallet.Money);
        Assert.Equal(1, Player.Character.Properties.PartTimeJob!.Experience);
        // Job 1 is content with this home, so a popup asking for a bicycle can only concern the
        // part-time job.
        Assert.Contains("Bicycle", game.Dismiss(nameof(JobLossPopup)));
    }

    [Fact]
    public void IncomeStopsAtTheLargestIntegerAndChargesAreStillPaid()
    {
        using var game = new TestGame().StartLife(anna =>
            (anna.Data.Wallet.Money, anna.Data.Properties.Job, anna.Data.Properties.Accommodation) = (int.MaxValue - 1, 1, 1));

        game.Months(1);

        // Income is added first and capped at int.MaxValue, then 180 is taken off. Were the charge
        // taken first, the salary would fill the gap and the result would be int.MaxValue.
        Assert.Equal(int.MaxValue - 180, Player.Character.Wallet.Money);
    }

    // The job that cannot be kept asks for a popup in the very month of the death.
    [Theory]
    [InlineData(GameOverReason.Health, 18, 1, 100)]
    [InlineData(GameOverReason.Happiness, 18, 100, 1)]
    [InlineData(GameOverReason.Age, 99, 100, 100)]
    public void ADeathStopsTheClockAndLeadsBackToTheMenu(GameOverReason reason, int age, float health, float happiness)
    {
        using var game = new TestGame().StartLife(anna =>
        {
            (anna.Data.Age, anna.Data.Modifiers.Health, anna.Data.Modifiers.Happiness, anna.Data.Properties.Job) = (age, health, happiness, 1);
            // Starting at 27 February puts the month's end two days away, so death comes on 1
            // March.
            TimeController.InGameDateTime = new DateTime(2031, 2, 27);
        });

        game.Months(1);
        // Three seconds would be days on a running clock, so the date checked below shows that it
        // stands still.
        game.Wait(3);

        Assert.Equal($"game_over_message_{reason}".LocalizeFormat("Anna"), game.TextOf("GameOverScreen/Message"));
        Assert.Equal(new DateTime(2031, 3, 1), TimeController.InGameDateTime);
        game.Tap("GameOverScreen/MainMenuButton");
        game.Until(nameof(LogoScreen));
        // A dead character must not remain as the life the menu could continue.
        Assert.Null(Player.LastPlayedCharacter);

        // Nothing of the last life holds the next one's clock.
        game.StartLife().Days(1);
    }

    /// <summary>
    /// The first day takes the month after the birthday's but the current year, so a December
    /// birthday leads to January 2030. On 29 February 2032 the birthday comes out as 31 January,
    /// which makes 1 February the first day.
    /// </summary>
    [Theory]
    [InlineData("2030-03-17", "2012-03-01", "2030-04-01")]
    [InlineData("2030-12-31", "2012-12-01", "2030-01-01")]
    [InlineData("2032-02-29", "2014-01-31", "2032-02-01")]
    public void ALifeBeginsInTheMonthAfterItsBirthday(string today, string birthday, string firstDay)
    {
        using var game = new TestGame(now: DateTimeOffset.Parse($"{today}T14:05+03:00"));

        var record = Character.CreateNew("Anna", Sex.Female, Race.Euro).Data;

        Assert.Equal((DateTime.Parse(birthday), DateTime.Parse(firstDay)), (record.Birthday.Date, new DateTime(record.Time)));
    }
}
