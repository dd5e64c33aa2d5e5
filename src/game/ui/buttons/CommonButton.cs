namespace Vellicor;

/// <summary>Gives the button of its object a click sound. Handlers added on waking run before the sound.</summary>
public class CommonButton : Component
{
    public bool PlaySound { get; init; } = true;

    public AudioClip? OverrideClip { get; init; }

    public Button Button => Owner.Get<Button>();

    protected override void OnEnable() => Button.Clicked += OnClickAction;

    protected override void OnDisable() => Button.Clicked -= OnClickAction;

    protected virtual void OnClickAction()
    {
        if (PlaySound)
        {
            AudioController.PlaySound(OverrideClip ?? AudioController.LoadSound("GameplayButton"));
        }
    }
}
