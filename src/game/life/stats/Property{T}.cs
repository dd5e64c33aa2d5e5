namespace Vellicor;

/// <summary>A rung that knows where it stands to the one that the character holds.</summary>
public abstract class Property<T>(int id, float level, string key, List<Requirement>? requirements) : Property(id, level, key, requirements)
    where T : Property<T>
{
    public StatDictionary<T> Dictionary => DictionaryLocator.GetByType<T>(Type)!;

    public T? Next => Dictionary.GetNext((T)this);

    public virtual T? Current => Character.Properties.GetByType<T>((PropertyType)Type);

    public virtual bool IsCurrent => Current?.Id == Id;

    /// <summary>Further down the page than the held rung, and so further up the ladder.</summary>
    public virtual bool IsBelowCurrent => Dictionary.IndexOf(Current) < Index;

    public virtual bool IsAboveCurrent => Index < Dictionary.IndexOf(Current);

    public override bool IsAvailable => true;

    /// <summary>The rung below on the own ladder need only have been held once; all else must hold now.</summary>
    public bool IsFit => CheatsController.IsInstantModeActive || (Requirements ?? []).TrueForAll(
        requirement => IsOnOwnLadder(requirement) ? requirement.IsSatisfiedEver : requirement.IsSatisfied);

    /// <summary>Not below what the held job demands of this ladder.</summary>
    public bool IsSuitableForCurrentJob
    {
        get
        {
            var (main, partTime) = (Character.Properties.Job, Character.Properties.PartTimeJob);
            var job = partTime is not null && main.Level <= partTime.Level ? partTime : main;
            return Type != StatType.Job && (job.Requirements?.Find(IsOnOwnLadder) is not PropertyLevelRequirement demand || demand.Value <= Level);
        }
    }

    protected int Index => Dictionary.IndexOf((T)this);

    public override Property? GetNext() => Next;

    /// <summary>Takes the rung: after its story the first time, and at once from then on.</summary>
    public override void Accept()
    {
        if (IsCurrent)
        {
            ReportAlreadyHeld($"Tried to assign the same {Type.ToString().ToLowerInvariant()} player already have.");
        }
        else
        {
            StoryController.StartStory(StoryId(Type, Id), callback: AcceptInternal);
        }
    }

    protected virtual void ReportAlreadyHeld(string message) => Log.Warning(message);

    protected abstract void AcceptInternal();

    private bool IsOnOwnLadder(Requirement requirement) => requirement is PropertyLevelRequirement level && (StatType)level.Type == Type;
}
