/*
 * Maps the game's HTTP endpoints onto accounts, saves and gifts. LogIn trades an access token for
 * a game token; the other handlers find their user through Player, which refuses an unknown game
 * token before any work is done. The objects they return are written as JSON under the naming
 * policy set in GameServer.Build.
 */
using System.Text.Json.Serialization;

namespace Plumeline.Server;

/// <summary>The game's HTTP protocol, as docs/server.md sets it out.</summary>
internal sealed class GameRoutes(Accounts accounts, Saves saves, Gifts gifts)
{
    /// <summary>
    /// Used for both the route and the link in CreateInvite, so that the two cannot drift apart.
    /// </summary>
    private const string AcceptInvitePath = "/api/game/acceptInvite";

    private static readonly object Ok = new { Status = "ok" };

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/api/auth/login/", LogIn);
        routes.MapPost("/api/game/progress/", Synchronise);
        routes.MapGet("/api/game/gifts/", ListGifts);
        routes.MapPost("/api/game/gifts/", MarkGifts);
        routes.MapPost("/api/game/createInvite", CreateInvite);
        routes.MapGet(AcceptInvitePath, AcceptInvite);
    }

    private object LogIn(HttpRequest request, LoginRequest body)
    {
        var user = accounts.ByAccessToken(body.AuthToken);
        // The token already names its user; this refuses a client that pairs it with another
        // user's id, before a game token is issued.
        if (user.Id != body.ExternalUserId)
        {
            throw new RefusalException(401, "invalid_token", "The token belongs to another user.");
        }

        // The AuthToken sent back, as auth_token, is a new game token and not the access token
        // that came in.
        return new
        {
            Nickname = user.Name,
            AvatarUrl = Link(request, IdentityRoutes.PicturePath),
            AuthToken = accounts.IssueGameToken(body.AuthToken),
            Platform = body.Platform ?? "",
        };
    }

    private object Synchronise(HttpRequest request, Save upload)
    {
        var user = Player(request);
        var kept = saves.Synchronise(user, upload);
        // The reply holds the state and guid that Synchronise returned, which the client must not
        // assume to be its upload.
        return new { UserId = user.Id, kept.State, kept.Guid };
    }

    private object ListGifts(HttpRequest request) => new
    {
        Gifts = gifts.Pending(Player(request)).Select(gift => new
        {
            gift.Uuid,
            Type = "Invite",
            Content = new { Rewards = new[] { new { Type = "Money", Value = gift.Money } } },
        }),
    };

    private object MarkGifts(HttpRequest request, MarkRequest body)
    {
        gifts.MarkApplied(Player(request), body.Gifts);
        return Ok;
    }

    private Invitation CreateInvite(HttpRequest request) =>
        new(Link(request, $"{AcceptInvitePath}?code={gifts.InvitationCode(Player(request))}"));

    private object AcceptInvite(HttpRequest request, string code)
    {
        gifts.AcceptInvitation(Player(request), code);
        return Ok;
    }

    private User Player(HttpRequest request) => accounts.ByGameToken(request.Bearer());

    /// <summary>
    /// Behind a proxy on this machine, the forwarded headers have already been applied to Scheme
    /// and Host, so the link names the address that the player used.
    /// </summary>
    private static string Link(HttpRequest request, string path) => $"{request.Scheme}://{request.Host}{path}";

    /// <summary>
    /// The serializer settings in GameServer.Build make the first two values required and non-null;
    /// Platform may be left out because it has a default.
    /// </summary>
    private sealed record LoginRequest(string AuthToken, string ExternalUserId, string? Platform = null);

    /// <summary>
    /// The serializer does not check array elements for null, so the type admits them and
    /// MarkApplied has to cope.
    /// </summary>
    private sealed record MarkRequest(string?[] Gifts);

    /// <summary>
    /// The explicit name overrides the snake-case policy, which would give short_link.
    /// </summary>
    private sealed record Invitation([property: JsonPropertyName("shortLink")] string ShortLink);
}
