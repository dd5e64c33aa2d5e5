/*
 * Is satisfied while the held row's id is at least the required one; holding nothing fails, since
 * comparing null gives false.
 */
namespace Vellicor;

public sealed class PropertyIdRequirement(PropertyType type, int id) : PropertyRequirement<int>(type, id)
{
    public override string ToString() => RowName(Type, Value);

    protected override bool IsMetBy(Property? held) => held?.Id >= Value;
}
