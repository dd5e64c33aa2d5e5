/*
 * Chooses a language, reads its JSON table into a dictionary while waking, and answers lookups
 * from that dictionary. Access to the singleton creates it, so the first lookup pays for the
 * loading. A language without a table gets the English one, and a failed lookup logs a warning and
 * returns a marker in the editor or an empty string elsewhere.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vellicor;

/// <summary>The table of texts, loaded once, at the first lookup.</summary>
public sealed partial class Localization : Singleton<Localization>
{
    public const string ErrorString = "L_ERROR";
    public const string EmptyString = "L_EMPTY";

    /// <summary>
    /// Keys differing only in case are the same key, and so count as repeats while loading.
    /// </summary>
    private readonly Dictionary<string, string?> _data = new(StringComparer.OrdinalIgnoreCase);
    private SystemLanguage _language;

    public static IReadOnlyList<SystemLanguage> AvailableLanguages { get; } = [SystemLanguage.English, SystemLanguage.Russian];

    public static SystemLanguage CurrentLanguage => Instance?._language ?? SystemLanguage.English;

    /// <summary>The device's language, or the developer's choice, when the game has it; otherwise English.</summary>
    public static SystemLanguage ChooseLanguage(bool useDeveloperSwitch)
    {
        var name = useDeveloperSwitch ? DebugController.LocalizationLanguage : Application.SystemLanguage.ToString();
        // With no match this yields the enum's zero value, so the fallback relies on English being
        // that value.
        return AvailableLanguages.FirstOrDefault(language => name.Equals(language.ToString(), StringComparison.OrdinalIgnoreCase));
    }

    public static string Localize(string key, bool preProcess)
    {
        // Also taken when the singleton is already destroyed, so a lookup during shutdown does not
        // throw.
        if (Instance is not { } table || !table._data.TryGetValue(key, out var text))
        {
            Log.Warning($"Couldn't find localization string with key \"{key}\".");
            return Application.IsEditor ? ErrorString : "";
        }

        if (string.IsNullOrEmpty(text))
        {
            Log.Warning($"Localization string with key \"{key}\" is empty.");
            return Application.IsEditor ? EmptyString : "";
        }

        return preProcess ? text.PreProcess() : text;
    }

    protected override void Awake()
    {
        _language = ChooseLanguage(Application.IsDebugBuild);
        var json = Run.Current.Assets.LoadText("Localization/" + _language.ToString().ToLowerInvariant());
        if (json is null)
        {
            // Only the texts fall back: CurrentLanguage still reports the chosen language.
            json = Run.Current.Assets.LoadText("Localization/english");
            Log.Warning($"There's no localization table for {_language} language. English used.");
        }
        else
        {
            Log.Info($"Localization: {_language} language used.");
        }

        try
        {
            // If the English table is missing as well, the empty input raises a JsonException,
            // which is caught below and leaves the dictionary empty.
            var items = JsonSerializer.Deserialize(json ?? "", TableJson.Default.LocalizationData)?.Items ?? [];
            // The search itself fills the dictionary, as TryAdd runs for each item until one is
            // refused. Keys A, B, A, C leave A with its first value and B, while C is never added.
            if (items.FirstOrDefault(item => !_data.TryAdd(item.Key ?? "", item.Value)) is { } repeated)
            {
                Log.Error($"The localization table has the key \"{repeated.Key}\" twice; the rest of it is not read.");
            }
        }
        catch (JsonException exception)
        {
            Log.Error($"The localization table is not valid JSON. {exception.Message}");
        }
    }

    public sealed record LocalizationData([property: JsonPropertyName("_items")] LocalizationData.LocalizationItem[]? Items)
    {
        public sealed record LocalizationItem([property: JsonPropertyName("_key")] string? Key, [property: JsonPropertyName("_value")] string? Value);
    }

    [JsonSerializable(typeof(LocalizationData))]
    private sealed partial class TableJson : JsonSerializerContext;
}
