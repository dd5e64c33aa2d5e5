namespace Plumeline.Content.Audio;

/// <summary>A state-variable filter, which stays stable while its centre frequency moves.</summary>
internal sealed class BandPass(double resonance)
{
    private double _band;
    private double _low;

    public double Filter(double input, double centre)
    {
        var tuning = Math.Tan(Math.PI * centre / Clip.SampleRate);
        var band = (_band + tuning * (input - _low)) / (1 + tuning * (tuning + 1 / resonance));
        _low += 2 * tuning * band;
        _band = 2 * band - _band;
        return band / resonance;
    }
}
