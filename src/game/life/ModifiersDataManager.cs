/*
 * Keeps health and happiness between 0 and 100 and reports their changes. Both setters take the
 * same path: Admit clamps the value and may show a warning, the result is stored, and Announce
 * raises the events. An assignment that leaves the value as it was raises nothing.
 */
namespace Vellicor;

/// <summary>Health and happiness. A value in good shape cannot be lost in one change.</summary>
public sealed class ModifiersDataManager(SaveData.CharacterData.ModifiersData data) : DataManager<SaveData.CharacterData.ModifiersData>(data)
{
    /// <summary>
    /// The protection starts at exactly this value: a loss of 50 takes 30 down to 1, but takes 29
    /// to 0.
    /// </summary>
    public const float AntiOneShotThreshold = 30;
    public const float MaxHealth = 100;
    public const float MaxHappiness = 100;
    public const float HappinessThresholdExcited = 80;
    public const float HappinessThresholdHappy = 60;
    public const float HappinessThresholdNormal = 40;
    public const float CriticalValue = 25;

    public event Action<float>? OnHealthChanged;

    public event Action<float>? OnHappinessChanged;

    public event Action<HappinessStage>? OnHappinessStageChanged;

    public event Action? OnHealthLost;

    public event Action? OnHappinessLost;

    public event Action? OnAnyChanged;

    public event Action? OnAnyLost;

    public float Health
    {
        get => Data.Health;
        set
        {
            if (Admit(Health, ref value, MaxHealth, "death_alert_health"))
            {
                Data.Health = value;
                Announce(value, OnHealthChanged, OnHealthLost);
            }
        }
    }

    public float Happiness
    {
        get => Data.Happiness;
        set
        {
            // Read before the write, because the stage is worked out from the stored value and the
            // old one would be lost.
            var stage = HappinessStage;
            if (Admit(Happiness, ref value, MaxHappiness, "death_alert_happiness"))
            {
                Data.Happiness = value;
                if (stage != HappinessStage)
                {
                    OnHappinessStageChanged?.Invoke(HappinessStage);
                }

                Announce(value, OnHappinessChanged, OnHappinessLost);
            }
        }
    }

    public HappinessStage HappinessStage => Happiness switch
    {
        >= HappinessThresholdExcited => HappinessStage.Excited,
        >= HappinessThresholdHappy => HappinessStage.Happy,
        >= HappinessThresholdNormal => HappinessStage.Normal,
        _ => HappinessStage.Sad,
    };

    /// <summary>
    /// An unknown type reads as the largest float, and SetByType ignores it.
    /// </summary>
    public float GetByType(ModifierType type) => type switch
    {
        ModifierType.Health => Health,
        ModifierType.Happiness => Happiness,
        _ => float.MaxValue,
    };

    public void SetByType(ModifierType type, float value)
    {
        if (type == ModifierType.Health)
        {
            Health = value;
        }
        else if (type == ModifierType.Happiness)
        {
            Happiness = value;
        }
    }

    public void ResetEvents()
    {
        (OnHealthChanged, OnHappinessChanged, OnHappinessStageChanged) = (null, null, null);
        OnHealthLost = OnHappinessLost = OnAnyChanged = OnAnyLost = null;
    }

    /// <summary>Clamps the new value and warns of a fall into the critical zone. False when nothing changes.</summary>
    private static bool Admit(float old, ref float value, float max, string alertKey)
    {
        value = Math.Clamp(value, CheatsController.IsGodModeActive || old >= AntiOneShotThreshold ? 1 : 0, max);
        // Warns only on crossing the line: 30 to 20 does, 24 to 10 does not. A fall straight to 0
        // is left to the lost events.
        if (old > CriticalValue && value is < CriticalValue and not 0)
        {
            PopupController.Show<DeathAlertPopup>(forced: true).Init(alertKey.Localize());
        }

        // Compared after clamping, so adding 10 to a full 100 counts as no change.
        return value != old;
    }

    private void Announce(float value, Action<float>? changed, Action? lost)
    {
        // Changes are told before the loss, so a character with its events on has saved the 0
        // before the game over is raised.
        changed?.Invoke(value);
        OnAnyChanged?.Invoke();
        if (value == 0)
        {
            lost?.Invoke();
            OnAnyLost?.Invoke();
        }
    }
}
