/*
 * Ties a switch to the music setting, whose setter stores it and sets the volume.
 */
namespace Vellicor;

public sealed class MusicSwitch(Sprite? activatedSprite, Sprite? deactivatedSprite) : Switch(activatedSprite, deactivatedSprite)
{
    public override bool State { get => AudioController.IsMusicOn; set => AudioController.IsMusicOn = value; }
}
