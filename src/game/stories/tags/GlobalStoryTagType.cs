/*
 * Tells global story tags apart, with None as the enum's default value.
 */
namespace Vellicor;

public enum GlobalStoryTagType
{
    None,
    Contact,
}
