/*
 * Sets the message only when the window has a label for it, then leaves the rows and the sizing to
 * the base class.
 */
namespace Vellicor;

/// <summary>Shown when a rung is out of turn.</summary>
public sealed class DidntBoughtPreviousPopup(WindowMotion motion, TextSizer? messageText, INode entriesContainer, ITemplate<RequirementEntry> entryPrefab)
    : RequirementListPopup(motion, entriesContainer, entryPrefab)
{
    public void Init(List<Requirement>? requirements, string message)
    {
        messageText?.SetText(message);
        Fill(requirements);
    }
}
