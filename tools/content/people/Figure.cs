/*
 * Loads the drawings, bones, slots and states for one sex and turns the drawings into skins. Load
 * repaints the one body sheet for each palette and adds that race's hair, then makes a skin from
 * each outfit file. Slots, palettes and states are shared by the sexes, and the rest comes from
 * the sex's own folder.
 */
using System.Text.Json.Nodes;
using System.Xml.Linq;
using Palette = System.Collections.Generic.Dictionary<string, string>;

namespace Plumeline.Content.People;

/// <summary>Everything drawn and animated for one sex.</summary>
internal sealed record Figure(
    string Sex,
    JsonArray Bones,
    IReadOnlyList<Slot> Slots,
    JsonObject States,
    IReadOnlyList<Skin> Races,
    IReadOnlyList<Skin> Outfits)
{
    public const int Width = 160;
    public const int Height = 300;

    public IEnumerable<Skin> Skins => Races.Concat(Outfits);

    public static Figure Load(string rigsDir, string sex)
    {
        var dir = Path.Combine(rigsDir, sex);
        var slots = JsonFile.Read<List<Slot>>(Path.Combine(rigsDir, "slots.json"));
        var palettes = JsonFile.Read<OrderedDictionary<string, Palette>>(Path.Combine(rigsDir, "palettes.json"));
        var body = Sheet.Read(Path.Combine(dir, "Body.svg"), slots);
        // The body sheet is taken to be painted in the first palette of the file, so that palette
        // must stay first.
        var paintedIn = palettes.GetAt(0).Value;

        var races = palettes.Select(race => Skin.Race(race.Key,
        [
            .. body.Select(piece => Repaint(piece, paintedIn, race.Value)),
            .. Sheet.Read(Path.Combine(dir, "Hair", race.Key + ".svg"), slots),
        ]));
        var outfits = Directory.GetFiles(Path.Combine(dir, "Outfits"), "*.svg")
            .Order(StringComparer.Ordinal)
            .Select(path => Skin.Outfit(Path.GetFileNameWithoutExtension(path), Sheet.Read(path, slots)));

        return new Figure(
            sex,
            JsonFile.Read<JsonArray>(Path.Combine(dir, "bones.json")),
            slots,
            JsonFile.Read<JsonObject>(Path.Combine(rigsDir, "states.json")),
            [.. races],
            [.. outfits]);
    }

    private static Piece Repaint(Piece piece, Palette from, Palette to)
    {
        // Colours are matched through tone names: the first palette's colour for a tone becomes
        // the target's colour for that tone. Two tones with the same colour in the first palette
        // would make ToDictionary throw.
        var swaps = from.ToDictionary(tone => tone.Value, tone => to[tone.Key], StringComparer.OrdinalIgnoreCase);
        // The same body pieces serve every race, so only a copy may be repainted.
        var drawing = new XElement(piece.Drawing);
        foreach (var attribute in drawing.DescendantsAndSelf().Attributes())
        {
            // The whole value must be the colour; one inside a longer style text is not swapped.
            attribute.Value = swaps.GetValueOrDefault(attribute.Value, attribute.Value);
        }

        return piece with { Drawing = drawing };
    }
}
