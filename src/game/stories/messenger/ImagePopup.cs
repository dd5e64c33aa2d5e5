/*
 * Gives the container the sprite's own aspect ratio, so the picture keeps its proportions.
 */
namespace Vellicor;

public sealed class ImagePopup(WindowMotion motion, Image image, AspectRatioFitter imageContainer) : Popup(motion)
{
    public void Init(Sprite sprite)
    {
        imageContainer.AspectRatio = sprite.AspectRatio;
        image.Sprite = sprite;
    }
}
