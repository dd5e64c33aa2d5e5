/*
 * Keeps a picture and a name label in step with the player's profile: Start fills them for the
 * first time, and either change event refreshes both. Either widget may be null.
 */
namespace Vellicor;

public sealed class PlayerInfoView(Image? avatarImage, Text? username) : Component
{
    // A sign-out replaces the profile before this view is destroyed.
    private PlayerInfo? _info;

    protected override void Awake()
    {
        _info = Player.Info;
        _info.OnAvatarChanged += Refresh;
        _info.OnNameChanged += Refresh;
    }

    protected override void Start() => Refresh();

    protected override void OnDestroy()
    {
        _info?.OnAvatarChanged -= Refresh;
        _info?.OnNameChanged -= Refresh;
    }

    private void Refresh()
    {
        var name = Player.Info.Username;
        avatarImage?.Sprite = Player.Info.Avatar;
        // The default name is shown translated; other names come from outside, so they are shown
        // literally, without effect from markup in them.
        username?.Value = name == PlayerInfo.DefaultUsername ? "profile_guest".Localize() : RichText.Literal(name);
    }
}
