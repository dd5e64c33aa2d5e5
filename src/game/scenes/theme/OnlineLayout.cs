/*
 * Lays out what belongs to the player's account: the sign-in, invite and sign-out buttons, the
 * profile, and the gift, sync and invite popups. The layouts only arrange labels and pictures,
 * then hand them to behaviours such as SignInButton, InviteButton and PlayerInfoView, which work
 * on those same objects. Profile, Invite and the reward tag are shared pieces, so a change to one
 * shows wherever it is used.
 */
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

/// <summary>The account's buttons and popups, which both scenes use.</summary>
internal static class OnlineLayout
{
    private const float ChipWidth = 160;

    public static Template<GiftPopup> Gift => new(nameof(GiftPopup), () =>
    {
        var (message, reward) = (Paragraph(), ButtonLabel());
        // The reward label is the button's own face, and the popup gets it to fill in. Collecting
        // is also the CloseButton, so one click does both.
        var collect = Pill(Palette.Go, Sizes.Button, reward).AsButton("CollectButton");
        var dialog = new Dialog(Dialog.Emblem("Gift"), Dialog.Headline("gift_title"), message, collect);
        return dialog.With(new GiftPopup(dialog.Motion, message, reward) { CloseButton = collect });
    });

    public static Template<SyncPopup> Sync => new(nameof(SyncPopup), () =>
    {
        var (server, local) = (WideButton("SyncButton", "sync_take_server", Palette.Accent), QuietButton("NotSyncButton", "sync_keep_local"));
        var dialog = new Dialog(Dialog.Emblem("Cloud"), Dialog.Headline("sync_title"), Paragraph("sync_text"), server, local);
        // Both answers go to the popup and no CloseButton is set, so this layout offers no button
        // that leaves without choosing.
        return dialog.With(new SyncPopup(dialog.Motion, server, local));
    });

    public static Template<InviteOfferPopup> InviteOffer => new(nameof(InviteOfferPopup), () =>
    {
        var close = QuietButton("CloseButton", "btn_close");
        var dialog = new Dialog(Dialog.Emblem("Invite"), Dialog.Headline("invite_offer_title"), Paragraph("invite_offer_text"), Invite(), close);
        return dialog.With(new InviteOfferPopup(dialog.Motion) { CloseButton = close });
    });

    public static Button SignIn()
    {
        // The behaviour gets the tag as well as the label inside it, so it can treat the gold tag
        // as a whole and the text on its own.
        var reward = RewardLabel();
        var tag = RewardTag(reward);
        return Pill(Palette.Accent, Sizes.Button, ButtonLabel("btn_sign_in"), tag).Gap(Space.Small)
            .AsButton("SignInButton", new SignInButton(AuthType.Facebook, tag, reward));
    }

    public static Button PlatformSignIn() => WideButton("AppleSignInButton", "btn_sign_in_platform", Palette.Ink, new AppleSignInButton());

    /// <summary>The profile as a small chip, to lie over a picture.</summary>
    public static SceneObject ProfileChip() =>
        Profile(Sizes.Touch, Title()).Width(ChipWidth).Padding(new Insets(Space.Tiny, Space.Tiny, Space.Medium, Space.Tiny)).Raised(radius: Sizes.Round);

    /// <summary>The profile, over the buttons of a guest or those of a signed-in player.</summary>
    public static SceneObject AccountCard()
    {
        // The confirmation template goes straight to the behaviour, and its texts are
        // sign_out_title, sign_out_text and sign_out_yes.
        var signOut = QuietButton("SignOutButton", "btn_sign_out", new SignOutButton(CommonPopups.Confirmation("sign_out")));
        // The buttons for guests and for signed-in players are all in the column. Nothing here
        // picks between them, so that is left to their behaviours.
        return Column(Profile(Sizes.Tile, Subheading()).Gap(Space.Medium), SignIn(), Invite(), signOut).Gap(Space.Medium).Padding(Space.Medium).Raised();
    }

    private static SceneObject Profile(float avatarSize, Text name)
    {
        // The avatar has no picture yet, and PlayerInfoView receives it with the name label. The
        // clip radius is half the side, which makes the square frame a circle: 26 for a side of
        // 52.
        var avatar = Picture().Fill();
        var frame = Shape(Palette.Well, Sizes.Round).Size(avatarSize).Also(new Clip(avatarSize / 2)).Containing(avatar);
        return Row(frame, name.OneLine().Grow()).Named("Profile").Also(new PlayerInfoView(avatar, name));
    }

    private static Button Invite()
    {
        // This label has no key, unlike the one on the sign-in button, because InviteButton is
        // given the label itself.
        var (label, reward) = (ButtonLabel(), RewardLabel());
        return Pill(Palette.Go, Sizes.Button, label, RewardTag(reward)).Gap(Space.Small).AsButton("InviteButton", new InviteButton(label, reward));
    }

    private static Text RewardLabel() => Note().Tinted(Palette.Ink).OneLine();

    private static SceneObject RewardTag(Text label) => Row(label).Padding(Space.Small, Space.Tiny / 2).Filled(Palette.Gold, Sizes.Round);
}
