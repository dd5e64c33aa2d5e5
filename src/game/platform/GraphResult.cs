namespace Vellicor.Platform;

/// <summary>The social network's answer to a request about the user.</summary>
public sealed record GraphResult(string? Error = null, string? Name = null, Sprite? Picture = null);
