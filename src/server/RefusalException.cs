namespace Plumeline.Server;

/// <summary>Ends a request with a 4xx reply. The error is a code for programs, the details are for people.</summary>
internal sealed class RefusalException(int status, string error, string details) : Exception(details)
{
    public int Status { get; } = status;

    public string Error { get; } = error;

    /// <summary>Whole seconds for the client to wait before it asks again.</summary>
    public int? RetryAfter { get; init; }
}
