/*
 * Builds its cards once, in Init, and from then on only refreshes them. OnEnable stops early until
 * Init has run, so StatsScreen can activate a page first and build it afterwards. Later, showing
 * the page subscribes it to stat and day changes, puts it into the shared scroll view and scrolls
 * to the card in use.
 */
namespace Vellicor;

/// <summary>One card for each row of a table. The page is the content of a scroll view that all pages share.</summary>
public class StatPage(ScrollView scroll, StatType statType, ITemplate<StatCard> cardPrefab) : Screen
{
    private readonly List<StatCard> _cards = [];
    private readonly List<Accordion> _accordions = [];

    /// <summary>The card for the bargains beside a ladder.</summary>
    public ITemplate<StatCard>? IapCardPrefab { get; init; }

    public ITemplate<Header>? HeaderPrefab { get; init; }

    public ITemplate<Accordion>? AccordionPrefab { get; init; }

    public StatType StatType => statType;

    public bool IsInitialized { get; protected set; }

    public virtual void Init()
    {
        GenerateList(statType, cardPrefab);
        IsInitialized = true;
    }

    protected virtual void Refresh()
    {
        _accordions.ForEach(accordion => accordion.Refresh());
        _cards.ForEach(card => card.Refresh());
        // Last, since refreshed cards and accordions may have changed in size.
        Layout.Update();
    }

    protected void GenerateList(StatType type, ITemplate<StatCard> prefab)
    {
        Log.Info($"Generating list for \"{type}\"");
        if (type == StatType.Job)
        {
            GenerateJobs(prefab);
            return;
        }

        // Row 0 of a property table gets no card. Rows of other kinds are kept whatever their
        // number.
        foreach (var row in DictionaryLocator.GetByType(type)!.GetAll().Where(row => row is not Property { Id: 0 }))
        {
            AddCard(row is Property { IsExtra: true } ? IapCardPrefab ?? prefab : prefab, row, this);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!IsInitialized)
        {
            return;
        }

        Player.Character.OnAnyStatChanged += Refresh;
        TimeController.OnDayElapsed += Refresh;
        scroll.Content = Rect;
        Refresh();
        // The top is the resting place when no card is held or a tutorial is running.
        scroll.VerticalNormalizedPosition = 1;
        if (FindHeldCard() is { } held && !TutorialController.IsTutorialProceeding)
        {
            scroll.ScrollTo(held);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Also runs when OnEnable stopped early; removing a handler that was not added does
        // nothing.
        Player.CurrentCharacter?.OnAnyStatChanged -= Refresh;
        TimeController.OnDayElapsed -= Refresh;
    }

    /// <summary>
    /// Jobs win over other properties, and the last match wins among jobs: with cards 3 and 7 both
    /// current, it is 7.
    /// </summary>
    private StatCard? FindHeldCard() =>
        _cards.FindLast(card => card is JobCard { IsCurrent: true } or JobCard { IsCurrentAdditional: true })
        ?? _cards.Find(card => card is PropertyCard { IsCurrent: true });

    private void GenerateJobs(ITemplate<StatCard> prefab)
    {
        foreach (var jobs in DictionaryLocator.Job.All.Where(job => job.Id != 0).GroupBy(job => job.Category))
        {
            var section = AccordionPrefab!.Instantiate(this).Named($"{jobs.Key.Key}(Accordion)");
            section.Init(jobs.Key.Key, Refresh, hideButton: false);
            _accordions.Add(section);
            foreach (var job in jobs)
            {
                // One header marks the step from full-time to part-time. In the order full, full,
                // part, part it stands before the third job. A job with nothing before it gets
                // none.
                if (job.IsPartTime && job.Dictionary.GetPrevious(job) is { IsPartTime: false })
                {
                    var title = "part_time_job".Localize();
                    HeaderPrefab!.Instantiate(section.Content).Named($"{title}(Header)").SetLabel(title);
                }

                AddCard(prefab, job, section.Content);
            }
        }

        // Only now does each section hold all its cards, so its full size can be taken.
        _accordions.ForEach(section => section.CaptureSize());
    }

    // Named after its row, not its text, so that the name is the same in every language.
    private void AddCard(ITemplate<StatCard> prefab, Stat row, INode parent)
    {
        var card = prefab.Instantiate(parent).Named(row.SpriteName);
        card.Init(row);
        _cards.Add(card);
    }
}
