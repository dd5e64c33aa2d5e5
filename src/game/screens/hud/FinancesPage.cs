/*
 * Sets the month's income against its charges in lines of text and two bars. While the page is
 * enabled, each stat change runs Refresh, which removes its earlier lines and builds them again.
 * One list of costs feeds both the lines and the charges bar, so the two agree.
 */
namespace Vellicor;

/// <summary>The month's balance, and every charge in it.</summary>
public sealed class FinancesPage(ScrollView scroll, ITemplate<LogEntry> entryPrefab, ProgressBar incomeBar, ChargesBar chargesBar) : Screen
{
    private readonly Character _character = Player.Character;
    private readonly List<LogEntry> _entries = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        // Catches up with changes made while the page was disabled and unsubscribed.
        Refresh();
        _character.OnAnyStatChanged += Refresh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _character.OnAnyStatChanged -= Refresh;
    }

    private static Color ColorOf(StatType type) => type switch
    {
        StatType.Education => Colors.Education,
        StatType.Transport => Colors.Transport,
        StatType.Marital => Colors.Marital,
        StatType.Accommodation => Colors.Accommodation,
        StatType.Clothes => Colors.Clothes,
        _ => Colors.Food,
    };

    private void Refresh()
    {
        _entries.ForEach(entry => entry.Owner.DestroyNow());
        _entries.Clear();

        var (income, charges) = (_character.GetIncome(), _character.GetCharges());
        var net = income - charges;
        if (income != 0 || charges != 0)
        {
            // Only a gain gets a plus: 300 against 200 shows +100. A net of zero has no sign but
            // takes the positive colour.
            var amount = (net > 0 ? "+" : "") + net.ToMoneyString();
            AddLine($"{"overall".Localize()}: {amount.Colorize(net < 0 ? Colors.Negative : Colors.Positive)}");
        }

        // Rows that cost nothing get neither a line nor a share of the bar.
        var costs = _character.Properties.EducationsInProgress.Concat(_character.Properties.Upkeep).Where(row => row.CostPerMonth != 0).ToList();
        costs.ForEach(row => AddLine($"{row.Key.Localize().Colorize(ColorOf(row.Type))}: -{row.CostPerMonth.ToMoneyString()}"));
        incomeBar.Refresh(income, charges, $"+{income.ToMoneyString()} {InlineSprites.GreenMoney}");
        // Costs of one type become one segment, so two educations at 100 and 150 give a single
        // share of 250.
        chargesBar.Refresh([.. costs.GroupBy(row => row.Type).Select(kind => new ColoredInt(kind.Sum(row => row.CostPerMonth), ColorOf(kind.Key)))]);
    }

    private void AddLine(string text)
    {
        var entry = entryPrefab.Instantiate(scroll.Content);
        entry.Init(text, selfDestructable: false, noLifeRoutine: false, dontResizeOnEnable: false);
        _entries.Add(entry);
    }
}
