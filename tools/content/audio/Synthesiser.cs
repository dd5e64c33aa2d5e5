/*
 * Mixes a score's notes into one stereo buffer, adds reverberation, then cuts the result to length
 * and scales it to the score's loudness. Render shares one seeded generator among the notes in
 * their order, so moving a note can change how later ones sound. The gain is worked out last,
 * because wrapping or trimming changes the level it is measured from.
 */
namespace Plumeline.Content.Audio;

/// <summary>Plays a score into a clip. The same score always gives the same sound.</summary>
internal static class Synthesiser
{
    private const int Seed = 1;
    private const double LongestReleaseSeconds = 4;

    // Notes of exactly equal weight sound like a machine.
    private const double TouchDecibels = 2.5;
    private const double InaudibleDecibels = -54;

    public static Clip Render(Score score)
    {
        var random = new Random(Seed);
        var lastNoteEnd = score.Notes.Max(note => note.Start + note.Length);
        // Add writes without checking the length, so the buffer must reach past the last note's
        // release and the reverberation.
        var mix = Clip.Silence(Clip.ToFrames(lastNoteEnd + LongestReleaseSeconds + Reverb.DecaySeconds));
        foreach (var note in score.Notes)
        {
            Add(mix, note, random);
        }

        Reverb.Add(mix, score.Room);

        var clip = score.Loops ? Wrap(mix, Clip.ToFrames(score.Seconds)) : TrimTail(mix);
        var gain = (float)(Decibels.ToGain(score.Loudness) / (score.Loops ? clip.Rms : clip.LoudestRms));
        return new Clip([.. clip.Left.Select(sample => sample * gain)], [.. clip.Right.Select(sample => sample * gain)]);
    }

    private static void Add(Clip mix, Note note, Random random)
    {
        var samples = note.Voice.Instrument.Play(note.Frequency, note.Length, random);
        var gain = Decibels.ToGain(note.Voice.Level - TouchDecibels * random.NextDouble());
        // Pan -1 gives angle 0, so left is 1 and right 0; pan 0 gives about 0.707 for each, which
        // keeps the total power the same at every pan.
        var (right, left) = Math.SinCos((note.Voice.Pan + 1) * Math.PI / 4);
        var start = Clip.ToFrames(note.Start);
        for (var i = 0; i < samples.Length; i++)
        {
            mix.Left[start + i] += (float)(samples[i] * gain * left);
            mix.Right[start + i] += (float)(samples[i] * gain * right);
        }
    }

    /// <summary>Lays whatever rings past the end over the beginning, so that the loop has no seam.</summary>
    private static Clip Wrap(Clip mix, int frames)
    {
        var loop = Clip.Silence(frames);
        for (var i = 0; i < mix.Frames; i++)
        {
            loop.Left[i % frames] += mix.Left[i];
            loop.Right[i % frames] += mix.Right[i];
        }

        return loop;
    }

    private static Clip TrimTail(Clip mix)
    {
        var floor = mix.Peak * Decibels.ToGain(InaudibleDecibels);
        // The channel that stays audible longer decides, so neither is cut short.
        var frames = 1 + mix.Channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > floor));
        return new Clip(mix.Left[..frames], mix.Right[..frames]);
    }
}
