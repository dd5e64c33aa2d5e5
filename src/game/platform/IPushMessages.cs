namespace Vellicor.Platform;

/// <summary>Messages that a remote service pushes to the device.</summary>
public interface IPushMessages
{
    /// <summary>Carries the device's registration token, which is a secret.</summary>
    event Action<string> TokenReceived;

    /// <summary>Carries the message's sender.</summary>
    event Action<string> MessageReceived;
}
