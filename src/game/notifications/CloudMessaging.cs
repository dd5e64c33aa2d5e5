namespace Vellicor;

/// <summary>Notes remote push messages in the log. The game has no other use for them.</summary>
public static class CloudMessaging
{
    public static void Init()
    {
        var messages = Run.Service<IPushMessages>();
        messages.TokenReceived += _ => Log.Info("Received a registration token");
        messages.MessageReceived += sender => Log.Info("Received a new message from: " + RichText.Literal(sender));
    }
}
