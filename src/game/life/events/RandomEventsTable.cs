using System.Text.Json.Serialization;

namespace Vellicor;

/// <summary>The packed asset of this name, made from the events sheet by the content tool.</summary>
public sealed class RandomEventsTable
{
    /// <summary>Empty when the asset is missing.</summary>
    public static RandomEventsTable Instance => Run.State<State>().Table;

    [JsonPropertyName("_randomEvents")]
    public List<RandomEvent> RandomEvents { get; init; } = [];

    private sealed class State
    {
        public RandomEventsTable Table { get; } = Run.Current.Assets.LoadJson<RandomEventsTable>(nameof(RandomEventsTable)) ?? new();
    }
}
