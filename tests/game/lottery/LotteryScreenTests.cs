/*
 * Plays the lottery through its buttons and checks that each ticket is charged once, pays once and
 * lets the clock go at the end. The constructor opens the ticket list, so each test begins there
 * with the clock held. From there a ticket is bought, scratched if wanted, and cashed with
 * CheckButton, after which the win window offers another. Other tests deal tickets directly to
 * check the numbers and the average prize.
 */
using Vellicor;

namespace Plumeline.Tests.Lottery;

public sealed class LotteryScreenTests : IDisposable
{
    private readonly TestGame _game = new TestGame().StartLife();

    public LotteryScreenTests() => _game.Tap("LotteryButton");

    private static WalletDataManager Wallet => Player.Character.Wallet;

    /// <summary>
    /// Looked up on each use, as is Ticket, so no test keeps hold of an object from an earlier
    /// screen.
    /// </summary>
    private LotteryScreen Screen => _game.FindAll(nameof(LotteryScreen))[0].Get<LotteryScreen>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Dogs", 200, 0, 1)]
    [InlineData("Cyber", 0, 2, 2)]
    [InlineData("Alien", 0, 0, 1)]
    public void EachKindIsBoughtScratchedCashedAndPlayedAgain(string theme, int moneyCost, int ticketCost, int multiplier)
    {
        var isFree = moneyCost + ticketCost == 0;
        Action<string> buy = isFree ? _game.WatchVideo : _game.Tap;
        // The chained assignment gives the player six tickets and starts the expected count at the
        // same number, enough for two purchases at two each.
        var (money, tickets) = (Wallet.Money, Player.Lottery.PaidTicketsCount = 6);
        // The first pass buys from the list, the second from the win window, and both must charge
        // and pay alike.
        foreach (var button in isFree ? ["TicketVideoButton", "OneMoreVideoButton"] : new[] { $"Ticket_{theme}", "OneMoreButton" })
        {
            buy(button);
            _game.Until("CheckButton");
            (money, tickets) = (money - moneyCost, tickets - ticketCost);
            // On the second pass this shows that the cover is whole again after the previous
            // ticket was scratched open.
            Assert.Equal(0, Screen.ScratchController.ScratchedPercent);
            Assert.Equal(0, Ticket(theme).Rect.Position.Length(), 0.01f);

            ScratchOpen();
            _game.Wait(2);
            // Scratching everything open pays nothing yet; the prize arrives only with
            // CheckButton.
            Assert.Equal((money, tickets), (Wallet.Money, Player.Lottery.PaidTicketsCount));

            _game.Tap("CheckButton");
            var prize = Ticket(theme).WinValue.Value * multiplier;
            // Single also fails if more than one winning number is outlined, and the next line
            // asks the same of the cells.
            var number = _game.FindAll("WinningRow")[0].AllBelow<LotteryWinningNumberView>().Single(IsOutlined).Number;
            var cell = Ticket(theme).Owner.AllBelow<LotteryNumberView>().Single(IsOutlined);
            Assert.Equal([$"{number:00}", $"${prize.ToMoneyString()}"], cell.Owner.AllBelow<Text>().Select(text => text.Value));
            Assert.Equal($"${prize}", _game.TextOf("WinAmount"));
            // The assignment inside the check raises the expected balance, which the next pass
            // starts from.
            Assert.Equal(money += prize, Wallet.Money);
            Assert.Equal((!isFree, isFree), (_game.IsShown("OneMoreButton"), _game.IsShown("OneMoreVideoButton")));
        }

        _game.Tap("WinCloseButton");
        // Closing the win window leaves the list open, and the list still holds the clock; a day
        // can pass only after the page is closed too.
        Assert.NotEmpty(TimeController.GetPauseObjects());
        _game.Tap("LotteryPage/CloseButton");
        _game.Days(1);
    }

    [Theory]
    [InlineData("Dogs", nameof(NotEnoughMoneyPopup))]
    [InlineData("Egypt", nameof(NotEnoughTicketsPopup))]
    public void ATicketThatCannotBePaidForStaysInTheList(string theme, string popup)
    {
        (Wallet.Money, Player.Lottery.PaidTicketsCount) = (200, 1);
        // The balance is just enough for this first ticket: 200 in money for Dogs, one paid ticket
        // for Egypt.
        _game.Tap($"Ticket_{theme}");
        _game.Tap("CheckButton");
        _game.Until("OneMoreButton");
        // One short of the price, and it also wipes out the prize just won.
        Wallet.Money = 199;

        foreach (var button in new[] { "OneMoreButton", $"Ticket_{theme}" })
        {
            _game.Tap(button);
            _game.Tap($"{popup}/OkButton");
            // A refusal must lead back to the list from either button, with nothing charged.
            Assert.True(Screen.IsListOpen);
            Assert.Equal(199, Wallet.Money);
        }
    }

    [Fact]
    public void AJackpotHasItsOwnLook()
    {
        var bank = Screen.Settings.CommonBank;
        var rigged = bank.ConvertAll(row => row with { Probability = row.IsJackpot ? 100 : 0 });
        // ConvertAll has already built a separate list, so clearing the bank loses nothing.
        // Refilling the same list object lets the change reach whoever holds it.
        bank.Clear();
        bank.AddRange(rigged);

        _game.Tap("Ticket_Dogs");
        _game.Tap("CheckButton");

        Assert.Equal("Jackpot! | $10000", _game.TextOf("Jackpot"));
        Assert.False(_game.IsShown("Win"));
    }

