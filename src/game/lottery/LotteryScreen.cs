namespace Vellicor;

/// <summary>The panel of tickets. One at a time is brought to the middle, scratched, checked and paid out.</summary>
public sealed class LotteryScreen : Component
{
    private const float HeaderLift = 100;
    private const float FoldDuration = 1;
    private const float OutlineSeconds = 1.5f;
    private const float OneMoreDistance = 500;

    private LotteryTicketView[] _ticketViews = [];
    private LotteryTicketView? _currentTicketView;
    private Tween? _focusSequence;
    private bool _isOpen;

    public required LotterySettings Settings { get; init; }

    /// <summary>How far the other tickets move out of the way.</summary>
    public required float MoveY { get; init; }

    public required float MoveDuration { get; init; }

    public required float OneMoreDuration { get; init; }

    public required Easing MoveEase { get; init; }

    public required SwipeTransform SwipeTransform { get; init; }

    /// <summary>All that slides in. It sleeps while it is out of sight.</summary>
    public required INode Page { get; init; }

    public required ScrollView Scroll { get; init; }

    public required INode Header { get; init; }

    public required INode HeaderBlocker { get; init; }

    public required INode FullBlocker { get; init; }

    public required Button CloseButton { get; init; }

    public required Button CheckButton { get; init; }

    public required ScratchController ScratchController { get; init; }

    public required LotteryWinOverlay WinOverlay { get; init; }

    /// <summary>A ticket can be picked: none is in focus, and the panel is not on its way out.</summary>
    public bool IsListOpen => _isOpen && _currentTicketView is null;

    public void FocusTicketView(LotteryTicketView view)
    {
        Analytics.LogLotteryTicketGained(view.Type);
        SetFocus(view);
        var place = Array.IndexOf(_ticketViews, view);

        // The page's middle, which is the screen's once the page has slid in.
        var middle = view.Rect.AnchoredPosition + Page.Owner.Rect.WorldBox.Center - view.Rect.Position;
        Move(HeaderLift, index => index == place ? middle : new Vector2(0, index < place ? MoveY : -MoveY)).OnComplete(() => Play(view, forced: false));
        view.ShowShadow();
        view.Unfold(FoldDuration);
    }

    public void UnfocusTicket()
    {
        // Drawn last, it stays over the others while they come back.
        _currentTicketView?.Owner.Parent!.SiblingIndex = int.MaxValue;
        SetFocus(null);
        Move(0, _ => Vector2.Zero);
        foreach (var ticket in _ticketViews)
        {
            ticket.Deactivate(forced: false);
            ticket.HideShadow();
            ticket.HideOutlines();
            ticket.Fold(FoldDuration);
        }
    }

    /// <summary>The used ticket leaves to the left, and a new one comes in from the right.</summary>
    public void OneMore()
    {
        var ticket = _currentTicketView!;
        PlayBlocking(Slide(0, -OneMoreDistance)).OnComplete(() =>
        {
            ticket.Deactivate(forced: true);
            Slide(OneMoreDistance, 0).OnComplete(() => Play(ticket, forced: true)).Play(this);
        });

        Tween Slide(float from, float to) =>
            Tween.To(from, to, OneMoreDuration, x => ticket.Rect.AnchoredPosition = ticket.Rect.AnchoredPosition with { X = x }).Eased(MoveEase);
    }

    public void Check()
    {
        // The button is shown once for each deal, which makes it the guard against a second payout.
        if (CheckButton.Owner.ActiveSelf)
        {
            CheckButton.SetActive(false);
            _currentTicketView!.Check();
            StartRoutine(ShowWin(_currentTicketView));
        }
    }

    protected override void Awake()
    {
        _ticketViews = [.. Scroll.Owner.AllBelow<LotteryTicketView>()];
        Settings.Init();
        SetFocus(null);
        new[] { Page, FullBlocker, WinOverlay, CheckButton }.SetActive(false);
        CheckButton.Clicked += Check;
        CloseButton.Clicked += Close;
        SwipeTransform.OnShown += Open;
        SwipeTransform.OnHidden += () => Page.SetActive(false);
        UIController.OnScreenChanged += MakeWayFor;
    }

    protected override void OnDestroy() => UIController.OnScreenChanged -= MakeWayFor;

    private void Open()
    {
        _isOpen = true;
        Page.SetActive(true);
        Analytics.LogLotteryScreenOpened();

        // A ticket slides in under the button that was clicked, and a double click must not buy it.
        PlayBlocking(Tween.Delay(SwipeTransform.ShowDuration));
    }

    private void Close()
    {
        if (IsListOpen)
        {
            _isOpen = false;
            SwipeTransform.Hide();
        }
    }

    // The HUD stays within reach of the list, and the screens that it opens lie below this panel.
    private void MakeWayFor(Screen screen)
    {
        if (screen is PagedScreen)
        {
            Close();
        }
    }

    private void SetFocus(LotteryTicketView? view)
    {
        _focusSequence?.Complete();
        _currentTicketView = view;
        Scroll.Enabled = view is null;
        HeaderBlocker.SetActive(view is not null);
        ScratchController.Enabled = view is not null;
    }

    /// <param name="placeOf">Where the ticket with this index in the list goes.</param>
    private Tween Move(float headerY, Func<int, Vector2> placeOf)
    {
        Tween[] moves = [MoveTo(Header.Owner.Rect, new Vector2(0, headerY)), .. _ticketViews.Select((ticket, index) => MoveTo(ticket.Rect, placeOf(index)))];
        return PlayBlocking(Tween.Together(moves));
    }

    private Tween PlayBlocking(Tween motion)
    {
        _focusSequence?.Complete();
        FullBlocker.SetActive(true);
        return _focusSequence = motion.OnComplete(() => FullBlocker.SetActive(false)).Play(this);
    }

    private Tween MoveTo(RectTransform rect, Vector2 place) =>
        Tween.To(rect.AnchoredPosition, place, MoveDuration, position => rect.AnchoredPosition = position).Eased(MoveEase);

    private void Play(LotteryTicketView ticket, bool forced)
    {
        ticket.Activate(forced);
        CheckButton.SetActive(true);
    }

    private IEnumerator<Wait> ShowWin(LotteryTicketView ticket)
    {
        FullBlocker.SetActive(true);
        ticket.ShowOutlines();
        yield return Wait.Seconds(OutlineSeconds);
        WinOverlay.Show(ticket);
        FullBlocker.SetActive(false);
    }
}
