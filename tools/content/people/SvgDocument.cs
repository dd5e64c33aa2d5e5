/*
 * Builds standalone SVG pictures from drawing elements and writes them to disk. Canvas and
 * Portrait both end in Root, which sets the size and copies in the content; Portrait first frames
 * the drawings and clips them to a coloured disc. Save then takes the finished element.
 */
using System.Xml.Linq;

namespace Plumeline.Content.People;

/// <summary>Puts drawings together into SVG pictures.</summary>
internal static class SvgDocument
{
    public static readonly XNamespace Ns = "http://www.w3.org/2000/svg";

    private const int PortraitSize = 96;

    /// <summary>Brings the head and shoulders of the canvas into a portrait's disc.</summary>
    private const string PortraitFraming = "translate(48 45) scale(0.92) translate(-80 -68)";

    public static XElement Canvas(IEnumerable<XElement> drawings) => Root(Figure.Width, Figure.Height, drawings);

    /// <summary>
    /// The clip sits on the outer group and the framing on the inner one, since a transform on the
    /// clipped element would move and scale the disc too. Transforms apply right to left: canvas
    /// point (80, 68) goes to (0, 0), then lands at (48, 45).
    /// </summary>
    public static XElement Portrait(string discColour, IEnumerable<XElement> drawings) =>
        Root(PortraitSize, PortraitSize,
        [
            new XElement(Ns + "clipPath", new XAttribute("id", "disc"), Disc()),
            Disc(new XAttribute("fill", discColour)),
            new XElement(
                Ns + "g",
                new XAttribute("clip-path", "url(#disc)"),
                new XElement(Ns + "g", new XAttribute("transform", PortraitFraming), drawings)),
        ]);

    public static void Save(XElement picture, string path)
    {
        // The path needs a folder part, as CreateDirectory rejects an empty string.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, picture.ToString().ReplaceLineEndings("\n") + "\n");
    }

    /// <summary>
    /// Copies each element, so the new picture never takes a caller's element as its own child.
    /// </summary>
    private static XElement Root(int width, int height, IEnumerable<XElement> content) => new(
        Ns + "svg",
        new XAttribute("viewBox", $"0 0 {width} {height}"),
        new XAttribute("width", width),
        new XAttribute("height", height),
        content.Select(element => new XElement(element)));

    /// <summary>
    /// A null fill adds nothing, because LINQ to XML skips null content; the clip shape uses that.
    /// </summary>
    private static XElement Disc(XAttribute? fill = null) => new(
        Ns + "circle",
        new XAttribute("cx", PortraitSize / 2),
        new XAttribute("cy", PortraitSize / 2),
        new XAttribute("r", PortraitSize / 2),
        fill);
}
