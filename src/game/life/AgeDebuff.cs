namespace Vellicor;

/// <summary>The penalty for lagging behind on one ladder.</summary>
public sealed class AgeDebuff(PropertyType propertyType, List<AgeDebuffThreshold> thresholds)
{
    public PropertyType PropertyType => propertyType;

    public bool IsActive => GetActiveThreshold() is not null;

    /// <summary>The lowest rung that is due and still lacking.</summary>
    public AgeDebuffThreshold? GetActiveThreshold()
    {
        var (age, heldId) = (Player.Character.Age, Player.Character.Properties.GetByType(propertyType)?.Id);
        return thresholds.Find(threshold => age >= threshold.Age && heldId < threshold.StatId);
    }
}
