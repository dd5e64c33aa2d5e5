/*
 * Builds the messenger's object tree and supplies the templates of its two popups. Build makes the
 * contacts page, calls Chat for the conversation page and wraps both in one inactive Messenger.
 * The contact list and the bubble column start without rows: their pages are handed templates,
 * whose delegates make the contacts and bubbles. Incoming bubbles pass through Theirs and the
 * player's through Ours, which set the side they stand on.
 */
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

/// <summary>The chat, the contact list and their popups.</summary>
internal static class MessengerLayout
{
    private const float BubblePadding = 10;
    private const float PhotoWidth = 216;

    public static Template<ImagePopup> Photo => new(nameof(ImagePopup), () =>
    {
        var (image, ok) = (Picture().Fill(), QuietButton("CloseButton", "btn_close"));
        // The frame goes both into the dialog and to the popup, so the popup holds the very fitter
        // that shapes the photo on screen.
        var frame = PhotoFrame(image);
        var dialog = new Dialog(frame, ok);
        return dialog.With(new ImagePopup(dialog.Motion, image, frame) { CloseButton = ok });
    });

    public static Template<AboutContactPopup> AboutContact => new(nameof(AboutContactPopup), () =>
    {
        var (icon, name, info, ok) = (Picture().Size(96), Dialog.Headline(), Paragraph(), QuietButton("CloseButton", "btn_close"));
        var dialog = new Dialog(icon, name, info, ok);
        return dialog.With(new AboutContactPopup(dialog.Motion, icon, name, info) { CloseButton = ok });
    });

    private static Template<ContactButton> ContactTemplate => new(nameof(ContactButton), () =>
    {
        var (icon, name) = (Picture().Size(Sizes.Button), Title());
        var button = CardRow(icon, name.Grow(), Glyph("Info", Palette.Soft)).Padding(Space.Medium, Space.Small).AsButton("");
        return button.With(new ContactButton(icon, name, button));
    });

    private static Template<ImageMessengerMessage> ImageBubble => new("ImageBubble", () =>
    {
        var (text, icon, photo) = (BodyText(), Picture(), Picture().Fill());
        var frame = PhotoFrame(photo.Named("Photo").With(new Button { ShowsState = false })).Width(PhotoWidth);
        // The padding counts on both sides, 216 + 2 * 10 = 236, which leaves the photo its full
        // width inside the bubble.
        var bubble = Column(frame, text).Padding(BubblePadding).Width(PhotoWidth + 2 * BubblePadding).Raised();
        return Theirs(icon, bubble).With(new ImageMessengerMessage(text, text.Sized(), icon, photo, frame));
    });

    private static Template<MessengerMessage> PlayerBubble => new("PlayerBubble", () =>
    {
        var text = BodyText().Tinted(Palette.Card);
        var bubble = Bubble(text).Filled(Palette.Accent, Sizes.CardRadius);
        return Ours(bubble).With(new MessengerMessage(text, bubble));
    });

    private static Template<MessengerMessage> ChoiceBubble => new("ChoiceBubble", () =>
    {
        var text = BodyText().Tinted(Palette.Accent).Centered();
        var bubble = Bubble(text).Outlined(Sizes.SheetRadius).Grow();
        // Called for its effect on the bubble alone. The result is dropped because
        // MessengerMessage is given the TextSizer, not the button.
        bubble.AsButton("");
        return Ours(bubble).With(new MessengerMessage(text, bubble));
    });

    public static Messenger Build(Button back)
    {
        var list = List().Padding(Space.Large);
        var empty = Paragraph("contacts_empty").Tinted(Palette.Soft).Fill(Space.Huge);
        // The notice lies in the scroll beside the list, not inside it, so it never counts as one
        // of the contact rows.
        var contacts = PhoneLayout.Page(nameof(ContactsPage), Scroll(list).Containing(empty), back, PhoneLayout.BandTitle("phone_contacts"), PhoneLayout.Close())
            .With(new ContactsPage(list, ContactTemplate, empty));
        var chat = Chat();
        return Layer(contacts, chat).Named(nameof(Messenger)).Inactive().With(new Messenger(contacts, chat) { Pause = true });
    }

    private static MessagesPage Chat()
    {
        var bubbles = Column().Padding(Space.Medium, Space.Large).Gap(BubblePadding).Across(Anchor.Top);
        var scroll = new SceneObject("", bubbles).With(new ScrollView(bubbles) { FollowsGrowth = true });
        var hint = Caption().Centered().Named("Hint").Height(Sizes.Hud);
        var tapArea = New(new EmptyGraphic()).Named("ChatTapArea").Fill().With(new MessengerTapArea(scroll));
        var (icon, name, info) = (Picture().Size(Sizes.Badge), PhoneLayout.BandTitle(), GlyphButton("ContactInfoButton", "Info", Palette.Card));
        var body = Column(scroll.Grow(), Column(hint).Filled(Palette.Card), tapArea).Gap(0);

        // An empty object takes the band's first place, where the contacts page has its back
        // button.
        return PhoneLayout.Page(nameof(MessagesPage), body, new SceneObject(), icon, name, info).With(new MessagesPage(scroll, tapArea, hint, name, icon, info)
        {
            IncomingBubble = IncomingBubble("IncomingBubble", Palette.Card),
            ResourcesBubble = IncomingBubble("ResourcesBubble", Palette.GoWash),
            PlayerBubble = PlayerBubble,
            ChoiceBubble = ChoiceBubble,
            ImageBubble = ImageBubble,
        });
    }

    private static Template<MessengerMessage> IncomingBubble(string name, Color color) => new(name, () =>
    {
        var (text, icon) = (BodyText(), Picture());
        var bubble = Bubble(text).Raised(color);
        return Theirs(icon, bubble).With(new MessengerMessage(text, bubble, icon));
    });

    /// <summary>
    /// The vertical padding and the sizer's argument are the same constant. Change them together,
    /// or the sizer will reckon with a padding that the column doesn't have.
    /// </summary>
    private static TextSizer Bubble(Text text) => Column(text).Padding(Space.Medium + 2, BubblePadding).With(new TextSizer(text, BubblePadding));

    /// <summary>
    /// The right inset here and the left inset in Ours keep a long bubble away from the opposite
    /// edge, so the two speakers stay easy to tell apart.
    /// </summary>
    private static SceneObject Theirs(Image icon, INode bubble) =>
        Row(icon.Size(Sizes.Touch), bubble).AlignItems(Align.Start).Padding(new Insets(0, 0, Space.Huge, 0));

    private static SceneObject Ours(INode bubble) => Row(bubble).Justify(Align.End).Padding(new Insets(Sizes.Emblem, 0, 0, 0));

    private static AspectRatioFitter PhotoFrame(INode photo) => new SceneObject("", photo).Also(new Clip(Sizes.TileRadius)).With(new AspectRatioFitter(1));
}
