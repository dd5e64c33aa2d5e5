/*
 * Builds eight categories, with ids 0 to 7 and keys category_0 to category_7.
 */
namespace Vellicor;

public static class CategoryDictionary
{
    public static IReadOnlyList<Category> All { get; } = [.. Enumerable.Range(0, 8).Select(id => new Category(id, $"category_{id}"))];
}
