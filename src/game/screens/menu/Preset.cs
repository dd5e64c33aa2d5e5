namespace Vellicor;

/// <summary>One look to choose for a new character. It sits on a toggle.</summary>
public sealed class Preset(Sex sex, Race race, Figure figure, INode selection) : Component
{
    public Sex Sex => sex;

    public Race Race => race;

    public Image Body => figure.Body;

    public Image Head => figure.Head;

    protected override void Awake() => Owner.Get<Toggle>().ValueChanged += selection.SetActive;

    protected override void OnEnable() => selection.SetActive(Owner.Get<Toggle>().IsOn);
}
