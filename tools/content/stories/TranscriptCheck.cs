/*
 * Checks that the C# ink runtime tells each recorded story as inkjs did. Run reads the
 * transcripts, and for each one FirstDifference compares global tags, then walks the recorded tree
 * of choices depth first. At each passage it compares lines, then choices, then goes into the
 * branches. The first mismatch ends that story but not the run, and the result serves as an exit
 * code.
 */
using System.Text.Json;
using Plumeline.Engine.Ink;

namespace Plumeline.Content.Stories;

/// <summary>Replays with our runtime what <c>tools/stories/transcripts.mjs</c> recorded with inkjs.</summary>
public static class TranscriptCheck
{
    /// <summary>Prints the first difference in each story; returns 0 when there is none.</summary>
    public static int Run(string transcriptsFile)
    {
        Transcript[]? transcripts;
        try
        {
            // Each pick nests three levels deeper (choices array, branch, passage), so 30 picks
            // come to more than 90, past the serializer's default limit of 64. A missing field
            // raises JsonException here instead of leaving a null for the comparison to trip on.
            var options = new JsonSerializerOptions(JsonSerializerDefaults.Web) { MaxDepth = 256, RespectRequiredConstructorParameters = true };
            transcripts = JsonSerializer.Deserialize<Transcript[]>(File.ReadAllText(transcriptsFile), options);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Console.Error.WriteLine($"{transcriptsFile}: {e.Message}");
            return 1;
        }

        // Without this check an empty array, or a JSON null, would not be reported as a failure to
        // compare anything.
        if (transcripts is not { Length: > 0 })
        {
            Console.Error.WriteLine($"{transcriptsFile}: there are no stories in it");
            return 1;
        }

        var failed = 0;
        foreach (var transcript in transcripts)
        {
            if (FirstDifference(transcript) is { } difference)
            {
                Console.Error.WriteLine($"{transcript.Name}: {difference}");
                failed++;
            }
        }

        var paths = transcripts.Sum(transcript => CountPaths(transcript.Opening));
        Console.WriteLine($"{transcripts.Length - failed} of {transcripts.Length} stories agree ({paths} paths).");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// An error the runtime raises while loading or playing counts as this story's difference, so
    /// the remaining stories still get checked.
    /// </summary>
    private static string? FirstDifference(Transcript transcript)
    {
        try
        {
            var story = new Story(transcript.Json);
            return Compare("global tags", transcript.GlobalTags, story.GlobalTags) ?? FirstDifference(story, transcript.Opening, []);
        }
        catch (StoryException e)
        {
            return e.Message;
        }
    }

    private static string? FirstDifference(Story story, Passage expected, int[] picks)
    {
        // All branches share one Story, and an earlier branch leaves it deep in its own path. Each
        // passage therefore starts over and replays its picks: for 0, 2 it reads, picks 0, reads,
        // picks 2, and then compares.
        story.ResetState();
        foreach (var pick in picks)
        {
            ReadLines(story);
            story.ChooseChoiceIndex(pick);
        }

        var where = picks.Length == 0 ? "at the start" : $"after the choices {string.Join(", ", picks)}";
        // The order matters: ReadLines must run the story to its next stop before CurrentChoices
        // is read, and the choices must agree before their indexes are used as picks. The lazy
        // Select stops at the first branch that differs.
        return Compare($"lines {where}", expected.Lines.Select(line => Describe(line.Text, line.Tags)), ReadLines(story))
            ?? Compare($"choices {where}", expected.Choices.Select(branch => branch.Text), story.CurrentChoices.Select(choice => choice.Text))
            ?? expected.Choices
                .Select((branch, index) => FirstDifference(story, branch.Then, [.. picks, index]))
                .FirstOrDefault(difference => difference is not null);
    }

    private static List<string> ReadLines(Story story)
    {
        var lines = new List<string>();
        while (story.CanContinue)
        {
            // Arguments are evaluated left to right, so CurrentTags belongs to the line Continue
            // has just returned.
            lines.Add(Describe(story.Continue(), story.CurrentTags));
        }

        return lines;
    }

    /// <summary>
    /// Puts text and tags into one string so that both are compared at once. "Hi\n" tagged loud
    /// becomes Hi\n #loud, with the line break spelled out to keep the report on one line.
    /// </summary>
    private static string Describe(string text, IEnumerable<string> tags) =>
        text.Replace("\n", "\\n") + string.Concat(tags.Select(tag => $" #{tag}"));

    private static string? Compare(string what, IEnumerable<string> expected, IEnumerable<string> actual) =>
        expected.SequenceEqual(actual) ? null : $"the {what} differ\n  inkjs:{List(expected)}\n  ours:{List(actual)}";

    private static string List(IEnumerable<string> items) => string.Concat(items.Select(item => $"\n    \"{item}\""));

    /// <summary>
    /// Counts endings: a passage without choices is 1, and one whose two branches have 1 and 3
    /// endings is 4.
    /// </summary>
    private static int CountPaths(Passage passage) => Math.Max(1, passage.Choices.Sum(branch => CountPaths(branch.Then)));

    /// <summary>
    /// These records are filled by property name, ignoring case, from what transcripts.mjs writes,
    /// so a name changed on one side must change on the other.
    /// </summary>
    private sealed record Transcript(string Name, string Json, string[] GlobalTags, Passage Opening);

    private sealed record Passage(Line[] Lines, Branch[] Choices);

    private sealed record Line(string Text, string[] Tags);

    private sealed record Branch(string Text, Passage Then);
}
