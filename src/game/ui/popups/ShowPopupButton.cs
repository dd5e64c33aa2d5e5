/*
 * Asks PopupController for a new copy of its template at each click.
 */
namespace Vellicor;

public sealed class ShowPopupButton(ITemplate<Popup> popup, bool forced = false) : CommonButton
{
    protected override void Awake()
    {
        base.Awake();
        Button.Clicked += () => PopupController.Show(popup, null, forced);
    }
}
