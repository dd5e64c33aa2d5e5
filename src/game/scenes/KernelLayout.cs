/*
 * Describes the Kernel object and the waiting screens as templates, whose lambdas build a fresh
 * tree at each run. Template nests the player, the socket and the sign-in under Initialization,
 * which gets the template of its own screen and is then handed to Kernel. The scene loading and
 * initialization screens share Curtain, while the overlay puts its spinner on a backdrop.
 */
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

/// <summary>What lives across scenes, and the screens that cover a wait.</summary>
internal static class KernelLayout
{
    /// <summary>
    /// At 6 degrees a frame, a full turn takes 60 frames.
    /// </summary>
    private const float SpinnerDegreesPerFrame = 6;

    public static Template<Kernel> Template => new("Kernel", () =>
    {
        var socket = New(new WebSocketBehaviour(maxAttempts: 1) { CanThrowFailure = false }).Named("WebSocket");
        // On other platforms this is null, and Initialization is given a null among its children.
        var platformSignIn = Application.Platform == RuntimePlatform.IOS ? New(new AppleAuthProvider()).Named("PlatformSignIn") : null;
        var invitations = New(new InvitationHandler()).Named("Invitations");
        var writeFailures = New(new WriteFailureWarning()).Named("WriteFailureWarning");
        var initialization = new SceneObject("Initialization", New(new Player()).Named("Player"), socket, platformSignIn)
            .With(new InitializationController(InitializationScreenTemplate));

        return new SceneObject("", New(new SceneController()).Named("SceneController"), initialization, invitations, writeFailures).With(new Kernel(initialization));
    });

    public static Template<SceneObject> SceneLoadingScreen => new("LoadingScreen", () => Curtain(Spinner(Palette.Accent)));

    public static Template<SceneObject> LoadingOverlay => new("LoadingOverlay", () =>
        Backdrop().Containing(Spinner(Palette.Card).At(Anchor.Center)).OnLayer(Layers.Overlay).Owner);

    private static Template<InitializationScreen> InitializationScreenTemplate => new("InitializationScreen", () =>
    {
        var message = Paragraph();
        var retry = WideButton("RetryButton", "btn_retry");
        var panel = Column(message, retry).Gap(Space.Large);
        var spinner = Spinner(Palette.Accent);

        // The component receives the very nodes that are laid out here, so a new copy of either
        // would break the link between them.
        return Curtain(panel, spinner).With(new InitializationScreen(panel, retry, message, spinner));
    });

    private static SceneObject Curtain(params INode[] content) =>
        Column([Logo(), .. content]).Padding(Space.Huge).Gap(Space.Huge).Justify(Align.Center).Filled(Palette.Sheet).Fill().OnLayer(Layers.Loading);

    private static Image Spinner(Color color)
    {
        var ring = Glyph("Spinner", color, Sizes.Badge);
        return ring.Also(new LoadingScreen(ring, SpinnerDegreesPerFrame));
    }
}
