/*
 * Runs one life on top of its save record. CreateNew or Load builds the object, whose managers
 * share that record, and ToggleEvents(true) then ties it to the clock. Each day may bring a
 * birthday or a random event, and each month moves experience, health, happiness, money and the
 * job, in that order. While events are on, a change in the wallet, the modifiers or the properties
 * ends in OnAnyStatChanged, which saves. The life ends through OnGameOver, raised by the Age
 * setter or when health or happiness reaches 0.
 */
namespace Vellicor;

/// <summary>One life: its record in the save, the managers over that record, and the daily and monthly rules.</summary>
public sealed class Character
{
    public const int StartAge = 18;
    public const int StartMoney = 3000;
    public const float StartHealth = 100;
    public const float StartHappiness = 100;
    public const int MaxAge = 100;
    public const int AgeThresholdMiddle = 30;
    public const int AgeThresholdOld = 60;
    public const int PartnerMaritalLevel = 3;
    public const int WeddingSuitMaritalLevel = 4;
    public const int MaxCreditMonths = 2;

    /// <summary>
    /// Keeps ToggleEvents from subscribing twice, which would make each day and month count double.
    /// </summary>
    private bool _areEventsOn;

    private Character(SaveData.CharacterData data)
    {
        Data = data;
        Wallet = new WalletDataManager(data.Wallet);
        Modifiers = new ModifiersDataManager(data.Modifiers);
        Properties = new PropertiesDataManager(data.Properties);
        DailyReward = new DailyRewardDataManager(data.DailyReward);
        Achievements = new AchievementsDataManager(data);
        Skins = new SkinsDataManager(data.Skins);
        Tutorials = new TutorialsDataManager(data.Tutorials);
        Story = new StoryDataManager(data.Story);
        RandomEvents = new RandomEventsDataManager(data.RandomEvents);
    }

    public event Action? OnAnyStatChanged;

    /// <summary>
    /// Carries the new age. SetAgeStage raises it too, without a birthday on the calendar.
    /// </summary>
    public event Action<int>? OnBirthday;

    public event Action<GameOverReason>? OnGameOver;

    public SaveData.CharacterData Data { get; }

    public WalletDataManager Wallet { get; }

    public ModifiersDataManager Modifiers { get; }

    public PropertiesDataManager Properties { get; }

    public DailyRewardDataManager DailyReward { get; }

    public AchievementsDataManager Achievements { get; }

    public SkinsDataManager Skins { get; }

    public TutorialsDataManager Tutorials { get; }

    public StoryDataManager Story { get; }

    public string Name => Data.Name;

    /// <summary>The name as it goes into any text: nothing in it is read as a tag or a placeholder.</summary>
    public string DisplayName => RichText.Literal(Name);

    public Sex Sex => Data.Sex;

    public Race Race => Data.Race;

    public int Age
    {
        get => Data.Age;
        private set
        {
            if (Data.Age == value)
            {
                return;
            }

            Data.Age = value;
            Analytics.LogCharacterAge();
            // The save comes before the event, so the final age is stored by the time subscribers
            // react. In god mode the age goes on rising without ending the game.
            if (value >= MaxAge && !CheatsController.IsGodModeActive)
            {
                Player.Save();
                OnGameOver?.Invoke(GameOverReason.Age);
            }
        }
    }

    public bool IsDead => Modifiers.Health == 0 || Modifiers.Happiness == 0 || Age >= MaxAge;

    public bool HavePartner => Properties.Marital.Level >= PartnerMaritalLevel;

    /// <summary>
    /// The thresholds belong to the later stage: 29 is Young, 30 is Middle, 60 is Old.
    /// </summary>
    public AgeStage AgeStage => Age switch
    {
        < AgeThresholdMiddle => AgeStage.Young,
        < AgeThresholdOld => AgeStage.Middle,
        _ => AgeStage.Old,
    };

    /// <summary>
    /// The path is built from the enum member names, for example Avatars/Playable/Female_Asian, so
    /// renaming a member of Sex or Race means renaming the sprites.
    /// </summary>
    public Sprite? Avatar => SpriteUtility.Load($"Avatars/Playable/{Sex}_{Race}");

