namespace Vellicor;

/// <summary>Gives the image of its object the picture made for the current language.</summary>
public sealed class LocalizedImage(string fileName) : Component
{
    protected override void Start() => Owner.Get<Image>().Sprite = SpriteUtility.Load($"{fileName}_{Localization.CurrentLanguage}");
}
