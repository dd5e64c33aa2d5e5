/*
 * Treats the SDK's access token as the only record of being signed in, so no status is stored
 * here. SignIn and SignOut change that token through the SDK, and the profile getters send
 * requests with it in place.
 */
namespace Vellicor;

/// <summary>Signs in through the social network's SDK.</summary>
public sealed class FacebookAuthProvider : AuthProvider
{
    private const float InitPollSeconds = 0.025f;

    public override bool IsAuthenticated => Sdk.CurrentAccessToken is not null;

    public override string AccessToken => Sdk.CurrentAccessToken!.Token;

    public override string UserId => Sdk.CurrentAccessToken!.UserId;

    private static ISocialLogin Sdk => Run.Service<ISocialLogin>();

    /// <summary>Orders the sending of picture requests, not the waiting for their answers.</summary>
    private static SemaphoreSlim RetrieveAvatarSemaphore => Run.State<State>().RetrieveAvatarSemaphore;

    public override async Task Init()
    {
        // AuthDataManager.Init reads IsAuthenticated right after this method, so it must not
        // return before the SDK is ready.
        while (!Run.Service<ISocialSdk>().IsInitialized)
        {
            await Time.Delay(InitPollSeconds);
        }
    }

    public override async Task<bool> SignIn()
    {
        await Sdk.LogIn("public_profile", "email");
        // What counts is the token, not an answer from LogIn: a cancelled login with no token
        // present returns false.
        return IsAuthenticated;
    }

    public override Task<bool> SignOut()
    {
        Sdk.LogOut();
        return Task.FromResult(true);
    }

    public override async Task<Sprite?> GetAvatar()
    {
        Task<GraphResult> request;
        await RetrieveAvatarSemaphore.WaitAsync();
        try
        {
            request = Sdk.Get($"{UserId}/picture?type=large&redirect=true&breaking_change=profile_picture");
        }
        finally
        {
            RetrieveAvatarSemaphore.Release();
        }

        // Awaited after the semaphore is released, so a slow answer does not hold up the next
        // caller; an answer without a picture gives the placeholder.
        return (await request).Picture ?? SpriteUtility.Load(PlayerInfo.AvatarPlaceholderName);
    }

    /// <summary>
    /// An answer that carries an error gives null rather than an exception.
    /// </summary>
    public override async Task<string?> GetUsername() => await Sdk.Get("me?fields=name") is { Error: null } answer ? answer.Name : null;

    private sealed class State
    {
        public SemaphoreSlim RetrieveAvatarSemaphore { get; } = new(1);
    }
}
