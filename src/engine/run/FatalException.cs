namespace Plumeline.Engine;

/// <summary>The one failure that the engine does not swallow: the program shows the message and exits.</summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
