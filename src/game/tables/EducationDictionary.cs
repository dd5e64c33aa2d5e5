/*
 * Lists the educations, each with a monthly cost and a length in months. Id, level and place in
 * the table agree, from 0 to 14. From the third row on, each one requires the education before it.
 */
using static Vellicor.Needs;

namespace Vellicor;

/// <summary>
/// Row 1 has no requirement, so the chain starts there and not at row 0. Study takes an education's
/// id, where the helpers of the other tables take a level.
/// </summary>
public sealed class EducationDictionary : StatDictionary<Education>
{
    // Id, level, key, cost a month, months, requirements.
    public override IReadOnlyList<Education> All { get; } =
    [
        new(0, 0, "education_0", 0, 0, null),
        new(1, 1, "education_1", 249, 6, null),
        new(2, 2, "education_2", 833, 36, [Study(1)]),
        new(3, 3, "education_3", 4500, 2, [Study(2)]),
        new(4, 4, "education_4", 4500, 2, [Study(3)]),
        new(5, 5, "education_5", 2100, 6, [Study(4)]),
        new(6, 6, "education_6", 1000, 12, [Study(5)]),
        new(7, 7, "education_7", 3000, 2, [Study(6)]),
        new(8, 8, "education_8", 3500, 36, [Study(7)]),
        new(9, 9, "education_9", 3000, 6, [Study(8)]),
        new(10, 10, "education_10", 19000, 6, [Study(9)]),
        new(11, 11, "education_11", 15000, 2, [Study(10)]),
        new(12, 12, "education_12", 21000, 2, [Study(11)]),
        new(13, 13, "education_13", 9000, 36, [Study(12)]),
        new(14, 14, "education_14", 6000, 60, [Study(13)]),
    ];
}
