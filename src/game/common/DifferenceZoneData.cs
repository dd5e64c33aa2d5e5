/*
 * Holds a zone's rectangle in immutable records that compare by value.
 */
namespace Vellicor;

public sealed record DifferenceZoneData(DifferenceZoneData.DifferenceZoneRect Rect)
{
    public sealed record DifferenceZoneRect(float X, float Y, float Width, float Height);
}
