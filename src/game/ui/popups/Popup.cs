namespace Vellicor;

/// <summary>A small window over the screen, made from a template when it is asked for and destroyed when it closes.</summary>
public class Popup(WindowMotion motion) : Component
{
    public Button? CloseButton { get; init; }

    /// <summary>Holds a pause of the clock while enabled.</summary>
    public bool Pause { get; init; } = true;

    public bool HaveOnShowAnimation { get; init; } = true;

    public bool HaveOnHideAnimation { get; init; } = true;

    public bool CallbackWasInvoked { get; set; }

    /// <summary>From its first close on, a popup takes no input and closes no more.</summary>
    public bool IsClosing { get; private set; }

    protected SceneObject Window => motion.Window!;

    public void Close()
    {
        if (IsClosing)
        {
            return;
        }

        IsClosing = true;
        motion.BlockInput();
        OnClose();
        PopupController.Close(this);
    }

    public IEnumerator<Wait> ShowAnimation()
    {
        motion.PlaceHidden();
        yield return Wait.EndOfFrame;
        OnSecondFrame();
        for (var flight = motion.Show(); flight.MoveNext();)
        {
            yield return flight.Current;
        }

        Appear();
    }

    public IEnumerator<Wait> HideAnimation() => motion.Hide();

    /// <summary>Puts the popup on display at once, wherever a cut animation has left it.</summary>
    internal void Settle()
    {
        Owner.SetActive(true);
        motion.PlaceShown();
    }

    // A copy is filled in and may be closed before it has ever been active.
    protected override void OnAttached() => motion.Capture(Owner);

    protected override void Awake() => CloseButton?.Clicked += Close;

    protected override void OnEnable()
    {
        if (Pause)
        {
            TimeController.Pause(this);
        }

        if (!HaveOnShowAnimation)
        {
            Appear();
        }
    }

    protected override void OnDisable() => TimeController.Release(this);

    protected virtual void OnSecondFrame()
    {
    }

    protected virtual void OnFullAppearHandler()
    {
    }

    protected virtual void OnClose()
    {
    }

    private void Appear()
    {
        Log.Info($"Popup \"{GetType().Name}\": Shown");
        OnFullAppearHandler();
    }
}
