namespace Plumeline.Content.People;

/// <summary>The pages of one rig; <paramref name="Scale"/> is pixels per canvas unit.</summary>
internal sealed record Atlas(IReadOnlyList<AtlasPage> Pages, int Scale)
{
    public static string AssetPath(string sex) => $"Rigs/{sex}Atlas";

    public static string PageFile(string sex, string pageName) => $"Sprites/Atlas/{sex}/{pageName}";
}
