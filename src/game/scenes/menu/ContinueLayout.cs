/*
 * Lays out the screen that lists saved characters. Build puts an empty list and a "continue_empty"
 * message in one scroll view, and hands both to the screen with the template for a card, from
 * which cards can be made later.
 */
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

internal static class ContinueLayout
{
    private static Template<CharacterCard> CardTemplate => new(nameof(CharacterCard), () =>
    {
        // The figure is 72 * 1.7 = 122.4 high, but its portrait is only 72 square and holds it by
        // the top, so the lower part is clipped away.
        var figure = Person(Sizes.Emblem * 1.7f);
        var (name, money, age) = (Title().OneLine(), Caption().Tinted(Palette.Go), Caption());
        var (load, delete) = (PillButton("LoadButton", "btn_play"), GlyphButton("DeleteButton", "Trash", Palette.Soft));
        var details = Column(name, Row(Column(age, money).Gap(0).Grow(), load, delete).Gap(Space.Tiny)).Gap(Space.Tiny).Grow();

        return CardRow(Portrait(figure, Sizes.Emblem), details).With(new CharacterCard(name, money, age, load, delete, figure));
    });

    public static ContinueGameScreen Build()
    {
        var cards = List();
        var message = Paragraph("continue_empty").Tinted(Palette.Soft).Fill(Space.Huge);
        var sheet = new Sheet(nameof(ContinueGameScreen), Heading("continue_title"), Scroll(cards).Containing(message));
        return sheet.With(new ContinueGameScreen(sheet.Motion, cards, CardTemplate, message));
    }
}
