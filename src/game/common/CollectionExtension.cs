/*
 * Treats null as empty; after a false result the compiler knows that the collection is not null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vellicor;

public static class CollectionExtension
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) => collection is null or { Count: 0 };
}