    public bool RatedGame
    {
        get => Data.RatedGame;
        set
        {
            Data.RatedGame = value;
            Player.Save();
        }
    }

    private RandomEventsDataManager RandomEvents { get; }

    private DateTimeOffset Birthday => Data.Birthday;

    /// <summary>Months in a row in which the held job has failed its check.</summary>
    private int CreditMonths
    {
        get => Data.CreditMonths;
        set
        {
            Data.CreditMonths = value;
            Player.Save();
        }
    }

    /// <summary>Adds a record to the save data. The character is not yet the current one.</summary>
    public static Character CreateNew(string name, Sex sex, Race race)
    {
        var character = new Character(new SaveData.CharacterData(name, sex, race, StartAge, StartMoney, StartHealth, StartHappiness));
        Player.Data.Characters.Add(character.Data);
        return character;
    }

    public static Character Load(SaveData.CharacterData data) => new(data);

    public int GetIncome() => Properties.Job.Salary + (Properties.PartTimeJob?.Salary ?? 0);

    /// <summary>
    /// The full bill, whether or not it can be paid; ProcessCharges may take less.
    /// </summary>
    public int GetCharges() => Properties.EducationsInProgress.Concat(Properties.Upkeep).Sum(row => row.CostPerMonth);

    public void SetAgeStage(AgeStage stage)
    {
        // Child is ignored. The others jump to the first age of their stage: 18, 30 or 60.
        if (stage is AgeStage.Young or AgeStage.Middle or AgeStage.Old)
        {
            Age = stage switch { AgeStage.Young => StartAge, AgeStage.Middle => AgeThresholdMiddle, _ => AgeThresholdOld };
            // Raised even when the Age setter found nothing to change, so subscribers hear of
            // every accepted call.
            OnBirthday?.Invoke(Age);
        }
    }

    /// <summary>Switching off drops every subscriber, so each scene subscribes afresh.</summary>
    public void ToggleEvents(bool state)
    {
        if (state == _areEventsOn)
        {
            return;
        }

        _areEventsOn = state;
        if (state)
        {
            SwitchEventsOn();
        }
        else
        {
            SwitchEventsOff();
        }
    }

    private void SwitchEventsOn()
    {
        Wallet.OnAnyChanged += RaiseAnyStatChanged;
        Modifiers.OnAnyChanged += RaiseAnyStatChanged;
        Properties.OnAnyChanged += RaiseAnyStatChanged;
        Skins.OnAnySkinChanged += Player.Save;
        // The save is itself a subscriber, which SwitchEventsOff drops with the rest, so it has to
        // be added again here.
        OnAnyStatChanged += Player.Save;
        // These lambdas cannot be unsubscribed one by one; Modifiers.ResetEvents removes them.
        // They read OnGameOver when they run, so later subscribers are reached as well.
        Modifiers.OnHealthLost += () => OnGameOver?.Invoke(GameOverReason.Health);
        Modifiers.OnHappinessLost += () => OnGameOver?.Invoke(GameOverReason.Happiness);
        TimeController.OnDayElapsed += LiveDay;
        TimeController.OnMonthElapsed += LiveMonth;
        Achievements.ActivateEvents();
        Log.Info($"Character: {new ColoredString("Events activated", Color.Cyan)}");
    }

    private void SwitchEventsOff()
    {
        if (TimeController.IsAlive)
        {
            // The clock is shared, so only this character's two handlers are taken off it, while
            // the character's own events below are cleared whole.
            TimeController.OnDayElapsed -= LiveDay;
            TimeController.OnMonthElapsed -= LiveMonth;
            Log.Info($"Character: {new ColoredString("Events deactivated", Color.Cyan)}.");
        }

        (OnBirthday, OnGameOver, OnAnyStatChanged) = (null, null, null);
        Wallet.ResetEvents();
        Modifiers.ResetEvents();
        Properties.ResetEvents();
        Achievements.ResetEvents();
        Skins.ResetEvents();
        Story.ResetEvents();
    }

