/*
 * Puts the outfit cards ahead of the ladder that StatPage builds.
 */
namespace Vellicor;

/// <summary>The clothes ladder, below a card for each special outfit.</summary>
public sealed class ClothesPage(ScrollView scroll, ITemplate<StatCard> cardPrefab, ITemplate<ClothesSkinCard> clothesSkinCardPrefab)
    : StatPage(scroll, StatType.Clothes, cardPrefab)
{
    private readonly List<ClothesSkinCard> _skinCards = [];

    public override void Init()
    {
        foreach (var skin in ClothesSkinsDictionary.All)
        {
            var card = clothesSkinCardPrefab.Instantiate(this).Named(skin.SkinName);
            card.Init(skin);
            _skinCards.Add(card);
        }

        // Comes last so that the ladder's cards follow the outfits, and because it marks the page
        // as initialized.
        base.Init();
    }

    protected override void Refresh()
    {
        // Before the base call, which ends by updating the layout.
        _skinCards.ForEach(card => card.Refresh());
        base.Refresh();
    }
}
