/*
 * Bands of happiness, from lowest to highest, with their bounds in ModifiersDataManager.
 */
namespace Vellicor;

public enum HappinessStage
{
    Sad,
    Normal,
    Happy,
    Excited,
}
