/*
 * Lists the homes, with a monthly cost and a requirement for each. The ordinary rows form a
 * ladder, in which each home after the first names the accommodation level just below its own. The
 * rows with ids from 1000 up stand outside it: they have no requirements, and share levels 5, 11
 * and 16 with ordinary homes.
 */
using static Vellicor.Needs;

namespace Vellicor;

/// <summary>
/// Place and id part after the fourth row: Get(4) is the row with id 1000, while GetById(4) finds
/// the row at index 5. Saved or passed ids therefore belong in GetById, and GetNext and GetPrevious
/// do stop at the rows from 1000 up.
/// </summary>
public sealed class AccommodationDictionary : StatDictionary<Accommodation>
{
    // Id, level, key, cost a month, requirements.
    public override IReadOnlyList<Accommodation> All { get; } =
    [
        new(0, 0, "accommodation_0", 0, null),
        new(1, 1, "accommodation_1", 180, [Home(0)]),
        new(2, 2, "accommodation_2", 390, [Home(1)]),
        new(3, 3, "accommodation_3", 1350, [Home(2)]),
        new(1000, 5, "accommodation_iap_0", 690, null),
        new(4, 4, "accommodation_4", 1950, [Home(3)]),
        new(5, 5, "accommodation_5", 2850, [Home(4)]),
        new(6, 6, "accommodation_6", 4800, [Home(5)]),
        new(1001, 11, "accommodation_iap_1", 3600, null),
        new(7, 7, "accommodation_7", 6900, [Home(6)]),
        new(8, 8, "accommodation_8", 10800, [Home(7)]),
        new(9, 9, "accommodation_9", 13500, [Home(8)]),
        new(1002, 16, "accommodation_iap_2", 10500, null),
        new(10, 10, "accommodation_10", 17100, [Home(9)]),
        new(11, 11, "accommodation_11", 20010, [Home(10)]),
        new(12, 12, "accommodation_12", 23400, [Home(11)]),
        new(13, 13, "accommodation_13", 25500, [Home(12)]),
        new(14, 14, "accommodation_14", 27000, [Home(13)]),
        new(15, 15, "accommodation_15", 30000, [Home(14)]),
        new(16, 16, "accommodation_16", 60000, [Home(15)]),
    ];
}
