/*
 * Checks the looping music and ambience through scene changes, the two sound switches and a
 * restart. Background reads both from the live audio controller as one comparable tuple. The
 * second game shares the first one's folder, so its state can come only from saved settings.
 */
using Vellicor;

namespace Plumeline.Tests.Game.Common;

public sealed class AudioControllerTests
{
    /// <summary>
    /// Matches only when exactly two looping sources are playing, music found first; otherwise the
    /// result is (null, 0, 0). Something switched off must therefore keep playing at volume 0, not
    /// stop.
    /// </summary>
    private static (string? Music, float MusicVolume, float Ambience) Background =>
        AudioController.Instance!.Owner.All<AudioSource>().Where(source => source is { Loop: true, IsPlaying: true }).ToList() is [var music, var ambience]
            ? (music.Clip?.Name, music.Volume, ambience.Volume)
            : default;

    [Fact]
    public void Music_and_ambience_follow_the_scene_and_the_two_switches_which_outlast_the_run()
    {
        using var folder = new TempFolder();
        using (var game = new TestGame(folder))
        {
            Assert.Equal(("MenuMusic", 1, 0), Background);
            game.StartLife();
            Assert.Equal(("GameplayMusic", 1, 1), Background);

            game.Tap("PhoneButton");
            game.Tap("SettingsButton");
            Assert.Contains(game.Host.Audio.Played, sound => sound is ("PhoneMenu", > 0));
            game.Tap("SoundSwitch");
            Assert.Equal(("GameplayMusic", 1, 0), Background);
            // With sound off the click is still played, but at volume 0.
            Assert.Equal(("GameplayButton", 0), game.Host.Audio.Played[^1]);

            game.Tap("MusicSwitch");
            game.Tap("SoundSwitch");
            Assert.Equal(("GameplayMusic", 0, 1), Background);
        }

        using var next = new TestGame(folder).EnterMenu();
        // Music is 0 because the switch was saved. Ambience says nothing about its own switch
        // here, as it is silent in the menu anyway.
        Assert.Equal(("MenuMusic", 0, 0), Background);
        Assert.EndsWith("SwitchOff", next.FindAll("MusicSwitch")[0].Get<Image>().Sprite!.Name);
    }
}
