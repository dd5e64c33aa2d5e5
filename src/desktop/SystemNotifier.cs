using System.ComponentModel;
using System.Diagnostics;
using Plumeline.Services;

namespace Plumeline.Desktop;

/// <summary>Runs the desktop's notifier, where there is one. The texts go as arguments, never through a shell or into a script.</summary>
internal sealed class SystemNotifier : INotifier
{
    private const string MacScript = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    public void Show(string title, string text, string? iconFile)
    {
        var (name, arguments) = OperatingSystem.IsMacOS()
            ? ("osascript", new[] { "-e", MacScript, "--", title, text })
            : ("notify-send", [$"--app-name={title}", $"--icon={iconFile}", "--", title, text]);
        if (FindProgram(name) is not { } program)
        {
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(program, arguments) { UseShellExecute = false })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"The notification cannot be shown. {exception.Message}");
        }
    }

    // A bare name would also be looked for in the current folder.
    private static string? FindProgram(string name) =>
        Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator).Where(Path.IsPathFullyQualified)
            .Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists);
}
