/*
 * Lists, for home, job and marital state, which row is expected of the character from which age,
 * and the multiplier that goes with it. Each property has one AgeDebuff that holds its steps, and
 * that object decides through IsActive whether it applies. GetActive asks all three anew on each
 * call, so its result is a snapshot that goes stale as the character changes.
 */
namespace Vellicor;

/// <summary>
/// Within a property both the expected row and the age rise from step to step, so new steps belong
/// in age order. In the job group, for example, row 2 is expected from age 20 and row 11 from age
/// 23. The numbers in the keys run on across the groups, from 0 to 34, so a key is not a place
/// within its group.
/// </summary>
public static class AgeDebuffDictionary
{
    // Key, expected row, from this age, multiplier.
    public static IReadOnlyList<AgeDebuff> All { get; } =
    [
        new(PropertyType.Accommodation,
        [
            new("age_debuff_0", 1, 18, 2),
            new("age_debuff_1", 2, 20, 2),
            new("age_debuff_2", 3, 24, 2),
            new("age_debuff_3", 4, 28, 2),
            new("age_debuff_4", 5, 31, 2),
            new("age_debuff_5", 6, 33, 2),
            new("age_debuff_6", 7, 35, 2),
            new("age_debuff_7", 8, 38, 2),
            new("age_debuff_8", 9, 41, 2),
            new("age_debuff_9", 10, 43, 2),
            new("age_debuff_10", 11, 46, 2),
            new("age_debuff_11", 12, 47, 2),
            new("age_debuff_12", 13, 51, 2),
            new("age_debuff_13", 14, 53, 2),
            new("age_debuff_14", 15, 56, 2),
            new("age_debuff_15", 16, 59, 2),
        ]),
        new(PropertyType.Job,
        [
            new("age_debuff_16", 2, 20, 2),
            new("age_debuff_17", 11, 23, 2),
            new("age_debuff_18", 16, 26, 2),
            new("age_debuff_19", 21, 30, 2),
            new("age_debuff_20", 29, 34, 2),
            new("age_debuff_21", 30, 37, 2),
            new("age_debuff_22", 42, 41, 2),
            new("age_debuff_23", 43, 45, 2),
            new("age_debuff_24", 54, 49, 2),
        ]),
        new(PropertyType.Marital,
        [
            new("age_debuff_25", 1, 19, 2),
            new("age_debuff_26", 2, 24, 2),
            new("age_debuff_27", 3, 27, 2),
            new("age_debuff_28", 4, 30, 2),
            new("age_debuff_29", 5, 34, 2),
            new("age_debuff_30", 6, 39, 2),
            new("age_debuff_31", 7, 44, 2),
            new("age_debuff_32", 8, 49, 2),
            new("age_debuff_33", 9, 54, 2),
            new("age_debuff_34", 10, 59, 2),
        ]),
    ];

    /// <summary>
    /// At most one entry for each property, in table order; the list is new, so callers may change
    /// it.
    /// </summary>
    public static List<AgeDebuff> GetActive() => [.. All.Where(debuff => debuff.IsActive)];
}
