/*
 * Listens for the month's turn and for changes of the character while enabled, and sets the dot
 * anew each time.
 */
namespace Vellicor;

/// <summary>Opens a ladder's page, and shows a dot while that ladder's next rung is available.</summary>
public sealed class PropertyButton(Screen screen, Screen page, PropertyType type, INode? notification) : ShowScreenButton(screen, page)
{
    protected override void OnEnable()
    {
        base.OnEnable();
        TimeController.OnMonthElapsed += Refresh;
        Player.Character.OnAnyStatChanged += Refresh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        TimeController.OnMonthElapsed -= Refresh;
        // There may be no character any more when the button is disabled.
        Player.CurrentCharacter?.OnAnyStatChanged -= Refresh;
    }

    protected override void Refresh()
    {
        base.Refresh();
        var held = Player.CurrentCharacter?.Properties;
        var rung = type == PropertyType.Job ? held?.HighestJob : held?.GetByType(type);
        // No character, no rung or no next rung gives null, which hides the dot.
        notification?.SetActive(rung?.GetNext() is { IsAvailable: true });
    }
}
