/*
 * Keeps the phone's texts in step with the character and the clock. Enabling the panel writes all
 * of them before subscribing, which catches up with changes missed while it was disabled. After
 * that, each event rewrites only the texts that depend on it.
 */
namespace Vellicor;

/// <summary>The character's name and age, the date, and what a month brings or costs.</summary>
public sealed class PhonePanel(Text name, Text age, Text dateTime, Text overall, Text? leftToLive = null) : Component
{
    private readonly Character _character = Player.Character;

    protected override void OnEnable()
    {
        name.Value = _character.DisplayName;
        RefreshDate();
        RefreshAge(_character.Age);
        RefreshBalance();
        _character.OnBirthday += RefreshAge;
        _character.OnAnyStatChanged += RefreshBalance;
        TimeController.OnDayElapsed += RefreshDate;
    }

    protected override void OnDisable()
    {
        _character.OnBirthday -= RefreshAge;
        _character.OnAnyStatChanged -= RefreshBalance;
        TimeController.OnDayElapsed -= RefreshDate;
    }

    private void RefreshDate() => dateTime.Value = TimeController.GetCurrentDateString();

    private void RefreshAge(int years)
    {
        age.Value = "years_counter".LocalizeFormat(years);
        // Counts down to MaxAge, and is skipped on a panel built without this text.
        leftToLive?.Value = "left_to_live".LocalizeFormat(Character.MaxAge - years);
    }

    private void RefreshBalance()
    {
        var net = _character.GetIncome() - _character.GetCharges();
        // A loss brings its own minus: 300 income against 450 charges gives -150.
        overall.Value = $"{InlineSprites.Money} {(net > 0 ? "+" : "")}{net}";
    }
}
