/*
 * Needs the raw category key, because the title shows its localized form while the icon's path is
 * built from the key itself.
 */
namespace Vellicor;

public sealed class JobAccordion(Text title, Button button, SizeFitter content, Image icon) : Accordion(title, button, content)
{
    /// <param name="name">A category's key.</param>
    public override void Init(string name, Action onToggleCallback, bool hideButton)
    {
        base.Init(name.Localize(), onToggleCallback, hideButton);
        icon.Sprite = SpriteUtility.Load("Job/Categories/" + name);
    }
}
