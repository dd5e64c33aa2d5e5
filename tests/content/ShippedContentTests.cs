/*
 * Checks the stories, texts and tables that ship with the game by loading them inside a started
 * life. Stories are played to each of their endings in both languages by Walk, which replays from
 * the start for each list of answers. Texts are compared between the languages, then looked up by
 * the keys that the tables hold. Several checks rest on the game's own fault list, so the game has
 * to stay alive until Faults has been read.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Plumeline.Engine.Ink;
using Vellicor;

namespace Plumeline.Tests.Content;

public class ShippedContentTests
{
    private const int MaxMessages = 40;

    /// <summary>
    /// Evaluated anew at each use, so the rows are read from whichever game is running at that
    /// moment.
    /// </summary>
    private static IEnumerable<Stat> Rows => Enum.GetValues<StatType>().SelectMany(type => DictionaryLocator.GetByType(type)!.GetAll());

    [Fact]
    public void EveryRungHasAStoryThatPlaysAlikeInBothLanguages()
    {
        using var game = new TestGame().StartLife();
        var ids = Rows.OfType<Property>().Where(row => row.Id != 0).Select(row => Property.StoryId(row.Type, row.Id));
        var speakers = new HashSet<Contact>();

        Assert.All(ids, id =>
        {
            var (english, russian) = (Load(id, "English"), Load(id, "Russian"));
            // The only global tag a story may have is the one that names the contact who tells it.
            var contact = Assert.Single(english.GlobalTags);
            var kind = Assert.IsType<GlobalStoryTag>(StoryTagsDictionary.GetByTag(contact));
            speakers.Add(Assert.IsType<Contact>(ContactsDictionary.GetById(kind.Process(contact))));
            Assert.Equal(english.GlobalTags, russian.GlobalTags);

            var endings = Walk(english, []);
            Assert.True(endings.Count > 1, "It offers no choice.");
            // Endings hold answer numbers and tags but no text, so a translation may word things
            // freely but must branch alike and have the same effects in the same order.
            Assert.Equal(endings, Walk(russian, []));
        });

        // The first argument is the permitted superset: a contact without a story passes only if
        // it is Unknown.
        Assert.Subset(new HashSet<Contact> { ContactsDictionary.Unknown }, ContactsDictionary.All.Except(speakers).ToHashSet());
        Assert.Empty(game.Faults());

        static Story Load(string id, string language) => new(Assert.IsType<string>(Run.Current.Assets.LoadText($"Stories/{id}_{language}")));
    }

    [Fact]
    public void BothTablesHaveTheSameKeysAndFormatArguments()
    {
        using var game = new TestGame().StartLife();
        var (english, russian) = (Table("english"), Table("russian"));

        Assert.Equal(english.Keys.Order(), russian.Keys.Order());
        // Only the set of arguments counts. "{1} of {0:N0}" and "{0}, {1}, {0}" both give "{0" and
        // "{1", so a translation may reorder, repeat or format them differently.
        Assert.All(english.Keys, key => Assert.Equal(Arguments(english[key]), Arguments(russian[key])));

        // Adding throws on a key that is there twice.
        static Dictionary<string, string> Table(string language) =>
            JsonSerializer.Deserialize<Localization.LocalizationData>(Run.Current.Assets.LoadText($"Localization/{language}")!)!.Items!
                .ToDictionary(item => item.Key!, item => item.Value!, StringComparer.OrdinalIgnoreCase);

        // Parsing throws on a placeholder that the game does not fill.
        static IEnumerable<string> Arguments(string text)
        {
            Assert.NotEmpty(text);
            return Regex.Matches(CompositeFormat.Parse(text.PreProcess()).Format, @"\{\d+").Select(match => match.Value).Distinct().Order();
        }
    }

    [Fact]
    public void EveryKeyThatTheTablesCanAskForHasAText()
    {
        using var game = new TestGame().StartLife();
        var events = RandomEventsTable.Instance.RandomEvents;
        List<string> keys =
        [
            .. Enum.GetNames<StatType>(),
            .. Enum.GetNames<GameOverReason>().Select(reason => $"game_over_message_{reason}"),
            .. Enumerable.Range(0, 35).Select(number => $"age_debuff_{number}"),
            .. CategoryDictionary.All.Select(category => category.Key),
            .. ContactsDictionary.ContactsIDs.SelectMany(id => new[] { $"contact_{id}", $"contact_{id}_description" }),
            .. events.Select(happening => happening.Id),
            .. events.SelectMany(happening => happening.Choices).SelectMany(choice => new[] { choice.TextKey, choice.ResultTextKey }),
        ];
        // AddRange reads the keys at once, while this sex is set, so a key that differs between
        // the sexes is collected in both forms.
        foreach (var sex in Enum.GetValues<Sex>())
        {
            Player.Character.Data.Sex = sex;
            keys.AddRange(Rows.Select(row => row.Key));
        }

        // The returned texts are ignored: a key without a text has to show up in Faults. The run
        // is in English, and the test above ties the Russian keys to the English ones.
        keys.ForEach(key => key.Localize(parse: true));

        Assert.Empty(game.Faults());

        // An event's popup closes only by a choice.
        Assert.All(events, happening => Assert.InRange(happening.Choices.Count, 2, 3));
    }

    /// <summary>Checks every line that follows these answers, and returns each way to the end with its effects.</summary>
    private static List<string> Walk(Story story, int[] answers)
    {
        var (anna, effects, messages) = (Player.Character, new List<string>(), 0);
        // Both values go back to critical before each replay, so the effects of one path cannot
        // decide whether the next one ends in death.
        anna.Data.Modifiers.Health = anna.Data.Modifiers.Happiness = ModifiersDataManager.CriticalValue;
        story.ResetState();
        ReadLines();
        foreach (var answer in answers)
        {
            // The messenger shows the line after a choice as the player's own, and does not read its tags.
            var text = story.CurrentChoices[answer].Text.Trim();
            // The text had to be taken before this call, because choosing moves the story on from
            // its current choices. The tuple below is evaluated left to right, so the tag count
            // belongs to the line just read.
            story.ChooseChoiceIndex(answer);
            Assert.Equal((text, 0), (Read(), story.CurrentTags.Count));
            ReadLines();
        }

        Assert.False(anna.IsDead, "It ends a life that was not critical.");
        // With no choices left the path is complete, and answers 0 and 1 with one tag give "0-1:
        // money: 2.5". Otherwise each choice is added to the answers and walked from the start.
        return story.CurrentChoices.Count == 0
            ? [$"{string.Join('-', answers)}: {string.Join(", ", effects)}"]
            : [.. story.CurrentChoices.SelectMany(choice => Walk(story, [.. answers, choice.Index]))];

        string Read()
        {
            var line = story.Continue().Trim();
            // The count covers the whole path, so the limit also stops a story that would go on
            // for ever.
            Assert.InRange(++messages, 1, MaxMessages);
            Assert.DoesNotMatch("[{}]", line.PreProcess());
            return line;
        }

        void ReadLines()
        {
            while (story.CanContinue)
            {
                Read();
                // The first line of a story carries the global tags ahead of its own, and these
                // are no effects.
                var tags = story.CurrentTags.Skip(messages == 1 ? story.GlobalTags.Count : 0).ToList();
                var (type, results) = Assert.NotNull(StoryTagsDictionary.ProcessLine(tags));
                // An image line counts as one understood tag if its sprite loads; other lines need
                // one sprite in the result for each tag. A tag that the game ignores makes the
                // counts differ.
                var understood = type == StoryTagType.Image ? (SpriteUtility.Load(results) is null ? 0 : 1) : Regex.Count(results, "<sprite");
                Assert.True(understood == tags.Count, string.Join(" # ", tags));
                effects.AddRange(tags);
            }
        }
    }
}
