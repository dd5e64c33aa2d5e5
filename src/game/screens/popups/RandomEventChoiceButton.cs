/*
 * Turns a click into the effect of its choice, then tells listeners.
 */
namespace Vellicor;

public sealed class RandomEventChoiceButton(Button button, TextSizer caption) : Component
{
    public event Action<RandomEventChoice>? OnClicked;

    public void Init(RandomEventChoice choice)
    {
        caption.SetText(choice.Text);
        button.Clicked += () =>
        {
            // Processed first, so that listeners run after the effect.
            choice.Process();
            OnClicked?.Invoke(choice);
        };
    }
}
