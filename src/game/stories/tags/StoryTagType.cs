/*
 * Sorts story tags by what they do; ProcessLine uses None to mean that no tag has been applied
 * yet.
 */
namespace Vellicor;

public enum StoryTagType
{
    None,
    Resources,
    Image,
    Global,
}
