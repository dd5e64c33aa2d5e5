/*
 * Covers the hidden debug panel: unlocking it by a tap combination on the settings page, its
 * console, and its cheat buttons. The first test enters the combination in broken and unbroken
 * form. The second turns debug mode on directly and checks what the buttons do to clock and
 * character.
 */
using Vellicor;

namespace Plumeline.Tests.Debugging;

public class DebugPanelTests
{
    [Fact]
    public void ThePadUnlocksOnceAndOnlyOnAnUnbrokenCombination()
    {
        using var game = new TestGame().StartLife();
        // The configured combination is tapped back to front.
        var taps = string.Concat(ApplicationConfig.DebugCombination.Reverse());
        game.Tap("PhoneButton");
        game.Tap("SettingsButton");
        Enter(taps[..^1]);
        game.Tap("BackButton");
        game.Tap("SettingsButton");
        // The first tap would complete the combination begun before leaving the page, had that
        // progress survived. The rest stops one tap short again.
        Enter(taps[^1..] + taps[..^1]);
        Assert.False(game.IsShown(nameof(DebugPanel)));

        // The first tap completes the previous entry and unlocks the panel. The full combination
        // after it must not unlock a second time, hence the single console below.
        Enter(taps[^1..] + taps);
        Assert.True(game.IsShown(nameof(DebugPanel)) && CheatsController.IsDebugModeActive);
        Assert.Single(game.FindAll(nameof(DebugConsole)));

        game.Tap("ConsoleToggle");
        game.Type("po");
        game.Host.Run.Input.PressKey(Key.Enter);
        // The pressed key is handled in the next frame, so the output can be read only after a
        // step.
        game.Step();
        Assert.Matches("Pause objects:\n.*SettingsPage", game.TextOf(nameof(DebugConsole)));

        // Any digit other than 1 and 2 goes to the right pad.
        void Enter(string digits) => digits.ToList().ForEach(digit => game.Tap(digit switch { '1' => "PadLeft", '2' => "PadCenter", _ => "PadRight" }));
    }

    [Fact]
    public void ThePanelDrivesTheClockAndMakesTheCharacterImmortal()
    {
        using var game = new TestGame().StartLife(_ => CheatsController.IsDebugModeActive = true);
        var anna = Player.Character;
        foreach (var button in "DebugToggle Pause FastMode GodMode OldAge CheatMoney CheatHealth".Split(' '))
        {
            game.Tap(button);
        }

        game.Dismiss(nameof(DeathAlertPopup));
        game.Wait(2);
        Assert.Equal((new DateTime(2030, 4, 1), 60, 103_000, 1f), (TimeController.InGameDateTime, anna.Age, anna.Wallet.Money, anna.Modifiers.Health));

        (anna.Data.Age, anna.Data.Modifiers.Happiness, TimeController.InGameDateTime) = (99, 5, new DateTime(2031, 2, 20));
        // A second tap releases the pause. Within two seconds the character turns 100, while
        // happiness returns from 5 to 1 and no game over appears.
        game.Tap("Pause");
        game.Wait(2);
        Assert.Equal((100, 1f, 1f), (anna.Age, anna.Modifiers.Health, anna.Modifiers.Happiness));
        Assert.False(game.IsShown(nameof(GameOverScreen)));
    }
}
