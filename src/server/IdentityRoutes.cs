/*
 * Serves the account endpoints: registering and signing in both end in an access token, which
 * sign-out, profile and picture then read from the Authorization header. Accounts decides on
 * names, passwords and tokens, and Throttle limits the attempts.
 */
namespace Plumeline.Server;

/// <summary>What a social network would provide on a phone: a sign-in, a name and a picture.</summary>
internal sealed class IdentityRoutes(Accounts accounts, Throttle throttle)
{
    public const string PicturePath = "/identity/picture";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/identity/register", Register);
        routes.MapPost("/identity/sign-in", CheckPassword);
        routes.MapPost("/identity/sign-out", SignOut);
        routes.MapGet("/identity/profile", Profile);
        routes.MapGet(PicturePath, Picture);
    }

    private object Register(HttpContext context, Credentials body)
    {
        // Counted before the account is made, so a refused name uses up an attempt too, and over
        // the limit this throws before Accounts is asked.
        throttle.Register(context.Connection.RemoteIpAddress);
        return SignIn(accounts.Register(body.Name, body.Password));
    }

    /// <summary>
    /// The check goes in as a delegate so that Throttle can run it in its turn and count a refusal
    /// as a failure. RequestAborted ends the wait for a turn when the client leaves.
    /// </summary>
    private async Task<object> CheckPassword(HttpContext context, Credentials body) => SignIn(await throttle.SignIn(
        context.Connection.RemoteIpAddress, body.Name, () => accounts.CheckPassword(body.Name, body.Password), context.RequestAborted));

    private object SignIn(User user) => new { UserId = user.Id, user.Name, AccessToken = accounts.IssueAccessToken(user) };

    private object SignOut(HttpRequest request)
    {
        accounts.SignOut(request.Bearer());
        return new { Status = "ok" };
    }

    private object Profile(HttpRequest request)
    {
        var user = accounts.ByAccessToken(request.Bearer());
        return new { UserId = user.Id, user.Name };
    }

    private IResult Picture(HttpRequest request) => Results.Bytes(Portrait.Draw(accounts.ByAccessToken(request.Bearer()).Id), "image/png");

    private sealed record Credentials(string Name, string Password);
}
