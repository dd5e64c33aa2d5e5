/*
 * Sells a one-off boost and then locks the item for its cooldown. Accept takes the price, starts
 * the cooldown, subscribes Rest to the day event and lets the subclass apply Value. Accept checks
 * nothing itself, so IsAvailable has to be asked first.
 */
namespace Vellicor;

/// <summary>A priced item that helps at once, less so with age, and then rests for some days.</summary>
public abstract class Modifier : Stat
{
    private readonly int _cooldown;
    private readonly float _value;
    private readonly List<ModifierThreshold> _thresholds;

    protected Modifier(int id, string key, int price, int cooldown, float value, List<ModifierThreshold> thresholds)
        : base(id, key)
    {
        Price = price;
        _cooldown = cooldown;
        _value = value;
        _thresholds = thresholds;
        SceneController.OnNewGameStarted += () => Cooldown = 0;
    }

    public int Price { get; }

    /// <summary>Days until the item can be taken again. Not saved.</summary>
    public int Cooldown { get; private set; }

    public bool IsOnCooldown => Cooldown > 0;

    /// <summary>
    /// The first threshold above the current age wins, so the list must ascend by age. With (30, 5)
    /// and (50, 3), age 29 gives 5, age 30 gives 3 and age 50 gives the base value.
    /// </summary>
    public float Value => _thresholds.Where(step => step.Age > Character.Age).Select(step => step.Value).FirstOrDefault(_value);

    public override bool IsAvailable => Character.Wallet.Money >= Price && !IsOnCooldown;

    public override bool IsAffordable => true;

    public override void Accept()
    {
        Character.Wallet.Add(-Price);
        Cooldown = _cooldown;
        TimeController.OnDayElapsed += Rest;
        Apply(Character.Modifiers);
        Analytics.LogStatAccepted(this, Price);
    }

    protected abstract void Apply(ModifiersDataManager vitals);

    private void Rest()
    {
        // A cooldown of 3 ends on the third day. After a reset to 0 the next day counts to -1,
        // which must unsubscribe as well.
        if (--Cooldown <= 0)
        {
            TimeController.OnDayElapsed -= Rest;
        }
    }
}
