namespace Vellicor;

/// <summary>Tells the player that the data folder refuses writes, so that a life is not lost unseen.</summary>
public sealed class WriteFailurePopup(WindowMotion motion, Text message) : Popup(motion)
{
    // The system's numbers for a full or a read-only disk: errno on Unix, HRESULTs on Windows.
    private static readonly int[] DiskFull = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    private static readonly int[] ReadOnly = [30, unchecked((int)0x80070013)];

    /// <summary>It has been on display; a copy lost with its scene before that has told nobody.</summary>
    public bool WasShown { get; private set; }

    public void Init(Exception failure) =>
        message.Value = "write_failure_text".LocalizeFormat(RichText.Literal(Application.PersistentDataPath), ReasonKey(failure).Localize());

    public static string ReasonKey(Exception failure) => failure switch
    {
        UnauthorizedAccessException => "write_failure_denied",
        DirectoryNotFoundException => "write_failure_no_folder",
        IOException when DiskFull.Contains(failure.HResult) => "write_failure_full",
        IOException when ReadOnly.Contains(failure.HResult) => "write_failure_read_only",
        _ => "write_failure_refused",
    };

    protected override void OnEnable()
    {
        base.OnEnable();
        WasShown = true;
    }
}
