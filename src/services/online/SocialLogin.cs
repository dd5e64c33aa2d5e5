namespace Plumeline.Services;

/// <summary>Stands in for the social network's login: a name and a password, which the game's own server checks.</summary>
public sealed class SocialLogin : ISocialLogin
{
    public const string FileName = "login.json";

    private readonly DesktopNetwork _network;
    private readonly IdentityClient _identity;
    private readonly LoginFile _file;

    public SocialLogin(DesktopNetwork network, string dataDirectory)
    {
        (_network, _identity, _file) = (network, new IdentityClient(network), new LoginFile(dataDirectory));

        // A token is shown only to the server that gave it. Without any server, the player is merely offline.
        if (_file.Read() is var (server, token) && (server == network.ServerName || network is { IsSettled: true, IsAvailable: false }))
        {
            CurrentAccessToken = token;
        }
    }

    public SocialAccessToken? CurrentAccessToken { get; private set; }

    /// <summary>Waits for the server to start, but not for its opinion of the kept login.</summary>
    public async Task Init()
    {
        await _network.Settle();
        ForgetIfRevoked().Forget();
    }

    public async Task LogIn(params string[] readPermissions)
    {
        CurrentAccessToken = null;
        if (!_network.IsPrivate)
        {
            await DeviceDialogs.Notice("login_unavailable_title", _network.IsAvailable ? "login_insecure" : "login_no_server");
        }
        else if (await DeviceDialogs.SignIn(_identity) is { } token)
        {
            CurrentAccessToken = token;
            _file.Write(_network.ServerName, token);
        }
    }

    public void LogOut()
    {
        if (CurrentAccessToken is { } token)
        {
            _identity.SignOut(token).Forget();
        }

        CurrentAccessToken = null;
        _file.Delete();
    }

    public Task<GraphResult> Get(string query) => CurrentAccessToken switch
    {
        null => Task.FromResult(new GraphResult(IdentityClient.InvalidToken)),
        var token when query.Contains("/picture", StringComparison.Ordinal) => _identity.GetPicture(token),
        var token => _identity.GetName(token),
    };

    /// <summary>Otherwise the only way to sign in again would be a sign-out, which deletes the save.</summary>
    private async Task ForgetIfRevoked()
    {
        if (CurrentAccessToken is { } token && (await _identity.GetName(token)).Error == IdentityClient.InvalidToken && CurrentAccessToken == token)
        {
            Log.Warning("The server no longer knows the kept login. The next start will ask for a sign-in.");
            _file.Delete();
        }
    }
}
