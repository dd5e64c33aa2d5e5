namespace Vellicor.Platform;

/// <param name="FireTime">On the device's wall clock.</param>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime)
{
    public required string SmallIcon { get; init; }

    public required string LargeIcon { get; init; }

    /// <summary>A long text is shown whole, not cut to one line.</summary>
    public bool IsBigText { get; init; }

    public Color Color { get; init; }
}
