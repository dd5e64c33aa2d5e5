/*
 * Holds a card's name and its optional sizer; RefreshSizer does nothing until InitSizer has found
 * one.
 */
namespace Vellicor;

public abstract class Card(Text name) : Component
{
    private TextSizer? _nameSizer;

    protected Text Name => name;

    public void InitSizer() => (_nameSizer = name.Owner.Find<TextSizer>())?.Init();

    public void RefreshSizer() => _nameSizer?.Refresh(onNextFrame: true);
}
