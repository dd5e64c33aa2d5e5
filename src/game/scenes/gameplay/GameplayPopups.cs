/*
 * Defines the popups of the gameplay scene as templates, and collects the ones registered with the
 * UI controller. A template's function lays out a dialog, then attaches the popup component,
 * giving it the dialog's motion and the objects it must fill or listen to. Popups with a variable
 * list receive an empty column together with the template for its rows. The requirements popup is
 * made by a method instead, because its accept button differs from caller to caller.
 */
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

internal static class GameplayPopups
{
    /// <summary>
    /// Each read builds a new array, and the templates defined in this class are new objects too,
    /// so compare them by something other than reference. A popup added to this class must also be
    /// listed here to reach the UI controller; the requirements popup is left out because it needs
    /// an argument.
    /// </summary>
    public static ITemplate<Popup>[] All =>
    [
        CommonPopups.Message, CommonPopups.WriteFailure, CommonPopups.NotEnoughMoney, DeathAlert, JobLoss, DidntBoughtPrevious,
        RandomEvent, RandomEventResult, MessengerLayout.Photo, MessengerLayout.AboutContact, OnlineLayout.Gift, OnlineLayout.Sync,
        LotteryLayout.NotEnoughTickets,
        EventJobLoss, RateGame, RewardsLayout.AchievementReward, RewardsLayout.DailyReward,
    ];

    private static Template<DeathAlertPopup> DeathAlert => new(nameof(DeathAlertPopup), () =>
    {
        var (text, ok) = (Paragraph(), CommonPopups.OkButton());
        var dialog = new Dialog(Dialog.Emblem("BrokenHeart"), Dialog.Headline("death_alert_title"), text, ok);
        return dialog.With(new DeathAlertPopup(dialog.Motion, text) { CloseButton = ok });
    });

    private static Template<JobLossPopup> JobLoss => new(nameof(JobLossPopup), () =>
    {
        // The message is sized to its text because its length is not known here and the list of
        // entries follows directly below it.
        var (message, entries, ok) = (Paragraph().Sized(), Entries(), CommonPopups.OkButton());
        var dialog = new Dialog(Icon("Job", Sizes.Tile), Dialog.Headline("job_loss_title"), message, entries, ok);
        return dialog.With(new JobLossPopup(dialog.Motion, message, entries, Entry) { CloseButton = ok });
    });

    private static Template<EventJobLossPopup> EventJobLoss => new(nameof(EventJobLossPopup), () =>
    {
        // Leaving the job doubles as closing: the quiet button is given to the popup as its close
        // button, while keeping the job goes through the video button.
        var (message, keep, leave) = (Paragraph(), VideoButton("KeepJobButton", "job_loss_keep", "keep_job"), QuietButton("CloseButton", "job_loss_leave"));
        var dialog = new Dialog(Dialog.Emblem("Job"), Dialog.Headline("job_loss_title"), message, keep, leave);
        return dialog.With(new EventJobLossPopup(dialog.Motion, message, keep) { CloseButton = leave });
    });

    private static Template<RateGamePopup> RateGame => new(nameof(RateGamePopup), () =>
    {
        var (yes, no) = (WideButton("YesButton", "rate_yes"), QuietButton("NoButton", "rate_no"));
        // The five stars are plain icons and take no press; the player's answer comes from the two
        // buttons below.
        var stars = Row([.. Enumerable.Range(0, 5).Select(_ => Icon("Star", Sizes.Badge))]).Justify(Align.Center);
        var dialog = new Dialog(stars, Dialog.Headline("rate_title"), Paragraph("rate_text"), Dialog.Buttons(no, yes));
        return dialog.With(new RateGamePopup(dialog.Motion, yes, no));
    });

    private static Template<DidntBoughtPreviousPopup> DidntBoughtPrevious => new(nameof(DidntBoughtPreviousPopup), () =>
    {
        var (entries, ok) = (Entries(), CommonPopups.OkButton());
        var dialog = new Dialog(Dialog.Emblem("Lock"), Dialog.Headline("previous_first_title"), entries, ok);
        // This popup has the same list as the job loss one but no message, hence the null in the
        // message's place.
        return dialog.With(new DidntBoughtPreviousPopup(dialog.Motion, null, entries, Entry) { CloseButton = ok });
    });

    private static Template<RandomEventPopup> RandomEvent => new(nameof(RandomEventPopup), () =>
    {
        // The choices column starts empty and is filled from the choice template. No close button
        // is assigned, unlike in the result popup, so the layout offers no way out besides the
        // choices.
        var (message, choices) = (Paragraph(), Column());
        var dialog = new Dialog(Dialog.Emblem("Dice"), Dialog.Headline("event_title"), message, choices);
        return dialog.With(new RandomEventPopup(dialog.Motion, message, choices, EventChoice));
    });

    private static Template<RandomEventResultPopup> RandomEventResult => new(nameof(RandomEventResultPopup), () =>
    {
        var (message, ok) = (Paragraph(), CommonPopups.OkButton());
        var dialog = new Dialog(Dialog.Headline("event_result_title"), message, ok);
        return dialog.With(new RandomEventResultPopup(dialog.Motion, message) { CloseButton = ok });
    });

    private static Template<RandomEventChoiceButton> EventChoice => new(nameof(RandomEventChoiceButton), () =>
    {
        var caption = Title().Tinted(Palette.Accent).Centered();
        var button = Column(caption).Padding(Space.Medium).Outlined(Sizes.SheetRadius).AsButton("");
        // The sizer is attached to the button itself and measures the caption, so a long choice
        // can make the button taller; its padding matches the column's.
        return button.With(new RandomEventChoiceButton(button, button.With(new TextSizer(caption, Space.Medium))));
    });

    private static Template<RequirementEntry> Entry => new(nameof(RequirementEntry), () =>
    {
        var (icon, text) = (Icon(), Caption().Tinted(Palette.Ink).Sized());
        // Both marks are built into the row and handed over, so the entry can show the one that
        // fits without building anything later.
        var (check, cross) = (Badge("Check", Palette.Go, Palette.GoWash).Named("Met"), Badge("Cross", Palette.Alert, Palette.AlertWash).Named("Unmet"));
        return Row(icon, text.Grow(), check, cross).Padding(Space.Small, Space.Tiny).Filled(Palette.Sheet, Sizes.TileRadius)
            .With(new RequirementEntry(icon, check, cross, text));
    });

    /// <summary>
    /// The accept button's caption key is captured by the template's function, so a template keeps
    /// the key it was made with. The close button is separate, which lets the player back out
    /// without accepting.
    /// </summary>
    public static Template<RequirementsPopup> Requirements(string acceptKey) => new(nameof(RequirementsPopup), () =>
    {
        var (title, subtitle, entries) = (Dialog.Headline().Sized(), Title().Tinted(Palette.Go).Centered().Sized(), Entries());
        var (accept, close) = (WideButton("AcceptButton", acceptKey), QuietButton("CloseButton", "btn_close"));
        var dialog = new Dialog(Column(title, subtitle).Gap(0), Note("requirements_caption"), entries, Dialog.Buttons(close, accept));
        return dialog.With(new RequirementsPopup(dialog.Motion, title, subtitle, entries, Entry, accept) { CloseButton = close });
    });

    /// <summary>
    /// An empty list with tight spacing, shared by the popups that show requirement rows. It makes
    /// a new column per call, since an object can sit in one dialog only.
    /// </summary>
    private static SceneObject Entries() => Column().Gap(Space.Tiny);
}
