namespace Vellicor;

/// <summary>Asks the player which save to go on with, when the server keeps another game than this device's.</summary>
internal sealed class ConflictResolver(Action<SaveData> adopt)
{
    private SaveData? _pendingData;
    private SyncPopup? _popup;

    /// <summary>There is a conflict, but a scene switch took its popup away or kept it from showing.</summary>
    public bool WasInterrupted => _pendingData is not null && _popup is not { IsAlive: true };

    public void Resolve(SaveData copy)
    {
        var isAsking = _pendingData is not null && !WasInterrupted;
        if (copy.Guid == Player.Data.Guid)
        {
            _pendingData = isAsking ? _pendingData : null;
            return;
        }

        _pendingData = copy;
        Player.Auth.WasAuthenticated = true;
        if (!isAsking && !SceneController.IsLoading)
        {
            _popup = PopupController.Show<SyncPopup>(forced: true);
            _popup.Init(TakeServerCopy, KeepLocalSave);
        }
    }

    private void TakeServerCopy()
    {
        adopt(TakePending());
        Log.Info("...Synced");
    }

    /// <summary>Under the copy's guid, the next upload takes the copy's place.</summary>
    private void KeepLocalSave()
    {
        Player.Data.Guid = TakePending().Guid;
        Player.Save(forced: true);
    }

    private SaveData TakePending()
    {
        var copy = _pendingData!;
        (_pendingData, _popup) = (null, null);
        return copy;
    }
}
