/*
 * Gives code its way to the content tables. Callers that know the kind of row use a property,
 * while callers that hold only a StatType go through GetByType. Both lead to the same Run.State
 * lookup, so there is no second copy of a table to keep in step.
 */
namespace Vellicor;

/// <summary>The nine tables of the run, built on first use.</summary>
public static class DictionaryLocator
{
    public static HealthDictionary Health => Run.State<HealthDictionary>();

    public static HappinessDictionary Happiness => Run.State<HappinessDictionary>();

    public static JobDictionary Job => Run.State<JobDictionary>();

    public static ClothesDictionary Clothes => Run.State<ClothesDictionary>();

    public static TransportDictionary Transport => Run.State<TransportDictionary>();

    public static FoodDictionary Food => Run.State<FoodDictionary>();

    public static AccommodationDictionary Accommodation => Run.State<AccommodationDictionary>();

    public static MaritalDictionary Marital => Run.State<MaritalDictionary>();

    public static EducationDictionary Education => Run.State<EducationDictionary>();

    /// <summary>
    /// A type without an arm here gives null, so a new table needs its arm as well as its property.
    /// TutorialStep.ShowCard counts on a table being found.
    /// </summary>
    public static StatDictionary? GetByType(StatType type) => type switch
    {
        StatType.Health => Health,
        StatType.Happiness => Happiness,
        StatType.Job => Job,
        StatType.Clothes => Clothes,
        StatType.Transport => Transport,
        StatType.Food => Food,
        StatType.Accommodation => Accommodation,
        StatType.Marital => Marital,
        StatType.Education => Education,
        _ => null,
    };

    /// <summary>
    /// Null also when T is not the table's exact row type: Food with StatType.Job gives null, and
    /// so does Stat with StatType.Food, because a StatDictionary of Food is not a StatDictionary of
    /// Stat.
    /// </summary>
    public static StatDictionary<T>? GetByType<T>(StatType type) where T : Stat => GetByType(type) as StatDictionary<T>;
}
