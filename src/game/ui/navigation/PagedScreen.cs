/*
 * Swaps one active page for another: ShowPage finds the page by its object's name, turns the old
 * one off and the new one on, then tells the caller and after it the subscribers.
 */
namespace Vellicor;

/// <summary>A screen that shows one of its pages at a time.</summary>
public class PagedScreen(params Screen[] pages) : Screen
{
    public event Action<Screen>? OnPageChanged;

    public IReadOnlyList<Screen> Pages => pages;

    public Screen? CurrentPage { get; private set; }

    public void ShowPage(Screen page, Action<Screen>? callback = null) => ShowPage(page.Owner.Name, callback);

    public void ShowPage(string pageName, Action<Screen>? callback = null)
    {
        // First throws on an unknown name and takes the earliest of duplicates.
        var page = pages.First(candidate => candidate.Owner.Name == pageName);
        CurrentPage?.SetActive(false);
        CurrentPage = page;
        page.SetActive(true);
        callback?.Invoke(page);
        OnPageChanged?.Invoke(page);
    }

    protected override void Awake()
    {
        if (pages.Length == 0)
        {
            Log.Warning($"No pages specified for \"{Owner.Name}\"");
        }

        // Wakes the pages once and leaves them all off.
        pages.SetActive(true);
        pages.SetActive(false);
    }
}
