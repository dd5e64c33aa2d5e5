/*
 * Builds the requirements that the content tables attach to their rows. The tables import the
 * class with a static using, so a row can say Home(3) and get a new requirement object. Some
 * helpers take a level and others an id, and the two differ in tables whose rows with ids from
 * 1000 up share a level with another row.
 */
namespace Vellicor;

/// <summary>Short names for requirements, so that a table's row fits on its line.</summary>
internal static class Needs
{
    public static Requirement Home(float level) => new PropertyLevelRequirement(PropertyType.Accommodation, level);

    public static Requirement Style(float level) => new PropertyLevelRequirement(PropertyType.Clothes, level);

    public static Requirement Diet(float level) => new PropertyLevelRequirement(PropertyType.Food, level);

    public static Requirement Ride(float level) => new PropertyLevelRequirement(PropertyType.Transport, level);

    public static Requirement Love(float level) => new PropertyLevelRequirement(PropertyType.Marital, level);

    /// <summary>
    /// Takes the education's id, not its level.
    /// </summary>
    public static Requirement Study(int id) => new EducationRequirement(id);

    public static Requirement Happy(float value) => new HappinessRequirement(value, isNegative: false);

    public static Requirement Cash(int value) => new MoneyRequirement(value);

    /// <summary>
    /// The arguments swap places on the way to the constructor. Both are whole numbers, so the
    /// compiler would not notice a mix-up.
    /// </summary>
    public static Requirement Worked(int months, int job) => new ExperienceRequirement(job, months);

    /// <summary>
    /// Asks for one job by its id, where the level helpers above would accept a level.
    /// </summary>
    public static Requirement Career(int job) => new PropertyIdRequirement(PropertyType.Job, job);
}
