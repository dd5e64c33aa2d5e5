/*
 * Identifies tutorials in the saved progress, so existing members must keep their meaning.
 */
namespace Vellicor;

public enum TutorialId
{
    Start,
    Lottery,
}
