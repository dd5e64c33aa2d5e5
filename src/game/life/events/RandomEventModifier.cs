/*
 * Describes one effect of a choice and applies it to the current character. Health and happiness
 * go through their setters, so clamping, warnings and game over work as for any other change.
 */
using System.Text.Json.Serialization;

namespace Vellicor;

public sealed class RandomEventModifier(RandomEventModifierType type, float value)
{
    [JsonPropertyName("_type")]
    public RandomEventModifierType Type => type;

    /// <summary>Points, or for money a multiple of the main job's salary.</summary>
    [JsonPropertyName("_value")]
    public float Value => value;

    /// <summary>
    /// Worked out on each read from the present salary. Floor rounds down, so at a salary of 1001 a
    /// value of 0.5 earns 500 and -0.5 costs 501.
    /// </summary>
    private int Money => (int)MathF.Floor(Value * Player.Character.Properties.Job.Salary);

    public void Process()
    {
        switch (Type)
        {
            case RandomEventModifierType.Money:
                Player.Character.Wallet.Add(Money);
                break;
            case RandomEventModifierType.Health:
                Player.Character.Modifiers.Health += Value;
                break;
            case RandomEventModifierType.Happiness:
                Player.Character.Modifiers.Happiness += Value;
                break;
        }
    }

    public override string ToString()
    {
        // Only the plus is added by hand, as a negative number brings its own sign; 0 shows as +0.
        var (isGain, amount) = Type == RandomEventModifierType.Money ? (Money >= 0, $"{Money}") : (Value >= 0, $"{Value}");
        return $"{InlineSprites.Tinted(Type.ToString(), "#3E3E3E")} {(isGain ? "+" : "")}{amount}";
    }
}
