using System.Text.Json;
using Microsoft.AspNetCore.HttpOverrides;

namespace Plumeline.Server;

/// <summary>The server, hosted inside another program.</summary>
public sealed class GameServer : IAsyncDisposable
{
    internal const int DefaultInviteReward = 5000;

    private const int MaxBodyBytes = 4 * 1024 * 1024;

    private readonly WebApplication _app;

    private GameServer(WebApplication app)
    {
        _app = app;
        Address = new Uri(app.Urls.First());
    }

    /// <summary>Where it listens, with the real port when it was started on port 0.</summary>
    public Uri Address { get; }

    /// <summary>Starts off the caller's thread, so a game can draw its first frame meanwhile.</summary>
    /// <exception cref="IOException">The address is in use.</exception>
    /// <param name="limits">The defaults when null.</param>
    public static Task<GameServer> StartAsync(
        string url, string dataDir, int inviteReward = DefaultInviteReward, AttemptLimits? limits = null) => Task.Run(async () =>
    {
        // An empty builder reads no settings files or environment and logs nothing: those belong to the host.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(url);
        builder.Services.AddSingleton<IHostLifetime, HostedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(1));

        var app = Build(builder, dataDir, inviteReward, limits);
        try
        {
            await app.StartAsync();
            return new GameServer(app);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    });

    public ValueTask DisposeAsync() => new(Task.Run(async () =>
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
    }));

    internal static WebApplication Build(WebApplicationBuilder builder, string dataDir, int inviteReward, AttemptLimits? limits = null)
    {
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MaxBodyBytes);
        builder.Services.AddRoutingCore().AddSingleton(_ => new Database(dataDir)).AddSingleton(_ => new Throttle(limits ?? new()));
        builder.Services.ConfigureHttpJsonOptions(json =>
        {
            json.SerializerOptions.PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower;
            json.SerializerOptions.RespectNullableAnnotations = true;
            json.SerializerOptions.RespectRequiredConstructorParameters = true;
        });

        var app = builder.Build();
        var database = app.Services.GetRequiredService<Database>();
        var accounts = new Accounts(database);

        // Behind a proxy on this machine, invitation links must name the address that the player used, and attempts are
        // counted for the player's own address. Only a proxy on loopback is believed, so nobody else can pose as another.
        app.UseForwardedHeaders(new ForwardedHeadersOptions
        {
            ForwardedHeaders = ForwardedHeaders.XForwardedFor | ForwardedHeaders.XForwardedProto | ForwardedHeaders.XForwardedHost,
        });
        app.Use(ErrorReplies.Handle);
        app.UseWebSockets();

        new IdentityRoutes(accounts, app.Services.GetRequiredService<Throttle>()).Map(app);
        new GameRoutes(accounts, new Saves(database), new Gifts(database, inviteReward)).Map(app);
        new SocketRoute(accounts, app.Lifetime.ApplicationStopping).Map(app);
        return app;
    }
}
