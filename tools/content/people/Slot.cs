namespace Plumeline.Content.People;

/// <summary>A place in the draw order. <paramref name="Attachment"/> is the key shown at rest.</summary>
internal sealed record Slot(string Name, string Bone, string? Attachment);
