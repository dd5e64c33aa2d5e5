using System.Globalization;

namespace Plumeline.Tests;

/// <summary>Until it is disposed, the device writes one half as 0,5.</summary>
public sealed class DecimalComma : IDisposable
{
    private readonly CultureInfo _previous = CultureInfo.CurrentCulture;

    public DecimalComma()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = _previous;
}
