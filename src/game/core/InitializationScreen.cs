/*
 * Shows either the loading indicator or the message with its retry button, never both; the
 * listener to the event does the actual retrying.
 */
namespace Vellicor;

public sealed class InitializationScreen(INode messagePanel, Button retryButton, Text retryMessage, INode loadingIndicator) : Component
{
    public event Action? OnRetryRequested;

    public void ShowRetryMessage(string message)
    {
        SetWaiting(false);
        retryMessage.Value = message;
    }

    protected override void Awake()
    {
        SetWaiting(true);
        retryButton.Clicked += () =>
        {
            // Done before the event, since the listener may destroy this screen in reply.
            SetWaiting(true);
            OnRetryRequested?.Invoke();
        };
    }

    private void SetWaiting(bool isWaiting)
    {
        messagePanel.SetActive(!isWaiting);
        loadingIndicator.SetActive(isWaiting);
    }
}
