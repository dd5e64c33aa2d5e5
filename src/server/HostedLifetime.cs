namespace Plumeline.Server;

/// <summary>Replaces the console lifetime, which would take Ctrl+C away from the hosting program.</summary>
internal sealed class HostedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
