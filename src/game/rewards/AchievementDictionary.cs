/*
 * Holds the fixed table of achievements and looks rows up by id. The rows live in Run.State, so
 * callers share the same Achievement objects, including their doubling flag. The conditions come
 * from the factory methods of Needs, and progress is kept in the character's data by id alone.
 */
using static Vellicor.Needs;

namespace Vellicor;

public static class AchievementDictionary
{
    public static IReadOnlyList<Achievement> All => Run.State<Table>().Rows;

    /// <summary>
    /// Goes through the table, so the result is in table order, unknown ids drop out and a repeated
    /// id gives one row. Null gives an empty list.
    /// </summary>
    public static List<Achievement> GetByIds(ICollection<int>? ids) => [.. All.Where(achievement => ids?.Contains(achievement.Id) == true)];

    /// <summary>
    /// Ids are what saves store, so an id must keep its meaning and stay unique. Row 1, for
    /// example, needs Career(10) and pays 2700, or 5400 doubled.
    /// </summary>
    private sealed class Table
    {
        // Id, key, reward, requirements.
        public Achievement[] Rows { get; } =
        [
            new(0, "achievement_job_0", 300, [Career(1)]),
            new(1, "achievement_job_1", 2700, [Career(10)]),
            new(2, "achievement_job_2", 6000, [Career(15)]),
            new(3, "achievement_job_3", 21000, [Career(28)]),
            new(4, "achievement_job_4", 36000, [Career(37)]),
            new(5, "achievement_job_5", 120000, [Career(50)]),
            new(6, "achievement_job_6", 3000000, [Career(62)]),
            new(7, "achievement_income_0", 2100, [Career(13)]),
            new(8, "achievement_income_1", 15000, [Career(20)]),
            new(9, "achievement_accommodation_0", 1200, [Home(3)]),
            new(10, "achievement_accommodation_1", 21000, [Home(10)]),
            new(11, "achievement_accommodation_2", 45000, [Home(15)]),
            new(12, "achievement_accommodation_3", 75000, [Home(16)]),
            new(13, "achievement_transport_0", 300, [Ride(1)]),
            new(14, "achievement_transport_1", 6000, [Ride(5)]),
            new(15, "achievement_transport_2", 30000, [Ride(10)]),
            new(16, "achievement_transport_3", 300000, [Ride(14)]),
            new(17, "achievement_education_0", 600, [Study(1)]),
            new(18, "achievement_education_1", 2100, [Study(2)]),
            new(19, "achievement_education_2", 15000, [Study(8)]),
            new(20, "achievement_education_3", 60000, [Study(13)]),
            new(21, "achievement_education_4", 150000, [Study(14)]),
            new(22, "achievement_clothes_0", 300, [Style(1)]),
            new(23, "achievement_marital_0", 300, [Love(1)]),
        ];
    }
}
