namespace Vellicor;

/// <summary>An outfit without requirements, known by a shop item's id.</summary>
public sealed class ClothesSkinIAP(int id, string skinName, string itemId) : ClothesSkin(id, skinName, null)
{
    public string ItemId => itemId;
}
