using System.Security.Cryptography;
using System.Text;

namespace Plumeline.Server;

internal static class Tokens
{
    public static string New() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>What is stored in a token's place. Tokens are too random to guess, so a fast hash is enough.</summary>
    public static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>The request's bearer token; empty when it has none.</summary>
    public static string Bearer(this HttpRequest request)
    {
        const string Prefix = "Bearer ";
        var header = request.Headers.Authorization.ToString();
        return header.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase) ? header[Prefix.Length..] : "";
    }
}
