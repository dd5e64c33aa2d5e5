/*
 * Builds device-level dialogs in code and hands each back as a task, so a caller can simply await
 * the player's answer. The sign-in dialog leaves its logic to a SignInForm and returns that form's
 * outcome, while the notice and share dialogs share one path that ends with the OK button. All of
 * them are added to the persistent scene on the device layer.
 */
using Vellicor.SceneContent;
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Plumeline.Services;

/// <summary>The dialogs that a phone would lay over the game for signing in and sharing.</summary>
internal static class DeviceDialogs
{
    private const int MaxNameLength = 24;
    private const int MaxPasswordLength = 128;

    public static Task<SocialAccessToken?> SignIn(IdentityClient identity)
    {
        var name = Field("LoginNameField", "login_name", MaxNameLength, focused: true);
        var password = Field("LoginPasswordField", "login_password", MaxPasswordLength, isSecret: true);
        var error = Caption().Tinted(Palette.Alert).Centered().Named("LoginError");
        var (signIn, register) = (WideButton("LoginSubmitButton", "btn_sign_in", Palette.Accent), WideButton("LoginRegisterButton", "login_register"));
        var cancel = QuietButton("LoginCancelButton", "btn_cancel");
        var dialog = new Dialog(Dialog.Headline("login_title"), Caption("login_text").Centered(), name, password, error, signIn, register, cancel);
        // The form is attached to the dialog whose controls it drives, so destroying its owner on
        // success or cancel takes the whole dialog away.
        var form = dialog.With(new SignInForm(identity, name, password, error) { SignInButton = signIn, RegisterButton = register, CancelButton = cancel });

        Show(dialog, "LoginDialog");
        return form.Outcome;
    }

    public static Task Notice(string titleKey, string textKey) =>
        ShowUntilDismissed("NoticeDialog", Dialog.Emblem("Cloud"), Dialog.Headline(titleKey), Paragraph(textKey));

    public static Task Share(string title, string text)
    {
        // Both texts start without a key because the caller passes finished text, which is set
        // through RichText.Literal instead of being looked up.
        var (headline, body) = (Dialog.Headline(), Caption().Tinted(Palette.Ink));
        (headline.Value, body.Value) = (RichText.Literal(title), RichText.Literal(text));
        var copied = Row(Glyph("Copy", Palette.Go), Caption("share_copied").Tinted(Palette.Go).Grow());
        return ShowUntilDismissed("ShareDialog", headline, Column(body).Padding(Space.Medium).Filled(Palette.Sheet, Sizes.TileRadius), copied);
    }

    private static Task ShowUntilDismissed(string name, params INode[] content)
    {
        var ok = WideButton("OkButton", "btn_ok", Palette.Accent);
        var dialog = new Dialog([.. content, ok]);
        var dismissed = new TaskCompletionSource();
        // The dialog is destroyed before the task completes, so code that awaits it does not
        // resume with the dialog still in place. TrySetResult lets a second click pass without an
        // exception.
        ok.Clicked += () =>
        {
            dialog.Owner.Destroy();
            dismissed.TrySetResult();
        };

        Show(dialog, name);
        return dismissed.Task;
    }

    private static void Show(Dialog dialog, string name) => Scenes.Persistent.Add(dialog.Named(name).OnLayer(Layers.Device));
}
