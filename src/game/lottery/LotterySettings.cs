namespace Vellicor;

/// <summary>The numbers and the prizes of the lottery, from the asset of this name.</summary>
public sealed class LotterySettings
{
    private const float ProbabilityTolerance = 0.001f;

    private List<int> _numbers = [];

    public required int MaxNumber { get; init; }

    public required List<BankValue> CommonBank { get; init; }

    public required List<BankValue> PaidBank { get; init; }

    public required List<BankValue> AdBank { get; init; }

    /// <param name="prizesPerTicket">How many prizes a ticket has room for.</param>
    public static LotterySettings Load(int prizesPerTicket)
    {
        var settings = Run.Current.Assets.LoadJson<LotterySettings>(nameof(LotterySettings)) ?? throw new FatalException("The lottery settings are missing.");
        settings.Validate(prizesPerTicket);
        return settings;
    }

    /// <exception cref="FatalException">A deal could not show the drawn prize on the shared number.</exception>
    public void Validate(int prizesPerTicket)
    {
        Require(MaxNumber >= LotteryTicketView.NumbersPerDeal, $"at least {LotteryTicketView.NumbersPerDeal} numbers");
        foreach (var bank in new[] { CommonBank, PaidBank, AdBank })
        {
            Require(bank.Count == prizesPerTicket, $"{prizesPerTicket} rows in every bank");
            Require(bank.DistinctBy(row => row.Value).Count() == bank.Count, "a different value in every row of a bank");
            Require(Math.Abs(bank.Sum(row => row.Probability) - 100) < ProbabilityTolerance, "probabilities that add up to 100");
        }
    }

    public void Init() => _numbers = [.. Enumerable.Range(1, Math.Max(0, MaxNumber))];

    /// <summary>Different numbers, in random order.</summary>
    public List<int> GenerateNumbers(int count)
    {
        _numbers.Shuffle();
        return _numbers[..count];
    }

    private static void Require(bool holds, string what)
    {
        if (!holds)
        {
            throw new FatalException($"The lottery settings need {what}.");
        }
    }

    /// <param name="Probability">In percent.</param>
    public sealed record BankValue(int Value, float Probability, bool IsJackpot = false);
}
