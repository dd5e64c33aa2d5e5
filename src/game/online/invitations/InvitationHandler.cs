namespace Vellicor;

/// <summary>Keeps the invitation link that the player opened, and accepts it once they are signed in. A link is tried once.</summary>
/// <param name="editorSavedDynamicLink">A link for trying the flow during development.</param>
public sealed class InvitationHandler(string editorSavedDynamicLink = "") : Component
{
    public const string SavedDynamicLinkPrefName = "SavedDynamicLink";

    private const string AcceptInvitePath = "/api/game/acceptInvite";

    private AuthDataManager? _auth;
    private Routine? _acceptance;

    private static string SavedDynamicLink
    {
        get => PlayerPrefs.GetString(SavedDynamicLinkPrefName);
        set => PlayerPrefs.SetString(SavedDynamicLinkPrefName, value);
    }

    /// <summary>A link is requested with the player's token, so it must lead to the game's own server.</summary>
    public static bool MatchInviteLinkString(string input) =>
        input.Contains(AcceptInvitePath, StringComparison.Ordinal)
        && Uri.TryCreate(input, UriKind.Absolute, out var link)
        && Uri.TryCreate(ApplicationConfig.ServerHost, UriKind.Absolute, out var server)
        && (link.Scheme, link.Host, link.Port) == (server.Scheme, server.Host, server.Port);

    /// <summary>Feeds the development link in as if it had been received.</summary>
    public void SetSavedDynamicLink() => DynamicLinksOnDynamicLinkReceived(editorSavedDynamicLink);

    protected override void Start()
    {
        FollowAuth();
        Player.OnDataReplaced += FollowAuth;
        Run.Service<IDeepLinks>().LinkReceived += DynamicLinksOnDynamicLinkReceived;
    }

    protected override void OnDestroy()
    {
        _auth?.OnAuthStatusChanged -= HandleOnAuthStatusChanged;
        Player.OnDataReplaced -= FollowAuth;
        Run.Service<IDeepLinks>().LinkReceived -= DynamicLinksOnDynamicLinkReceived;
    }

    private void FollowAuth()
    {
        _auth?.OnAuthStatusChanged -= HandleOnAuthStatusChanged;
        _auth = Player.Auth;
        _auth.OnAuthStatusChanged += HandleOnAuthStatusChanged;
    }

    private void DynamicLinksOnDynamicLinkReceived(string url)
    {
        var shown = RichText.Literal(url);
        Log.Info("Received dynamic link: " + shown);
        if (!MatchInviteLinkString(url))
        {
            Log.Info($"Dynamic link {shown} is not an invitation link.");
            return;
        }

        SavedDynamicLink = url;
        Log.Info("SavedDynamicLink: " + shown);
        if (Player.Auth.IsAuthenticated)
        {
            AcceptSavedInvitationLink();
        }
    }

    private void HandleOnAuthStatusChanged(bool logged)
    {
        if (logged && SavedDynamicLink.Length > 0)
        {
            AcceptSavedInvitationLink();
        }
    }

    private void AcceptSavedInvitationLink()
    {
        _acceptance?.Stop();
        _acceptance = StartRoutine(Accept());
    }

    private IEnumerator<Wait> Accept()
    {
        // Checked again, because the link may have been saved by a run that used another server.
        if (!MatchInviteLinkString(SavedDynamicLink))
        {
            Log.Info("No saved dynamic link found");
            yield break;
        }

        Log.Info("Waiting for authentication..");
        while (!RemoteController.Authenticated)
        {
            yield return Wait.NextFrame;
        }

        var request = RemoteController.AcceptInvitation(SavedDynamicLink);
        yield return new WaitForTask(request);
        SavedDynamicLink = "";
        if (request.IsCompletedSuccessfully)
        {
            Log.Info("Invitation accepted: " + RichText.Literal(request.Result?.status ?? ""));
            _auth?.OnAuthStatusChanged -= HandleOnAuthStatusChanged;
        }
    }
}
