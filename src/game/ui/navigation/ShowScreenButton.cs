/*
 * Opens its screen first and then its page, skipping whichever is already shown. While enabled it
 * listens for screen and page changes and redraws its colour, sprite and selector from
 * UIController's current screen and the paged screen's current page.
 */
namespace Vellicor;

/// <summary>Opens a screen, and a page of it when it has pages.</summary>
public class ShowScreenButton(Screen screen, Screen? page = null) : CommonButton
{
    /// <summary>A tap while its screen and page are shown goes back to the main screen.</summary>
    public bool CanCloseScreen { get; init; }

    /// <summary>Closes its screen whichever page is shown.</summary>
    public bool IgnorePage { get; init; }

    public (Sprite? Normal, Sprite? Active)? SpriteSwap { get; init; }

    public (Color Normal, Color Active)? ColorSwap { get; init; }

    /// <summary>Shown while the button's screen and page are.</summary>
    public INode? Selector { get; init; }

    private bool IsScreenShown => UIController.CurrentScreen == screen;

    /// <summary>
    /// A screen without pages counts as having the right page, so only IsScreenShown decides.
    /// </summary>
    private bool IsPageShown => screen is not PagedScreen paged || paged.CurrentPage == page;

    protected override void Awake()
    {
        base.Awake();
        Button.Clicked += Open;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Changes made while the button was disabled were not heard, so it catches up here.
        Refresh();
        UIController.OnScreenChanged += HandleChanged;
        (screen as PagedScreen)?.OnPageChanged += HandleChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // OnScreenChanged is static and can outlive the button, so the subscription must be
        // dropped here.
        UIController.OnScreenChanged -= HandleChanged;
        (screen as PagedScreen)?.OnPageChanged -= HandleChanged;
    }

    protected virtual void Refresh()
    {
        var isSelected = IsScreenShown && IsPageShown;
        // Null for a graphic that is no Image; the colour and sprite swaps then do nothing.
        var image = Button.TargetGraphic as Image;
        Selector?.SetActive(isSelected);
        if (ColorSwap is var (color, activeColor))
        {
            image?.Color = isSelected ? activeColor : color;
        }

        if (SpriteSwap is var (sprite, activeSprite))
        {
            image?.Sprite = isSelected ? activeSprite : sprite;
        }
    }

    private void HandleChanged(Screen shown) => Refresh();

    private void Open()
    {
        // A StatPage that is not initialized yet blocks the whole tap, even one that would close
        // the screen.
        if (!UIController.CanSwapScreens || page is StatPage { IsInitialized: false })
        {
            return;
        }

        if (CanCloseScreen && IsScreenShown && (IgnorePage || IsPageShown))
        {
            UIController.ShowMainScreen();
            return;
        }

        if (!IsScreenShown)
        {
            UIController.ShowScreen(screen);
        }

        if (!IsPageShown)
        {
            ((PagedScreen)screen).ShowPage(page!);
        }
    }
}
