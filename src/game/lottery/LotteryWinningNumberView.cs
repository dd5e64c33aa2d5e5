/*
 * Holds a winning number and shows it with at least two digits: 7 reads 07.
 */
namespace Vellicor;

public sealed class LotteryWinningNumberView(Text label) : Component
{
    public int Number { get; private set; }

    public void SetNumber(int number) => (Number, label.Value) = (number, $"{number:00}");
}
