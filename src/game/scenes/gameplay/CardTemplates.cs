/*
 * Builds the templates of the stat cards, each pairing a tree of nodes with its component. Parts
 * creates the common nodes, and the same CardParts must go both to Card, which lays them out, and
 * to the component, or the component would hold nodes that are not in the tree. Plain and Bargain
 * serve cards that differ only in name, button key and component. Card and Item end in Frame, the
 * row of picture, texts and actions, while ClothesSkin uses CardRow.
 */
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

/// <summary>The cards of the stat pages.</summary>
internal static class CardTemplates
{
    // The same for a button and a tick, so that a name never wraps anew when one replaces the other.
    private const float ActionWidth = 84;
    /// <summary>
    /// Half as tall again as the tile size that Portrait is given.
    /// </summary>
    private const float PreviewHeight = Sizes.Tile * 1.5f;

    public static Template<JobCard> Job => new(nameof(JobCard), () =>
    {
        var parts = Parts("btn_apply", Palette.Go);
        return Card(parts).With(new JobCard(parts, GameplayPopups.Requirements("btn_apply")));
    });

    public static Template<EducationCard> Education => new(nameof(EducationCard), () =>
    {
        var parts = Parts("btn_enrol");
        var (track, fill) = Bar(Colors.Education, Space.Large);
        var progress = Note().Tinted(Palette.Ink).Centered().Fill();
        var video = StudyVideoButton();
        // The progress text goes inside the track, so it lies on the bar, and the video button
        // joins the accept button and the tick in the action column.
        return Card(parts, extra: track.Containing(progress), action: video)
            .With(new EducationCard(parts, GameplayPopups.Requirements("btn_enrol"), video, track, progress, fill));
    });

    public static Template<FoodCard> Food => Plain(nameof(FoodCard), "btn_choose", parts => new FoodCard(parts));

    public static Template<MaritalCard> Marital => Plain(nameof(MaritalCard), "btn_choose", parts => new MaritalCard(parts));

    public static Template<TransportCard> Transport => Plain(nameof(TransportCard), "btn_buy", parts => new TransportCard(parts));

    public static Template<AccommodationCard> Accommodation => Plain(nameof(AccommodationCard), "btn_move_in", parts => new AccommodationCard(parts));

    public static Template<TransportIAPCard> TransportBargain =>
        Bargain(nameof(TransportIAPCard), "btn_buy", (parts, details) => new TransportIAPCard(parts, details));

    public static Template<AccommodationIAPCard> AccommodationBargain =>
        Bargain(nameof(AccommodationIAPCard), "btn_move_in", (parts, details) => new AccommodationIAPCard(parts, details));

    public static Template<ClothesCard> Clothes => new(nameof(ClothesCard), () =>
    {
        var preview = Person(PreviewHeight);
        // Icon is swapped for the clothes of the preview figure, so an image set on the card's
        // icon appears on the figure. Card is given the portrait as its picture and so builds no
        // tile around that icon.
        var parts = Parts("btn_wear") with { Icon = preview.Clothes };
        return Card(parts, Portrait(preview, Sizes.Tile)).With(new ClothesCard(parts, preview));
    });

    public static Template<ClothesSkinCard> ClothesSkin => new(nameof(ClothesSkinCard), () =>
    {
        var (preview, name, label) = (Person(PreviewHeight), Title(), ButtonLabel());
        // This row does not pass through Frame, so the button itself takes the width of the action
        // column.
        var accept = PillButton("AcceptButton", label, Palette.Accent).Width(ActionWidth);
        return CardRow(Portrait(preview, Sizes.Tile), name.Grow(), accept).With(new ClothesSkinCard(name, preview, accept, label));
    });

    public static Template<ModifierCard> Item(StatType type) => new(nameof(ModifierCard), () =>
    {
        var label = ButtonLabel();
        // Made without Parts because the button needs its own label node, which the component also
        // receives, and no tick is passed. The description stands right after the plus sign and so
        // holds the amount.
        var parts = new CardParts(Title(), Picture(), Caption().Tinted(Palette.Go), PillButton("AcceptButton", label));
        var gain = Row(Icon(type.ToString(), Space.Large), Row(Caption("plus_sign").Tinted(Palette.Go), parts.Description).Gap(0)).Gap(Space.Tiny);
        return Frame(Tile(parts.Icon), Column(parts.Name, gain), Palette.Card, parts.AcceptButton).With(new ModifierCard(parts, label));
    });

    /// <summary>
    /// create runs inside the template's lambda, so each copy of the card gets its own nodes and
    /// component.
    /// </summary>
    private static Template<T> Plain<T>(string name, string acceptKey, Func<CardParts, T> create) where T : StatCard => new(name, () =>
    {
        var parts = Parts(acceptKey);
        return Card(parts).With(create(parts));
    });

    private static Template<T> Bargain<T>(string name, string acceptKey, Func<CardParts, Text, T> create) where T : StatCard => new(name, () =>
    {
        var (parts, details) = (Parts(acceptKey), Note());
        return Card(parts, extra: details, color: Palette.GoldWash).With(create(parts, details));
    });

    private static CardParts Parts(string acceptKey, Color? amountColor = null) =>
        new(Title(), Picture(), Caption().Tinted(amountColor ?? Palette.Soft).OneLine(), PillButton("AcceptButton", acceptKey), Tick().Named("Checkmark"));

    /// <summary>
    /// Without a picture the icon gets a tile of its own. The accept button and the tick share one
    /// column, so either can stand in the other's place.
    /// </summary>
    private static SceneObject Card(CardParts parts, INode? picture = null, INode? extra = null, Color? color = null, INode? action = null) => Frame(
        picture ?? Tile(parts.Icon), Column(parts.Name.Sized(), parts.Description, extra), color ?? Palette.Card, parts.AcceptButton, parts.Checkmark, action);

    // There is no room for the cooldown beside the label, so it covers the button.
    private static RewardedVideoEducationButton StudyVideoButton()
    {
        var cooldown = ButtonLabel().Tinted(Palette.Ink).Named("Cooldown");
        var overlay = Row(Icon("Hourglass", Space.Large), cooldown).Gap(Space.Tiny).Justify(Align.Center).Filled(Palette.Well, Sizes.Round).Fill().Inactive();
        // The overlay goes both to the component and into the pill, where it comes last so as to
        // cover the icon and the text. It starts inactive, and so does the whole button.
        var action = new RewardedVideoEducationButton("education", cooldown) { DisabledOverlay = overlay };
        Pill(Palette.Gold, Sizes.Touch, Icon("Video", 20), Note("study_video").Tinted(Palette.Ink).OneLine(), overlay).Padding(Space.Tiny, 0)
            .AsButton("VideoButton", action).Inactive();
        // The component is returned instead of the pill, since the education card needs it both as
        // a node to place and as a constructor argument.
        return action;
    }

    private static Panel Tile(Image icon) => Shape(Palette.Well, Sizes.TileRadius).Size(Sizes.Tile).Containing(icon.Fill());

    /// <summary>
    /// The column has a fixed width whatever actions it is given, so the texts keep the same room
    /// from card to card.
    /// </summary>
    private static SceneObject Frame(INode picture, SceneObject texts, Color color, params ReadOnlySpan<INode?> actions) =>
        Row(picture, texts.Gap(2).Grow(), Column(actions).Width(ActionWidth)).Padding(Space.Small).Raised(color);
}
