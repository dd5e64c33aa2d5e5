namespace Plumeline.Engine.Ink;

/// <summary>An answer on offer; <paramref name="Index"/> is what <see cref="Story.ChooseChoiceIndex"/> takes.</summary>
public sealed record Choice(string Text, int Index);
