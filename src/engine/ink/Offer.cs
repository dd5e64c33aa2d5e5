namespace Plumeline.Engine.Ink;

/// <summary>A choice the flow has passed, with what is needed to go on from there.</summary>
internal sealed record Offer(string Text, bool IsFallback, Container Origin, Position Target, Dictionary<string, object> Temporaries);
