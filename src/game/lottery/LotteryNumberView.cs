namespace Vellicor;

/// <summary>A number under the cover, with the prize printed next to it.</summary>
public sealed class LotteryNumberView(Text numberLabel, Text winLabel) : Component
{
    public int Number { get; private set; }

    public LotterySettings.BankValue WinValue { get; private set; } = null!;

    public void SetNumber(int number, LotterySettings.BankValue win, int mul)
    {
        (Number, numberLabel.Value) = (number, $"{number:00}");
        SetWin(win, mul);
    }

    public void SetWin(LotterySettings.BankValue win, int mul) => (WinValue, winLabel.Value) = (win, "$" + (win.Value * mul).ToMoneyString());
}
