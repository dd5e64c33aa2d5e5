namespace Plumeline.Desktop;

/// <param name="Server">"local", "none" or the address of a server.</param>
/// <param name="OpenLink">A link to deliver once the game is running.</param>
public sealed record LaunchOptions(RunOptions Run, string Server = LaunchOptions.NoServer, string? OpenLink = null)
{
    public const string LocalServer = "local";
    public const string NoServer = "none";
}
