namespace Plumeline.Content.People;

/// <summary>
/// Derives the flat pictures and the rigs of the playable people from the drawings in
/// <c>content/rigs</c>, so that the two can never drift apart.
/// </summary>
public static class PeopleCommand
{
    private static readonly string[] Sexes = ["Male", "Female"];

    public static void Run(string contentDir, string assetsDir)
    {
        foreach (var sex in Sexes)
        {
            var figure = Figure.Load(Path.Combine(contentDir, "rigs"), sex);
            FlatPictures.Write(figure, Path.Combine(assetsDir, "Sprites"));
            RigWriter.Write(figure, assetsDir);

            var atlas = AtlasBuilder.Build(figure, assetsDir);
            AtlasManagerWriter.Write(atlas, sex, assetsDir, Console.Out);
        }
    }
}
