/*
 * Decides when an achievement can be collected, and pays it out. ActivateEvents makes Watch listen
 * to the character's stats; on the first fit Watch raises OnFit and stores the id through AddFit,
 * so a later loss of the condition does not matter. Activate records the collection, pays the
 * wallet and stops listening. Which ids were met or collected is kept in the current character's
 * data, not in this object.
 */
namespace Vellicor;

/// <summary>A condition with a reward. Once it has been met it stays collectable.</summary>
public sealed class Achievement(int id, string key, int reward, List<Requirement>? requirements)
{
    private bool _isDoubled;

    public static event Action<Achievement> OnAchievementFit { add => Run.State<State>().OnFit += value; remove => Run.State<State>().OnFit -= value; }

    public static bool CanActivateSomething => AchievementDictionary.All.Any(achievement => achievement.CanBeActivated);

    public int Id => id;

    public string Key => key;

    public List<Requirement>? Requirements => requirements;

    /// <summary>Doubled only for the length of a doubled collect.</summary>
    public int Reward => _isDoubled ? reward * 2 : reward;

    public string CollectCaption => $"{"collect".Localize()} ${Reward.ToMoneyString()}";

    /// <summary>
    /// No requirements counts as met. The single &amp; asks each requirement, even after one has
    /// failed.
    /// </summary>
    public bool IsFit => requirements?.Aggregate(true, (isFit, requirement) => isFit & requirement.IsSatisfied) ?? true;

    public bool IsActivated => Character.Achievements.Data.Achievements.Contains(id);

    public bool WasFit => Character.Achievements.Data.EverAvailableAchievements.Contains(id);

    public bool CanBeActivated => !IsActivated && (WasFit || IsFit);

    private static Character Character => Player.Character;

    public void Activate(bool doubleReward)
    {
        if (!CanBeActivated)
        {
            return;
        }

        // Set before Add and cleared after the payment, so that OnEarned listeners see the doubled
        // sum too: 300 becomes 600.
        _isDoubled = doubleReward;
        Character.Achievements.Add(this);
        Character.Wallet.Add(Reward);
        Character.OnAnyStatChanged -= Watch;
        _isDoubled = false;
    }

    public void ActivateEvents()
    {
        if (!IsActivated)
        {
            Character.OnAnyStatChanged += Watch;
        }
    }

    private void Watch()
    {
        if (!IsActivated && !WasFit && IsFit)
        {
            Run.State<State>().OnFit?.Invoke(this);
            Character.Achievements.AddFit(this);
        }
    }

    private sealed class State
    {
        public Action<Achievement>? OnFit { get; set; }
    }
}
