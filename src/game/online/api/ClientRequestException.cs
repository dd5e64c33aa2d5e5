namespace Vellicor;

/// <summary>The server refused a request. The message is the body of its reply.</summary>
public sealed class ClientRequestException(string message) : Exception(message);
