namespace Vellicor.Platform;

/// <summary>The device's way to the game server.</summary>
public interface INetwork
{
    /// <summary>False when the game runs without a server, so that nothing need wait for one.</summary>
    bool IsAvailable { get; }

    /// <summary>The base address that takes the place of the configured one, if any. Settled once the social network's SDK is initialised.</summary>
    string? ServerHost { get; }

    HttpMessageHandler Http { get; }

    IWebSocket CreateWebSocket(string url, IReadOnlyDictionary<string, string> headers);
}
