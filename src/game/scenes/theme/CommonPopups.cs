/*
 * Describes the popups as templates, and makes the canvas they are shown on. Each property or call
 * returns a new template, whose function builds a Dialog and wraps it in the popup's class, along
 * with the dialog's motion and the controls that class works with. Nothing is built until the
 * template is used.
 */
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

/// <summary>The popups that both scenes have, and the canvas that holds them.</summary>
internal static class CommonPopups
{
    public static Template<MessagePopup> Message => new(nameof(MessagePopup), () =>
    {
        // The paragraph gets no key and so starts without localized text. The popup receives the
        // label itself, to fill in.
        var (message, ok) = (Paragraph(), OkButton());
        var dialog = new Dialog(Dialog.Emblem("Warning"), message, ok);
        return dialog.With(new MessagePopup(dialog.Motion, message) { CloseButton = ok });
    });

    public static Template<WriteFailurePopup> WriteFailure => new(nameof(WriteFailurePopup), () =>
    {
        var (message, ok) = (Paragraph(), OkButton());
        var dialog = new Dialog(Dialog.Emblem("Warning"), Dialog.Headline("write_failure_title"), message, ok);
        return dialog.With(new WriteFailurePopup(dialog.Motion, message) { CloseButton = ok });
    });

    public static Template<NotEnoughMoneyPopup> NotEnoughMoney => new(nameof(NotEnoughMoneyPopup), () =>
    {
        var ok = OkButton();
        var dialog = new Dialog(Dialog.Emblem("EmptyWallet"), Dialog.Headline("no_money_title"), Paragraph("no_money_text"), ok);
        return dialog.With(new NotEnoughMoneyPopup(dialog.Motion) { CloseButton = ok });
    });

    /// <summary>Asks before something that cannot be undone. Its texts are the keys that begin with <paramref name="topic"/>.</summary>
    public static Template<ConfirmationPopup> Confirmation(string topic) => new(nameof(ConfirmationPopup), () =>
    {
        // With the topic "delete" the keys are delete_yes, delete_title and delete_text, and all
        // three must exist for a new topic. The template's name is the same for every topic.
        var (yes, no) = (WideButton("YesButton", $"{topic}_yes", Palette.Alert), QuietButton("NoButton", "btn_cancel"));
        var dialog = new Dialog(Dialog.Emblem("Warning"), Dialog.Headline($"{topic}_title"), Paragraph($"{topic}_text"), Dialog.Buttons(no, yes));
        return dialog.With(new ConfirmationPopup(dialog.Motion, yes, no));
    });

    public static Button OkButton() => WideButton("OkButton", "btn_ok", Palette.Accent);

    /// <summary>
    /// The tag is PopupController's own constant and ties this canvas to that class, so keep the
    /// two in step.
    /// </summary>
    public static SceneObject Canvas() => Layer().Named("Popups").Tagged(PopupController.CanvasTag).OnLayer(Layers.Popups);
}
