/*
 * Tests, prints and calculates with the boxed values of a story. Binary settles strings first,
 * then pairs of divert targets, and takes the rest as numbers through Number; the other operations
 * build on the same conversions. An operation that its values cannot take throws a StoryException.
 */
using System.Globalization;

namespace Plumeline.Engine.Ink;

/// <summary>Ink's values: a bool, a long, a double, a string, or a <see cref="Position"/> to divert to.</summary>
internal static class Values
{
    /// <summary>
    /// Text is true unless it is empty, so even "0" is true.
    /// </summary>
    public static bool IsTrue(object value) => value is string text ? text.Length > 0 : Number(value) != 0;

    public static string Format(object value) => value switch
    {
        string text => text,
        bool truth => truth ? "true" : "false",
        _ => Number(value).ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Negation subtracts from zero, so a bool works too: minus true is -1.
    /// </summary>
    public static object Unary(string op, object value) => op == "!" ? !IsTrue(value) : Binary("-", 0L, value);

    public static object Binary(string op, object left, object right)
    {
        if (left is string || right is string)
        {
            // One string turns both sides into text: "a" + 1 is "a1", and "1" == 1 holds.
            var (a, b) = (Format(left), Format(right));
            return op == "+" ? a + b : Equality(op, a == b);
        }

        if (left is Position && right is Position)
        {
            return Equality(op, left.Equals(right));
        }

        var (x, y) = (Number(left), Number(right));
        // Bools count as whole. Whole operands keep a whole result, so 7 / 2 is 3, while 1.5 * 2
        // becomes the long 3 because nothing is left after the point.
        var whole = left is not double && right is not double;
        return op switch
        {
            "/" or "%" when y == 0 => throw new StoryException("The story divides by zero."),
            "+" => Result(x + y),
            "-" => Result(x - y),
            "*" => Result(x * y),
            "/" => Result(x / y),
            "%" => Result(x % y),
            "<" => x < y,
            ">" => x > y,
            "<=" => x <= y,
            ">=" => x >= y,
            "&&" => x != 0 && y != 0,
            "||" => x != 0 || y != 0,
            _ => Equality(op, x == y),
        };

        // The compiled format cannot tell 3.0 from 3, and neither does a result.
        object Result(double number) => whole || double.IsInteger(number) ? (object)(long)Math.Floor(number) : number;
    }

    private static bool Equality(string op, bool equal) => op switch
    {
        "==" => equal,
        "!=" => !equal,
        _ => throw new StoryException($"The story applies \"{op}\" to something that is not a number."),
    };

    /// <summary>
    /// Callers deal with strings first, so the last arm is left with a Position.
    /// </summary>
    private static double Number(object value) => value switch
    {
        bool truth => truth ? 1 : 0,
        long whole => whole,
        double fraction => fraction,
        _ => throw new StoryException("The story uses a divert target as a value."),
    };
}
