/*
 * Builds SaveData from JSON text key by key, so that one damaged value costs little more than
 * itself. Both public methods run the private Read, which parses the text, wraps its root in a
 * SaveValue, lets the helpers fill the records and logs the faults gathered on the way in one
 * shared list. Text that is not a JSON object, or a server copy without a guid, ends in a
 * JsonException. Lesser damage is replaced by a fallback, clamped or dropped.
 */
using System.Text.Json;
using static Vellicor.SaveSystem.V1.SaveData;

namespace Vellicor.SaveSystem;

/// <summary>Reads a save's JSON into complete records that the game can rely on, keeping all that is readable.</summary>
public static class SaveReader
{
    // Leaves the clock room to run for any life, and keeps counters clear of overflow.
    private const int MaxCount = 1_000_000;
    private static readonly long MaxTicks = new DateTime(9000, 1, 1).Ticks;

    /// <param name="wasMended">Something was damaged; the log says what.</param>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static SaveData Read(string text, out bool wasMended) => Read(text, needsGuid: false, out wasMended);

    /// <summary>Reads the server's copy. Unlike a file, it is never completed into a new game that could then replace the player's.</summary>
    /// <exception cref="JsonException">The text is not a JSON object with a guid.</exception>
    public static SaveData ReadCopy(string text) => Read(text, needsGuid: true, out _);

    private static SaveData Read(string text, bool needsGuid, out bool wasMended)
    {
        // The elements can be read only until the document is disposed, so the records must be
        // complete before this method returns. That is why the helpers spread lazy sequences into
        // lists at once.
        using var document = JsonDocument.Parse(text);
        var mended = new List<string>();
        var root = new SaveValue(document.RootElement, "", mended);
        try
        {
            // A root that is not an object has no guid either, so such a copy already fails here.
            if (needsGuid && string.IsNullOrEmpty(root["guid"].Text()))
            {
                throw new JsonException("The copy has no guid, so it is not a save.");
            }

            var data = root.IsRecord ? ReadRoot(root) : throw new JsonException("A save is a JSON object.");
            mended.ForEach(fault => Log.Warning($"Save mended: {fault}."));
            wasMended = mended.Count > 0;
            return data;
        }
        catch (InvalidOperationException exception)
        {
            // As a JsonException, a broken key takes the same way through SaveManager.Parse as any
            // other unreadable save: the file is kept aside and a new save begins.
            throw new JsonException("A key of the save is not valid text.", exception);
        }
    }

    private static SaveData ReadRoot(SaveValue root)
    {
        var data = new SaveData();
        var auth = root.Record("auth");
        // A missing, null or empty guid leaves the random one that SaveData made for itself.
        data.Guid = root["guid"].Text() is { Length: > 0 } guid ? guid : data.Guid;
        data.ApplicationVersion = root["applicationVersion"].Text();
        data.SaveVersion = root["saveVersion"].Int(SaveManager.SaveVersion);
        // Null from MigrateTickets means that the root already has its own lottery entry, which is
        // then read.
        data.Lottery.PaidTicketsCount = MigrateTickets(root) ?? root.Record("lottery")["paidTicketsCount"].Int();
        data.Characters = [.. root["characters"].Records().Select(ReadCharacter)];
        data.Auth.AuthProviderType = auth["authProviderType"].Enum<AuthType>();
        data.Auth.WasAuthenticated = auth["wasAuthenticated"].Bool();
        data.Auth.Username = auth["username"].Text();
        return data;
    }

    /// <summary>Older saves kept the paid tickets with each character.</summary>
    private static int? MigrateTickets(SaveValue root)
    {
        if (!root["lottery"].IsMissing)
        {
            Log.Info("Already have new lottery data. Nothing to migrate");
            return null;
        }

        // One count that is missing or not a number makes the whole migration give 0. Counts of 2
        // and 3 give 5, and an empty list of characters gives 0.
        var counts = root["characters"].Items().ConvertAll(character => character["lottery"]["paidTicketsCount"]);
        if (root["characters"].IsMissing || !counts.TrueForAll(count => count.IsNumber))
        {
            Log.Warning("Failed to migrate json");
            return 0;
        }

        Log.Info("Migrating lottery tickets");
        // Summed as long and only then cut to int: two counts of 2147483647 make 4294967294 and
        // are stored as 2147483647.
        return int.CreateSaturating(counts.Sum(count => (long)count.Int()));
    }

