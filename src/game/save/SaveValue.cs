/*
 * Wraps one JSON element with its path and a list of faults, so that chained lookups can run on
 * past a missing key. An absent plain value falls back silently, while Mend notes a wrong or
 * out-of-range one in the list. Child values carry the same list, which lets SaveReader report the
 * faults of a whole read together.
 */
using System.Globalization;
using System.Text.Json;

namespace Vellicor.SaveSystem;

/// <summary>
/// A place in a save's JSON, read forgivingly: a missing value gives the fallback, and one that is of the
/// wrong type or out of range is mended and reported.
/// </summary>
internal readonly struct SaveValue(JsonElement element, string path, List<string> mended)
{
    /// <summary>
    /// Undefined is the kind of a default element. A JSON null is present, so it does not count as
    /// missing.
    /// </summary>
    public bool IsMissing => element.ValueKind == JsonValueKind.Undefined;

    public bool IsRecord => element.ValueKind == JsonValueKind.Object;

    public bool IsNumber => element.ValueKind == JsonValueKind.Number;

    public SaveValue this[string key] =>
        new(IsRecord && element.TryGetProperty(key, out var member) ? member : default, path.Length == 0 ? key : $"{path}.{key}", mended);

    /// <summary>A nested record. When it is not there, all its members read as missing.</summary>
    public SaveValue Record(string key)
    {
        var record = this[key];
        // An absent record is reported too, unlike an absent plain value, but not when this value
        // is itself no record.
        return record.IsRecord || !IsRecord ? record : record.Mend(record, "is not a record");
    }

    public int Int(int fallback = 0, int min = 0, int max = int.MaxValue) => (int)Long(fallback, min, max);

    /// <summary>
    /// A double holds each whole number only up to 2 to the power 53, and ticks are larger, so an
    /// integer in range is taken exactly. Number handles the rest: 12.7 becomes 12. The outer clamp
    /// is needed because a limit can round up as a double: 3155378975999999999 turns into
    /// 3155378976000000000.
    /// </summary>
    public long Long(long fallback, long min, long max) =>
        IsNumber && element.TryGetInt64(out var exact) && exact >= min && exact <= max ? exact : Math.Clamp((long)Number(fallback, min, max), min, max);

    /// <summary>
    /// Text such as "12.5" is accepted as a number without a report. The fallback is returned as it
    /// is, even outside the range, which lets Id pass NaN.
    /// </summary>
    public double Number(double fallback, double min, double max)
    {
        double number;
        if (IsNumber)
        {
            number = element.GetDouble();
        }
        else if (!double.TryParse(AsText(), CultureInfo.InvariantCulture, out number) || double.IsNaN(number))
        {
            return OrFallback(fallback);
        }

        return number >= min && number <= max ? number : Mend(Math.Clamp(number, min, max), "is out of range");
    }

    /// <summary>A whole number that is read as it stands, or not at all.</summary>
    public int? Id() => Number(double.NaN, int.MinValue, int.MaxValue) is var id && double.IsNaN(id) ? null : (int)id;

    public bool Bool() => element.ValueKind is JsonValueKind.True or JsonValueKind.False ? element.GetBoolean() : OrFallback(false);

    public string? Text() => element.ValueKind == JsonValueKind.Null ? null : AsText() ?? OrFallback<string?>(null);

    /// <summary>
    /// Expects members numbered from 0 without gaps, over int, because the cast unboxes an int.
    /// With three members, 7 becomes 2.
    /// </summary>
    public T Enum<T>() where T : struct, Enum => (T)(object)Int(max: System.Enum.GetValues<T>().Length - 1);

    public DateTimeOffset Date(DateTimeOffset fallback) =>
        DateTimeOffset.TryParse(AsText(), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date) ? date : OrFallback(fallback);

    public List<SaveValue> Items()
    {
        // A lambda in a struct cannot capture the instance's state, so it is copied to locals.
        var (listPath, report) = (path, mended);
        return element.ValueKind == JsonValueKind.Array
            ? [.. element.EnumerateArray().Select((item, index) => new SaveValue(item, $"{listPath}[{index}]", report))]
            : OrFallback<List<SaveValue>>([]);
    }

    /// <summary>
    /// Lazy, so enumerating the result twice would report its faults twice.
    /// </summary>
    public IEnumerable<SaveValue> Records() => Items().Where(item => item.IsRecord || item.Mend(false, "is not a record"));

    public List<int> Ids() => [.. Items().Select(item => item.Id()).OfType<int>()];

    public List<string> Texts() => [.. Items().Select(item => item.Text()).OfType<string>()];

    public T Mend<T>(T replacement, string fault)
    {
        mended.Add($"\"{path}\" {fault}");
        return replacement;
    }

    private T OrFallback<T>(T fallback) => IsMissing ? fallback : Mend(fallback, "is of the wrong type");

    private string? AsText()
    {
        try
        {
            return element.ValueKind == JsonValueKind.String ? element.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            // The text holds half a surrogate pair.
            return null;
        }
    }
}
