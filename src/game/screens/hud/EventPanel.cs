/*
 * Adds an entry under this panel for each achievement earned between Start and OnDestroy; earlier
 * ones are not listed. Entries are told to remove themselves, so no list of them is kept.
 */
namespace Vellicor;

/// <summary>A line for each achievement that is collected, which fades by itself.</summary>
public sealed class EventPanel(ITemplate<AchievementLogEntry> achievementEntryPrefab) : Component
{
    private readonly Character _character = Player.Character;

    protected override void Start() => _character.Achievements.OnEarned += AddEntry;

    protected override void OnDestroy() => _character.Achievements.OnEarned -= AddEntry;

    private void AddEntry(Achievement achievement)
    {
        var entry = achievementEntryPrefab.Instantiate(this);
        entry.Init(achievement.Key.Localize(), selfDestructable: true, noLifeRoutine: false, dontResizeOnEnable: false);
        entry.SetReward(achievement.Reward);
        // Runs after the text and reward are set, so the layout can count both.
        Layout.Update();
    }
}
