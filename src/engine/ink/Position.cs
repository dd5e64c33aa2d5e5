namespace Plumeline.Engine.Ink;

/// <summary>A place in the story: one instruction of a container, or its end.</summary>
internal readonly record struct Position(Container Container, int Index);
