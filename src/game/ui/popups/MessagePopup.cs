namespace Vellicor;

public sealed class MessagePopup(WindowMotion motion, Text message) : Popup(motion)
{
    public void SetMessage(string key) => message.Value = key.Localize();

    protected override void Awake()
    {
        base.Awake();

        // A copy wakes only when it is shown, which is after its caller has set a message.
        if (message.Value.Length == 0)
        {
            SetMessage("error_message_default");
        }
    }
}
