namespace Plumeline.Services;

/// <summary>A desktop has no push service, so no token and no message ever arrives.</summary>
public sealed class NoPushMessages : IPushMessages
{
    public event Action<string> TokenReceived { add { } remove { } }

    public event Action<string> MessageReceived { add { } remove { } }
}
