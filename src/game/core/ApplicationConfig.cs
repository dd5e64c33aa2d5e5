/*
 * Parses one JSON asset when the instance is created and serves each setting by key with a
 * fallback. The static members all read through that shared instance. Server addresses come first
 * from the network service's chosen host, and otherwise from the key for a debug or a release
 * build.
 */
using System.Text.Json.Nodes;

namespace Vellicor;

/// <summary>The settings of the build, from the packed asset of this name.</summary>
public sealed class ApplicationConfig
{
    /// <summary>
    /// A missing asset acts as an empty object, so every setting takes its fallback; malformed JSON
    /// throws.
    /// </summary>
    private readonly JsonNode _values = JsonNode.Parse(Run.Current.Assets.LoadText(nameof(ApplicationConfig)) ?? "{}")!;

    public static ApplicationConfig Instance => Run.State<ApplicationConfig>();

    public static ITemplate<Kernel> KernelPrefab => Run.Current.Assets.LoadTemplate<Kernel>(Get("_kernelPrefab", ""));

    public static string ServerHost => ChosenServerHost ?? Get(Application.IsDebugBuild ? "_serverHostDev" : "_serverHost", "");

    /// <summary>
    /// Replacing the first four characters with "ws" turns "http" into "ws" and "https" into "wss",
    /// so a chosen host must begin with its scheme.
    /// </summary>
    public static string WebSocketUrl =>
        ChosenServerHost is { } host ? $"ws{host["http".Length..]}/ws" : Get(Application.IsDebugBuild ? "_webSocketUrlDev" : "_webSocketUrl", "");

    public static string GameSlug => Get("_gameSlug", "");

    public static double PingTimeout => Get("_pingTimeout", 10.0);

    public static bool LogSocketMessages => Get("_logSocketMessages", false) && Application.IsDebugBuild;

    public static int RewardForLogin => Get("_rewardForLogin", 0);

    public static int RewardForInvite => Get("_rewardForInvite", 0);

    public static string AdSdkKey => Get("_adSdkKey", "");

    public static string RewardedAdUnit => Get("_rewardedAdUnit", "");

    public static string BannerAdUnit => Get("_bannerAdUnit", "");

    public static string StoreLink => Get(Application.Platform == RuntimePlatform.Android ? "_storeLinkAndroid" : "_storeLinkIos", "");

    public static string DebugCombination => Get("_debugCombination", "");

    private static string? ChosenServerHost => Run.FindService<INetwork>()?.ServerHost;

    public static void Apply() => Run.Current.TargetFrameRate = Get("_targetFrameRate", 60);

    /// <summary>For use from a debugger or the editor, when the clock will not run.</summary>
    public static void LogPauseObjects() => Log.Info(string.Join(", ", TimeController.GetPauseObjects()));

    /// <summary>
    /// A missing key or a JSON null gives the fallback, but a value of the wrong type throws.
    /// </summary>
    private static T Get<T>(string key, T fallback) => Instance._values[key] is { } value ? value.GetValue<T>() : fallback;
}
