/*
 * Lists the clothes as a ladder of eight rows, where id, level and place in the table agree and
 * each row after the first names the clothes level just below its own.
 */
using static Vellicor.Needs;

namespace Vellicor;

public sealed class ClothesDictionary : StatDictionary<Clothes>
{
    // Id, level, key, cost a month, requirements.
    public override IReadOnlyList<Clothes> All { get; } =
    [
        new(0, 0, "clothes_0", 0, null),
        new(1, 1, "clothes_1", 30, [Style(0)]),
        new(2, 2, "clothes_2", 150, [Style(1)]),
        new(3, 3, "clothes_3", 300, [Style(2)]),
        new(4, 4, "clothes_4", 600, [Style(3)]),
        new(5, 5, "clothes_5", 1200, [Style(4)]),
        new(6, 6, "clothes_6", 2100, [Style(5)]),
        new(7, 7, "clothes_7", 6000, [Style(6)]),
    ];
}
