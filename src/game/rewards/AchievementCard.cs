/*
 * Shows one achievement with its icon, and either a collect button or the collected mark. Init
 * fills the card once, and Refresh brings it up to date.
 */
namespace Vellicor;

public sealed class AchievementCard(Text name, Image icon, Button activateButton, Text activateButtonText, INode collectedContainer) : Card(name)
{
    public Achievement Achievement { get; private set; } = null!;

    public void Init(Achievement achievement)
    {
        InitSizer();
        Achievement = achievement;
        Name.Value = achievement.Key.Localize();
        icon.Sprite = SpriteUtility.Load($"Icons/{achievement.Requirements?.FirstOrDefault()?.IconName ?? "Trophy"}");
        activateButtonText.Value = achievement.CollectCaption;
        // The popup calls Refresh when it is disabled, so the card changes after a collect.
        activateButton.Clicked += () => PopupController.Show<AchievementRewardPopup>().Init(achievement, Refresh);
        Refresh();
    }

    public void Refresh()
    {
        activateButton.SetActive(!Achievement.IsActivated);
        activateButton.Interactable = Achievement.CanBeActivated;
        collectedContainer.SetActive(Achievement.IsActivated);
        RefreshSizer();
    }
}
