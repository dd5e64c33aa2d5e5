namespace Vellicor;

/// <summary>The window with a page for each table.</summary>
public sealed class StatsScreen(WindowMotion motion, Text title, params Screen[] pages) : PagedWindowScreen(motion, pages)
{
    protected override void Awake()
    {
        base.Awake();
        OnPageChanged += HandleOnPageChanged;
        UIController.StartUIRoutine(BuildPages());
    }

    private void HandleOnPageChanged(Screen page) => title.Value = (page as StatPage)?.StatType.ToString().Localize() ?? "";

    // One page a frame, with time stopped. A page can only measure its cards while it is active.
    private IEnumerator<Wait> BuildPages()
    {
        Time.Scale = 0;
        yield return Wait.EndOfFrame;
        foreach (var page in Pages.OfType<StatPage>())
        {
            Owner.SetActive(true);
            page.SetActive(true);
            page.Init();
            page.SetActive(false);
            Owner.SetActive(false);
            yield return Wait.EndOfFrame;
        }

        Time.Scale = 1;
    }
}
