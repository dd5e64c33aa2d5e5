/*
 * Gives a condition the value it is measured against, which is also its text unless a subclass
 * overrides it.
 */
namespace Vellicor;

public abstract class Requirement<T>(T value) : Requirement
{
    public T Value => value;

    public override string ToString() => $"{Value}";
}
