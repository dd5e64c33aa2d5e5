namespace Plumeline.Services;

/// <summary>A desktop has no platform account, so it answers as a phone does on which nobody is signed in.</summary>
public sealed class NoPlatformSignIn : IPlatformSignIn
{
    public event Action<string> CredentialsRevoked { add { } remove { } }

    public Task<bool> IsAuthorized(string userId) => Task.FromResult(false);

    public Task<bool> QuickLogIn() => Task.FromResult(false);

    public Task<(string? UserId, string? Error)> LogIn() => Task.FromResult<(string?, string?)>((null, "This device has no platform sign-in."));
}
