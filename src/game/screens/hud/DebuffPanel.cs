/*
 * Lists the active age debuffs, folded into a bubble or opened as entries. Both buttons flip
 * _isOpened, and each tap, stat change or birthday ends in Refresh, which rebuilds the entries and
 * then sets visibility from their number and the flag.
 */
namespace Vellicor;

/// <summary>A bubble that opens into the list of what the character is lagging behind in.</summary>
public sealed class DebuffPanel(ITemplate<LogEntry> entryPrefab, INode indicator, Button bubble) : CommonButton
{
    private static readonly Vector2 LastEntryAdditionalPadding = new(0, 10);

    private readonly Character _character = Player.Character;
    private readonly List<LogEntry> _entries = [];
    /// <summary>
    /// Kept while the list is empty, so a panel left open shows its entries again when a debuff
    /// returns.
    /// </summary>
    private bool _isOpened;
    private bool _previousState;

    protected override void Awake()
    {
        base.Awake();
        Button.Clicked += Toggle;
        bubble.Clicked += Toggle;
        _character.OnAnyStatChanged += Refresh;
        _character.OnBirthday += HandleBirthday;
    }

    protected override void Start() => Refresh();

    protected override void OnDestroy()
    {
        _character.OnAnyStatChanged -= Refresh;
        _character.OnBirthday -= HandleBirthday;
    }

    private void HandleBirthday(int age) => Refresh();

    private void Toggle()
    {
        _isOpened = !_isOpened;
        Refresh();
    }

    private void Refresh()
    {
        _entries.ForEach(entry => entry.Owner.DestroyNow());
        _entries.Clear();
        foreach (var debuff in AgeDebuffDictionary.GetActive())
        {
            var entry = entryPrefab.Instantiate(this);
            entry.Init(debuff.GetActiveThreshold()!.Key.Localize(parse: true), selfDestructable: false, noLifeRoutine: true, dontResizeOnEnable: false);
            _entries.Add(entry);
        }

        // Entries are built even while the panel is closed, because their count decides whether
        // the bubble shows.
        _entries.SetActive(_isOpened);
        _entries.LastOrDefault()?.Padding(new Insets(0, 0, LastEntryAdditionalPadding.X, LastEntryAdditionalPadding.Y));
        indicator.Owner.SiblingIndex = int.MaxValue;
        bubble.SetActive(_entries.Count > 0 && !_isOpened);
        indicator.SetActive(_entries.Count > 0 && _isOpened);
        // Refresh also runs on stat changes, so the animation plays only when the flag has
        // flipped: a tap plays it, a birthday does not.
        if (_isOpened != _previousState)
        {
            Owner.Get<Animator>().Play("DebuffPanelOnShow");
            _previousState = _isOpened;
        }
    }
}
