/*
 * Typed reads and writes over the run's single PreferencesFile. Numbers are held as doubles, so
 * GetInt and GetFloat can read each other's values, while a string under the same key gives them
 * the fallback. Setters change memory only; the disk is reached by a later flush.
 */
namespace Plumeline.Engine;

/// <summary>The preferences store. A value of the wrong kind reads as absent.</summary>
public static class PlayerPrefs
{
    private static PreferencesFile File => Run.State<PreferencesFile>();

    public static bool HasKey(string key) => File[key] is not null;

    /// <summary>
    /// The cast drops the fraction: 2.7 stored by SetFloat reads here as 2.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => File[key] is double number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) => File[key] is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => File[key] as string ?? fallback;

    public static void SetInt(string key, int value) => File[key] = (double)value;

    public static void SetFloat(string key, float value) => File[key] = (double)value;

    public static void SetString(string key, string value) => File[key] = value;

    public static void DeleteKey(string key) => File[key] = null;

    public static void DeleteAll() => File.Clear();
}
