/*
 * Plays a sound when the toggle goes on and stays silent when it goes off, listening only while
 * the component is enabled.
 */
namespace Vellicor;

/// <summary>Gives the toggle of its object a sound for turning on.</summary>
public class CommonToggle : Component
{
    public bool PlaySound { get; init; } = true;

    public AudioClip? OverrideClip { get; init; }

    protected override void OnEnable() => Owner.Get<Toggle>().ValueChanged += HandleValue;

    protected override void OnDisable() => Owner.Get<Toggle>().ValueChanged -= HandleValue;

    private void HandleValue(bool isOn)
    {
        // In a group where one toggle replaces another, this gives one sound, from the toggle that
        // went on.
        if (PlaySound && isOn)
        {
            AudioController.PlaySound(OverrideClip ?? AudioController.LoadSound("Button_Click"));
        }
    }
}
