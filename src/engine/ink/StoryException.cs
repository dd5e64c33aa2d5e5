namespace Plumeline.Engine.Ink;

/// <summary>A story is malformed, uses a feature this runtime lacks, or failed while it ran.</summary>
public sealed class StoryException(string message, Exception? inner = null) : Exception(message, inner);
