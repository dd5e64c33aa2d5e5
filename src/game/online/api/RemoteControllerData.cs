/*
 * Gives the JSON shapes for login, progress, gifts and invitations, which RemoteController sends
 * and receives through ServerJson. Keys come from member names, so AuthToken travels as
 * auth_token, and renaming a member changes the protocol unless JsonPropertyName fixes its key.
 * Reply members are nullable, and whoever reads them has to check.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vellicor;

/// <summary>The records exchanged with the server; docs/server.md describes the protocol. A reply may lack any member.</summary>
public static class RemoteControllerData
{
    public sealed record ErrorMessage(string? Error, JsonNode? Details)
    {
        public override string ToString() => ServerJson.Write(this);
    }

    public static class Auth
    {
        public sealed record Request(string AuthService, string AuthToken, string ExternalUserId, string Platform, string Game);

        public sealed record Response(string? Nickname, string? AvatarUrl, string? AuthToken, string? Platform)
        {
            /// <summary>
            /// The text a record generates would list the token; this keeps it out of anything that
            /// prints the reply.
            /// </summary>
            public override string ToString() => "Success auth message";
        }
    }

    public static class Progress
    {
        public static class Sync
        {
            /// <summary>
            /// State carries the save as UTF-8 in Base64.
            /// </summary>
            public sealed record Request(string State, string? Guid);

            public sealed record Response(string? UserId, string? State, string? Guid)
            {
                /// <summary>
                /// The generated text would include the whole save.
                /// </summary>
                public override string ToString() => "Successfully synched progress";
            }
        }
    }

    public static class Gifts
    {
        public static class Get
        {
            /// <summary>
            /// The key is fixed because GiftsData would become gifts_data. The list and its entries
            /// may be null.
            /// </summary>
            public sealed record Response([property: JsonPropertyName("gifts")] List<GiftData?>? GiftsData);
        }

        public static class MarkAsApplied
        {
            public sealed record Request([property: JsonPropertyName("gifts")] List<string> Uuids);

            public sealed record Response(string? Status);
        }
    }

    public sealed record GiftData(string? Uuid, string? Type, ContentData? Content);

    public sealed record ContentData([property: JsonPropertyName("rewards")] List<RewardData?>? RewardsData);

    /// <summary>
    /// A number is accepted for Value as well: 500 arrives as the text "500".
    /// </summary>
    public sealed record RewardData(string? Type, string? Value);

    public static class Invites
    {
        public static class Create
        {
            /// <summary>
            /// Has no members, so the body posted is an empty JSON object.
            /// </summary>
            public sealed record Request;

            /// <summary>
            /// Without the fixed key this would be looked up as short_link.
            /// </summary>
            public sealed record Response([property: JsonPropertyName("shortLink")] string? shortLink);
        }

        public static class Accept
        {
            public sealed record Response(string? status);
        }
    }
}
