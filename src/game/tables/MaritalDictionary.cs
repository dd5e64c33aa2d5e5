/*
 * Lists the marital states as a ladder in which id, level and place agree, from 0 to 10, and each
 * row after the first names the marital level just below its own.
 */
using static Vellicor.Needs;

namespace Vellicor;

/// <summary>
/// The minimum age is 0 up to level 4 and rises from there: row 5 carries age 27 beside its need
/// for level 4.
/// </summary>
public sealed class MaritalDictionary : StatDictionary<Marital>
{
    // Id, level, key, cost a month, minimum age, requirements.
    public override IReadOnlyList<Marital> All { get; } =
    [
        new(0, 0, "marital_0", 0, 0, null),
        new(1, 1, "marital_1", 300, 0, [Love(0)]),
        new(2, 2, "marital_2", 1500, 0, [Love(1)]),
        new(3, 3, "marital_3", 2400, 0, [Love(2)]),
        new(4, 4, "marital_4", 3600, 0, [Love(3)]),
        new(5, 5, "marital_5", 7200, 27, [Love(4)]),
        new(6, 6, "marital_6", 9000, 35, [Love(5)]),
        new(7, 7, "marital_7", 9300, 39, [Love(6)]),
        new(8, 8, "marital_8", 10500, 43, [Love(7)]),
        new(9, 9, "marital_9", 12300, 49, [Love(8)]),
        new(10, 10, "marital_10", 14400, 54, [Love(9)]),
    ];
}