    private static CharacterData ReadCharacter(SaveValue json)
    {
        // These are used more than once below but fetched once, because Record reports an absent
        // or wrong record at each call.
        var (vitals, daily, story, tutorials) = (json.Record("modifiers"), json.Record("dailyReward"), json.Record("story"), json.Record("tutorials"));
        // The constructor supplies the start values and the dates, and below data's own values
        // serve as fallbacks for missing keys. The age given here is the start age, so the
        // fallback birthday is reckoned from that and not from the saved age.
        var data = new CharacterData(
            json["name"].Text() ?? "",
            json["sex"].Enum<Sex>(),
            json["race"].Enum<Race>(),
            Character.StartAge,
            json.Record("wallet")["money"].Int(Character.StartMoney),
            (float)vitals["health"].Number(Character.StartHealth, 0, ModifiersDataManager.MaxHealth),
            (float)vitals["happiness"].Number(Character.StartHappiness, 0, ModifiersDataManager.MaxHappiness));

        data.Time = json["time"].Long(data.Time, 0, MaxTicks);
        data.Age = json["age"].Int(data.Age, max: MaxCount);
        data.Birthday = json["birthday"].Date(data.Birthday);
        data.CreditMonths = json["creditMonths"].Int(max: Character.MaxCreditMonths);
        data.Achievements = json["achievements"].Ids();
        data.EverAvailableAchievements = json["everAvailableAchievements"].Ids();
        data.DailyReward.TimeSinceLastReward = daily["timeSinceLastReward"].Long(data.DailyReward.TimeSinceLastReward, 0, DateTime.MaxValue.Ticks);
        data.DailyReward.DaysInARow = daily["daysInARow"].Int(max: DailyRewardDataManager.MaxDays + 1);
        data.Properties = ReadProperties(json.Record("properties"));
        data.Messenger.Contacts = ReadContacts(json.Record("messenger"));
        data.Story.Contacts = ReadContacts(story);
        data.Story.CompletedStories = story["completedStories"].Texts();
        data.Tutorials.IsEnabled = tutorials["isEnabled"].Bool();
        data.Tutorials.CompletedTutorials = tutorials["completedTutorials"].Ids().ConvertAll(id => (TutorialId)id);
        data.Lottery.PaidTicketsCount = json.Record("lottery")["paidTicketsCount"].Int();
        data.Skins.ClothesSkin = ReadNullable(json.Record("skins").Record("clothesSkin"));
        data.RandomEvents.LastEvents = json.Record("randomEvents")["lastEvents"].Texts();
        data.RatedGame = json["ratedGame"].Bool();
        return data;
    }

    private static CharacterData.PropertiesData ReadProperties(SaveValue json)
    {
        var partTime = ReadNullable(json.Record("partTimeJob"));
        // The lookup runs only when there is a part-time job, so an empty one is not reported as
        // an unknown row.
        partTime.HasValue = partTime.HasValue && IsKnown(json["partTimeJob"], partTime.Value, DictionaryLocator.Job);
        return new CharacterData.PropertiesData
        {
            Job = ReadRow(json["job"], DictionaryLocator.Job),
            MaxSalaryEver = json["maxSalaryEver"].Int(),
            PartTimeJob = partTime,
            Clothes = ReadRow(json["clothes"], DictionaryLocator.Clothes),
            Transport = ReadRow(json["transport"], DictionaryLocator.Transport),
            Food = ReadRow(json["food"], DictionaryLocator.Food),
            Accommodation = ReadRow(json["accommodation"], DictionaryLocator.Accommodation),
            Marital = ReadRow(json["marital"], DictionaryLocator.Marital),
            Educations = json["educations"].Ids(),
            EducationExperience = ReadCounters(json["educationExperience"]),
            JobExperience = ReadCounters(json["jobExperience"]),
        };
    }

    /// <summary>
    /// An unreadable id and an id without a row both give 0.
    /// </summary>
    private static int ReadRow(SaveValue json, StatDictionary table) => json.Id() is { } id && IsKnown(json, id, table) ? id : 0;

    /// <summary>
    /// Mend returns the false that it is given, so the test and the report fit in one expression.
    /// </summary>
    private static bool IsKnown(SaveValue json, int id, StatDictionary table) =>
        table.GetStatById(id) is not null || json.Mend(false, $"names the unknown row {id}");

    private static NullableIntData ReadNullable(SaveValue json) => new() { Value = json["value"].Id() ?? 0, HasValue = json["hasValue"].Bool() };

    /// <summary>
    /// A counter without a readable id is taken as id 0, where SaveManager.Heal keeps only the
    /// largest.
    /// </summary>
    private static List<SaveData.StatCounter> ReadCounters(SaveValue json) =>
        [.. json.Records().Select(counter => new SaveData.StatCounter(counter["id"].Id() ?? 0, counter["value"].Int(max: MaxCount)))];

    /// <summary>
    /// OfType drops the nulls that come from contacts without a readable id.
    /// </summary>
    private static List<CharacterData.ContactData> ReadContacts(SaveValue json) =>
        [.. json["contacts"].Records().Select(contact => contact["id"].Text()).OfType<string>().Select(id => new CharacterData.ContactData(id))];
}
