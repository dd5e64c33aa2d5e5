/*
 * Ties a switch to the sound setting, whose setter also updates the ambience.
 */
namespace Vellicor;

public sealed class SoundSwitch(Sprite? activatedSprite, Sprite? deactivatedSprite) : Switch(activatedSprite, deactivatedSprite)
{
    public override bool State { get => AudioController.IsSoundOn; set => AudioController.IsSoundOn = value; }
}
