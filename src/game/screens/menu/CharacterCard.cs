/*
 * Shows one saved character and wires its load and delete buttons. Init is meant for one call per
 * card, since each call adds further click handlers that hold the character. Deleting waits for a
 * confirmation popup.
 */
namespace Vellicor;

public sealed class CharacterCard(Text name, Text money, Text age, Button loadButton, Button deleteButton, Figure figure) : Card(name)
{
    public event Action<Character>? OnDeleted;

    public void Init(Character character)
    {
        Name.Value = $"{character.DisplayName} {character.Age}";
        money.Value = $"{InlineSprites.GreenMoney} {character.Wallet.Money.ToMoneyString()}";
        age.Value = "years_counter".LocalizeFormat(character.Age);
        figure.Show(character.Sex, character.Race, Outfit.Held(character));
        figure.Material = character.IsDead ? ImageMaterial.Greyscale : ImageMaterial.None;
        // A dead character can still be seen and deleted, but not loaded.
        loadButton.SetActive(!character.IsDead);
        loadButton.Clicked += () =>
        {
            Player.SetCharacter(character);
            SceneController.LoadScene(SceneIndex.Gameplay);
        };
        deleteButton.Clicked += () => PopupController.Show<ConfirmationPopup>().Init(() => Delete(character));
    }

    private void Delete(Character character)
    {
        Player.DeleteCharacter(character);
        Owner.Destroy();
        // Listeners are told last, after the player has been asked to delete the character.
        OnDeleted?.Invoke(character);
    }
}
