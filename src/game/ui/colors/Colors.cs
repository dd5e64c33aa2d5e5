/*
 * Holds the interface's palette as named colours, some parsed from hex text and some built from
 * channels between 0 and 1. Each property works out its value anew on every read, so a malformed
 * hex string would show up only when that colour is used.
 */
namespace Vellicor;

public static class Colors
{
    public static Color MoneyPositive => Color.Parse("#28AD65");

    public static Color PositiveBright => Color.Parse("#B2FFC3");

    public static Color Positive => Color.Parse("#25988A");

    public static Color Negative => Color.Parse("#FF7B91");

    public static Color DimGreen => Color.Parse("#00A6A6");

    public static Color BrightGreen => Color.Parse("#ADFD6E");

    public static Color Accent => Color.Parse("#5849FF");

    public static Color PushNotification => Color.Parse("#ED1438");

    public static Color Hidden => Color.Clear;

    public static Color White => Color.White;

    public static Color Black => Color.Black;

    public static Color Orange => new(1, 0.7f, 0.3f);

    /// <summary>
    /// ToHex turns this one into #AD99FA.
    /// </summary>
    public static Color Education => new(0.68f, 0.6f, 0.98f);

    public static Color Transport => new(0.44f, 0.39f, 0.44f);

    public static Color Marital => new(0.71f, 0.29f, 0.39f);

    public static Color Accommodation => new(0.99f, 0.4f, 0.49f);

    public static Color Clothes => new(0.3f, 0.67f, 0.98f);

    public static Color Food => new(0.98f, 0.63f, 0.44f);
}
