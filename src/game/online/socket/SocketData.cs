using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vellicor;

/// <summary>The messages of the web socket.</summary>
public static class SocketData
{
    /// <summary>The envelope of every message, in both directions.</summary>
    public record SocketMessage(string? Type, [property: JsonPropertyName("Message")] JsonElement? Message)
    {
        /// <summary>The kind that <see cref="Type"/> names, ignoring case.</summary>
        [JsonIgnore]
        public WebSocketMessageType Kind =>
            Enum.GetValues<WebSocketMessageType>().FirstOrDefault(kind => kind.ToString().Equals(Type, StringComparison.OrdinalIgnoreCase));

        /// <exception cref="JsonException">The text is not a JSON object.</exception>
        public static SocketMessage FromJson(string text) => ServerJson.Read<SocketMessage>(text) ?? throw new JsonException("The message is null.");

        public string ToJson() => ServerJson.Write(this);
    }

    public static class Ping
    {
        public sealed record Request() : SocketMessage("ping", null);
    }
}