    [Fact]
    public void EveryDealSharesOneNumberWhichCarriesTheDrawnPrize()
    {
        var ticket = Ticket("Dogs");
        for (var deal = 0; deal < 500; deal++)
        {
            ticket.Activate(forced: true);
            var winning = ticket.Owner.AllBelow<LotteryWinningNumberView>().Select(view => view.Number).ToList();
            var cells = ticket.Owner.AllBelow<LotteryNumberView>().ToList();

            // Exactly one cell may match a winning number, and it must carry the prize that was
            // drawn.
            Assert.Equal(ticket.WinValue, Assert.Single(cells, cell => winning.Contains(cell.Number)).WinValue);
            Assert.Equal(15, winning.Union(cells.Select(cell => cell.Number)).Count());
            // Compared as sets: the cells together show each value in the bank and no other.
            Assert.Equal(ticket.GetBank().ToHashSet(), cells.Select(cell => cell.WinValue).ToHashSet());
        }
    }

    [Theory]
    [InlineData("Dogs")]
    [InlineData("Cinema")]
    public void AMoneyTicketReturnsMostOfItsCost(string theme)
    {
        var ticket = Ticket(theme);
        var mean = Enumerable.Range(0, 200_000).Average(_ =>
        {
            ticket.GetBank().Shuffle();
            return LotteryTicketView.GetWinValue(ticket.GetBank()).Value;
        });

        // For a ticket costing 200, the average prize must lie between 140 and 180.
        Assert.InRange(mean / ticket.GetCost(), 0.7, 0.9);
    }

    [Fact]
    public void MovesWithinOneFrameLeaveNoGapAndSoundOnlyWhileTheyLast()
    {
        _game.Tap("Ticket_Dogs");
        _game.Until("CheckButton");
        _game.Wait(1);
        var area = Ticket("Dogs").ScratchArea;
        var (box, input, sound) = (area.Rect.WorldBox, _game.Host.Run.Input, area.Owner.Get<AudioSource>());

        // From the ticket's margin, along the middle and back along a lower line.
        input.PointerDown(box.Center with { X = box.Min.X - 6 });
        // The moves are queued before a single step, so each point in between has to be scratched;
        // using only the last position would leave the middle line covered.
        input.PointerMove(box.Center with { X = box.Max.X });
        input.PointerMove(new Vector2(box.Max.X, box.Min.Y + 20));
        input.PointerMove(box.Min + new Vector2(0, 20));
        _game.Step();
        Assert.InRange(Screen.ScratchController.ScratchedPercent, 34, 42);
        Assert.Equal((1, false), (sound.Volume, _game.IsShown("ScratchHand")));

        // The pointer is still down but no longer moves, and that alone must silence the sound.
        _game.Wait(0.25f);
        Assert.Equal(0, sound.Volume);
    }

    [Fact]
    public void NoOrderOfTapsChargesOrPaysATicketTwiceOrLeavesThePlayerStuck()
    {
        // Enough money that the many purchases below do not end in a refusal for lack of it.
        Wallet.Money = 1_000_000;
        var (money, isOwed, wins, random) = (Wallet.Money, false, 0, new Random(1));
        // Changes must alternate: a fall while nothing is owed, then a rise while a prize is. A
        // double charge or double payment breaks the turn. The right side of the tuple uses the
        // old isOwed, so a win is counted on the rise.
        Wallet.OnMoneyChanged += now =>
        {
            Assert.Equal(isOwed, now > money);
            (money, isOwed, wins) = (now, !isOwed, wins + (isOwed ? 1 : 0));
        };

        string[] names =
        [
            "LotteryButton", "Ticket_Dogs", "Ticket_Cinema", "CheckButton", "OneMoreButton", "WinCloseButton", "LotteryPage/CloseButton", "OkButton",
        ];
        for (var frame = 0; frame < 6000; frame++)
        {
            for (var taps = random.Next(3); taps > 0; taps--)
            {
                // Only on the lottery's own objects: the screens behind it have other ways to spend money.
                if (_game.FindAll(names[random.Next(names.Length)]) is [{ Rect.WorldBox.Center: var point } target]
                    && HitTest.Front(point)?.Ancestry().Any(o => o == target || o == Screen.Owner) == true)
                {
                    _game.Host.Run.Input.PointerDown(point);
                    _game.Host.Run.Input.PointerUp(point);
                }
            }

            _game.Step();
        }

        _game.Wait(3);
        // Where is evaluated lazily, one name at a time, so a WinCloseButton that appears after
        // CheckButton was tapped is still found.
        foreach (var button in new[] { "OkButton", "CheckButton", "WinCloseButton", "LotteryPage/CloseButton" }.Where(_game.IsShown))
        {
            _game.Tap(button);
            _game.Wait(2);
        }

        Assert.False(isOwed);
        // The lower bound proves that the random taps really did play tickets through.
        Assert.InRange(wins, 10, 100);
        _game.Days(1);
    }

    [Fact]
    public void AScreenOpenedFromTheHudClosesTheList()
    {
        _game.Tap("HealthButton");
        _game.Until(() => !_game.IsShown("LotteryPage"));
    }

    private static bool IsOutlined(Component view) => view.Owner.Children.Any(child => child is { Name: "Outline", ActiveSelf: true });

    private LotteryTicketView Ticket(string theme) => _game.FindAll($"Ticket_{theme}")[0].Get<LotteryTicketView>();

    private void ScratchOpen()
    {
        var box = _game.FindAll(nameof(ScratchArea))[0].Rect.WorldBox;
        // Full-width strokes 24 apart, starting 12 from the edge, must overlap enough to clear the
        // whole area.
        for (var y = 12; y < box.Size.Y; y += 24)
        {
            _game.Drag(box.Min + new Vector2(4, y), box.Size with { Y = 0 });
        }

        Assert.Equal(100, Screen.ScratchController.ScratchedPercent);
    }
}
