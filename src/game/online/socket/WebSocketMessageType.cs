namespace Vellicor;

/// <summary>
/// Kinds of socket message; None is zero and so the default value.
/// </summary>
public enum WebSocketMessageType
{
    None,
    Error,
    Ping,
}
