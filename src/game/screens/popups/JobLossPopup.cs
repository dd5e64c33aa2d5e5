/*
 * Picks the text by number, so that a messageNumber of 2 reads popup_job_loss_message_2, and then
 * lists the requirements through the base class.
 */
namespace Vellicor;

public sealed class JobLossPopup(WindowMotion motion, TextSizer message, INode entriesContainer, ITemplate<RequirementEntry> entryPrefab)
    : RequirementListPopup(motion, entriesContainer, entryPrefab)
{
    /// <param name="messageNumber">The months of grace already used.</param>
    public void Init(List<Requirement>? requirements, int messageNumber)
    {
        message.SetText($"popup_job_loss_message_{messageNumber}".Localize());
        Fill(requirements);
    }
}
