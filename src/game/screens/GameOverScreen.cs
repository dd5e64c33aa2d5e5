/*
 * Fills the end-of-life screen from the current character and keeps the popup canvas off while the
 * screen is enabled. Init closes the open popups and writes the picture and texts once, so later
 * changes to the character are not followed.
 */
namespace Vellicor;

public sealed class GameOverScreen(Image background, Figure figure, Text message, Text name, Text age, Text dateTime, Text money) : Screen
{
    public void Init(GameOverReason reason)
    {
        var character = Player.Character;
        PopupController.CloseAll();
        background.Sprite = SpriteUtility.Load("Accommodations/Backgrounds/" + character.Properties.Accommodation.SpriteName);
        figure.Show(character.Sex, character.Race, Outfit.Held(character), isSad: true);
        // The reason's own text ends the localisation key, so renaming a reason also changes which
        // message is looked up.
        message.Value = $"game_over_message_{reason}".LocalizeFormat(character.DisplayName);
        name.Value = character.DisplayName;
        age.Value = "game_over_age".LocalizeFormat(character.Age);
        dateTime.Value = TimeController.GetCurrentDateString();
        money.Value = $"{InlineSprites.Money} {character.Wallet.Money}";
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PopupController.ToggleCanvas(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PopupController.ToggleCanvas(true);
    }
}
