/*
 * Binds a card to one property and lets subclasses vary it through small overrides. Init stores
 * the property and draws name and icon, then Refresh reads the button, checkmark and description
 * from it, so Init must come before the other calls. Accept takes the property or opens a popup,
 * and does not redraw by itself.
 */
namespace Vellicor;

/// <summary>A rung of a ladder. A tap takes it, or shows the popup that says why not.</summary>
public abstract class PropertyCard<T>(CardParts parts) : PropertyCard(parts) where T : Property<T>
{
    public T Property { get; private set; } = null!;

    public override bool IsCurrent => Property.IsCurrent;

    protected virtual string IconFolder => Property.Type.ToString();

    /// <summary>Whether the accept button is shown.</summary>
    protected virtual bool IsOffered => !IsCurrent && (Property.IsExtra || Property.IsSuitableForCurrentJob);

    protected virtual bool IsTicked => IsCurrent;

    protected virtual bool IsPressable => Property.IsAvailable;

    public override void Init(Stat stat)
    {
        InitSizer();
        Property = (T)stat;
        Name.Value = stat.Key.Localize();
        DrawIcon();
        Refresh();
    }

    public override void Refresh()
    {
        AcceptButton.SetActive(IsOffered);
        AcceptButton.Interactable = IsPressable;
        Checkmark?.SetActive(IsTicked);
        Description.Value = Describe();
        RefreshSizer();
    }

    public override void Accept()
    {
        // Money is tested before fit, so a property that fails both shows only the money popup.
        if (!Property.IsAffordable)
        {
            PopupController.Show<NotEnoughMoneyPopup>();
        }
        else if (!Property.IsFit)
        {
            PopupController.Show<DidntBoughtPreviousPopup>().Init(Property.Requirements, "Message text here");
        }
        else
        {
            Property.Accept();
        }
    }

    protected virtual void DrawIcon() => Icon.Sprite = SpriteUtility.Load($"{IconFolder}/{Property.SpriteName}");

    protected abstract string Describe();
}
