namespace Vellicor;

/// <summary>Who is signed in on this device. Being logged in to the server is another matter: see <see cref="RemoteController.Authenticated"/>.</summary>
public sealed class AuthDataManager(SaveData.AuthData data) : DataManager<SaveData.AuthData>(data)
{
    /// <summary>True after a sign-in, false after a sign-out. Not raised for a sign-in restored at start-up.</summary>
    public event Action<bool>? OnAuthStatusChanged;

    public AuthProvider? CurrentAuthProvider
    {
        get => AuthProvider.GetByType(Data.AuthProviderType);
        private set
        {
            Data.AuthProviderType = value?.Type ?? AuthType.None;
            Player.Save();
        }
    }

    /// <summary>The player has signed in on this save before, and the reward for that is no longer due.</summary>
    public bool WasAuthenticated
    {
        get => Data.WasAuthenticated;
        set
        {
            Data.WasAuthenticated = value;
            Player.Save();
        }
    }

    public string? Username
    {
        get => Data.Username;
        set
        {
            Data.Username = value;
            Player.Save();
        }
    }

    public bool IsAuthenticated => SignedInProvider is not null;

    private AuthProvider? SignedInProvider => CurrentAuthProvider is { IsAuthenticated: true } provider ? provider : null;

    public async Task Init()
    {
        await (CurrentAuthProvider?.Init() ?? Task.CompletedTask);
        if (SignedInProvider is { } provider)
        {
            await LogInToServer(provider);
        }
    }

    public async Task<bool> SignIn(AuthType authType)
    {
        UIController.InstantiateLoadingOverlay(this);
        Log.Info("Signing in...");
        try
        {
            var provider = AuthProvider.GetByType(authType)!;
            if (!await provider.SignIn())
            {
                return false;
            }

            CurrentAuthProvider = provider;
            await LogInToServer(provider);
            OnAuthStatusChanged?.Invoke(true);
            return true;
        }
        finally
        {
            UIController.DestroyLoadingOverlay(this);
            Player.Save();
            Log.Info("...Signed in");
        }
    }

    /// <summary>Call it only while signed in. <see cref="Player"/> answers by deleting the save.</summary>
    public async Task<bool> SignOut()
    {
        Log.Info("Signing out...");
        var isSignedOut = await CurrentAuthProvider!.SignOut();
        Log.Info($"{isSignedOut}");
        if (isSignedOut)
        {
            CurrentAuthProvider = null;
            RemoteController.ResetAuthToken();
            OnAuthStatusChanged?.Invoke(false);
            Player.Save();
            Log.Info("...Signed out");
        }

        return isSignedOut;
    }

    public Task<Sprite?> GetAvatar() => SignedInProvider?.GetAvatar() ?? Task.FromResult<Sprite?>(null);

    public Task<string?> GetUsername() => SignedInProvider?.GetUsername() ?? Task.FromResult<string?>(null);

    private static Task LogInToServer(AuthProvider provider) => RemoteController.RetrieveAuthToken(provider.UserId, provider.AccessToken);
}
