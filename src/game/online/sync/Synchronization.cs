using Vellicor.SaveSystem;

namespace Vellicor;

/// <summary>Keeps the save, the profile and the gifts in step with the server, from a sign-in to the sign-out.</summary>
internal sealed class Synchronization
{
    public const float SyncInterval = 10;

    private readonly Component _host;
    private readonly SaveManager _saveManager;
    private readonly ConflictResolver _conflicts;
    private readonly GiftsManager _giftsManager = new();
    private Routine? _loop;

    /// <param name="host">Runs the routines, and outlives scenes.</param>
    /// <param name="adopt">Makes the server's copy the current save.</param>
    public Synchronization(Component host, SaveManager saveManager, Action<SaveData> adopt)
    {
        (_host, _saveManager, _conflicts) = (host, saveManager, new ConflictResolver(adopt));
        saveManager.OnSynced += _conflicts.Resolve;
    }

    /// <summary>Restores the sign-in of an earlier run, and synchronises for the first time.</summary>
    public async Task Restore()
    {
        await Player.Auth.Init();
        if (await _saveManager.Sync(Player.Data) is { } copy)
        {
            Log.Info($"Save data synced: {copy}");
        }
    }

    public async Task CompleteSignIn()
    {
        UIController.InstantiateLoadingOverlay(_host);
        try
        {
            await _saveManager.Sync(Player.Data);

            // A conflict has just used the reward up.
            SignInReward.OfferIfDue();
            await RefreshProfile(Player.Auth, Player.Info);
            StartLoop();
        }
        finally
        {
            UIController.DestroyLoadingOverlay(_host);
        }
    }

    public void StartLoop()
    {
        _loop?.Stop();
        _loop = _host.StartRoutine(Loop());
    }

    /// <summary>For good: a reply that is still on its way is ignored.</summary>
    public void Stop()
    {
        _loop?.Stop();
        _saveManager.OnSynced -= _conflicts.Resolve;
    }

    private static async Task RefreshProfile(AuthDataManager auth, PlayerInfo info)
    {
        var avatar = info.Avatar = await auth.GetAvatar();
        var name = info.Username = await auth.GetUsername();
        info.CacheProfile(name, avatar);
        Log.Info("Username: " + RichText.Literal(name ?? ""));
    }

    private IEnumerator<Wait> Loop()
    {
        while (true)
        {
            if (_saveManager.NeedSync || _conflicts.WasInterrupted)
            {
                _saveManager.Sync(Player.Data).Forget();
            }

            _giftsManager.Pull().Forget();
            yield return Wait.Seconds(SyncInterval);
        }
    }
}
