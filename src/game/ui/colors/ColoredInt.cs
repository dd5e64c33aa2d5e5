/*
 * Pairs a number with a colour; adding two gives a plain int without either colour.
 */
namespace Vellicor;

public readonly record struct ColoredInt(int Value, Color Color)
{
    public static int operator +(ColoredInt a, ColoredInt b) => a.Value + b.Value;
}
