/*
 * Holds the whole save as plain records: one tree that starts at SaveData and has a CharacterData
 * branch for each character. SaveReader builds the tree and lays the file's values over the
 * defaults set here, so an initialiser is often what a missing key leaves behind. SaveWriter turns
 * the tree into JSON with camel-case keys, which SaveReader looks up as literal strings, so a
 * renamed property needs the same change there.
 */
namespace Vellicor.SaveSystem.V1;

/// <summary>The root of the save file. Members are written in the order in which they are declared.</summary>
public sealed class SaveData
{
    /// <summary>
    /// A new record gets a random guid at once, and the reader replaces it only with a non-empty
    /// one from the file. SaveManager.Sync sends it beside the JSON.
    /// </summary>
    public string? Guid { get; set; } = System.Guid.NewGuid().ToString();

    public string? ApplicationVersion { get; set; }

    /// <summary>
    /// After a read this holds the number found in the file, until SaveManager.WriteFile overwrites
    /// it with the current one.
    /// </summary>
    public int SaveVersion { get; set; } = SaveManager.SaveVersion;

    public List<CharacterData> Characters { get; set; } = [];

    public AuthData Auth { get; set; } = new();

    public LotteryData Lottery { get; set; } = new();

    public sealed class AuthData
    {
        public AuthType AuthProviderType { get; set; }

        public bool WasAuthenticated { get; set; }

        public string? Username { get; set; }
    }

    public sealed class LotteryData
    {
        public int PaidTicketsCount { get; set; }
    }

    /// <summary>
    /// Splits an optional number into two members. Set(5) gives 5 and true, and Set(null) after it
    /// gives 5 and false, so Value counts only while HasValue is true.
    /// </summary>
    public sealed class NullableIntData
    {
        public int Value { get; set; }

        public bool HasValue { get; set; }

        /// <summary>Clearing leaves the old value in the record.</summary>
        public void Set(int? value) => (Value, HasValue) = (value ?? Value, value.HasValue);
    }

    public sealed class StatCounter(int id, int value)
    {
        public int Id { get; set; } = id;

        public int Value { get; set; } = value;
    }

    public sealed class CharacterData
    {
        public CharacterData(string name, Sex sex, Race race, int age, int money, float health, float happiness)
        {
            var now = Plumeline.Engine.Time.LocalNow;
            (Name, Sex, Race, Age) = (name, sex, race, age);
            // Goes back by the age, then to the start of the month: on 15 May with age 18,
            // AddDays(-14) takes 15 May eighteen years ago to 1 May.
            Birthday = now.AddYears(-age).AddDays(1 - now.Day);
            // The clock starts in the month after the birthday's: May gives 5 % 12 + 1 = 6, June.
            // The remainder keeps the number within the 1 to 12 that DateTime demands.
            Time = new DateTime(now.Year, Birthday.Month % 12 + 1, 1).Ticks;
            Wallet = new WalletData(money);
            Modifiers = new ModifiersData(health, happiness);
        }

        /// <summary>The game clock's date, in ticks.</summary>
        public long Time { get; set; }

        public string Name { get; set; }

        public Sex Sex { get; set; }

        public Race Race { get; set; }

        public int Age { get; set; }

        /// <summary>Keeps its own offset, so its day and month are the same in every time zone.</summary>
        public DateTimeOffset Birthday { get; set; }

        public int CreditMonths { get; set; }

        public List<int> Achievements { get; set; } = [];

        public List<int> EverAvailableAchievements { get; set; } = [];

        public WalletData Wallet { get; set; }

        public ModifiersData Modifiers { get; set; }

        public DailyRewardData DailyReward { get; set; } = new();

        public PropertiesData Properties { get; set; } = new();

        /// <summary>An older place of the contacts. Kept in the file, never used.</summary>
        public MessengerData Messenger { get; set; } = new();

        public StoryData Story { get; set; } = new();

        public TutorialsData Tutorials { get; set; } = new();

        /// <summary>An older place of the paid tickets. Only the migration reads it.</summary>
        public LotteryData Lottery { get; set; } = new();

        public SkinsData Skins { get; set; } = new();

        public RandomEventsData RandomEvents { get; set; } = new();

        public bool RatedGame { get; set; }

        public sealed class WalletData(int money)
        {
            public int Money { get; set; } = money;
        }

        public sealed class ModifiersData(float health, float happiness)
        {
            public float Health { get; set; } = health;

            public float Happiness { get; set; } = happiness;
        }

        /// <summary>
        /// A new character's last claim is set 25 hours back, so more than a day has already passed
        /// since it.
        /// </summary>
        public sealed class DailyRewardData
        {
            /// <summary>The local time of the last claim, in ticks.</summary>
            public long TimeSinceLastReward { get; set; } = Plumeline.Engine.Time.Now.AddHours(-25).Ticks;

            public int DaysInARow { get; set; }
        }

        /// <summary>
        /// Job, clothes and the like are ids of dictionary rows. 0 is both the starting value and
        /// what the reader puts in place of an id that it cannot find.
        /// </summary>
        public sealed class PropertiesData
        {
            public int Job { get; set; }

            public int MaxSalaryEver { get; set; }

            /// <summary>
            /// For an unknown job the reader clears HasValue and leaves the id in Value.
            /// </summary>
            public NullableIntData PartTimeJob { get; set; } = new();

            public int Clothes { get; set; }

            public int Transport { get; set; }

            public int Food { get; set; }

            public int Accommodation { get; set; }

            public int Marital { get; set; }

            public List<int> Educations { get; set; } = [];

            public List<StatCounter> EducationExperience { get; set; } = [];

            public List<StatCounter> JobExperience { get; set; } = [];
        }

        public sealed class ContactData(string id)
        {
            public string Id { get; set; } = id;
        }

        public sealed class MessengerData
        {
            public List<ContactData> Contacts { get; set; } = [];
        }

        public sealed class StoryData
        {
            public List<ContactData> Contacts { get; set; } = [];

            public List<string> CompletedStories { get; set; } = [];
        }

        public sealed class TutorialsData
        {
            public bool IsEnabled { get; set; }

            /// <summary>
            /// Read back by number, so renumbering TutorialId would change what existing saves
            /// mean.
            /// </summary>
            public List<TutorialId> CompletedTutorials { get; set; } = [];
        }

        public sealed class SkinsData
        {
            public NullableIntData ClothesSkin { get; set; } = new();
        }

        public sealed class RandomEventsData
        {
            public List<string> LastEvents { get; set; } = [];
        }
    }
}
