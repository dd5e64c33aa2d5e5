namespace Plumeline.Content.Audio;

/// <summary>What is written at one point of a line, such as "C5", "3+4+5" or "Dm7". Times are in beats.</summary>
internal sealed record Step(string Symbol, double Start, double Length);
