namespace Vellicor;

/// <summary>A job or an education: its button can always be pressed, and lists what is still lacking.</summary>
public abstract class DemandingCard<T>(CardParts parts, ITemplate<RequirementsPopup> requirementsPopupPrefab) : PropertyCard<T>(parts)
    where T : Property<T>
{
    protected override bool IsPressable => true;

    protected virtual string RequirementsSubtitle => "";

    public override void Accept()
    {
        if (Property.IsAvailable)
        {
            base.Accept();
        }
        else
        {
            PopupController.Show(requirementsPopupPrefab).Init(Property, RequirementsSubtitle);
        }
    }
}
