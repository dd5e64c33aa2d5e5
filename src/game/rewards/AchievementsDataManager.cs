/*
 * Records which achievements a character has met and collected, and saves each change. Achievement
 * calls Add and AddFit; an id already stored is ignored, so listeners and analytics hear of it
 * once.
 */
namespace Vellicor;

public sealed class AchievementsDataManager(SaveData.CharacterData data) : DataManager<SaveData.CharacterData>(data)
{
    public event Action<Achievement>? OnEarned;

    public List<Achievement> Owned => AchievementDictionary.GetByIds(Data.Achievements);

    public List<Achievement> EverFit => AchievementDictionary.GetByIds(Data.EverAvailableAchievements);

    public void Add(Achievement achievement)
    {
        if (!Data.Achievements.Contains(achievement.Id))
        {
            // Stored before OnEarned, so that listeners already find IsActivated true.
            Data.Achievements.Add(achievement.Id);
            OnEarned?.Invoke(achievement);
            Player.Save();
            Analytics.LogAchievementUnlocked(achievement);
        }
    }

    public void AddFit(Achievement achievement)
    {
        if (!Data.EverAvailableAchievements.Contains(achievement.Id))
        {
            Data.EverAvailableAchievements.Add(achievement.Id);
            Player.Save();
        }
    }

    /// <summary>
    /// Call once per character, since a second call would make each Watch run twice.
    /// </summary>
    public void ActivateEvents()
    {
        foreach (var achievement in AchievementDictionary.All)
        {
            achievement.ActivateEvents();
        }
    }

    public void ResetEvents() => OnEarned = null;
}
