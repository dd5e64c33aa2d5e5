namespace Plumeline.Engine;

/// <summary>The device and the build, as the game sees them.</summary>
public static class Application
{
    public static string ProductName => Options.ProductName;

    public static string Version => Options.Version;

    public static string PersistentDataPath => Options.DataDirectory;

    public static SystemLanguage SystemLanguage => Options.Language;

    public static RuntimePlatform Platform => Options.Platform;

    public static bool IsEditor => Options.Mode == RunMode.Editor;

    /// <summary>True in development builds and in the editor.</summary>
    public static bool IsDebugBuild => Options.Mode != RunMode.Release;

    private static RunOptions Options => Run.Current.Options;

    public static void OpenUrl(string url) => Run.Current.Host.OpenUrl(url);
}
