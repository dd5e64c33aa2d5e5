/*
 * Gives each update step its own bit, so sets combine.
 */
namespace Plumeline.Engine;

[Flags]
internal enum TickKind
{
    Fixed = 1,
    Update = 2,
    Animation = 4,
    Late = 8,
}
