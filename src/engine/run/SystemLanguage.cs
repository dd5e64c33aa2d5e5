/*
 * Names the languages a run can report; the default options pick Russian or English.
 */
namespace Plumeline.Engine;

public enum SystemLanguage
{
    English,
    Russian,
    Unknown,
}
