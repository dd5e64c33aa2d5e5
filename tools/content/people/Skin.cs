namespace Plumeline.Content.People;

/// <summary>The pieces of one race or one outfit.</summary>
/// <param name="Name">As picture paths spell it: <c>Euro</c>, <c>Clothes_3</c>.</param>
/// <param name="RigName">As the rig spells it: <c>race/euro</c>, <c>clothes_3</c>.</param>
internal sealed record Skin(string Name, string RigName, IReadOnlyList<Piece> Pieces)
{
    public string PageName => RigName.Replace('/', '_') + ".png";

    public static Skin Race(string name, IReadOnlyList<Piece> pieces) =>
        new(name, "race/" + name.ToLowerInvariant(), pieces);

    public static Skin Outfit(string name, IReadOnlyList<Piece> pieces) =>
        new(name, name.ToLowerInvariant(), pieces);

    public string RegionName(Piece piece) => $"{Name.ToLowerInvariant()}/{piece.Name}";
}
