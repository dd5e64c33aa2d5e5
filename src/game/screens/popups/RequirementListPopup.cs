/*
 * Fill builds the rows and ties the window's height to later changes of layout. Subclasses call it
 * from Init.
 */
namespace Vellicor;

/// <summary>A popup that lists requirements, in a window as high as the list.</summary>
public abstract class RequirementListPopup(WindowMotion motion, INode entriesContainer, ITemplate<RequirementEntry> entryPrefab) : Popup(motion)
{
    private readonly List<RequirementEntry> _entries = [];

    /// <summary>
    /// Null counts as an empty list. Call it once for a popup, since a second call would append
    /// more rows and subscribe again.
    /// </summary>
    protected void Fill(List<Requirement>? requirements)
    {
        foreach (var requirement in requirements ?? [])
        {
            _entries.Add(entryPrefab.Instantiate(entriesContainer));
            _entries[^1].Init(requirement);
        }

        RefreshEntries();
        Window.AllBelow<RectTransformEvents>().First().OnRectTransformChanged += _ => RefreshWindow();
    }

    protected void RefreshEntries() => _entries.ForEach(entry => entry.Refresh());

    protected override void OnSecondFrame() => RefreshWindow();

    /// <summary>
    /// Waits a frame, so the new layout is measured.
    /// </summary>
    private void RefreshWindow() => Window.Get<FlexibleWindow>().Refresh(onNextFrame: true);
}
