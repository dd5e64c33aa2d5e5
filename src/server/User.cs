/*
 * Carries an account's id and name, compared by value.
 */
namespace Plumeline.Server;

internal sealed record User(string Id, string Name);
