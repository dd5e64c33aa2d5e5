namespace Plumeline.Content.Audio;

/// <summary>A sine wave at a multiple of the note's frequency, which falls to a third in about Decay seconds.</summary>
internal readonly record struct Overtone(double Ratio, double Gain, double Decay = double.PositiveInfinity);
