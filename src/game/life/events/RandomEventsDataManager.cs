/*
 * Character calls AddDay once per day, and when the drawn interval is reached, Roll shows an
 * event. The day count and the interval live only in memory, so a new instance starts counting
 * afresh, while the recent ids are kept in the save.
 */
namespace Vellicor;

/// <summary>Counts the days to the next event, and picks one that has not happened lately.</summary>
public sealed class RandomEventsDataManager : DataManager<SaveData.CharacterData.RandomEventsData>
{
    public const int MinDays = 30;
    public const int MaxDays = 60;
    public const int MaxLastEvents = 20;

    private readonly Random _random = new(Run.Current.Random.Next());
    private int _currentInterval;
    private int _currentDays;

    public RandomEventsDataManager(SaveData.CharacterData.RandomEventsData data)
        : base(data) => DrawInterval();

    public void AddDay()
    {
        // With events disabled the day is not even counted.
        if (CheatsController.IsRandomEventsDisabled || ++_currentDays < _currentInterval)
        {
            return;
        }

        DrawInterval();
        Roll();
        _currentDays = 0;
    }

    /// <summary>
    /// The upper bound is exclusive, so the wait is 30 to 59 days.
    /// </summary>
    private void DrawInterval() => _currentInterval = _random.Next(MinDays, MaxDays);

    private void Roll()
    {
        if (RandomEventsTable.Instance.RandomEvents.FindAll(e => !Data.LastEvents.Contains(e.Id)).GetRandomItem() is not { } picked)
        {
            return;
        }

        Data.LastEvents.Add(picked.Id);
        // Ids stand oldest first, so the 21st pushes out the oldest, which may then happen again.
        if (Data.LastEvents.Count > MaxLastEvents)
        {
            Data.LastEvents.RemoveAt(0);
        }

        PopupController.Show<RandomEventPopup>(forced: true).Init(picked);
        Player.Save();
    }
}
