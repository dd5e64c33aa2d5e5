/*
 * Places a vehicle template by its offset and fills its picture and shadow from the transport id.
 */
namespace Vellicor;

public sealed class TransportRepresentation(int transportId, Vector2 xyOffset = default) : Component
{
    public int TransportId => transportId;

    public void Init(RectTransform handler) => handler.LocalPosition = xyOffset;

    /// <summary>Gives a new template its pictures.</summary>
    public void SetupSprites()
    {
        // Skips masks, because the shadow's SpriteMask also counts as an Image.
        Owner.AllBelow<Image>().First(image => image is not SpriteMask).Sprite = SpriteUtility.Load($"Transport/Transport_{transportId}");
        Owner.AllBelow<SpriteMask>().First().Sprite = SpriteUtility.Load($"Transport/Shadows/Transport_{transportId}");
    }
}
