/*
 * Builds one card per achievement in Awake and, while enabled, refreshes and reorders them after
 * stat changes and elapsed months. Reordering moves the existing cards by SiblingIndex and makes
 * no new ones.
 */
namespace Vellicor;

/// <summary>Every achievement: those to collect, then those to reach, then those collected.</summary>
public sealed class AchievementsPage(ScrollView scroll, ITemplate<AchievementCard> cardPrefab) : Screen
{
    private readonly Character _character = Player.Character;
    private readonly List<AchievementCard> _cards = [];

    protected override void Awake()
    {
        foreach (var achievement in AchievementDictionary.All)
        {
            var card = cardPrefab.Instantiate(scroll.Content).Named(achievement.Key);
            card.Init(achievement);
            _cards.Add(card);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _character.OnAnyStatChanged += Refresh;
        TimeController.OnMonthElapsed += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _character.OnAnyStatChanged -= Refresh;
        TimeController.OnMonthElapsed -= Refresh;
    }

    private static int GroupOf(Achievement achievement) => achievement.CanBeActivated ? 0 : achievement.IsActivated ? 2 : 1;

    private void Refresh()
    {
        // Within a group smaller rewards come first, and equal ones go by falling id: of the four
        // that pay 300, 23 precedes 22, 13 and 0.
        foreach (var (index, card) in _cards.OrderBy(card => (GroupOf(card.Achievement), card.Achievement.Reward, -card.Achievement.Id)).Index())
        {
            card.Refresh();
            card.Owner.SiblingIndex = index;
        }

        // Runs after the moves, so that the layout follows the new order.
        Layout.Update();
    }
}
