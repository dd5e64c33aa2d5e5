namespace Vellicor.Platform;

public interface IDeepLinks
{
    /// <summary>The player has opened a link with the game. A link that started the game waits for the first listener.</summary>
    event Action<string> LinkReceived;
}
