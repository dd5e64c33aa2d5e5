namespace Vellicor;

/// <summary>The choice between the server's copy and this device's save. There is no third way out.</summary>
public sealed class SyncPopup(WindowMotion motion, Button syncButton, Button notSyncButton) : Popup(motion)
{
    /// <summary>Call it once for each copy.</summary>
    public void Init(Action onSync, Action onNotSync)
    {
        syncButton.Clicked += onSync;
        syncButton.Clicked += Close;
        notSyncButton.Clicked += onNotSync;
        notSyncButton.Clicked += Close;
    }
}
