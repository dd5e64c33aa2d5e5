/*
 * Turns colours into hex text, without their alpha, and copies them with one channel replaced and
 * held to 0 to 1.
 */
namespace Vellicor;

public static class ColorExtension
{
    public static string ToHex(this Color color) => $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    public static Color WithR(this Color color, float v) => color with { R = Math.Clamp(v, 0, 1) };

    public static Color WithG(this Color color, float v) => color with { G = Math.Clamp(v, 0, 1) };

    public static Color WithB(this Color color, float v) => color with { B = Math.Clamp(v, 0, 1) };

    public static Color WithA(this Color color, float v) => color with { A = Math.Clamp(v, 0, 1) };

    /// <summary>
    /// Saturates instead of wrapping: 1.2 gives 306 and then 255, and a negative channel gives 0.
    /// </summary>
    private static byte ToByte(float channel) => byte.CreateSaturating(MathF.Round(channel * 255));
}
