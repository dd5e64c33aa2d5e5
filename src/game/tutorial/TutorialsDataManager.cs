/*
 * Keeps the character's tutorial progress in the save data: whether tutorials are on, and the ids
 * of those completed.
 */
namespace Vellicor;

public sealed class TutorialsDataManager(SaveData.CharacterData.TutorialsData data) : DataManager<SaveData.CharacterData.TutorialsData>(data)
{
    public bool IsEnabled
    {
        get => Data.IsEnabled;
        set
        {
            Data.IsEnabled = value;
            // Forced, unlike the plain save after a completed tutorial.
            Player.Save(forced: true);
        }
    }

    public bool IsTutorialCompleted(Tutorial tutorial) => Data.CompletedTutorials.Contains(tutorial.Id);

    public void AddCompletedTutorial(Tutorial tutorial)
    {
        // A tutorial with a gift is added at the gift and again at its end; the check keeps its id
        // in the list once.
        if (!IsTutorialCompleted(tutorial))
        {
            Data.CompletedTutorials.Add(tutorial.Id);
        }

        Player.Save();
    }
}
