/*
 * Stores what the character holds as ids and hands out the matching table rows. Most ladder
 * setters go through Hold, which ignores a row already held, stores the id and then announces it;
 * the part-time job and educations have their own paths. An announcement raises the event of the
 * ladder first and OnAnyChanged second, and Character answers the latter with a save while its
 * events are on. Experience is kept apart, as one counter of months per job or education id.
 */
namespace Vellicor;

/// <summary>What the character holds from the seven ladders: ids in the record, rows to everyone else.</summary>
public sealed class PropertiesDataManager(SaveData.CharacterData.PropertiesData data) : DataManager<SaveData.CharacterData.PropertiesData>(data)
{
    public event Action<Job>? OnJobChanged;

    public event Action<Job?>? OnPartTimeJobChanged;

    public event Action<Clothes>? OnClothesChanged;

    public event Action<Transport>? OnTransportChanged;

    public event Action<Food>? OnFoodChanged;

    public event Action<Accommodation>? OnAccommodationChanged;

    public event Action<Marital>? OnMaritalChanged;

    public event Action<List<Education>>? OnEducationChanged;

    public event Action? OnAnyChanged;

    // Reading a save replaces every id that a table lacks, so the held rows always exist.
    public Job Job
    {
        get => DictionaryLocator.Job.GetById(Data.Job)!;
        // The record salary only climbs here: taking a job at 500 after one at 800 leaves it at
        // 800. It is written to Data directly, without the extra save in the MaxSalaryEver setter.
        set => Hold(value, Data.Job, id => (Data.Job, Data.MaxSalaryEver) = (id, Math.Max(Data.MaxSalaryEver, value.Salary)), OnJobChanged);
    }

    public Job? PartTimeJob
    {
        get => Data.PartTimeJob.HasValue ? DictionaryLocator.Job.GetById(Data.PartTimeJob.Value) : null;
        // Null gives the job up. There is no check for an equal value, so each assignment is
        // announced.
        set
        {
            Data.PartTimeJob.Set(value?.Id);
            Announce(OnPartTimeJobChanged, value);
        }
    }

    public bool HavePartTimeJob => PartTimeJob is not null;

    /// <summary>Of the held jobs, the one further up the ladder.</summary>
    public Job HighestJob => PartTimeJob is { } partTime && partTime.Id >= Data.Job ? partTime : Job;

    public Clothes Clothes
    {
        get => DictionaryLocator.Clothes.GetById(Data.Clothes)!;
        set => Hold(value, Data.Clothes, id => Data.Clothes = id, OnClothesChanged);
    }

    public Transport Transport
    {
        get => DictionaryLocator.Transport.GetById(Data.Transport)!;
        set => Hold(value, Data.Transport, id => Data.Transport = id, OnTransportChanged);
    }

    public Food Food
    {
        get => DictionaryLocator.Food.GetById(Data.Food)!;
        set => Hold(value, Data.Food, id => Data.Food = id, OnFoodChanged);
    }

    public Accommodation Accommodation
    {
        get => DictionaryLocator.Accommodation.GetById(Data.Accommodation)!;
        set => Hold(value, Data.Accommodation, id => Data.Accommodation = id, OnAccommodationChanged);
    }

    public Marital Marital
    {
        get => DictionaryLocator.Marital.GetById(Data.Marital)!;
        set => Hold(value, Data.Marital, id => Data.Marital = id, OnMaritalChanged);
    }

    /// <summary>The held rows that cost money every month, educations aside, in the order in which they are paid.</summary>
    public IMonthlyCost[] Upkeep => [Transport, Marital, Accommodation, Clothes, Food];

    /// <summary>In table order.</summary>
    public List<Education> Educations => DictionaryLocator.Education.GetByIds(Data.Educations);

    /// <summary>
    /// FindAll builds a new list on each read, so a caller may drop educations while looping over
    /// it.
    /// </summary>
    public List<Education> EducationsInProgress => Educations.FindAll(education => !education.IsFinished);

    public int MaxSalaryEver
    {
        // A 0 counts as not yet recorded: if the job pays, its salary is stored through the
        // setter, so this read can also save the game.
        get => Data.MaxSalaryEver == 0 && Job.Salary != 0 ? MaxSalaryEver = Job.Salary : Data.MaxSalaryEver;
        set
        {
            Data.MaxSalaryEver = value;
            Player.Save();
        }
    }

