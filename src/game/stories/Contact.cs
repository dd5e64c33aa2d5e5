/*
 * Derives name, description and portrait from the id at each read, and stores none of them.
 */
namespace Vellicor;

/// <summary>Someone who tells stories. The family's portraits follow the character.</summary>
public sealed class Contact(string id)
{
    public string Id => id;

    public string Name => $"contact_{Id}".Localize();

    public string Description => $"contact_{Id}_description".Localize();

    /// <summary>
    /// The switch binds tighter than the plus, so it picks only the file name after the folder.
    /// </summary>
    public Sprite? Icon => SpriteUtility.Load("Story/Contacts/Icons/" + Id switch
    {
        "son" or "daughter" or "parents" => $"{Id}{Player.Character.Race}",
        "partner" => $"{Id}{Player.Character.Race}{Player.Character.Sex.Opposite()}",
        _ => Id,
    });

    public override string ToString() => Id;
}
