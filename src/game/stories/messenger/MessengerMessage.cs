namespace Vellicor;

/// <summary>One bubble of the chat.</summary>
public class MessengerMessage(Text label, TextSizer sizer, Image? icon = null) : LogEntry(label, sizer)
{
    /// <summary>Who speaks; null for the player.</summary>
    public Contact? Contact
    {
        get;
        set
        {
            field = value;
            icon?.Sprite = value?.Icon;
        }
    }

    public virtual void Init(Contact? contact, string text)
    {
        Contact = contact;
        Init(text, selfDestructable: false, noLifeRoutine: true, dontResizeOnEnable: false);
    }
}
