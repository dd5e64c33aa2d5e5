using System.Text.Json;

namespace Plumeline.Services;

/// <summary>Stands in for the analytics services: each event is one JSON line of a file. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(string dataDirectory) : IMobileAnalytics, IAttributionService, IDisposable
{
    public const string FileName = "analytics.jsonl";

    private readonly BoundedFile _file = new(Path.Combine(dataDirectory, FileName));

    public void LogEvent(string name, params (string Key, object Value)[] parameters) => Append("mobile", name, parameters.ToDictionary());

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Append("attribution", name, values);

    public void Append(string service, string name, object parameters, float? valueToSum = null) => _file.AppendLine(
        valueToSum is null ? JsonSerializer.Serialize(new { service, name, parameters }) : JsonSerializer.Serialize(new { service, name, parameters, valueToSum }));

    public void Dispose() => _file.Dispose();
}
