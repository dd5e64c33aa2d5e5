namespace Plumeline.Engine;

/// <param name="Position">In layout units from the middle of the screen.</param>
/// <param name="Delta">The movement since the previous event.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);
