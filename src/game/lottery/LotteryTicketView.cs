/*
 * Runs one scratch card from purchase to result. A subclass calls Buy, which charges through
 * TryPay and asks the screen to focus the card; once it is in place, the screen calls Activate,
 * which switches the card to play and deals. Init draws the prize and remembers the two views that
 * share a number, which ShowOutlines marks later, so a deal must come first. Deactivate puts the
 * card back on offer.
 */
namespace Vellicor;

/// <summary>A scratch card. Exactly one of its numbers is also a winning number, so every ticket wins one prize.</summary>
public abstract class LotteryTicketView(LotteryTicketParts parts) : Component
{
    /// <summary>
    /// The shared number is used twice, so winning views and number views must total 16, one more
    /// than this.
    /// </summary>
    public const int NumbersPerDeal = 15;

    /// <summary>
    /// Keeps the draw under 100, so a bank whose sum falls short by the allowed rounding still
    /// covers it.
    /// </summary>
    private const float HighestDraw = 99.9f;
    private const float ShadowDuration = 1;

    private static readonly Vector2 LiftedShadowOffset = new(0.015f, -0.04f);

    private LotteryWinningNumberView[] _winningNumbersViews = [];
    private LotteryNumberView[] _numbersViews = [];
    private LotteryWinningNumberView _mainWinningNumberView = null!;
    private LotteryNumberView _mainNumberView = null!;
    private bool _active;
    private Tween? _folding;
    private Tween? _shadowMove;

    public LotteryTicketType Type => parts.Type;

    public LotteryScreen Screen => parts.Screen;

    public Button Button => parts.Button;

    public ScratchArea ScratchArea => parts.ScratchArea;

    /// <summary>The prize drawn by the last deal.</summary>
    public LotterySettings.BankValue WinValue { get; private set; } = null!;

    public Sprite? Texture => parts.ScratchAreaMockImage.Sprite;

    /// <summary>Draws a row by the probabilities. A draw that falls in no row's band wins the first row.</summary>
    public static LotterySettings.BankValue GetWinValue(IReadOnlyList<LotterySettings.BankValue> bank)
    {
        var (draw, sum) = (Run.Current.Random.NextSingle() * HighestDraw, 0f);
        foreach (var row in bank)
        {
            // Each row owns a band as wide as its probability. With 70, 25 and 5, a draw of 80
            // lies between 70 and 95 and wins the second row. Both ends are exclusive, so a draw
            // of exactly 0 or 70 matches no row.
            if (sum < draw && draw < sum + row.Probability)
            {
                return row;
            }

            sum += row.Probability;
        }

        return bank[0];
    }

    public abstract List<LotterySettings.BankValue> GetBank();

    public abstract int GetCost();

    /// <summary>Charges the cost, or tells the player what is lacking.</summary>
    public abstract bool TryPay();

    /// <summary>
    /// Scales only the printed prizes; WinValue keeps the bank's unscaled row.
    /// </summary>
    public virtual int GetMultiplier() => 1;

    public void Activate(bool forced)
    {
        // Without force, a card already in play keeps its deal instead of getting new numbers.
        if (!_active || forced)
        {
            SetInPlay(true);
            Screen.ScratchController.StartScratching(Texture);
            Init(Screen.Settings.GenerateNumbers(NumbersPerDeal));
        }
    }

    public void Deactivate(bool forced)
    {
        if (_active || forced)
        {
            SetInPlay(false);
        }
    }

    /// <summary>
    /// Takes no payment itself; the screen slides the card out and back in, then forces a new deal.
    /// </summary>
    public void OneMore() => Screen.OneMore();

    public void Check()
    {
        HideHand();
        ScratchArea.Automate();
    }

    public void ShowOutlines()
    {
        _mainNumberView.Containing(parts.NumberOutline);
        _mainWinningNumberView.Containing(parts.WinNumberOutline);
        SetOutlines(true);
    }

    public void HideOutlines() => SetOutlines(false);

    public void ShowShadow() => MoveShadow(LiftedShadowOffset);

    public void HideShadow() => MoveShadow(Vector2.Zero);

    public void Fold(float duration) => FoldTo(aspectRatio: 2, bottomScale: 0, shade: 0.5f, duration);

    public void Unfold(float duration) => FoldTo(aspectRatio: 1, bottomScale: 1, shade: 0, duration);

    protected override void Awake()
    {
        _winningNumbersViews = [.. Owner.AllBelow<LotteryWinningNumberView>()];
        _numbersViews = [.. Owner.AllBelow<LotteryNumberView>()];
        Button.Clicked += Button_OnClick;
        ScratchArea.OnDragBegan += HideHand;
        Fold(0);
        // Forced because _active starts out false, and an unforced call would leave the nodes as
        // they were built.
        Deactivate(forced: true);
    }

