namespace Plumeline.Services;

/// <summary>Something that Larkhaven has to sell. Its picture and its texts are found by its name.</summary>
internal sealed record Advert(string Name, Color Wash, Color Accent)
{
    public static IReadOnlyList<Advert> All { get; } =
    [
        new("Gerald", Color.Parse("#FFF3D6"), Color.Parse("#D94545")),
        new("Tram", Color.Parse("#DFF5E7"), Color.Parse("#5849FF")),
        new("Noodles", Color.Parse("#FFE4EA"), Color.Parse("#2F6FC4")),
    ];

    public string Picture => $"Ads/{Name}";

    public string TitleKey => $"ad_{Name}_title";

    /// <summary>The three lines of its pitch. The last one can stand alone.</summary>
    public string[] LineKeys => [$"ad_{Name}_1", $"ad_{Name}_2", $"ad_{Name}_3"];
}
