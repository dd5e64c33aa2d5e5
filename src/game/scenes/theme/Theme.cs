/*
 * Supplies the labels, pictures, panels, buttons and switches that the scene layouts are put
 * together from. Most methods make a node or take one, attach a component and return it, so calls
 * can be chained. Text styles all come from Label, and most buttons are a Pill turned into a
 * button by AsButton. In a chain the later call wins, as when QuietButton tints a ButtonLabel
 * again. Behaviours are given the very nodes they are to change, so those nodes have to be made
 * first.
 */
using static Plumeline.Engine.Layout;

namespace Vellicor.SceneContent;

/// <summary>The few pieces that every layout is built from. A label given a key shows that key's text.</summary>
public static class Theme
{
    private const float LipDepth = 3;
    private const float LipShade = 0.8f;
    private const float ShadowDepth = 1.5f;
    /// <summary>
    /// Width over height of a person, about 0.533, so one 300 high is 160 wide. The f keeps this
    /// from being a whole-number division, which would give 0.
    /// </summary>
    private const float FigureAspect = 160f / 300;

    public static Text Heading(string? key = null) => Label(21, FontWeight.ExtraBold, Palette.Ink, key);

    public static Text Subheading(string? key = null) => Label(17, FontWeight.ExtraBold, Palette.Ink, key);

    public static Text Title(string? key = null) => Label(14, FontWeight.Bold, Palette.Ink, key);

    public static Text BodyText(string? key = null) => Label(13.5f, FontWeight.Regular, Palette.Ink, key);

    public static Text Paragraph(string? key = null) => BodyText(key).Centered();

    public static Text Caption(string? key = null) => Label(12, FontWeight.SemiBold, Palette.Soft, key);

    public static Text Note(string? key = null) => Label(11, FontWeight.Bold, Palette.Soft, key);

    public static Text Centered(this Text text) => text.Change(t => t.Align = Align.Center);

    public static Text RightAligned(this Text text) => text.Change(t => t.Align = Align.End);

    public static Text OneLine(this Text text) => text.Change(t => t.IsSingleLine = true);

    /// <summary>
    /// Generic so that the chain keeps its own type: a tinted Text is still a Text and can go on to
    /// OneLine. It replaces any colour set before.
    /// </summary>
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Change(g => g.Color = color);

    /// <summary>Lets a text set its own height.</summary>
    public static TextSizer Sized(this Text text) => text.With(new TextSizer(text));

    /// <summary>
    /// Without a path the image has no sprite, for callers whose component supplies one later, such
    /// as Figure or PlayerInfoView.
    /// </summary>
    public static Image Picture(string? path = null) => New(new Image(path is null ? null : SpriteUtility.Load(path)));

    public static Image Icon(string? name = null, float size = Sizes.Icon) => Picture(name is null ? null : "Icons/" + name).Size(size);

    /// <summary>A single-colour sign.</summary>
    public static Image Glyph(string name, Color color, float size = Sizes.Icon) => Picture("Ui/" + name).Tinted(color).Size(size);

    /// <summary>
    /// The sprite comes from LocalizedImage and not from Picture, so the logo can differ by
    /// language while its size stays fixed.
    /// </summary>
    public static Image Logo() => Picture().Also(new LocalizedImage("Title/Logo")).Size(280, 110);

    public static Figure Person(float height)
    {
        // Four pictures fill the same box, and their order as children is the order they are drawn
        // in, from the body up to the headwear. Figure takes them in that order too, so keep the
        // two lists alike.
        var (body, clothes, head, headwear) = (Picture().Fill(), Picture().Fill(), Picture().Fill(), Picture().Fill());
        return new SceneObject("", body, clothes, head, headwear).Size(height * FigureAspect, height).With(new Figure(body, clothes, head, headwear));
    }

    /// <summary>A tile that shows a person from the knees up.</summary>
    public static Panel Portrait(Figure person, float side) =>
        Shape(Palette.Well, Sizes.TileRadius).Size(side).Also(new Clip(Sizes.TileRadius)).Containing(person.At(Anchor.Top));

    /// <summary>A decoration, which lets the pointer through.</summary>
    public static Panel Shape(Color color, float radius) => New(new Panel(color, radius) { CatchesPointer = false });

    /// <summary>
    /// Made from a Panel and not from Shape, because Shape lets the pointer through, and a backdrop
    /// has to stop input meant for what lies behind it.
    /// </summary>
    public static Panel Backdrop() => New(new Panel(Palette.Scrim)).Fill();

    public static T Filled<T>(this T node, Color color, float radius = 0) where T : INode => node.Also(new Panel(color, radius));