    private void RaiseAnyStatChanged() => OnAnyStatChanged?.Invoke();

    private void LiveDay()
    {
        var today = TimeController.InGameDateTime;
        if (today.Day == Birthday.Day && today.Month == Birthday.Month)
        {
            // The setter may raise OnGameOver at 100, and that happens before OnBirthday.
            Age++;
            OnBirthday?.Invoke(Age);
        }

        RandomEvents.AddDay();
    }

    private void LiveMonth()
    {
        // Experience comes first, so the charges and the job check already see this month's
        // progress.
        GainExperience();
        DrainVitals();
        // Income arrives before the bills, so this month's salary can pay for them.
        Wallet.Add(GetIncome());
        Wallet.Add(-ProcessCharges());
        // Runs after the charges, so the job is judged by what the character could still afford to
        // keep.
        CheckJob();
        Player.Save();
    }

    private void GainExperience()
    {
        Properties.Job.Experience++;
        Properties.PartTimeJob?.Experience += 1;
        Properties.EducationsInProgress.ForEach(education => education.Experience++);
    }

    // Each value falls faster the lower the other one is.
    private void DrainVitals()
    {
        // Both values are read before either is written, so each loss rests on the other value as
        // the month began. Under 60, a value of 100 costs the other 1 point and a value of 40
        // costs it 4. From 60 on, full happiness costs 1 point of health, but full health still
        // costs 22 points of happiness.
        var (health, happiness) = (Modifiers.Health, Modifiers.Happiness);
        var (healthLoss, happinessLoss) = Age < AgeThresholdOld
            ? ((600 - 5 * happiness) / 100, (600 - 5 * health) / 100)
            : ((1200 - 11 * happiness) / 100, (3000 - 8 * health) / 100);

        Modifiers.Health -= healthLoss;
        foreach (var debuff in AgeDebuffDictionary.GetActive())
        {
            // The factors multiply: debuffs of 2 and 3 turn a loss of 1 into 6.
            happinessLoss *= debuff.GetActiveThreshold()!.Multiplier;
        }

        Modifiers.Happiness -= happinessLoss;
    }

    /// <summary>Gives up what cannot be paid, and returns the cost of the rest.</summary>
    private int ProcessCharges()
    {
        var total = 0;
        // Educations are paid first and food last. The list is a snapshot, so giving up a row does
        // not disturb the loop.
        foreach (var row in Properties.EducationsInProgress.Concat(Properties.Upkeep).ToList())
        {
            // The wallet is untouched until the caller takes the total, so each row is tested
            // against the sum so far. With 100 in hand and costs of 60, 50 and 30, the second is
            // given up and the third is still paid, for a total of 90.
            if (Wallet.Money >= total + row.CostPerMonth)
            {
                total += row.CostPerMonth;
            }
            else if (row is Education education)
            {
                Properties.RemoveEducation(education);
            }
            else
            {
                // The holding falls back to row 0 of its ladder, and the row given up costs
                // nothing this month.
                Properties.SetByType((PropertyType)row.Type, 0);
            }
        }

        return total;
    }

    private void CheckJob()
    {
        // Only the higher of the two jobs is checked; a single passing month clears the count.
        var job = Properties.HighestJob;
        if (job.IsFitNoModifiers)
        {
            CreditMonths = 0;
            return;
        }

        // The popup gets the count from before this month. Failing months in a row show 0, 1 and
        // 2, and the third one takes the count to 3, above the limit, and costs the job.
        PopupController.Show<JobLossPopup>(forced: true).Init(job.RequirementsNoModifiers, CreditMonths);
        if (++CreditMonths > MaxCreditMonths)
        {
            // Cleared before LoseJobs, so the record salary restarts from the job that the
            // character falls back to. Both jobs go, even though only one was checked.
            Properties.MaxSalaryEver = 0;
            Properties.LoseJobs();
            CreditMonths = 0;
        }
    }
}
