namespace Plumeline.Engine.Skeletal;

/// <summary>What a slot shows under a key.</summary>
/// <param name="Name">The name of an atlas region.</param>
public sealed record Attachment(string Slot, string Key, string Name);
