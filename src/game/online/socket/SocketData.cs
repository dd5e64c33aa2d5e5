/*
 * Defines the JSON envelope of the socket, a type name with an optional payload, and the ping
 * messages built on it. An incoming text is first read as a plain SocketMessage, whose Type tells
 * the receiver what it is; the payload stays raw JSON until DeserializeMessage is called. Outgoing
 * messages derive from SocketMessage<T>, whose ToJson writes the whole envelope.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vellicor;

/// <summary>The messages of the web socket.</summary>
public static class SocketData
{
    /// <summary>The envelope of every message, in both directions.</summary>
    [method: JsonConstructor]
    public class SocketMessage(string? type, JsonElement? message)
    {
        /// <summary>
        /// The kind Ping becomes the type "ping". The text is stored as a JSON string, not parsed
        /// as JSON, and a null text leaves the message without a payload.
        /// </summary>
        public SocketMessage(WebSocketMessageType kind, string? text)
            : this(kind.ToString().ToLowerInvariant(), text is null ? null : JsonSerializer.SerializeToElement(text))
        {
        }

        public string? Type { get; init; } = type;

        [JsonPropertyName("Message")]
        public JsonElement? Message { get; init; } = message;

        /// <exception cref="JsonException">The text is not a JSON object.</exception>
        public static SocketMessage FromJson(string text) => Read<SocketMessage>(text);

        /// <summary>Null here: only a typed message can be sent.</summary>
        public virtual string? ToJson() => null;

        public T? DeserializeMessage<T>()
        {
            if (Message is { } payload)
            {
                // Goes back through the raw text so that the payload is read by ServerJson, like
                // the envelope.
                return ServerJson.Read<T>(payload.GetRawText());
            }

            Log.Error("Message is null");
            return default;
        }
    }

    public abstract class SocketMessage<T>(WebSocketMessageType kind, string? text = null) : SocketMessage(kind, text)
    {
        /// <inheritdoc cref="SocketMessage.FromJson"/>
        public static new T FromJson(string text) => Read<T>(text);

        public override string ToJson() => ServerJson.Write(this);

        public T? DeserializeMessage() => DeserializeMessage<T>();
    }

    public static class Ping
    {
        public sealed class Request() : SocketMessage<Request>(WebSocketMessageType.Ping);

        public abstract class Response() : SocketMessage<Response>(WebSocketMessageType.Ping);
    }

    /// <summary>
    /// JSON null parses without an error, so it is turned into a JsonException here and callers
    /// have one kind of failure to catch.
    /// </summary>
    private static T Read<T>(string text) => ServerJson.Read<T>(text) ?? throw new JsonException("The message is null.");
}
