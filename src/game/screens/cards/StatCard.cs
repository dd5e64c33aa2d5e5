namespace Vellicor;

/// <summary>One row of a content table, with the button that takes it.</summary>
public abstract class StatCard(CardParts parts) : Card(parts.Name)
{
    public Button AcceptButton => parts.AcceptButton;

    protected Image Icon => parts.Icon;

    protected Text Description => parts.Description;

    protected INode? Checkmark => parts.Checkmark;

    public abstract void Accept();

    public abstract void Refresh();

    public abstract void Init(Stat stat);

    protected override void Awake() => AcceptButton.Clicked += Accept;
}
