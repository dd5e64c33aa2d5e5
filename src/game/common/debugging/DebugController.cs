/*
 * Offers switches with two lifetimes: the flags and the language are kept in the preferences,
 * while the analytics switch sits in the run's state and starts as false. It can also delete the
 * save file and the preferences.
 */
using Vellicor.SaveSystem;

namespace Vellicor;

/// <summary>Developer switches, set by editing the preferences file.</summary>
public static class DebugController
{
    private const string LanguageKey = "Editor.Localization.Language";

    private static readonly PlayerPrefsBool DailyReward = new("Editor.Debug.DailyReward", false);
    private static readonly PlayerPrefsBool Tutorial = new("Editor.Debug.Tutorial", false);
    private static readonly PlayerPrefsBool Consent = new("Editor.Debug.Consent", false);

    public static string LocalizationLanguage
    {
        // Localization compares this with the language names without regard to case.
        get => PlayerPrefs.GetString(LanguageKey, "english");
        set => PlayerPrefs.SetString(LanguageKey, value);
    }

    public static bool DebugDailyReward { get => DailyReward; set => DailyReward.Value = value; }

    public static bool DebugTutorial { get => Tutorial; set => Tutorial.Value = value; }

    public static bool DebugConsent { get => Consent; set => Consent.Value = value; }

    /// <summary>
    /// The editor counts as disabled whatever the flag holds.
    /// </summary>
    public static bool IsAnalyticsDisabled => Run.State<State>().IsAnalyticsDisabled || Application.IsEditor;

    public static void ToggleAnalytics() => Run.State<State>().IsAnalyticsDisabled = !IsAnalyticsDisabled;

    /// <summary>
    /// A missing file is no error here, but a missing directory throws.
    /// </summary>
    public static void DeleteSaveFile() => File.Delete(SaveManager.Path);

    public static void DeletePlayerPrefs() => PlayerPrefs.DeleteAll();

    private sealed class State
    {
        public bool IsAnalyticsDisabled { get; set; }
    }
}
