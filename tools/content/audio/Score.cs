namespace Plumeline.Content.Audio;

/// <summary>A piece with its sections laid end to end and its chords spelt out.</summary>
/// <param name="Loudness">RMS in dB: of the whole of a loop, or of a one-shot's loudest moment.</param>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
internal sealed record Score(IReadOnlyList<Note> Notes, double Seconds, bool Loops, double Loudness, double Room);
