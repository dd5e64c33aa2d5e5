namespace Vellicor.Platform;

/// <summary>The phone platform's own sign-in service.</summary>
public interface IPlatformSignIn
{
    event Action<string> CredentialsRevoked;

    Task<bool> IsAuthorized(string userId);

    Task<bool> QuickLogIn();

    /// <summary>Asks for the full name and the e-mail address. A credential that is not a user's has neither an id nor an error.</summary>
    Task<(string? UserId, string? Error)> LogIn();
}
