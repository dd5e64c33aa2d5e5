/*
 * Builds the game over screen: a full-size background under a backdrop, with the character's
 * figure standing on a card of results. Texts that depend on the finished life are created empty
 * and handed to the screen component to fill. The card's button leads to the main menu through the
 * gameplay scene's shared action.
 */
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

internal static class GameOverLayout
{
    private const float FigureHeight = 232;

    public static GameOverScreen Build()
    {
        var (background, figure) = (Picture().Fill(), Person(FigureHeight));
        var (message, name) = (Paragraph().Named("Message"), Dialog.Headline().OneLine());
        var (age, date, money) = (Title(), Title(), Title());
        var facts = Row(Chip(age), Chip(date), Chip(money));
        var card = Column(Note("game_over_title").Centered(), name, message, facts, WideButton("MainMenuButton", "phone_exit", Palette.Accent, GameplayScene.ToMainMenu()))
            .Gap(Space.Medium).Padding(Space.Large + Space.Tiny).Filled(Palette.Card, Sizes.SheetRadius);

        // The column is pushed to the lower end with no gap, so the figure touches the card. The
        // whole layer starts inactive and stays unseen until it is shown.
        return Layer(background, Backdrop(), Column(figure, card).Gap(0).Padding(Space.Large).Justify(Align.End).Fill()).Named(nameof(GameOverScreen)).Inactive()
            .With(new GameOverScreen(background, figure, message, name, age, date, money));
    }

    private static SceneObject Chip(Text text) => Column(text.Centered().OneLine()).Padding(Space.Small).Filled(Palette.Sheet, Sizes.TileRadius).Grow();
}
