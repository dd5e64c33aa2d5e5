/*
 * Runs the menu's main screen, which offers either the sign-in or the play buttons beside a
 * picture of one or two figures. Awake wires the buttons and both sign-in sources, and
 * RefreshLayout alone chooses between the button groups. OnEnable reads the saved characters anew,
 * so the picture and the continue buttons follow what was created or deleted meanwhile.
 */
namespace Vellicor;

/// <summary>The menu's main screen: the last played character, and the ways into a life.</summary>
public sealed class LogoScreen(Figure figure, Figure partner) : Screen
{
    private Character? _lastPlayedCharacter;
    private Vector2 _defaultCharacterPosition;
    /// <summary>
    /// Set by accepting the guest warning or by a platform sign-in. It is not cleared again, so the
    /// play buttons stay for as long as this screen object lives.
    /// </summary>
    private bool _continuedAsGuest;
    private AuthDataManager? _auth;

    public required INode ContinueButton { get; init; }

    public required INode DisabledContinueButton { get; init; }

    public required INode SignInButtons { get; init; }

    public required INode PlayButtons { get; init; }

    public required Button GuestButton { get; init; }

    public required Button LastCharacterButton { get; init; }

    /// <summary>Who stands in the picture when there is nobody to go back to.</summary>
    public required (Sex Sex, Race Race, string Clothes) DefaultCharacter { get; init; }

    public required (Sex Sex, Race Race, string Clothes) DefaultPartner { get; init; }

    protected override void Awake()
    {
        // Stored before OnEnable can move the figure, so a couple gets its designed place back
        // after a single character was shown.
        _defaultCharacterPosition = figure.Rect.AnchoredPosition;
        GuestButton.Clicked += () => PopupController.Show<AuthWarningPopup>().Init(ContinueAsGuest);
        LastCharacterButton.Clicked += PlayLastCharacter;
        // Held so that OnDestroy unsubscribes from the same object that was subscribed to here.
        _auth = Player.Auth;
        _auth.OnAuthStatusChanged += HandleAuthStatusChanged;
        AppleAuthProvider.OnAuthStatusChanged += HandlePlatformStatusChanged;
    }

    protected override void OnDestroy()
    {
        _auth?.OnAuthStatusChanged -= HandleAuthStatusChanged;
        AppleAuthProvider.OnAuthStatusChanged -= HandlePlatformStatusChanged;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshLayout();
        ContinueButton.SetActive(Player.Data.Characters.Count > 0);
        DisabledContinueButton.SetActive(Player.Data.Characters.Count == 0);
        _lastPlayedCharacter = Player.LastPlayedCharacter;
        LastCharacterButton.SetActive(_lastPlayedCharacter is not null);

        // Having no last character counts as a couple, because the default picture has two
        // figures.
        var isCouple = _lastPlayedCharacter?.HavePartner ?? true;
        // Only x changes for a single character: (-120, 40) becomes (0, 40).
        figure.Rect.AnchoredPosition = isCouple ? _defaultCharacterPosition : _defaultCharacterPosition.WithX(0);
        partner.SetActive(isCouple);
        if (_lastPlayedCharacter is { } character)
        {
            figure.Show(character.Sex, character.Race, Outfit.Worn(character));
            // The partner's look is derived from the character: opposite sex, same race. This also
            // runs for a single character, whose partner figure is already hidden.
            partner.Show(character.Sex.Opposite(), character.Race, Outfit.Worn(character));
        }
        else
        {
            figure.Show(DefaultCharacter.Sex, DefaultCharacter.Race, DefaultCharacter.Clothes);
            partner.Show(DefaultPartner.Sex, DefaultPartner.Race, DefaultPartner.Clothes);
        }
    }

    private void HandleAuthStatusChanged(bool isSignedIn) => RefreshLayout();

    private void HandlePlatformStatusChanged(bool isSignedIn)
    {
        // A sign-out leaves the layout as it is.
        if (isSignedIn)
        {
            ContinueAsGuest();
        }
    }

    private void ContinueAsGuest()
    {
        _continuedAsGuest = true;
        RefreshLayout();
    }

    private void RefreshLayout()
    {
        var mayPlay = Player.Auth.IsAuthenticated || _continuedAsGuest || AppleAuthProvider.IsAuthenticated;
        PlayButtons.SetActive(mayPlay);
        SignInButtons.SetActive(!mayPlay);
    }

    private void PlayLastCharacter()
    {
        // Not null here, since OnEnable shows the button only when there is a last character.
        Player.SetCharacter(_lastPlayedCharacter!);
        SceneController.LoadScene(SceneIndex.Gameplay);
    }
}
