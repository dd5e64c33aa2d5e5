/*
 * Lists the looks that a Control sets on its object.
 */
namespace Plumeline.Engine;

internal enum ControlState
{
    Normal,
    Pressed,
    Disabled,
}
