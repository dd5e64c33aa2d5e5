/*
 * An outfit that can be tested against its requirements and put on the current character.
 */
namespace Vellicor;

/// <summary>A special outfit, worn in place of the held clothes.</summary>
public class ClothesSkin(int id, string skinName, List<Requirement>? requirements) : Skin(id, skinName)
{
    public List<Requirement>? Requirements => requirements;

    /// <summary>
    /// No list, or an empty one, counts as fit.
    /// </summary>
    public bool IsFit => requirements?.TrueForAll(requirement => requirement.IsSatisfied) ?? true;

    public bool IsEquipped => Player.Character.Skins.ClothesSkin == this;

    public void Equip()
    {
        // Skips the setter, and with it the change events, when already worn.
        if (!IsEquipped)
        {
            Player.Character.Skins.ClothesSkin = this;
        }
    }
}
