/*
 * An id with a key, compared by value; each job picks one by index.
 */
namespace Vellicor;

public readonly record struct Category(int Id, string Key);
