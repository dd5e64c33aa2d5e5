namespace Vellicor;

/// <summary>When the save or the preferences start to fail to be written, tells the player as soon as a scene can.</summary>
public sealed class WriteFailureWarning : Component
{
    private Exception? _failure;
    private WriteFailurePopup? _popup;

    protected override void Update()
    {
        if (_popup is { WasShown: true })
        {
            (_popup, _failure) = (null, null);
        }
        else if (_popup is { IsAlive: false })
        {
            // A scene switch took the copy away unseen: ask again in the next scene.
            _popup = null;
        }

        _failure = WriteFailures.TakeNews() ?? _failure;
        if (_failure is not null && _popup is null && InitializationController.IsInitialized && !SceneController.IsLoading && UIController.IsAlive)
        {
            _popup = PopupController.Show<WriteFailurePopup>();
            _popup.Init(_failure);
        }
    }
}
