namespace Vellicor;

/// <summary>A bubble with a photo, which a tap shows large. Without its picture it is a plain bubble.</summary>
public sealed class ImageMessengerMessage(Text label, TextSizer sizer, Image icon, Image photo, AspectRatioFitter photoContainer)
    : MessengerMessage(label, sizer, icon)
{
    public void SetImage(string path)
    {
        photo.Sprite = SpriteUtility.Load(path);
        photoContainer.SetActive(photo.Sprite is not null);
        if (photo.Sprite is { } sprite)
        {
            photoContainer.AspectRatio = sprite.AspectRatio;
            photo.Owner.Get<Button>().Clicked += () => PopupController.Show<ImagePopup>().Init(sprite);
        }
    }
}
