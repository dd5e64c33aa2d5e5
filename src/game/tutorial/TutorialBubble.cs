/*
 * Sets a bubble's width and then its text, so the text meets the final width.
 */
namespace Vellicor;

public sealed class TutorialBubble(TextSizer message) : Component
{
    public void Init(string text, float width)
    {
        Rect.SetWidth(width);
        message.SetText(text);
    }
}
