/*
 * Names the editing keys a host can send to the focused field.
 */
namespace Plumeline.Engine;

public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Tab,
    Paste,
}
