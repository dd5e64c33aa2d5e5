namespace Vellicor;

/// <summary>A condition on the held row of a ladder. For jobs, the part-time one counts too.</summary>
public abstract class PropertyRequirement<T>(PropertyType type, T value) : Requirement<T>(value)
{
    public PropertyType Type { get; } = type != PropertyType.Education
        ? type
        : throw new ArgumentException("PropertyRequirement can's be of type \"Education\". Use EducationRequirement instead.");

    public override bool IsSatisfied =>
        IsMetBy(Character.Properties.GetByType(Type)) || (Type == PropertyType.Job && IsMetBy(Character.Properties.PartTimeJob));

    public override string IconName => Type.ToString();

    protected abstract bool IsMetBy(Property? held);
}
