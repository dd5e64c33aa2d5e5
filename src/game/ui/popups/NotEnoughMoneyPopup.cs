/*
 * Adds only a type of its own to Popup, so PopupController.Show<T> can ask for it by name.
 */
namespace Vellicor;

public sealed class NotEnoughMoneyPopup(WindowMotion motion) : Popup(motion);
