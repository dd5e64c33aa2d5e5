/*
 * Tells which pointer event an EventTrigger entry listens for.
 */
namespace Plumeline.Engine;

public enum PointerEventKind
{
    Down,
    Up,
    Click,
}
