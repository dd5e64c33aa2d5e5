namespace Plumeline.Server;

/// <summary>How often a client may fail to sign in, or make an account, before it has to wait.</summary>
public sealed record AttemptLimits
{
    /// <summary>Enough for a player who has forgotten which password it was, far too few to guess one.</summary>
    public int FailedSignInsPerName { get; init; } = 10;

    /// <summary>Higher, for the players who share an address; it stops one client from trying name after name.</summary>
    public int FailedSignInsPerAddress { get; init; } = 30;

    public TimeSpan SignInWindow { get; init; } = TimeSpan.FromMinutes(1);

    public int RegistrationsPerAddress { get; init; } = 5;

    public TimeSpan RegistrationWindow { get; init; } = TimeSpan.FromMinutes(5);
}
