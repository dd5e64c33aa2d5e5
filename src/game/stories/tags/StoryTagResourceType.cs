/*
 * Names what a resource tag changes; GetString passes the member's name on as the sprite's name,
 * so renaming one changes the sprite asked for.
 */
namespace Vellicor;

public enum StoryTagResourceType
{
    None,
    Money,
    Health,
    Happiness,
}
