using Vellicor;

namespace Plumeline.Tests;

public static class LifeShortcuts
{
    /// <summary>Runs the clock to the first day of a later month.</summary>
    public static void Months(this TestGame game, int count)
    {
        TimeController.IsFastMode = true;
        var today = TimeController.InGameDateTime;
        game.Days((today.AddDays(1 - today.Day).AddMonths(count) - today).Days);
        TimeController.IsFastMode = false;
    }

    /// <summary>Closes a popup with its OK button, and returns what it said.</summary>
    public static string Dismiss(this TestGame game, string popup)
    {
        var text = game.TextOf(popup);
        game.Tap($"{popup}/OkButton");
        game.Until(() => !game.IsShown(popup));
        return text;
    }

    /// <summary>The errors logged so far, and the warnings of missing texts and pictures.</summary>
    public static IEnumerable<string> Faults(this TestGame game) => game.Lines.Select(line => (line.Level, Text: RichText.ToPlain(line.Message)))
        .Where(line => line.Level == LogLevel.Error || line.Text.Contains("ocalization string") || line.Text.StartsWith("Sprite loading"))
        .Select(line => line.Text);
}
