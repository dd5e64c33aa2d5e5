/*
 * Shortens money amounts to at most two decimals with K or M.
 */
using System.Globalization;

namespace Vellicor;

public static class DecimalExtension
{
    public static string ToMoneyString(this int value) => ConvertToMoneyString(value);

    public static string ToMoneyString(this float value) => ConvertToMoneyString(value);

    private static string ConvertToMoneyString(float value)
    {
        // The size is judged without the sign, so -1500 becomes -1.5K.
        var (number, unit) = Math.Abs(value) switch
        {
            > 999_999 => (value / 1_000_000, "M"),
            > 999 => (value / 1_000, "K"),
            _ => (value, ""),
        };
        // Zeros go before the point: 2.00 becomes 2, while 100.00 stops at the point and keeps
        // 100.
        return number.ToString("0.00", CultureInfo.InvariantCulture).TrimEnd('0').TrimEnd('.') + unit;
    }
}
