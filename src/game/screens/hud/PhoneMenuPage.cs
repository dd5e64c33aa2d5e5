/*
 * Writes the avatar and name once, on Awake, without following later changes.
 */
namespace Vellicor;

public sealed class PhoneMenuPage(Image avatar, Text name) : Screen
{
    protected override void Awake()
    {
        avatar.Sprite = Player.Character.Avatar;
        name.Value = Player.Character.DisplayName;
    }
}