    /// <summary>Filled, and lifted off what is behind it by a thin shadow.</summary>
    public static T Raised<T>(this T node, Color? color = null, float radius = Sizes.CardRadius) where T : INode =>
        node.Also(new Panel(color ?? Palette.Card, radius) { Lip = (Palette.Shadow, ShadowDepth) });

    /// <summary>
    /// The enum's number becomes the canvas order, so the position of a member in Layers matters:
    /// putting one in the middle raises all that follow.
    /// </summary>
    public static T OnLayer<T>(this T node, Layers layer) where T : INode => node.Also(new Canvas((int)layer));

    public static SceneObject CardRow(params ReadOnlySpan<INode?> children) => Row(children).Padding(Space.Small).Gap(Space.Medium).Raised();

    /// <summary>A sign on a disc.</summary>
    public static Panel Badge(string glyph, Color color, Color wash, float size = Sizes.Icon) =>
        Shape(wash, Sizes.Round).Size(size).Containing(Glyph(glyph, color, size * 0.66f).At(Anchor.Center));

    public static Panel Tick() => Badge("Check", Palette.Go, Palette.GoWash, Sizes.Touch);

    /// <summary>A track with a fill, and the fill.</summary>
    public static (Panel Track, Panel Fill) Bar(Color color, float height)
    {
        // The fill starts out covering the whole track. It is returned beside the track so that
        // the caller can resize it to show a value.
        var fill = Shape(color, Sizes.Round).Fill();
        return (Shape(Palette.Well, Sizes.Round).Height(height).Containing(fill), fill);
    }

    /// <summary>
    /// The content is held by its top edge and spans the width, so a list that grows extends
    /// downwards.
    /// </summary>
    public static ScrollView Scroll(INode content) => new SceneObject("", content.Across(Anchor.Top)).With(new ScrollView(content));

    /// <summary>A column to put in a scroll view.</summary>
    public static SceneObject List(params ReadOnlySpan<INode?> children) => Column(children).Padding(Space.Large, Space.Small);

    /// <summary>Makes an object a named button.</summary>
    /// <param name="action">What the button does, with its click sound. A plain sound when left out.</param>
    public static Button AsButton(this INode node, string name, CommonButton? action = null) =>
        node.Named(name).With(new Button()).Also(action ?? new CommonButton());

    /// <summary>
    /// Adds to the handlers already there, so calling it twice with the same handler runs it twice
    /// per click.
    /// </summary>
    public static Button OnClick(this Button button, Action handler) => button.Change(b => b.Clicked += handler);

    public static Text ButtonLabel(string? key = null) => Title(key).Tinted(Palette.Card).Centered().OneLine();

    /// <summary>The coloured body of a button, around whatever it shows.</summary>
    public static SceneObject Pill(Color color, float height, params ReadOnlySpan<INode?> content) =>
        Row(content).Justify(Align.Center).Padding(Space.Medium, 0).Gap(Space.Tiny).Height(height)
            .Also(new Panel(color, Sizes.Round) { Lip = (color.Darkened(LipShade), LipDepth) });

    /// <summary>
    /// Takes a finished label, for callers that need to keep hold of it and change its text. The
    /// overload with a key makes the label itself.
    /// </summary>
    public static Button PillButton(string name, Text label, Color? color = null) => Pill(color ?? Palette.Go, Sizes.Touch, label).AsButton(name);

    public static Button PillButton(string name, string key, Color? color = null) => PillButton(name, ButtonLabel(key), color);

    /// <summary>
    /// A null action is passed on to AsButton, which then attaches a plain CommonButton.
    /// </summary>
    public static Button WideButton(string name, string key, Color? color = null, CommonButton? action = null) =>
        Pill(color ?? Palette.Go, Sizes.Button, ButtonLabel(key)).AsButton(name, action);

    /// <summary>The lesser of two choices.</summary>
    public static Button QuietButton(string name, string key, CommonButton? action = null) =>
        Pill(Palette.Well, Sizes.Button, ButtonLabel(key).Tinted(Palette.Ink)).AsButton(name, action);

    /// <summary>A button that plays a rewarded video: the video sign, the seconds of cooldown left, and a label.</summary>
    /// <param name="create">Makes the behaviour from the cooldown label.</param>
    public static T VideoButton<T>(string name, Text label, Func<Text, T> create, float height = Sizes.Button, Image? icon = null)
        where T : RewardedVideoButton
    {
        // The cooldown label has to exist before the behaviour, which takes it as an argument, and
        // the behaviour before the button it is attached to. The caller gets the behaviour back,
        // not the button. The label is tinted Ink whatever colour it came with, to stand out on
        // gold.
        var cooldown = Caption().OneLine().Tinted(Palette.Ink).Named("Cooldown");
        var action = create(cooldown);
        Pill(Palette.Gold, height, icon ?? Icon("Video"), cooldown, label.Tinted(Palette.Ink)).Gap(Space.Small).AsButton(name, action);
        return action;
    }

