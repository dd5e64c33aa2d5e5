/*
 * Swaps the two sexes; any value other than Male gives Male.
 */
namespace Vellicor;

public static class SexExtension
{
    public static Sex Opposite(this Sex sex) => sex == Sex.Male ? Sex.Female : Sex.Male;
}
