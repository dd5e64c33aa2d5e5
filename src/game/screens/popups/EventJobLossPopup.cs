namespace Vellicor;

/// <summary>Something has cost the character their job, unless the player watches a video.</summary>
public sealed class EventJobLossPopup(WindowMotion motion, Text messageLabel, RewardedVideoEventThrowingButton adButton) : Popup(motion)
{
    private static PropertiesDataManager Held => Player.Character.Properties;

    public void Init(string message)
    {
        var (job, partTimeJob) = (Held.Job, Held.PartTimeJob);
        messageLabel.Value = message;
        CloseButton?.Clicked += Held.LoseJobs;
        adButton.OnRewardGiven += () =>
        {
            (Held.Job, Held.PartTimeJob) = (job, partTimeJob);
            Close();
        };
        Window.Get<FlexibleWindow>().Refresh(onNextFrame: true);
    }

    // Ending the application from the background must not be a way to keep the job.
    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus && !IsClosing)
        {
            Held.LoseJobs();
            Player.Save(forced: true);
        }
    }
}
