namespace Vellicor;

/// <summary>What a job or an education needs. Its button comes alive as soon as all of it is met.</summary>
public sealed class RequirementsPopup(
    WindowMotion motion,
    TextSizer title,
    TextSizer subtitleText,
    INode entriesContainer,
    ITemplate<RequirementEntry> entryPrefab,
    Button acceptButton) : RequirementListPopup(motion, entriesContainer, entryPrefab)
{
    private readonly Character _character = Player.Character;
    private Property _property = null!;

    public void Init(Property property, string subtitle)
    {
        _property = property;
        title.SetText(property.Key.Localize());
        subtitleText.SetText(subtitle);
        Fill(property.Requirements);

        // Changes of money and of happiness arrive through this event too.
        _character.OnAnyStatChanged += Refresh;
        acceptButton.Clicked += TryAccept;
        Refresh();
    }

    protected override void OnDestroy() => _character.OnAnyStatChanged -= Refresh;

    private void Refresh()
    {
        RefreshEntries();
        acceptButton.Interactable = _property.IsAvailable;
    }

    private void TryAccept()
    {
        if (!_property.IsAffordable)
        {
            PopupController.Show<NotEnoughMoneyPopup>();
            return;
        }

        _property.Accept();
        Close();
    }
}
