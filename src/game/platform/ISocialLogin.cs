namespace Vellicor.Platform;

/// <summary>The login of the social network's SDK, and its requests about the user.</summary>
public interface ISocialLogin
{
    /// <summary>Null while nobody is logged in.</summary>
    SocialAccessToken? CurrentAccessToken { get; }

    /// <summary>Ends when the user has logged in or given up.</summary>
    Task LogIn(params string[] readPermissions);

    void LogOut();

    Task<GraphResult> Get(string query);
}
