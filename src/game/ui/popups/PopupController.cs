namespace Vellicor;

/// <summary>Shows popups one at a time. A forced one comes to the front; any other waits its turn.</summary>
public sealed class PopupController : Singleton<PopupController>
{
    public const string CanvasTag = "PopupCanvas";

    private readonly LinkedList<Popup> _popups = new();
    private readonly List<Popup> _arriving = [];
    private readonly AnimationSlot _animation = new();
    private Canvas? _canvas;

    private Popup? Current { get => field is { IsAlive: true } ? field : null; set; }

    private Canvas? Canvas => _canvas is { IsAlive: true } ? _canvas : _canvas = Scenes.FindWithTag(CanvasTag)?.Find<Canvas>();

    public static T Show<T>(bool forced = false) where T : Popup => (T)Show(typeof(T).Name, null, forced);

    public static Popup Show(string popupName, Action<Popup>? callback = null, bool forced = false) =>
        Show(UIController.GetPopup(popupName), callback, forced);

    /// <summary>Returns the new copy, still inactive, for the caller to fill in.</summary>
    /// <param name="callback">Runs only when the popup does not have to wait in the queue.</param>
    public static T Show<T>(ITemplate<T> template, Action<Popup>? callback = null, bool forced = false) where T : Popup
    {
        var self = Instance!;
        var popup = template.Build().Inactive();
        popup.Owner.SetParent(self.Canvas!);
        self._arriving.Add(popup);
        self.StartRoutine(self.ShowRequest(popup, callback, forced));
        return popup;
    }

    public static void Close(Popup popup)
    {
        if (Instance is { } self)
        {
            self._animation.IsTerminated |= self._animation.Animation is not null;
            self.StartRoutine(self.CloseRequest(popup));
        }
    }

    public static void CloseAll()
    {
        var self = Instance!;
        List<Popup> doomed = [.. self._popups, .. self._arriving];
        self.Reset();
        doomed.ForEach(popup => popup.Owner.DestroyNow());
    }

    public static void ToggleCanvas(bool enabled) => Instance?.Canvas?.Enabled = enabled;

    protected override void Awake() => SceneController.OnBeforeSceneSwapped += Reset;

    protected override void OnDestroy()
    {
        SceneController.OnBeforeSceneSwapped -= Reset;
        base.OnDestroy();
    }

    private void Reset()
    {
        StopAllRoutines();
        _animation.Clear();
        _popups.Clear();
        _arriving.Clear();
        Current = null;
    }

    private IEnumerator<Wait> ShowRequest(Popup popup, Action<Popup>? callback, bool forced)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        foreach (var step in forced && popup.IsAlive ? Hide(Current) : [])
        {
            yield return step;
        }

        _arriving.Remove(popup);
        if (!popup.IsAlive)
        {
            // It was withdrawn on its way, perhaps after another had made room for it.
            StartRoutine(PresentFront().GetEnumerator());
            yield break;
        }

        if (!forced && Current is not null)
        {
            _popups.AddLast(popup);
            yield break;
        }

        // Not always the popup just hidden: another may have come to the front meanwhile.
        Current?.SetActive(false);
        _animation.Clear();
        _popups.AddFirst(popup);
        popup.SetActive(true);
        if (!popup.CallbackWasInvoked)
        {
            callback?.Invoke(popup);
            popup.CallbackWasInvoked = true;
        }

        foreach (var step in Present(popup, animate: true))
        {
            yield return step;
        }
    }

    private IEnumerator<Wait> CloseRequest(Popup popup)
    {
        yield return Wait.EndOfFrame;

        // A popup whose own action began a scene switch has been forgotten by now, through no fault of the caller's.
        if (Current is null && !SceneController.IsLoading)
        {
            Log.Warning("Trying to close popup, but there's no currently opened one.");
        }

        foreach (var step in Hide(popup))
        {
            yield return step;
        }

        _popups.Remove(popup);
        popup.Owner.DestroyNow();

        // A random event's result is already on its way to the front.
        foreach (var step in popup is RandomEventPopup && _arriving.Count > 0 ? [] : PresentFront())
        {
            yield return step;
        }
    }

    // A popup asked for during a scene switch is queued, and then destroyed with its scene.
    private IEnumerable<Wait> PresentFront() =>
        _popups.FirstOrDefault(popup => popup.IsAlive) is { } front ? Present(front, animate: !front.Owner.ActiveSelf) : [];

    private IEnumerable<Wait> Hide(Popup? popup) =>
        popup is { HaveOnHideAnimation: true, Owner.ActiveSelf: true } ? _animation.Play(popup.HideAnimation()) : [];

    private IEnumerable<Wait> Present(Popup popup, bool animate)
    {
        Current = popup;
        var isAnimated = animate && popup.HaveOnShowAnimation && !popup.IsClosing;
        foreach (var step in isAnimated ? _animation.Play(popup.ShowAnimation()) : [])
        {
            yield return step;
        }

        if (Current == popup && !popup.IsClosing && (popup.Owner.ActiveSelf || !isAnimated))
        {
            popup.Settle();
        }
    }
}
