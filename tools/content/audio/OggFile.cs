/*
 * Converts between clips and Ogg Vorbis files. Write pipes 16-bit stereo samples into an oggenc
 * process, and Read decodes a file with NVorbis, which lets AudioCommand measure what it has just
 * written.
 */
using System.ComponentModel;
using System.Diagnostics;
using NVorbis;

namespace Plumeline.Content.Audio;

internal static class OggFile
{
    private const string Quality = "3";

    public static void Write(string path, Clip clip)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var encoder = StartEncoder(path);
        try
        {
            // Disposed at the end of the try block, which flushes the samples and closes the pipe.
            // The encoder needs that end of input before the wait below can finish.
            using var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream));
            for (var i = 0; i < clip.Frames; i++)
            {
                input.Write(ToPcm(clip.Left[i]));
                input.Write(ToPcm(clip.Right[i]));
            }
        }
        finally
        {
            encoder.WaitForExit();
        }

        if (encoder.ExitCode != 0)
        {
            throw new IOException($"oggenc could not write {path} (exit code {encoder.ExitCode}).");
        }
    }

    public static Clip Read(string path)
    {
        // Samples beyond 1 are kept as decoded, so that Measurement sees the true peak.
        using var reader = new VorbisReader(path) { ClipSamples = false };
        var left = new List<float>();
        var right = new List<float>();
        var buffer = new float[8192];
        int count;
        while ((count = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
        {
            // Samples come interleaved, left then right, so the file must be stereo.
            for (var i = 0; i < count; i += 2)
            {
                left.Add(buffer[i]);
                right.Add(buffer[i + 1]);
            }
        }

        return new Clip([.. left], [.. right]);
    }

    private static Process StartEncoder(string path)
    {
        // With a fixed serial number, an unchanged score gives an unchanged file.
        string[] arguments =
        [
            "--quiet", "--raw", "--raw-chan=2", "--raw-bits=16", $"--raw-rate={Clip.SampleRate}",
            $"--quality={Quality}", "--serial=1", $"--output={path}", "-",
        ];
        // Process.Start throws Win32Exception when the program cannot be started; the new type is
        // one that Program.Try reports.
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new InvalidOperationException("Rendering audio needs oggenc on the PATH. Install vorbis-tools.", error);
        }
    }

    /// <summary>
    /// Clamping comes first because a larger value would not fit a short; 1 becomes 32767 and -1
    /// becomes -32767.
    /// </summary>
    private static short ToPcm(float sample) => (short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
