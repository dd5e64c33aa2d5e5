namespace Plumeline.Server;

/// <summary>A saved game: its identity, and its JSON text in Base64.</summary>
internal sealed record Save(string Guid, string State);
