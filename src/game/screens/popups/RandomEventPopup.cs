/*
 * Shows an event with one button for each choice. The button processes its choice, then
 * ShowOutcome opens the result and closes this popup.
 */
namespace Vellicor;

public sealed class RandomEventPopup(WindowMotion motion, Text message, INode choices, ITemplate<RandomEventChoiceButton> choiceButtonPrefab) : Popup(motion)
{
    public void Init(RandomEvent randomEvent)
    {
        Log.Info(randomEvent.Id);
        message.Value = randomEvent.Text;
        randomEvent.Choices.ForEach(CreateChoiceButton);
    }

    public void CreateChoiceButton(RandomEventChoice choice)
    {
        // The button joins the container last, so in an empty one the names start at Choice0.
        var button = choiceButtonPrefab.Build().Named($"Choice{choices.Owner.Children.Count}");
        button.Init(choice);
        button.OnClicked += ShowOutcome;
        button.Owner.SetParent(choices);
    }

    private void ShowOutcome(RandomEventChoice choice)
    {
        // Trim drops the blank line when the result text is empty.
        var text = choice.Modifiers.Count == 0 ? choice.ResultText : $"{choice.ResultText}\n\n{string.Join(' ', choice.Modifiers)}".Trim();
        PopupController.Show<RandomEventResultPopup>(forced: true).Init(text);
        Close();
    }
}
