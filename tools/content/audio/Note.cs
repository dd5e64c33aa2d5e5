namespace Plumeline.Content.Audio;

/// <summary>One pitch, in hertz, with its start and length in seconds.</summary>
internal sealed record Note(Voice Voice, double Frequency, double Start, double Length);
