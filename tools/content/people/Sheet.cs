/*
 * Splits a drawing into pieces, one for each top-level group, and checks each group's slot against
 * the known slots. Detach makes a piece self-contained by swapping each use element for a copy of
 * the group it refers to. Groups need distinct ids, as the lookup throws on a repeat.
 */
using System.Xml.Linq;

namespace Plumeline.Content.People;

/// <summary>Reads a source SVG whose top-level groups are named <c>slot</c> or <c>slot.key</c>.</summary>
internal static class Sheet
{
    public static List<Piece> Read(string path, IReadOnlyList<Slot> slots)
    {
        var groups = XElement.Load(path).Elements(SvgDocument.Ns + "g").ToDictionary(
            group => (string?)group.Attribute("id") ?? throw new InvalidDataException($"{path}: a group has no id."));

        var pieces = new List<Piece>();
        foreach (var (id, group) in groups)
        {
            // "mouth.sad" gives the slot mouth and the key sad, and a plain "mouth" the default
            // key; a second dot stays in the key.
            var names = id.Split('.', 2);
            if (slots.All(slot => slot.Name != names[0]))
            {
                throw new InvalidDataException($"{path}: there is no slot '{names[0]}'.");
            }

            pieces.Add(new Piece(names[0], names.ElementAtOrDefault(1) ?? Piece.DefaultKey, Detach(group)));
        }

        return pieces;

        // A piece is drawn away from its sheet, so it carries its own copy of whatever it reuses.
        XElement Detach(XElement group)
        {
            var copy = new XElement(group);
            copy.SetAttributeValue("id", null);
            // Otherwise a group hidden in the sheet would stay hidden as a piece.
            copy.SetAttributeValue("display", null);
            // The list is taken first because ReplaceWith changes the tree being walked.
            foreach (var use in copy.Descendants(SvgDocument.Ns + "use").ToList())
            {
                var target = use.Attributes().First(attribute => attribute.Name.LocalName == "href").Value;
                // Detach calls itself so that uses inside the reused group are replaced too.
                use.ReplaceWith(groups.TryGetValue(target.TrimStart('#'), out var original)
                    ? Detach(original)
                    : throw new InvalidDataException($"{path}: '{target}' is not a top-level group."));
            }

            return copy;
        }
    }
}
