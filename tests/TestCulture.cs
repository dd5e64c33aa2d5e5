using System.Globalization;
using System.Runtime.CompilerServices;

namespace Plumeline.Tests;

internal static class TestCulture
{
    /// <summary>The game writes numbers in the device's format; the tests must pass on any device.</summary>
    [ModuleInitializer]
    internal static void UseInvariant() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
}