    /// <summary>A video button that leaves the reward to its owner.</summary>
    public static RewardedVideoEventThrowingButton VideoButton(string name, string key, string placement, float height = Sizes.Button) =>
        VideoButton(name, ButtonLabel(key), cooldown => new RewardedVideoEventThrowingButton(placement, cooldown), height);

    /// <summary>
    /// The sign is 24 wide but the button around it is 40, so the area to tap is larger than what
    /// is seen.
    /// </summary>
    public static Button GlyphButton(string name, string glyph, Color color, CommonButton? action = null) =>
        new SceneObject("", Glyph(glyph, color).At(Anchor.Center)).Size(Sizes.Badge).AsButton(name, action);

    /// <summary>A square button that floats over the picture.</summary>
    public static SceneObject FloatingTile(string icon) =>
        new SceneObject("", Icon(icon, Sizes.Touch).At(Anchor.Center)).Size(Sizes.Button + Space.Tiny).Raised();

    /// <summary>A box with a border, around text that is the player's own.</summary>
    public static T Outlined<T>(this T node, float radius = Sizes.CardRadius) where T : INode =>
        node.Also(new Panel(Palette.Card, radius) { Border = (Palette.Accent, ShadowDepth) });

    public static TextInput Field(string name, string placeholderKey, int maxLength, bool focused = false, bool isSecret = false)
    {
        // Caret and placeholder are children of the text, so their places count from its left
        // edge, 16 inside the box. The caret takes up the first 2 and the placeholder starts at 4,
        // so the two do not touch.
        var caret = Shape(Palette.Accent, 1).Size(2, Space.Large + Space.Tiny).At(Anchor.Left);
        var placeholder = BodyText(placeholderKey).Tinted(Palette.Soft).OneLine().Fill(new Insets(Space.Tiny, 0));
        var text = Title().OneLine().Fill(new Insets(Space.Large, 0)).Containing(placeholder, caret);
        return new SceneObject(name, text).Height(Sizes.Button).Outlined()
            .With(new TextInput(text, caret, placeholder) { MaxLength = maxLength, FocusesOnEnable = focused, IsSecret = isSecret, ShowsState = false });
    }

    /// <summary>An icon and a label, with a control at the far end.</summary>
    public static SceneObject SettingRow(string icon, string key, INode control) =>
        CardRow(Icon(icon, Sizes.Touch), Title(key).Grow(), control).Padding(Space.Medium);

    public static Button MusicToggle() => SwitchButton("MusicSwitch", (on, off) => new MusicSwitch(on, off));

    public static Button SoundToggle() => SwitchButton("SoundSwitch", (on, off) => new SoundSwitch(on, off));

    public static Toggle CheckSwitch(string name, bool isOn)
    {
        var on = Picture("Ui/SwitchOn").Fill();
        // ValueChanged reports only later changes, so the first state has to be set by hand. The
        // "on" picture lies over the "off" one at the same size, and showing or hiding it is all
        // that a change does.
        on.SetActive(isOn);
        return SwitchPicture("Ui/SwitchOff").Containing(on).Named(name).With(new Toggle(isOn)).Also(new CommonToggle())
            .Change(toggle => toggle.ValueChanged += on.SetActive);
    }

    /// <summary>
    /// Works unlike CheckSwitch: there is a single picture that starts without a sprite, and the
    /// Switch is given both sprites to put in it.
    /// </summary>
    private static Button SwitchButton(string name, Func<Sprite?, Sprite?, Switch> create) =>
        SwitchPicture(null).AsButton(name, create(SpriteUtility.Load("Ui/SwitchOn"), SpriteUtility.Load("Ui/SwitchOff")));

    private static Image SwitchPicture(string? path) => Picture(path).Size(Sizes.Tile, Sizes.Touch);

    private static Text Label(float size, FontWeight weight, Color color, string? key)
    {
        var text = New(new Text(size, weight, color));
        // Without a key no LocalizedText is attached, which leaves the text free for code to set.
        return key is null ? text : text.Also(new LocalizedText(key));
    }

    /// <summary>
    /// Runs the action at once and returns the same object, which turns a property or event
    /// assignment into a link in a chain. It suits classes only: a struct would be copied and the
    /// change lost.
    /// </summary>
    private static T Change<T>(this T target, Action<T> change)
    {
        change(target);
        return target;
    }
}
