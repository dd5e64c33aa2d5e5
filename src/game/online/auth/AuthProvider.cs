/*
 * Describes what a login service must offer, and holds one shared instance of each service in a
 * table keyed by AuthType. AuthDataManager fetches the instance with GetByType and then drives its
 * start-up, sign-in, sign-out and profile calls.
 */
namespace Vellicor;

/// <summary>One login service.</summary>
public abstract class AuthProvider
{
    private static readonly IReadOnlyDictionary<AuthType, AuthProvider> Services = new Dictionary<AuthType, AuthProvider>
    {
        [AuthType.Facebook] = new FacebookAuthProvider(),
    };

    /// <summary>
    /// Found by searching the table for this instance; one that is not in it gets AuthType.None,
    /// the enum's zero value.
    /// </summary>
    public AuthType Type => Services.FirstOrDefault(service => service.Value == this).Key;

    public abstract bool IsAuthenticated { get; }

    /// <summary>Read it only while signed in.</summary>
    public abstract string AccessToken { get; }

    /// <summary>Read it only while signed in.</summary>
    public abstract string UserId { get; }

    public static AuthProvider? GetByType(AuthType type) => Services.GetValueOrDefault(type);

    public abstract Task Init();

    public abstract Task<bool> SignIn();

    public abstract Task<bool> SignOut();

    public abstract Task<Sprite?> GetAvatar();

    public abstract Task<string?> GetUsername();
}
