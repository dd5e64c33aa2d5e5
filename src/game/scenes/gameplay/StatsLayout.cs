/*
 * Builds the stats window as one sheet with a single scroll view shared by its nine pages. Each
 * page gets its own inactive list inside that scroll, and StatsScreen receives the whole array.
 * Only the job page is given header and accordion templates, and only transport and accommodation
 * have a bargain card.
 */
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

/// <summary>The stats window and its nine pages.</summary>
internal static class StatsLayout
{
    private static Template<Header> HeaderTemplate => new(nameof(Header), () =>
    {
        var label = Note();
        return Column(label).Padding(new Insets(Space.Tiny, Space.Small, 0, 0)).With(new Header(label));
    });

    private static Template<JobAccordion> AccordionTemplate => new(nameof(JobAccordion), () =>
    {
        var (icon, title, chevron) = (Icon(), Title().Tinted(Palette.Card).OneLine(), Glyph("ChevronUp", Palette.Card));
        var button = Row(icon, title.Grow(), chevron).Padding(Space.Medium, 0).Height(Sizes.Badge).Filled(Palette.Accent, Sizes.TileRadius).AsButton("SectionButton");
        var content = Column().Padding(new Insets(0, Space.Small, 0, Space.Tiny)).Also(new Clip()).With(new SizeFitter());
        var section = Column(button, content).Gap(0).With(new JobAccordion(title, button, content, icon));
        // Rotation changes only on a toggle. The glyph points up at 0, the opened look, and down
        // at 180.
        section.OnToggle += () => chevron.Rect.Rotation = section.IsOpened ? 0 : 180;
        return section;
    });

    public static StatsScreen Build()
    {
        // Made empty because the pages take it in their constructors; it gets their lists
        // afterwards.
        var scroll = New(new ScrollView()).Named("StatsList");
        StatPage[] pages =
        [
            new(scroll, StatType.Job, CardTemplates.Job) { HeaderPrefab = HeaderTemplate, AccordionPrefab = AccordionTemplate },
            new(scroll, StatType.Education, CardTemplates.Education),
            new(scroll, StatType.Food, CardTemplates.Food),
            new ClothesPage(scroll, CardTemplates.Clothes, CardTemplates.ClothesSkin),
            new(scroll, StatType.Transport, CardTemplates.Transport) { IapCardPrefab = CardTemplates.TransportBargain },
            new(scroll, StatType.Accommodation, CardTemplates.Accommodation) { IapCardPrefab = CardTemplates.AccommodationBargain },
            new(scroll, StatType.Marital, CardTemplates.Marital),
            new(scroll, StatType.Health, CardTemplates.Item(StatType.Health)),
            new(scroll, StatType.Happiness, CardTemplates.Item(StatType.Happiness)),
        ];
        // The page component sits on its own list, named after its type, such as JobPage.
        scroll.Containing([.. pages.Select(page => List().Across(Anchor.Top).Named($"{page.StatType}Page").Inactive().With(page))]);

        var title = Heading();
        var sheet = new Sheet(nameof(StatsScreen), title, scroll, Sizes.TabBar);
        return sheet.With(new StatsScreen(sheet.Motion, title, pages));
    }

    /// <summary>
    /// Throws InvalidOperationException if no page has the type, so a new StatType needs a page in
    /// Build before it is asked for here.
    /// </summary>
    public static Screen PageOf(StatsScreen stats, StatType type) => stats.Pages.OfType<StatPage>().First(page => page.StatType == type);
}
