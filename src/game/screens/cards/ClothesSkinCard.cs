/*
 * Binds one clothes skin to a row. Init subscribes to the character's birthday, property and skin
 * events, and each of them leads to Refresh, which redraws visibility, label and preview together.
 * A tap only writes the character's skin and does not redraw by itself.
 */
namespace Vellicor;

/// <summary>A special outfit to put on or take off. The card hides itself while the outfit is not earned.</summary>
public sealed class ClothesSkinCard(Text name, Figure preview, Button acceptButton, Text acceptButtonLabel) : Card(name)
{
    private readonly Character _character = Player.Character;
    private ClothesSkin _skin = null!;

    public void Init(ClothesSkin skin)
    {
        _skin = skin;
        Name.Value = skin.SkinName.Localize();
        acceptButton.Clicked += Accept;
        _character.OnBirthday += HandleBirthday;
        _character.Properties.OnAnyChanged += Refresh;
        _character.Skins.OnAnySkinChanged += Refresh;
        Refresh();
    }

    public void Refresh()
    {
        // The subscriptions last until OnDestroy, so a hidden card still hears the events and can
        // show itself again.
        Owner.SetActive(_skin.IsFit);
        acceptButtonLabel.Value = (_skin.IsEquipped ? "unequip" : "equip").Localize();
        preview.Show(_character.Sex, _character.Race, _skin.SkinName);
    }

    protected override void OnDestroy()
    {
        _character.OnBirthday -= HandleBirthday;
        _character.Properties.OnAnyChanged -= Refresh;
        _character.Skins.OnAnySkinChanged -= Refresh;
    }

    private void HandleBirthday(int age) => Refresh();

    /// <summary>
    /// Null takes the outfit off, which makes one button work both ways.
    /// </summary>
    private void Accept() => _character.Skins.ClothesSkin = _skin.IsEquipped ? null : _skin;
}
