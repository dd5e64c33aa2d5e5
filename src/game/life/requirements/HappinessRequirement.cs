namespace Vellicor;

/// <param name="isNegative">At most the value, instead of at least.</param>
public sealed class HappinessRequirement(float value, bool isNegative) : Requirement<float>(value)
{
    public override bool IsSatisfied => isNegative ? Character.Modifiers.Happiness <= Value : Character.Modifiers.Happiness >= Value;

    public override string IconName => "Happiness";
}
