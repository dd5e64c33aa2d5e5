/*
 * Picks the sprites of a flat person from sex, race, outfit and mood. Mood changes only the head,
 * while the outfit decides both clothes and headwear.
 */
namespace Vellicor;

/// <summary>A person as four flat pictures, one over the other.</summary>
public sealed class Figure(Image body, Image clothes, Image head, Image headwear) : Component
{
    public Image Body => body;

    public Image Clothes => clothes;

    public Image Head => head;

    /// <summary>
    /// One material goes to all four layers, so that an effect covers the whole person.
    /// </summary>
    public ImageMaterial Material { set => body.Material = clothes.Material = head.Material = headwear.Material = value; }

    /// <param name="outfit">See <see cref="Outfit"/>.</param>
    public void Show(Sex sex, Race race, string? outfit, bool isSad = false)
    {
        body.Sprite = SpriteUtility.Load($"Characters/Bodies/{sex}_{race}");
        head.Sprite = SpriteUtility.Load($"Characters/Heads/{sex}_{race}_{(isSad ? "Sad" : "Happy")}");
        // Without an outfit, both garment layers are given null instead of a path.
        clothes.ShowOptional(outfit is null ? null : $"Clothes/Bodies/{outfit}_{sex}");
        headwear.ShowOptional(outfit is null ? null : $"Clothes/Heads/{outfit}_{sex}");
    }
}
