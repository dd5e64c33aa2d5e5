namespace Vellicor.Platform;

public sealed record SocialAccessToken(string UserId, string Token)
{
    /// <summary>Leaves the token out, so that it cannot slip into a log.</summary>
    public override string ToString() => nameof(SocialAccessToken);
}
