/*
 * Holds the known story tags and applies the tags that belong to one line of a story. ProcessLine
 * looks up each tag's kind with GetByTag, then lets that kind's Process do the work and supply the
 * text. A line may carry several tags of one type, but not of two.
 */
namespace Vellicor;

public static class StoryTagsDictionary
{
    /// <summary>
    /// A new prefix must not contain an earlier one, or GetByTag would stop at the earlier row.
    /// </summary>
    public static IReadOnlyList<StoryTag> All { get; } =
    [
        new ResourcesStoryTag("money:", StoryTagResourceType.Money),
        new ResourcesStoryTag("health:", StoryTagResourceType.Health),
        new ResourcesStoryTag("happiness:", StoryTagResourceType.Happiness),
        new StoryTag("show image:", StoryTagType.Image),
        new GlobalStoryTag("contact:", GlobalStoryTagType.Contact),
    ];

    /// <summary>
    /// The first row whose prefix occurs in the text wins, and the comparison heeds case: "Money:
    /// 5" finds nothing.
    /// </summary>
    public static StoryTag? GetByTag(string tag) => All.FirstOrDefault(kind => tag.Contains(kind.Tag, StringComparison.Ordinal));

    /// <summary>
    /// For Resources this gives the money row, the first of the three that share the type.
    /// </summary>
    public static StoryTag? GetByType(StoryTagType type) => All.FirstOrDefault(kind => kind.Type == type);

    /// <summary>Applies the tags of one line. Null when they mix types, which abandons the line.</summary>
    public static (StoryTagType Type, string Results)? ProcessLine(IEnumerable<string> tags)
    {
        // An empty list, or one with only unknown and global tags, returns this start value and
        // not null.
        var (type, results) = (StoryTagType.None, "");
        foreach (var tag in tags)
        {
            if (GetByTag(tag) is not { } kind)
            {
                // An unknown tag is logged and passed over, and the rest of the line is still
                // applied.
                Log.Error($"Can't find proper tag in dictionary ({tag}). Something wrong with the source Inky file");
            }
            else if (kind.IsGlobal)
            {
                Log.Warning($"Common line tags list contains global tag \"{tag}\". It's OK if it's the first line in story.");
            }
            else if (type != StoryTagType.None && type != kind.Type)
            {
                // With "money: 5" before "show image: x", the money has already been added when
                // this is reached, and it stays added.
                Log.Error("Attempt to process different tag types in one line");
                return null;
            }
            else
            {
                (type, results) = (kind.Type, results + kind.Process(tag));
            }
        }

        return (type, results);
    }
}
