namespace Vellicor;

/// <summary>Below <paramref name="Age"/> the item gives <paramref name="Value"/>.</summary>
public readonly record struct ModifierThreshold(int Age, float Value)
{
    public static implicit operator ModifierThreshold((int Age, float Value) pair) => new(pair.Age, pair.Value);
}
