namespace Plumeline.Services;

/// <summary>Puts a notification on the user's desktop. Only the windowed program provides one.</summary>
public interface INotifier
{
    void Show(string title, string text, string? iconFile);
}
