namespace Vellicor;

/// <summary>The ladders. Each has the number of its <see cref="StatType"/>.</summary>
public enum PropertyType
{
    Job = 2,
    Clothes,
    Transport,
    Food,
    Accommodation,
    Marital,
    Education,
}
