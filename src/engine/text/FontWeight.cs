/*
 * Weights of text; Fonts builds a font's file name from the member's name, so renaming one changes
 * the file sought.
 */
namespace Plumeline.Engine;

public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,
}
