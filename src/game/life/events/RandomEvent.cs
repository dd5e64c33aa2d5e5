using System.Text.Json.Serialization;

namespace Vellicor;

public sealed class RandomEvent(string id)
{
    /// <summary>The key of the event's text, which is also its identity.</summary>
    [JsonPropertyName("_textKey")]
    public string Id => id;

    [JsonPropertyName("_choices")]
    public List<RandomEventChoice> Choices { get; init; } = [];

    [JsonIgnore]
    public string Text => Id.Localize(parse: true);
}
