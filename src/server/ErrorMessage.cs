/*
 * Carries a failed request's code and explanation as its JSON body.
 */
namespace Plumeline.Server;

internal sealed record ErrorMessage(string Error, string Details);
