/*
 * Selects the value that ModifiersDataManager reads or writes by type.
 */
namespace Vellicor;

public enum ModifierType
{
    Health,
    Happiness,
}
