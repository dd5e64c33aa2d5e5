/*
 * Holds one answer to a random event: its text keys and its effects, stored in JSON under the
 * names given here. Process applies the effects in list order, and an empty list changes nothing.
 */
using System.Text.Json.Serialization;

namespace Vellicor;

public sealed class RandomEventChoice(string textKey, string resultTextKey)
{
    [JsonPropertyName("_textKey")]
    public string TextKey => textKey;

    [JsonPropertyName("_resultTextKey")]
    public string ResultTextKey => resultTextKey;

    [JsonPropertyName("_modifiers")]
    public List<RandomEventModifier> Modifiers { get; init; } = [];

    [JsonIgnore]
    public string Text => TextKey.Localize(parse: true);

    [JsonIgnore]
    public string ResultText => ResultTextKey.Localize(parse: true);

    public void Process() => Modifiers.ForEach(modifier => modifier.Process());
}
