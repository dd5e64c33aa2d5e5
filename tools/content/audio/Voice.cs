namespace Plumeline.Content.Audio;

/// <summary>An instrument and its place in the mix: level in dB, pan from -1 (left) to 1 (right).</summary>
internal sealed record Voice(IInstrument Instrument, double Level, double Pan);
