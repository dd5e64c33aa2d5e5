/*
 * Lets itself be shown to signed-in players only, once a day.
 */
namespace Vellicor;

public sealed class InviteOfferPopup(WindowMotion motion) : Popup(motion), IStartPopup
{
    public bool CanBeShown => Player.Auth.IsAuthenticated;

    public bool OnceInADayOnly => true;
}
