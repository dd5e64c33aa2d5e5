/*
 * Builds the testers' controls for gameplay: a log console, a pad of three unseen buttons and a
 * panel of cheat keys at the right edge. The methods share a pattern: make the buttons and texts,
 * arrange them in rows and columns, then hand the same objects to a behaviour component that acts
 * on them at run time. The console is passed as a template to the pad's component and is not
 * placed in the scene here. The class itself keeps no state.
 */
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

/// <summary>The testers' tools. They are in English only.</summary>
internal static class DebugLayout
{
    private const float ConsoleHeight = 280;
    private const int MaxCommandLength = 40;

    private static Template<DebugConsole> Console => new(nameof(DebugConsole), () =>
    {
        var output = Note().Tinted(Palette.Card);
        var lines = Column(output).Across(Anchor.Top);
        // The scroll view takes the height that the input field leaves free in the fixed-height
        // body, and keeps the newest output in view as the column grows.
        var scroll = new SceneObject("", lines).With(new ScrollView(lines) { FollowsGrowth = true });
        var input = Field("ConsoleInput", "console_hint", MaxCommandLength, focused: true);
        // The body starts hidden, and the toggle is its sibling, not its child: inside the body it
        // would vanish too, and nothing would be left to open the console with.
        var body = Column(scroll.Grow(), input).Padding(Space.Small).Filled(Palette.Ink).Across(Anchor.Top).Height(ConsoleHeight).Inactive();
        var (toggle, _) = Key("ConsoleToggle", "Log");
        return Layer(body, toggle.At(Anchor.Left, Space.Tiny)).OnLayer(Layers.Console).With(new DebugConsole(toggle, body, output, input));
    });

    /// <summary>Three unseen buttons around the version number.</summary>
    public static DebugCheatContainer UnlockPad()
    {
        var version = Note().Centered().Fill().Also(new VersionIndicator());
        var (left, center, right) = (PadButton("PadLeft"), PadButton("PadCenter").Containing(version), PadButton("PadRight"));
        // The pulse belongs to the centre button but scales the version text inside it, since the
        // button has nothing visible to move. The scale is 1 plus the wave, so a wave of 0 leaves
        // the text at its normal size.
        center.Also(new Animator(new AnimatorState("OnActivated", 0.6f, t => version.Rect.Scale = new Vector2(1 + Ease.Wave(t)))));
        return Row(left, center, right).With(new DebugCheatContainer(left, center, right, Console));
    }

    public static DebugPanel Panel()
    {
        var toggle = GlyphButton("DebugToggle", "Bug", Palette.Alert);
        var (fast, pause) = (Lamp("FastMode", "Fast"), Lamp("Pause", "Pause"));
        var (young, middle, old) = (Key("YoungAge", "18"), Key("MiddleAge", "30"), Key("OldAge", "60"));
        var (health, happiness, money) = (Key("CheatHealth", "Health"), Key("CheatHappiness", "Happiness"), Key("CheatMoney", "Money"));
        // These four switches go to the panel as button and label together, so it can reach the
        // caption as well as the press. The age and cheat keys above pass on the button alone.
        var (god, instant) = (Key("GodMode", "God mode"), Key("InstantMode", "Instant"));
        var (analytics, events) = (Key("DisableAnalytics", "Analytics"), Key("RandomEvents", "Events"));
        var body = Column(
            Dialog.Buttons(fast, pause),
            Dialog.Buttons(young.Button, middle.Button, old.Button),
            Dialog.Buttons(health.Button, happiness.Button, money.Button),
            Dialog.Buttons(god.Button, instant.Button),
            Dialog.Buttons(analytics.Button, events.Button)).Padding(Space.Small).Width(Sizes.Dialog - Space.Wide).Filled(Palette.Scrim, Sizes.CardRadius);

        return Row(body, toggle).At(Anchor.Right).Named(nameof(DebugPanel)).With(new DebugPanel
        {
            Toggle = toggle,
            Toggleable = body,
            FastModeButton = fast,
            PauseButton = pause,
            YoungAgeButton = young.Button,
            MiddleAgeButton = middle.Button,
            OldAgeButton = old.Button,
            HealthButton = health.Button,
            HappinessButton = happiness.Button,
            MoneyButton = money.Button,
            GodMode = god,
            InstantMode = instant,
            DisableAnalytics = analytics,
            RandomEvents = events,
        });
    }

    /// <summary>
    /// The empty graphic gives the button an area to press without drawing anything, and the state
    /// display is off so that a press does not reveal it. Growing lets the three share the width of
    /// the row.
    /// </summary>
    private static Button PadButton(string name) => New(new EmptyGraphic()).Named(name).Height(Sizes.Button).Grow().With(new Button { ShowsState = false });

    private static (Button Button, Text Label) Key(string name, string caption) => Key(name, caption, Palette.Ink, Palette.Card);

    /// <summary>A key whose own colour shows its state.</summary>
    private static Button Lamp(string name, string caption) => Key(name, caption, Palette.Card, Palette.Ink).Button;

    /// <summary>
    /// The caption is written straight into the label and not passed as a text key, so it is shown
    /// as it stands in every language.
    /// </summary>
    private static (Button Button, Text Label) Key(string name, string caption, Color color, Color ink)
    {
        var label = ButtonLabel().Tinted(ink);
        label.Value = caption;
        return (PillButton(name, label, color), label);
    }
}
