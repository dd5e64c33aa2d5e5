/*
 * Pairs a finished line's text, closing line break included, with its tags.
 */
namespace Plumeline.Engine.Ink;

internal sealed record Line(string Text, IReadOnlyList<string> Tags);
