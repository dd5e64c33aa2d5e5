/*
 * Moves a scene from one screen to another and hands out its popups and loading overlay. The
 * static members work on a shared State, into which the scene's controller puts itself in Awake,
 * so calls that need Instance must come after that. ShowScreen finds a screen by name and starts
 * ChangeScreen, which hides the previous screen, raises the events and shows the new one. A
 * running change holds a token in Changes; a newer change to a screen other than the main one
 * drops the tokens, which cuts older changes short.
 */
namespace Vellicor;

/// <summary>A scene's screens and popup templates. The first screen is the main one.</summary>
public sealed class UIController(
    Screen[] screens,
    ITemplate<Popup>[] popups,
    ITemplate<INode> sceneLoadingScreen,
    ITemplate<INode> loadingOverlay) : Component
{
    public const string Tag = "UIController";

    private readonly Screen[] _screens = screens;
    /// <summary>
    /// Popup names must differ, or ToDictionary throws.
    /// </summary>
    private readonly Dictionary<string, ITemplate<Popup>> _popupsDictionary = popups.ToDictionary(popup => popup.Name);
    private readonly ITemplate<INode> _sceneLoadingScreen = sceneLoadingScreen;
    private readonly ITemplate<INode> _loadingOverlay = loadingOverlay;

    /// <summary>
    /// Handlers live in the shared state, and ResetInstance leaves them in place, so subscribers
    /// must unsubscribe themselves.
    /// </summary>
    public static event Action<Screen> OnScreenChanged { add => Shared.OnChanged += value; remove => Shared.OnChanged -= value; }

    public static event Action<Screen?, Screen> OnBeforeScreenChanged { add => Shared.OnBefore += value; remove => Shared.OnBefore -= value; }

    public static event Action<Screen?, Screen> OnAfterScreenChanged { add => Shared.OnAfter += value; remove => Shared.OnAfter -= value; }

    public static UIController Instance => Shared.Instance!;

    public static new bool IsAlive => Shared.Instance?.Owner.IsAlive == true;

    /// <summary>The screen most recently asked for.</summary>
    public static Screen? CurrentScreen => Shared.CurrentScreen;

    /// <summary>While false, the buttons that open screens do nothing.</summary>
    public static bool CanSwapScreens { get => Shared.CanSwapScreens; set => Shared.CanSwapScreens = value; }

    public static bool IsShowingScreen => Shared.Changes.Count > 0;

    public static bool IsOnMainScreen => CurrentScreen == MainScreen;

    public static ITemplate<INode> SceneLoadingScreen => Instance._sceneLoadingScreen;

    private static Screen MainScreen => Instance._screens[0];

    private static State Shared => Run.State<State>();

    public static Screen? ShowScreen(string screenName, Action<Screen>? callback = null, bool instantly = false)
    {
        if (Array.Find(Instance._screens, candidate => candidate.Owner.Name == screenName) is not { } screen)
        {
            Log.Error($"Screen with name \"{screenName}\" didn't found");
            return null;
        }

        // CurrentScreen is set as a change begins, so this also holds while the screen is still
        // opening; the caller is answered at once, with no second animation.
        if (screen == CurrentScreen)
        {
            callback?.Invoke(screen);
            Shared.OnChanged?.Invoke(screen);
            return screen;
        }

        // The new screen cuts what is running. The terminated flag also makes its own change skip
        // the first wait and the hide animation, while its show animation still plays. The main
        // screen does not cut; its change overlaps the running one.
        if ((IsShowingScreen || instantly) && screen != MainScreen)
        {
            StopScreenAnimation();
            Shared.Changes.Clear();
        }

        Instance.StartRoutine(ChangeScreen(screen, callback));
        return screen;
    }

    public static Screen? ShowScreen(Screen screen, Action<Screen>? callback = null, bool instantly = false)
    {
        // Silent only when the main screen is asked for while it, or nothing, is current.
        if (screen != MainScreen || (CurrentScreen ?? MainScreen) != MainScreen)
        {
            AudioController.PlaySound("Whoosh");
        }

        return ShowScreen(screen.Owner.Name, callback, instantly);
    }

    /// <summary>
    /// The screen's object must be named after the type T.
    /// </summary>
    public static T? ShowScreen<T>(bool instantly = false) where T : Screen => ShowScreen(typeof(T).Name, null, instantly) as T;

    public static void ShowMainScreen(bool instantly = false) => ShowScreen(MainScreen, null, instantly);

    /// <summary>
    /// The flag stays set until a Play in the slot ends, or a reset clears it.
    /// </summary>
    public static void StopScreenAnimation() => Shared.Animation.IsTerminated = true;

    public static ITemplate<Popup> GetPopup(string popupName) => Instance._popupsDictionary[popupName];

    /// <summary>The first holder creates the overlay, and the last to leave destroys it.</summary>
    public static void InstantiateLoadingOverlay(object holder)
    {
        // Add returns false for a holder already counted, so repeated calls from one holder need a
        // single DestroyLoadingOverlay.
        if (Shared.LoadingOverlayHolders.Add(holder) && Shared.LoadingOverlay is not { IsAlive: true })
        {
            Shared.LoadingOverlay = Instance._loadingOverlay.Instantiate().Owner;
        }
    }

    public static void DestroyLoadingOverlay(object holder)
    {
        if (Shared.LoadingOverlayHolders.Remove(holder) && Shared.LoadingOverlayHolders.Count == 0)
        {
            Shared.LoadingOverlay?.DestroyNow();
        }
    }

    /// <summary>Runs a routine that must outlast the deactivation of whoever started it.</summary>
    public static Routine StartUIRoutine(IEnumerator<Wait> routine) => Instance.StartRoutine(routine);

    public static void StopUIRoutine(Routine routine) => routine.Stop();

    /// <summary>
    /// Dropping the tokens cuts changes still in flight, and while CurrentScreen is null they make
    /// no further calls.
    /// </summary>
    public static void ResetInstance()
    {
        Shared.LoadingOverlayHolders.Clear();
        Shared.Animation.Clear();
        Shared.Changes.Clear();
        (Shared.CurrentScreen, Shared.CanSwapScreens) = (null, true);
    }

    protected override void Awake()
    {
        Owner.Tag = Tag;
        Shared.Instance = this;

        // Whatever was asked of the old scene since the switch began goes with it.
        ResetInstance();
        // ResetInstance has just emptied the holders, so none is left to remove an overlay carried
        // over.
        Shared.LoadingOverlay?.DestroyNow();
        SceneController.OnSceneSwapped += HandleSceneSwapped;
        if (_screens.Length == 0)
        {
            Log.Warning("No screens specified in the scene.");
        }

        // Lets every screen and page wake once before it is first shown.
        var all = _screens.SelectMany(screen => ((screen as PagedScreen)?.Pages ?? []).Prepend(screen)).ToList();
        all.SetActive(true);
        all.SetActive(false);
    }

    protected override void OnDestroy() => SceneController.OnSceneSwapped -= HandleSceneSwapped;

    // Changes may overlap, so the current screen is read afresh after every wait.
    // One that has been cut still makes its calls, but leaves the animation to the change that cut it.
    private static IEnumerator<Wait> ChangeScreen(Screen screen, Action<Screen>? callback)
    {
        // The previous screen is read before CurrentScreen is overwritten below; the new object is
        // this change's token.
        var (previous, change) = (CurrentScreen, new object());
        Shared.Changes.Add(change);
        Shared.CurrentScreen = screen;
        Shared.OnBefore?.Invoke(previous, screen);
        if (!Shared.Animation.IsTerminated)
        {
            yield return Wait.EndOfFrame;
        }

        foreach (var step in Play(change, previous is { HaveOnHideAnimation: true } ? previous.HideAnimation() : null))
        {
            yield return step;
        }

        // On going from the main screen to another and quickly back, the first change finds the
        // main screen current again and must not turn it off.
        if (previous != CurrentScreen)
        {
            previous?.SetActive(false);
        }

        if (CurrentScreen is not null)
        {
            // When changes overlap, this may be a later screen than the one asked for.
            callback?.Invoke(CurrentScreen);
            Shared.OnChanged?.Invoke(CurrentScreen);
        }

        foreach (var step in Play(change, CurrentScreen is { HaveOnShowAnimation: true } ? CurrentScreen.ShowAnimation() : null))
        {
            yield return step;
        }

        if (CurrentScreen is not null)
        {
            // A screen without a show animation is activated here; a cut change leaves that to its
            // successor.
            if (!IsCut(change))
            {
                CurrentScreen.SetActive(true);
            }

            Shared.OnAfter?.Invoke(previous, CurrentScreen);
        }

        Shared.Changes.Remove(change);
    }

    private static bool IsCut(object change) => !Shared.Changes.Contains(change);

    private static IEnumerable<Wait> Play(object change, IEnumerator<Wait>? animation)
    {
        // Stopping on a cut skips the slot's own Clear, so the newer change's animation and flag
        // stay untouched.
        using var steps = Shared.Animation.Play(animation).GetEnumerator();
        while (!IsCut(change) && steps.MoveNext())
        {
            yield return steps.Current;
        }
    }

    private void HandleSceneSwapped(Scene scene, SceneIndex index)
    {
        // One swap is enough: a controller opens the first screen of its own scene only.
        SceneController.OnSceneSwapped -= HandleSceneSwapped;
        if (_screens.Length == 0)
        {
            return;
        }

        if (index == SceneIndex.MainMenu)
        {
            // A due consent screen comes first, and Advertisement.Init is not reached on this
            // path.
            if (ConsentScreen.IsDue)
            {
                ShowScreen<ConsentScreen>();
                return;
            }

            Advertisement.Init();
        }

        ShowMainScreen(instantly: true);
    }

    private sealed class State
    {
        public UIController? Instance { get; set; }

        public Screen? CurrentScreen { get; set; }

        public bool CanSwapScreens { get; set; } = true;

        /// <summary>A token for each running change that has not been cut.</summary>
        public HashSet<object> Changes { get; } = [];

        public AnimationSlot Animation { get; } = new();

        public HashSet<object> LoadingOverlayHolders { get; } = [];

        public SceneObject? LoadingOverlay { get; set; }

        public Action<Screen>? OnChanged { get; set; }

        public Action<Screen?, Screen>? OnBefore { get; set; }

        public Action<Screen?, Screen>? OnAfter { get; set; }
    }
}
