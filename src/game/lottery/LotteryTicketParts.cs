namespace Vellicor;

/// <summary>What every kind of ticket is made of.</summary>
public sealed class LotteryTicketParts
{
    public required LotteryTicketType Type { get; init; }

    public required LotteryScreen Screen { get; init; }

    public required Button Button { get; init; }

    public required ScratchArea ScratchArea { get; init; }

    /// <summary>A still picture of the cover, for a ticket that is out of play.</summary>
    public required Image ScratchAreaMockImage { get; init; }

    public required INode Hand { get; init; }

    /// <summary>The price and the top prize, shown out of play.</summary>
    public required INode Offer { get; init; }

    /// <summary>Holds the winning numbers, shown in play.</summary>
    public required INode WinningRow { get; init; }

    public required INode WinNumberOutline { get; init; }

    public required INode NumberOutline { get; init; }

    /// <summary>Shapes the paper: twice as wide as high when folded, square when open.</summary>
    public required AspectRatioFitter Container { get; init; }

    /// <summary>The half that folds away.</summary>
    public required INode Bottom { get; init; }

    public required Image BottomShadow { get; init; }

    public required INode Shadow { get; init; }

    public required Easing FoldingEase { get; init; }
}
