/*
 * Tracks whether the player is signed in with the iOS platform account, in a State object that the
 * static members reach through Shared. At start-up WaitingRoutine runs Init, which checks the user
 * id stored in PlayerPrefs or, without one, tries a quick login, and then completes the waiting.
 * SignIn asks the platform service and stores the id it gets. A revoked credential clears both the
 * status and the id.
 */
namespace Vellicor;

/// <summary>Signs in through the phone platform's own service, on iOS only. It is switched off: see <see cref="IsAvailable"/>.</summary>
public sealed class AppleAuthProvider : WaitableBehaviour
{
    public const string AppleUserIdPrefName = "Auth.Apple.UserId";

    public static event Action<bool> OnAuthStatusChanged { add => Shared.OnChanged += value; remove => Shared.OnChanged -= value; }

    public static bool IsAvailable => false;

    public static bool IsAuthenticated
    {
        get => Shared.IsAuthenticated;
        private set
        {
            // Listeners hear of changes only, so setting the same value again raises nothing.
            if (Shared.IsAuthenticated != value)
            {
                Shared.IsAuthenticated = value;
                Shared.OnChanged?.Invoke(value);
            }
        }
    }

    private static State Shared => Run.State<State>();

    private static IPlatformSignIn Manager => Run.Service<IPlatformSignIn>();

    public static async Task<bool> SignIn()
    {
        UIController.InstantiateLoadingOverlay(Shared);
        var (userId, error) = await Manager.LogIn();
        if (error is not null)
        {
            Log.Error(error);
        }
        else if (userId is null)
        {
            Log.Info("Failed to get Apple info");
        }
        else
        {
            Log.Info("Getting Apple info");
            PlayerPrefs.SetString(AppleUserIdPrefName, userId);
        }

        UIController.DestroyLoadingOverlay(Shared);
        // The assignment runs the property's setter, so listeners are told here, after the overlay
        // has been taken down.
        return IsAuthenticated = error is null && userId is not null;
    }

    protected override void Awake() => Manager.CredentialsRevoked += HandleRevoked;

    protected override IEnumerator<Wait> WaitingRoutine()
    {
        yield return new WaitForTask(Init());
        CompleteWaiting();
    }

    private static async Task Init()
    {
        if (PlayerPrefs.HasKey(AppleUserIdPrefName))
        {
            Log.Info("Get is authorized");
            // An id that is no longer authorized leaves the status as it was, and no quick login
            // follows.
            if (await Manager.IsAuthorized(PlayerPrefs.GetString(AppleUserIdPrefName)))
            {
                Log.Info("Already signed in with Apple");
                IsAuthenticated = true;
            }
        }
        else
        {
            Log.Info("Trying to sign in");
            var isSignedIn = await Manager.QuickLogIn();
            Log.Info(isSignedIn ? "Quick signed in" : "Not signed in with Apple");
            // With |= a failed quick login cannot undo a status that became true during the wait.
            IsAuthenticated |= isSignedIn;
        }

        Log.Info("Apple auth provider initiated");
    }

    private static void HandleRevoked(string message)
    {
        Log.Info(message);
        IsAuthenticated = false;
        PlayerPrefs.DeleteKey(AppleUserIdPrefName);
    }

    private sealed class State
    {
        public Action<bool>? OnChanged { get; set; }

        public bool IsAuthenticated { get; set; }
    }
}
