namespace Plumeline.Services;

/// <summary>Stands in for the share sheet: it shows the text, and copies it for the player to paste anywhere.</summary>
public sealed class ClipboardShareSheet : IShareSheet
{
    public void Share(string title, string text)
    {
        Run.Current.Host.Clipboard = text;
        DeviceDialogs.Share(title, text).Forget();
    }
}
