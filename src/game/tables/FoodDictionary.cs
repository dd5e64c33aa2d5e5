/*
 * Lists the food as a ladder of thirteen rows, where id, level and place agree and each row after
 * the first names the food level just below its own.
 */
using static Vellicor.Needs;

namespace Vellicor;

/// <summary>
/// The first two rows both cost nothing; from there each row costs more than the last.
/// </summary>
public sealed class FoodDictionary : StatDictionary<Food>
{
    // Id, level, key, cost a month, requirements.
    public override IReadOnlyList<Food> All { get; } =
    [
        new(0, 0, "food_0", 0, null),
        new(1, 1, "food_1", 0, [Diet(0)]),
        new(2, 2, "food_2", 300, [Diet(1)]),
        new(3, 3, "food_3", 750, [Diet(2)]),
        new(4, 4, "food_4", 1500, [Diet(3)]),
        new(5, 5, "food_5", 2280, [Diet(4)]),
        new(6, 6, "food_6", 3000, [Diet(5)]),
        new(7, 7, "food_7", 6000, [Diet(6)]),
        new(8, 8, "food_8", 9000, [Diet(7)]),
        new(9, 9, "food_9", 15000, [Diet(8)]),
        new(10, 10, "food_10", 52000, [Diet(9)]),
        new(11, 11, "food_11", 60000, [Diet(10)]),
        new(12, 12, "food_12", 90000, [Diet(11)]),
    ];
}
