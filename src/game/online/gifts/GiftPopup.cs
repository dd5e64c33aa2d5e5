/*
 * Fills its texts in Init and runs the callback from OnClose; the amount is for display only, so
 * the callback has to do the paying itself.
 */
namespace Vellicor;

/// <summary>Announces money, which is paid when the popup is closed.</summary>
public sealed class GiftPopup(WindowMotion motion, Text message, Text reward) : Popup(motion)
{
    private Action? _onCloseCallback;

    public void Init(string messageKey, int amount, Action? onCloseCallback)
    {
        message.Value = messageKey.Localize();
        reward.Value = $"{"collect".Localize()} +${amount.ToMoneyString()}";
        _onCloseCallback = onCloseCallback;
    }

    protected override void OnClose() => _onCloseCallback?.Invoke();
}
