/*
 * Reads and writes JSON with one set of options: camel-case names, indentation and the same line
 * ends on every platform.
 */
using System.Text.Json;

namespace Plumeline.Content.People;

internal static class JsonFile
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        NewLine = "\n",
    };

    /// <summary>
    /// The JSON literal null is what gets reported as empty; a blank file makes Deserialize throw a
    /// JsonException first.
    /// </summary>
    public static T Read<T>(string path) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options)
        ?? throw new InvalidDataException($"{path} is empty.");

    public static void Write<T>(string path, T value)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, JsonSerializer.Serialize(value, Options) + "\n");
    }
}
