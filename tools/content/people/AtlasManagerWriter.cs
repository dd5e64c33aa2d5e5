/*
 * Logs each page and region of an atlas and writes a JSON file that lists, for each page, its
 * region names and texture paths. Without an atlas it logs a message and leaves any earlier file
 * as it was.
 */
namespace Plumeline.Content.People;

/// <summary>Prepares an atlas for the game's atlas manager: stores which regions lie on which page.</summary>
internal static class AtlasManagerWriter
{
    public static void Write(Atlas? atlas, string sex, string assetsDir, TextWriter log)
    {
        if (atlas is null)
        {
            log.WriteLine("Assign atlas first!");
            return;
        }

        var entries = new List<object>();
        foreach (var page in atlas.Pages)
        {
            log.WriteLine("Page name: " + Cyan(page.Name, log));
            foreach (var region in page.Regions)
            {
                log.WriteLine($"Region: {region.Name} Page: {page.Name}");
            }

            var file = Atlas.PageFile(sex, page.Name);
            // The underscores reach the file, since the camel-case naming in JsonFile changes only
            // leading capitals.
            entries.Add(new
            {
                _pageName = page.Name,
                _regions = page.Regions.Select(region => region.Name),
                _texturePath = Path.ChangeExtension(file, null),
                _fullTexturePath = "assets/" + file,
            });
        }

        JsonFile.Write(
            Path.Combine(assetsDir, "Rigs", sex + "AtlasManager.json"),
            new { _atlas = Atlas.AssetPath(sex), _atlasData = entries });
    }

    /// <summary>
    /// Colour codes go only to a console that is not redirected, so logs kept in a file stay plain.
    /// </summary>
    private static string Cyan(string text, TextWriter log) =>
        log == Console.Out && !Console.IsOutputRedirected ? $"\e[36m{text}\e[0m" : text;
}
