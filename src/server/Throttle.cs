using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;

namespace Plumeline.Server;

/// <summary>
/// Slows guessing down. Failed sign-ins are counted for each name and for each client address, registrations for each
/// address, in sliding windows, so a client that stops trying is let in again by itself.
/// </summary>
internal sealed class Throttle : IDisposable
{
    private const int SegmentsPerWindow = 6;

    // Room for a household behind one address that signs in at the same moment.
    private const int QueuedChecks = 8;

    private readonly PartitionedRateLimiter<Attempt> _failuresByAddress;
    private readonly PartitionedRateLimiter<Attempt> _failuresByName;
    private readonly PartitionedRateLimiter<Attempt> _failures;
    private readonly PartitionedRateLimiter<Attempt> _checksByName;
    private readonly PartitionedRateLimiter<Attempt> _checksByAddress;
    private readonly PartitionedRateLimiter<Attempt> _checks;
    private readonly PartitionedRateLimiter<string> _registrations;
    private readonly int _signInWait;
    private readonly int _registrationWait;

    public Throttle(AttemptLimits limits)
    {
        _failuresByAddress = Window<Attempt>(attempt => attempt.Address, limits.FailedSignInsPerAddress, limits.SignInWindow);
        _failuresByName = Window<Attempt>(attempt => attempt.Name, limits.FailedSignInsPerName, limits.SignInWindow);
        _failures = PartitionedRateLimiter.CreateChained(_failuresByAddress, _failuresByName);
        _checksByName = OneAtATime(attempt => attempt.Name);
        _checksByAddress = OneAtATime(attempt => attempt.Address);
        _checks = PartitionedRateLimiter.CreateChained(_checksByName, _checksByAddress);
        _registrations = Window<string>(address => address, limits.RegistrationsPerAddress, limits.RegistrationWindow);
        (_signInWait, _registrationWait) = (Wait(limits.SignInWindow), Wait(limits.RegistrationWindow));
    }

    /// <summary>Runs the password check unless the name or the address has failed too often, and counts it when it fails.</summary>
    public async Task<User> SignIn(IPAddress? address, string name, Func<User> check, CancellationToken cancellation)
    {
        var attempt = new Attempt(Partition(address), Partition(name));

        // Were two checks of a name or an address to run at once, a burst would pass before its first failure counted.
        using var turn = await _checks.AcquireAsync(attempt, 1, cancellation);
        if (!turn.IsAcquired)
        {
            throw TooMany(1);
        }

        // Asking for no permit only tells whether one is left.
        using (var allowance = _failures.AttemptAcquire(attempt, 0))
        {
            if (!allowance.IsAcquired)
            {
                throw TooMany(_signInWait);
            }
        }

        try
        {
            return check();
        }
        catch (RefusalException)
        {
            _failures.AttemptAcquire(attempt).Dispose();
            throw;
        }
    }

    /// <summary>Counts every request to register, made or refused: a refusal tells whether a name is taken.</summary>
    public void Register(IPAddress? address)
    {
        using var allowance = _registrations.AttemptAcquire(Partition(address));
        if (!allowance.IsAcquired)
        {
            throw TooMany(_registrationWait);
        }
    }

    public void Dispose()
    {
        // A chain leaves the limiters in it to their owner.
        foreach (var limiter in new[] { _failures, _failuresByAddress, _failuresByName, _checks, _checksByName, _checksByAddress })
        {
            limiter.Dispose();
        }

        _registrations.Dispose();
    }

    private static RefusalException TooMany(int seconds) =>
        new(429, "too_many_attempts", $"Too many tries. Try again in {seconds} s.") { RetryAfter = seconds };

    // A sliding window tells nothing of when a permit comes back. A failure has left it after a window and at most
    // one more step of it.
    private static int Wait(TimeSpan window) => (int)Math.Ceiling((window + (window / SegmentsPerWindow)).TotalSeconds);

    private static PartitionedRateLimiter<T> Window<T>(Func<T, string> key, int permits, TimeSpan window) =>
        PartitionedRateLimiter.Create<T, string>(resource => RateLimitPartition.GetSlidingWindowLimiter(key(resource), _ => new()
        {
            PermitLimit = permits,
            Window = window,
            SegmentsPerWindow = SegmentsPerWindow,
        }));

    private static PartitionedRateLimiter<Attempt> OneAtATime(Func<Attempt, string> key) =>
        PartitionedRateLimiter.Create<Attempt, string>(attempt => RateLimitPartition.GetConcurrencyLimiter(key(attempt), _ => new()
        {
            PermitLimit = 1,
            QueueLimit = QueuedChecks,
        }));

    // The name as accounts compare it. No name is longer than that, and a long one need not be kept whole.
    private static string Partition(string name)
    {
        var key = Accounts.NameKey(name);
        return key[..Math.Min(key.Length, Accounts.MaxNameLength + 1)];
    }

    // An IPv6 host usually has a whole /64 to itself.
    private static string Partition(IPAddress? address)
    {
        if (address is null)
        {
            return "";
        }

        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4().ToString();
        }

        if (address.AddressFamily == AddressFamily.InterNetworkV6)
        {
            var bytes = address.GetAddressBytes();
            bytes.AsSpan(8).Clear();
            return new IPAddress(bytes).ToString();
        }

        return address.ToString();
    }

    private readonly record struct Attempt(string Address, string Name);
}