    /// <summary>For education, the last finished one.</summary>
    public Property? GetByType(PropertyType type) => type switch
    {
        PropertyType.Job => Job,
        PropertyType.Clothes => Clothes,
        PropertyType.Transport => Transport,
        PropertyType.Food => Food,
        PropertyType.Accommodation => Accommodation,
        PropertyType.Marital => Marital,
        PropertyType.Education => Educations.FindLast(education => education.IsFinished),
        _ => null,
    };

    /// <summary>
    /// Null when nothing is held or when the row is not a T.
    /// </summary>
    public T? GetByType<T>(PropertyType type) where T : Property => GetByType(type) as T;

    /// <summary>
    /// The row must belong to the ladder named by the type, or the cast throws.
    /// </summary>
    public void SetByType(PropertyType type, Property property)
    {
        switch (type)
        {
            case PropertyType.Job:
                Job = (Job)property;
                break;
            case PropertyType.Clothes:
                Clothes = (Clothes)property;
                break;
            case PropertyType.Transport:
                Transport = (Transport)property;
                break;
            case PropertyType.Food:
                Food = (Food)property;
                break;
            case PropertyType.Accommodation:
                Accommodation = (Accommodation)property;
                break;
            case PropertyType.Marital:
                Marital = (Marital)property;
                break;
            case PropertyType.Education:
                // Several educations can be held at once, so there is no single one to replace;
                // AddEducation and RemoveEducation do that work.
                Log.Error("Trying to assign education with \"SetByType\" function which is not supported.");
                break;
        }
    }

    public void SetByType(PropertyType type, int id)
    {
        // The cast needs PropertyType and StatType to keep the same numbers for the same ladder.
        // An id without a row changes nothing.
        if (DictionaryLocator.GetByType((StatType)type)?.GetStatById(id) is Property property)
        {
            SetByType(type, property);
        }
    }

    public void LoseJobs()
    {
        // Falls back to the first row of the job table. If that is already held, Hold stays
        // silent, but the line below still announces the part-time job.
        Job = DictionaryLocator.Job.First;
        PartTimeJob = null;
    }

    public void AddEducation(Education education)
    {
        // An education already held is neither added nor announced again.
        if (!Data.Educations.Contains(education.Id))
        {
            Data.Educations.Add(education.Id);
            Announce(OnEducationChanged, Educations);
        }

        // Sits outside the check above, so in instant mode a repeated call also completes an
        // education that is already held.
        if (CheatsController.IsInstantModeActive)
        {
            SetEducationExperience(education, education.Months);
        }
    }

    public void RemoveEducation(Education education)
    {
        if (!Data.Educations.Remove(education.Id))
        {
            return;
        }

        // The months go with the education, so taking it up again starts without a counter.
        if (Data.EducationExperience.RemoveFirst(counter => counter.Id == education.Id))
        {
            OnAnyChanged?.Invoke();
        }

        Announce(OnEducationChanged, Educations);
    }

    /// <summary>
    /// Saves by itself, because no event is raised that would lead to a save.
    /// </summary>
    public void SetEducationExperience(Education education, int months)
    {
        SetMonths(Data.EducationExperience, education.Id, months);
        Player.Save();
    }

    /// <summary>
    /// Neither saves nor raises an event, so the caller has to see to both.
    /// </summary>
    public void SetJobExperience(Job job, int months) => SetMonths(Data.JobExperience, job.Id, months);

    /// <summary>
    /// This also drops the handler Character put on OnAnyChanged; Character.SwitchEventsOn adds it
    /// again.
    /// </summary>
    public void ResetEvents()
    {
        (OnJobChanged, OnPartTimeJobChanged, OnEducationChanged, OnAnyChanged) = (null, null, null, null);
        (OnClothesChanged, OnTransportChanged, OnFoodChanged, OnAccommodationChanged, OnMaritalChanged) = (null, null, null, null, null);
    }

    private static void SetMonths(List<SaveData.StatCounter> counters, int id, int months)
    {
        // Reusing the counter keeps one per id; months replaces the old value and is not added to
        // it.
        if (counters.Find(counter => counter.Id == id) is { } found)
        {
            found.Value = months;
        }
        else
        {
            counters.Add(new SaveData.StatCounter(id, months));
        }
    }

    private void Hold<T>(T row, int heldId, Action<int> store, Action<T>? changed) where T : Property
    {
        if (row.Id != heldId)
        {
            // Stored before the announcement, so subscribers who read the property already get the
            // new row.
            store(row.Id);
            Announce(changed, row);
        }
    }

    private void Announce<T>(Action<T>? changed, T value)
    {
        changed?.Invoke(value);
        OnAnyChanged?.Invoke();
    }
}
