/*
 * Lists what an event can change, written to JSON by name.
 */
using System.Text.Json.Serialization;

namespace Vellicor;

[JsonConverter(typeof(JsonStringEnumConverter<RandomEventModifierType>))]
public enum RandomEventModifierType
{
    Money,
    Health,
    Happiness,
}