    protected virtual void Button_OnClick() => Analytics.LogLotteryTicketPicked(Type);

    protected void Buy()
    {
        // The list is checked before paying, so a click while another ticket is in focus or the
        // panel is closing costs nothing.
        if (Screen.IsListOpen && TryPay())
        {
            Screen.FocusTicketView(this);
        }
    }

    /// <summary>The deal: the first number goes both into the winning row and onto the ticket, with the drawn prize.</summary>
    private void Init(List<int> numbers)
    {
        var (shared, mul, bank) = (numbers[0], GetMultiplier(), GetBank());
        // With 4 winning views, this row takes numbers 1 to 3 plus the shared one, and the ticket
        // takes 4 to 14 plus the shared one, 12 in all. The rest never overlap, so just one number
        // matches.
        List<int> winning = [.. numbers[1.._winningNumbersViews.Length], shared];
        List<int> own = [.. numbers[_winningNumbersViews.Length..], shared];
        winning.Shuffle();
        own.Shuffle();
        WinValue = GetWinValue(bank);
        // The prize is drawn first, then the rows are mixed to scatter the prizes. GetBank may
        // hand out the settings' own list, whose order then changes for later deals too.
        bank.Shuffle();
        foreach (var (index, view) in _winningNumbersViews.Index())
        {
            view.SetNumber(winning[index]);
        }

        foreach (var (index, view) in _numbersViews.Index())
        {
            view.SetNumber(own[index], bank[index], mul);
        }

        _mainWinningNumberView = _winningNumbersViews[winning.IndexOf(shared)];
        _mainNumberView = _numbersViews[own.IndexOf(shared)];
        // Swaps two prizes so that the drawn one lands on the shared number and each still appears
        // once. If the draw was dealt to view 7 and the shared number sits on view 2, view 7 takes
        // view 2's prize first, before the next line overwrites it. IndexOf finds the right row
        // because values within a bank differ.
        _numbersViews[bank.IndexOf(WinValue)].SetWin(_mainNumberView.WinValue, mul);
        _mainNumberView.SetWin(WinValue, mul);
    }

    private void SetInPlay(bool inPlay)
    {
        _active = inPlay;
        // Outlines from the previous result would otherwise stay on when a card is dealt again.
        HideOutlines();
        // A card in play cannot be picked again until it is deactivated.
        Button.Interactable = !inPlay;
        parts.Hand.SetActive(inPlay);
        parts.WinningRow.SetActive(inPlay);
        parts.Offer.SetActive(!inPlay);
        ScratchArea.SetActive(inPlay);
        parts.ScratchAreaMockImage.SetActive(!inPlay);
    }

    private void HideHand() => parts.Hand.SetActive(false);

    private void SetOutlines(bool shown)
    {
        parts.NumberOutline.SetActive(shown);
        parts.WinNumberOutline.SetActive(shown);
    }

    private void MoveShadow(Vector2 offset)
    {
        var shadow = parts.Shadow.Owner.Rect;
        _shadowMove?.Kill();
        // Starts from the current anchor, so a reversed move does not jump. Both anchors shift
        // together, which keeps the shadow's size.
        _shadowMove = Tween.To(shadow.AnchorMin, offset, ShadowDuration, min => (shadow.AnchorMin, shadow.AnchorMax) = (min, min + Vector2.One)).Play(this);
    }

    private void FoldTo(float aspectRatio, float bottomScale, float shade, float duration)
    {
        var (container, bottom, shadow) = (parts.Container, parts.Bottom.Owner.Rect, parts.BottomShadow);
        // Read before the new tween starts, so a fold that interrupts an unfold carries on from
        // the shape reached so far.
        var (fromRatio, fromScale, fromShade) = (container.AspectRatio, bottom.Scale.Y, shadow.Color.A);
        _folding?.Kill();
        _folding = Tween.Over(duration, t =>
        {
            // It is the height that moves evenly, so that the paper's edge keeps pace with its lower half.
            container.AspectRatio = 1 / float.Lerp(1 / fromRatio, 1 / aspectRatio, t);
            // Halfway through unfolding the scale is 0.5 and the ratio 1 / 0.75. The height is
            // then 0.75 of the width: 0.5 for the upper half and 0.25 for the lower.
            bottom.Scale = new Vector2(1, float.Lerp(fromScale, bottomScale, t));
            shadow.Color = shadow.Color.WithA(float.Lerp(fromShade, shade, t));
        }).Eased(parts.FoldingEase).Play(this);
        // A zero duration, as Awake uses, is finished at once so that the card starts out folded.
        if (duration == 0)
        {
            _folding.Complete();
        }
    }
}
