namespace Vellicor;

/// <summary>A kind of tag, known by its prefix.</summary>
public class StoryTag(string tag, StoryTagType type)
{
    public string Tag => tag;

    public StoryTagType Type => type;

    public bool IsGlobal => this is GlobalStoryTag;

    /// <summary>The tag's value: empty unless the tag begins with the prefix.</summary>
    public virtual string Process(string fullTag) => fullTag.StartsWith(Tag, StringComparison.Ordinal) ? fullTag.Replace(Tag, "").Trim() : "";
}
