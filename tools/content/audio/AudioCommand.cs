namespace Plumeline.Content.Audio;

/// <summary>Renders every score to the Ogg Vorbis file of the same folder and name.</summary>
public static class AudioCommand
{
    public static void Run(string contentDir, string assetsDir)
    {
        var scoresDir = Path.Combine(contentDir, "scores");
        var faults = new List<string>();

        foreach (var path in Directory.GetFiles(scoresDir, "*.score", SearchOption.AllDirectories).Order())
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(scoresDir, path), null);
            var output = Path.Combine(assetsDir, "Audio", name + ".ogg");
            var score = ScoreReader.Read(path);
            var clip = Synthesiser.Render(score);
            OggFile.Write(output, clip);

            // Lossy coding moves peaks and edges, so what counts is the file as the game will decode it.
            var measurement = new Measurement(OggFile.Read(output), clip.Frames, score.Loops);
            Console.WriteLine($"{name,-24}{measurement}");
            faults.AddRange(measurement.Faults().Select(fault => $"{name} {fault}."));
        }

        if (faults.Count > 0)
        {
            throw new InvalidDataException(string.Join(Environment.NewLine, faults));
        }
    }
}
