/*
 * Numbers the stats from 0; PropertyType is cast to and from these values, so Job must stay 2 and
 * the order must match.
 */
namespace Vellicor;

public enum StatType
{
    Health,
    Happiness,
    Job,
    Clothes,
    Transport,
    Food,
    Accommodation,
    Marital,
    Education,
}
