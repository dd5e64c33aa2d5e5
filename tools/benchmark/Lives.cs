using Plumeline.Playtest;
using Vellicor;

namespace Plumeline.Benchmark;

internal static class Lives
{
    /// <summary>Makes a character and takes it into the gameplay scene.</summary>
    public static Character Begin(Driver game, Action<Character> arrange)
    {
        game.Tap("ConsentAcceptButton");
        var character = Character.CreateNew("Anna", Sex.Female, Race.Euro);
        character.DailyReward.TimeSinceLastReward = Time.Now.Ticks;
        Player.SetCharacter(character);
        arrange(character);
        Load(game, SceneIndex.Gameplay);
        return character;
    }

    /// <summary>The fullest picture: a family, a car and a home with a foreground.</summary>
    public static void Settle(Character character)
    {
        var held = character.Properties.Data;
        (held.Job, held.Accommodation, held.Transport, held.Marital, held.Clothes, held.Food) = (5, 9, 8, 10, 5, 4);
        character.Wallet.Money = 1_000_000_000;
    }

    public static void Load(Driver game, SceneIndex scene)
    {
        var isLoaded = false;
        SceneController.LoadScene(scene, () => isLoaded = true);
        game.Until(() => isLoaded);
    }
}
