/*
 * Holds the settings that a run is built from; only the data directory must be given, as the
 * others have defaults.
 */
using System.Globalization;

namespace Plumeline.Engine;

/// <summary>What a run is told about the device it runs on.</summary>
public sealed record RunOptions
{
    public required string DataDirectory { get; init; }

    public string AssetsDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public RunMode Mode { get; init; }

    public RuntimePlatform Platform { get; init; }

    public SystemLanguage Language { get; init; } =
        CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "ru" ? SystemLanguage.Russian : SystemLanguage.English;

    /// <summary>
    /// Differs from one process to the next unless set, so a run that must repeat needs a fixed
    /// seed.
    /// </summary>
    public int Seed { get; init; } = Random.Shared.Next();

    public string ProductName { get; init; } = "Plumeline";

    public string Version { get; init; } = typeof(RunOptions).Assembly.GetName().Version!.ToString(3);
}
