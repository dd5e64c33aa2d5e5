/*
 * Ties a prefix to a global kind; StoryTag.IsGlobal recognises such tags by this class, not by
 * their Type.
 */
namespace Vellicor;

public sealed class GlobalStoryTag(string tag, GlobalStoryTagType globalType) : StoryTag(tag, StoryTagType.Global)
{
    public GlobalStoryTagType GlobalType => globalType;
}
