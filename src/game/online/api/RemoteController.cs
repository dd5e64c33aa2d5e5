using System.Net;
using System.Text;
using System.Text.Json;
using Vellicor.SaveSystem;
using static Vellicor.RemoteControllerData;

namespace Vellicor;

/// <summary>The game server's HTTP API. Unless an operation says otherwise, a failure is logged and gives an empty result.</summary>
public static class RemoteController
{
    public const int MaxAttempts = 3;

    private const string PlatformString = "android";
    private const string GiftsPath = "/api/game/gifts/";

    /// <summary>The token of the last successful login. It outlasts a sign-out, so use it only while <see cref="Authenticated"/>.</summary>
    public static string? AuthToken => Shared.AuthToken;

    public static bool Authenticated => Shared.Authenticated;

    private static State Shared => Run.State<State>();

    private static Client Client => Shared.Client;

    /// <summary>Logs in with the social network's credentials.</summary>
    public static Task<Auth.Response?> RetrieveAuthToken(string id, string token) => Try("Login", async () =>
    {
        var request = ServerJson.Write(new Auth.Request("facebook", token, id, PlatformString, ApplicationConfig.GameSlug));
        var signOuts = Shared.SignOuts;
        for (; ; Shared.Attempts++)
        {
            var (reply, body) = await Client.SendPostAsync(Url("/api/auth/login/"), request, ServerJson.MediaType);
            if (signOuts != Shared.SignOuts)
            {
                // A slow reply must not log a player back in who has signed out meanwhile.
                return null;
            }

            if (reply.StatusCode == HttpStatusCode.OK)
            {
                return AcceptLogin(body);
            }

            Log.Error($"Failed to auth ({reply.StatusCode})");
            Log.Error($"Attempts remaining: {MaxAttempts - Shared.Attempts}. Retrying...");
            Log.Info(RichText.Literal($"{ServerJson.Read<ErrorMessage>(body)}"));
            if (Shared.Attempts >= MaxAttempts)
            {
                Log.Error("Attempts exceeded");
                return null;
            }
        }
    });

    public static void ResetAuthToken()
    {
        Client.ResetAuthToken();
        Shared.Authenticated = false;
        Shared.SignOuts++;
    }

    /// <summary>Uploads the save, and returns the copy that the server keeps: this one, or another device's.</summary>
    public static Task<SaveData?> SyncProgress(string state, string? guid) => OneAtATime(Shared.SyncSemaphore, () => Try("Synchronisation", async () =>
    {
        var request = new Progress.Sync.Request(Convert.ToBase64String(Encoding.UTF8.GetBytes(state)), guid);
        var (response, (reply, _)) = await Client.SendPostAsync<Progress.Sync.Response>(Url("/api/game/progress/"), request, ServerJson.MediaType);
        var copy = response?.State ?? throw new JsonException($"The reply ({reply.StatusCode}) holds no save.");
        return SaveReader.ReadCopy(Encoding.UTF8.GetString(Convert.FromBase64String(copy)));
    }));

    /// <summary>One unreadable gift holds back the whole list.</summary>
    public static async Task<List<Gift>> PullGifts() => await OneAtATime(Shared.PollGiftsSemaphore, () => Try("Gift pull", async () =>
    {
        var (response, _) = await Client.SendGetAsync<Gifts.Get.Response>(Url(GiftsPath));
        return Required(response).GiftsData?.ConvertAll(data => new Gift(data));
    })) ?? [];

    /// <summary>True only when the server has confirmed it, so that no gift is paid twice.</summary>
    public static Task<bool> MarkGiftAsApplied(IEnumerable<Gift> gifts) => Try("Gift acknowledgement", async () =>
    {
        var request = new Gifts.MarkAsApplied.Request([.. gifts.Select(gift => gift.Uuid)]);
        var (response, result) = await Client.SendPostAsync<Gifts.MarkAsApplied.Response>(Url(GiftsPath), request, ServerJson.MediaType);
        ThrowIfRefused(result);
        Log.Info("Gift claimed: " + RichText.Literal(Required(response).Status ?? ""));
        return true;
    });

    public static Task<Invites.Create.Response?> CreateInviteDeepLink() => Try("Invitation", async () =>
        (await Client.SendPostAsync<Invites.Create.Response>(Url("/api/game/createInvite"), new Invites.Create.Request(), ServerJson.MediaType)).Value);

    /// <summary>Passes every failure on.</summary>
    /// <exception cref="ClientRequestException">The server refused.</exception>
    public static async Task<Invites.Accept.Response?> AcceptInvitation(string url)
    {
        var (response, result) = await Client.SendGetAsync<Invites.Accept.Response>(url);
        ThrowIfRefused(result);
        return response;
    }

    private static string Url(string path) => ApplicationConfig.ServerHost + path;

    private static Auth.Response AcceptLogin(string body)
    {
        var response = Required(ServerJson.Read<Auth.Response>(body));
        if (string.IsNullOrWhiteSpace(response.AuthToken))
        {
            throw new JsonException("The reply holds no token.");
        }

        Client.SetAuthToken(response.AuthToken);
        (Shared.Attempts, Shared.AuthToken, Shared.Authenticated) = (0, response.AuthToken, true);
        Log.Info("Authenticated");
        return response;
    }

    private static T Required<T>(T? response) => response ?? throw new JsonException("The reply is empty.");

    private static void ThrowIfRefused((HttpResponseMessage Reply, string Body) result)
    {
        if (!result.Reply.IsSuccessStatusCode)
        {
            throw new ClientRequestException(result.Body);
        }
    }

    private static async Task<T?> Try<T>(string operation, Func<Task<T>> request)
    {
        try
        {
            return await request();
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            // Whatever a network or a server does, the game goes on.
            Log.Error($"{operation} failed. {RichText.Literal(exception.Message)}");
            return default;
        }
    }

    private static async Task<T> OneAtATime<T>(SemaphoreSlim semaphore, Func<Task<T>> request)
    {
        await semaphore.WaitAsync();
        try
        {
            return await request();
        }
        finally
        {
            semaphore.Release();
        }
    }

    private sealed class State
    {
        public Client Client { get; } = new();

        public SemaphoreSlim SyncSemaphore { get; } = new(1);

        public SemaphoreSlim PollGiftsSemaphore { get; } = new(1);

        /// <summary>Refused logins repeated since the last successful one.</summary>
        public int Attempts { get; set; }

        public int SignOuts { get; set; }

        public string? AuthToken { get; set; }

        public bool Authenticated { get; set; }
    }
}
