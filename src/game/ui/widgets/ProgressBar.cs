/*
 * Fills the image to current / max; a max of 0 shows full for a positive current, otherwise empty.
 */
namespace Vellicor;

public sealed class ProgressBar(Image? foreground, Text valueText) : Component
{
    public void Refresh(float current, float max, string value)
    {
        valueText.Value = value;
        foreground?.FillAmount = max != 0 ? 1 / max * current : current > 0 ? 1 : 0;
    }
}
