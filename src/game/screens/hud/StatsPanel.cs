/*
 * Shows health, happiness, money and tickets, and pulses the one that changes. Start draws all
 * four before it subscribes to the wallet, modifier and lottery events, so the first draw flicks
 * too. The two Show overloads split the work: a gauge fills a bar, a counter animates a number,
 * and both end in Flick. Money and Tickets may be left unset, and their updates then do nothing.
 */
using System.Globalization;

namespace Vellicor;

/// <summary>Money, tickets, health and happiness. Each icon and value flicks when it changes.</summary>
public sealed class StatsPanel : Component
{
    private readonly Character _character = Player.Character;
    private readonly LotteryDataManager _lottery = Player.Lottery;

    public required Gauge Health { get; init; }

    public required Gauge Happiness { get; init; }

    public Counter? Money { get; init; }

    public Counter? Tickets { get; init; }

    public float FlickScale { get; init; } = 1.15f;

    /// <summary>
    /// Length of one leg; a flick goes out and back, so it lasts twice this.
    /// </summary>
    public float FlickTime { get; init; } = 0.1f;

    protected override void Start()
    {
        ShowHealth(_character.Modifiers.Health);
        ShowHappiness(_character.Modifiers.Happiness);
        ShowMoney(_character.Wallet.Money);
        ShowTickets(_lottery.PaidTicketsCount);
        _character.Wallet.OnMoneyChanged += ShowMoney;
        _character.Modifiers.OnHealthChanged += ShowHealth;
        _character.Modifiers.OnHappinessChanged += ShowHappiness;
        _lottery.OnPaidTicketsCountChanged += ShowTickets;
    }

    protected override void OnDestroy()
    {
        _character.Wallet.OnMoneyChanged -= ShowMoney;
        _character.Modifiers.OnHealthChanged -= ShowHealth;
        _character.Modifiers.OnHappinessChanged -= ShowHappiness;
        _lottery.OnPaidTicketsCountChanged -= ShowTickets;
    }

    private void ShowHealth(float value) => Show(Health, value);

    private void ShowHappiness(float value) => Show(Happiness, value);

    private void ShowMoney(int value) => Show(Money, value);

    private void ShowTickets(int value) => Show(Tickets, value);

    private void Show(Gauge gauge, float value)
    {
        // The bar is full at 100, and the label keeps at most one decimal: 72 stays 72, and 72.46
        // is rounded to one place.
        gauge.Bar.Refresh(value, 100, value.ToString("0.#", CultureInfo.CurrentCulture));
        Flick(gauge.Icon, gauge.Value);
    }

    private void Show(Counter? counter, int value)
    {
        counter?.Value.AnimateToValue(value);
        Flick(counter?.Icon, counter?.Value);
    }

    private void Flick(INode? icon, INode? value)
    {
        if (icon is not null && value is not null)
        {
            // The second loop runs backwards, so by default the scale goes 1, 1.15, 1 and ends at
            // normal size.
            Tween.To(1, FlickScale, FlickTime, scale => icon.Owner.Rect.Scale = value.Owner.Rect.Scale = new Vector2(scale))
                .Loops(2, yoyo: true).Play(this);
        }
    }

    /// <summary>
    /// Icon and Value serve only the flick; the bar is handed its label directly.
    /// </summary>
    public sealed record Gauge(ProgressBar Bar, Image? Icon, Text? Value);

    public sealed record Counter(NumericTextAnimation Value, Image? Icon);
}
