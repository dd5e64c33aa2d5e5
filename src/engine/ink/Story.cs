namespace Plumeline.Engine.Ink;

/// <summary>
/// Plays a compiled ink story: text, glue, tags, choices, gathers, knots, stitches, diverts, variables, arithmetic,
/// conditions and visit counts. A story that uses anything else is refused when it is loaded.
/// </summary>
public sealed class Story
{
    private readonly Container _root;
    private Interpreter _interpreter;

    // The unread lines before the next choice; none until the story has been run that far.
    private Queue<Line>? _lines;

    /// <exception cref="StoryException">The text is malformed or uses an unsupported feature.</exception>
    public Story(string json)
    {
        _root = StoryReader.Read(json);
        _interpreter = new Interpreter(_root);
        GlobalTags = ReadGlobalTags(_root);
    }

    /// <summary>The tags at the head of the story. They are also among the tags of its first line.</summary>
    public IReadOnlyList<string> GlobalTags { get; }

    public bool CanContinue => _lines is not { Count: 0 };

    /// <summary>The tags of the line that <see cref="Continue"/> returned last.</summary>
    public IReadOnlyList<string> CurrentTags { get; private set; } = [];

    /// <summary>Empty while there are lines to read, and at the end of the story.</summary>
    public IReadOnlyList<Choice> CurrentChoices { get; private set; } = [];

    public void ResetState()
    {
        _interpreter = new Interpreter(_root);
        _lines = null;
        CurrentTags = [];
        CurrentChoices = [];
    }

    /// <summary>The next line, with its closing line break. It may be blank, as when a choice led to no text.</summary>
    /// <exception cref="StoryException">
    /// There is no next line, or the story fails anywhere before its next choice; it is then over.
    /// </exception>
    public string Continue()
    {
        if (_lines is null)
        {
            // Set first, so that a story that fails counts as over.
            _lines = [];
            _interpreter.Run().ForEach(_lines.Enqueue);
        }

        if (!_lines.TryDequeue(out var line))
        {
            throw new StoryException("The story has no line to continue with.");
        }

        CurrentTags = line.Tags;
        if (_lines.Count == 0)
        {
            CurrentChoices = [.. _interpreter.Offers.Select((offer, index) => new Choice(offer.Text, index))];
        }

        return line.Text;
    }

    /// <exception cref="StoryException">No such choice is on offer.</exception>
    public void ChooseChoiceIndex(int index)
    {
        if (index < 0 || index >= CurrentChoices.Count)
        {
            throw new StoryException($"The story offers no choice {index}.");
        }

        _interpreter.Choose(_interpreter.Offers.ElementAt(index));
        _lines = null;
        CurrentChoices = [];
    }

    private static List<string> ReadGlobalTags(Container head)
    {
        while (head.ChildAt(0) is { } first)
        {
            head = first;
        }

        var tags = new List<string>();
        foreach (var group in head.Content.Chunk(3))
        {
            if (group is not [{ Op: Op.BeginTag }, { Op: Op.Text } tag, { Op: Op.EndTag }])
            {
                break;
            }

            tags.Add(tag.Text);
        }

        return tags;
    }
}
