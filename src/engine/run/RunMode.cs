/*
 * Release is the zero value, so options that set no mode get it.
 */
namespace Plumeline.Engine;

public enum RunMode
{
    Release,
    Development,
    Editor,
}
