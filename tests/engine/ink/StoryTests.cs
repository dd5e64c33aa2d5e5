/*
 * Checks the player for compiled ink stories: the lines, tags, choices and variables of three
 * fixture files, and the errors for content it cannot play. Read drains the story up to its next
 * choices and returns lines with their tags as " #tag" and choices as "> text". Choose takes one
 * of those choices and reads on. Steps within a test depend on each other, because the story keeps
 * its state between calls.
 */
using Plumeline.Engine.Ink;

namespace Plumeline.Tests.Engine.Ink;

public class StoryTests
{
    [Fact]
    public void TextIsTidiedGluedAndTagged()
    {
        var story = Fixture("lines");

        Assert.Equal(["contact: josie", "mood: bright"], story.GlobalTags);
        // Global tags come again on the first line, ahead of its own. A line may also be empty, or
        // have a tag and no text.
        Assert.Equal(
            [
                "Hello, {name}. Too many spaces. #contact: josie #mood: bright #first",
                "Tagged above and behind. #above #money: 2.5 #health: -3",
                "Привет, «мир»! #show image: Story/Photos/Owl",
                "Glued together, from both sides. #joined",
                "This tag with its line. #stays",
                "Across a divert and into a stitch.",
                "",
                "Said once.",
                " #dangling",
            ],
            Read(story));
        Assert.Throws<StoryException>(story.Continue);
    }

    [Fact]
    public void ChoicesComeAndGoUntilTheFallbackIsTaken()
    {
        var story = Fixture("choices");

        Assert.Equal(["What now?", "> Tea.", "> Cake.", "> Wait."], Read(story));
        // Three choices are on offer, so 3 is just out of range. The refusal must leave the story
        // as it was, for the next step still chooses from the same list.
        Assert.Throws<StoryException>(() => story.ChooseChoiceIndex(3));
        // Wait is offered again after it was taken; Tea, taken in the next step, does not come
        // back.
        Assert.Equal(["Wait. Anything else?", "> Tea.", "> Cake.", "> Wait."], Choose(story, 2));
        Assert.Equal(["Tea, please.", "Milk?", "> Yes.", "> No."], Choose(story, 0));
        Assert.Equal(["Black, then.", "Here you are. #happiness: 1", "Anything else?", "> Biscuit", "> Cake."], Choose(story, 1));
        // After "Anything else?" the story goes on to "We are closed." without an answer, which is
        // the fallback being taken.
        Assert.Equal(["Cake. #sweet", "Anything else?", "We are closed.", " #before choices", "> Goodbye.", "> Tip"], Choose(story, 1));
        Assert.Equal(["Goodbye.", "The door shuts 1 time, after 4 rounds, 1 visits and 1 tea."], Choose(story, 0));
    }

    [Fact]
    public void VariablesAndVisitsAreWorkedOutAfreshAfterAReset()
    {
        var story = Fixture("logic");
        string[] opening =
        [
            "10 -3 14 3 -4 3 -3",
            "10.5 0.75 1.75 -1.5 0.5 3 1",
            "false true false true true false 2",
            "true false true false owls2 true",
            "The owl no. 6 is glad. #money: 6",
            "Getting by.",
            "Nine.",
            "Round 1, stitch 0.",
            "Lap 1 of visit 1.",
            "Lap 2 of visit 1.",
            "Lap 3 of visit 1.",
            "Round 2, stitch 1.",
            "Lap 4 of visit 2.",
            "> Pay 3 of 7.",
            "> Keep it  gladly.",
        ];

        Assert.Equal(opening, Read(story));
        // Paying 3 of 7 leaves 4. The reset must undo this, as the opening is expected to offer 3
        // of 7 again.
        Assert.Equal(["Pay 3 of 7.", "4 left after 2 goes."], Choose(story, 0));
        story.ResetState();
        Assert.Equal(opening, Read(story));
    }

    [Theory]
    [InlineData("""["ev","visit",1,"MIN","/ev"]""", "sequences")]
    [InlineData("""[{"->t->":"knot"}]""", "tunnels")]
    [InlineData("""["thread",{"->":"knot"}]""", "threads")]
    [InlineData("""["ev",{"x()":"ring"},"/ev"]""", "external functions")]
    [InlineData("""["ev",{"list":{"pets.owl":1}},"/ev"]""", "lists")]
    [InlineData("""["ev",2.5,"FLOOR","/ev"]""", "FLOOR")]
    [InlineData("""[{"->":"nowhere"}]""", "nowhere")]
    [InlineData("""[{"*":"knot"}]""", "not a compiled ink story")]
    [InlineData("""[[],null,{}]""", "not a compiled ink story")]
    public void WhatCannotBePlayedIsRefusedAtLoadEvenIfNeverReached(string content, string named)
    {
        // The closing bracket is cut off so that a null can end the container: [{"->":"nowhere"}]
        // becomes [{"->":"nowhere"},null]. The root is done at once and never enters the knot, so
        // the error can only come from loading.
        var json = $$"""{"inkVersion":21,"root":["done",{"knot":{{content[..^1]}},null]}]}""";

        Assert.Contains(named, Assert.Throws<StoryException>(() => new Story(json)).Message);
    }

    /// <summary>
    /// In turn: no JSON, no object, no root, and a format version other than the 21 used by the
    /// other tests.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"inkVersion":21}""")]
    [InlineData("""{"inkVersion":19,"root":["done",null]}""")]
    public void OtherTextsAreRefused(string json) => Assert.Throws<StoryException>(() => new Story(json));

    /// <summary>
    /// The container sits at path 0, so a divert to "0" restarts it for ever. In the last case
    /// "0.3" is "du", and each round doubles the string: ha, haha, hahahaha.
    /// </summary>
    [Theory]
    [InlineData("""[{"->":"0"},null]""", "never yields")]
    [InlineData("""[{"*":"0","flg":8},"done",null]""", "never yields")]
    [InlineData("""["^Hi","\n",null]""", "ran out of content")]
    [InlineData("""[1,0,"/","out","end",null]""", "divides by zero")]
    [InlineData("""[{"VAR?":"ghost"},"end",null]""", "ghost")]
    [InlineData("""["str","^ha","/str","du","+",{"->":"0.3"},null]""", "grows without end")]
    public void AStoryThatFailsWhileRunningIsOver(string container, string named)
    {
        var story = new Story($$"""{"inkVersion":21,"root":[{{container}},null]}""");

        Assert.Contains(named, Assert.Throws<StoryException>(story.Continue).Message);
        // After the error the story can neither continue nor offer choices, so a caller that loops
        // on CanContinue stops.
        Assert.Empty(Read(story));
    }

    private static Story Fixture(string name) =>
        new(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "engine/ink/fixtures", name + ".json")));

    private static List<string> Choose(Story story, int index)
    {
        // The argument is a place in the displayed list, while the story wants the choice's own
        // Index.
        story.ChooseChoiceIndex(story.CurrentChoices[index].Index);
        return Read(story);
    }

    private static List<string> Read(Story story)
    {
        var lines = new List<string>();
        while (story.CanContinue)
        {
            // Choices may appear only once the lines before them have been read.
            Assert.Empty(story.CurrentChoices);
            lines.Add(story.Continue().TrimEnd('\n') + string.Concat(story.CurrentTags.Select(tag => $" #{tag}")));
        }

        return [.. lines, .. story.CurrentChoices.Select(choice => $"> {choice.Text}")];
    }
}
