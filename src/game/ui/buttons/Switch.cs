/*
 * Flips a two-valued State on each click and then redraws the picture from it; subclasses decide
 * where State is kept, and Start draws the first picture.
 */
namespace Vellicor;

/// <summary>A button with two states and a picture for each.</summary>
public abstract class Switch(Sprite? activatedSprite, Sprite? deactivatedSprite) : CommonButton
{
    public abstract bool State { get; set; }

    protected override void Awake()
    {
        base.Awake();
        Button.Clicked += () =>
        {
            State = !State;
            Refresh();
        };
    }

    protected override void Start() => Refresh();

    private void Refresh() => Owner.Get<Image>().Sprite = State ? activatedSprite : deactivatedSprite;
}
