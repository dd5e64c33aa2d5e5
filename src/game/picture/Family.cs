/*
 * Gives each family member the sprite for its object's name and the race, and shifts the given
 * transform sideways to make room.
 */
namespace Vellicor;

/// <param name="members">Each on an object named after that member.</param>
public sealed class Family(int maritalId, float xOffset, params Image[] members) : Component
{
    public int MaritalId => maritalId;

    public void Init(Race race, RectTransform handler)
    {
        handler.LocalPosition = handler.LocalPosition.WithX(xOffset);
        foreach (var member in members)
        {
            member.Sprite = SpriteUtility.Load($"Children/{member.Owner.Name}_{race}");
        }
    }
}
