using System.Globalization;

namespace Plumeline.Services;

/// <summary>A running video. It counts down while the window has the focus, and goes when it ends or is closed.</summary>
/// <param name="pose">Sets the picture for a time from 0 to 1.</param>
internal sealed class AdvertVideo(Button picture, Button closeButton, Text countdown, Action<float> pose) : Component
{
    private const float Seconds = 5;

    private float _elapsed;
    private int _secondsLeft;

    public event Action? Clicked;

    public event Action? Watched;

    public event Action? Closed;

    protected override void Awake()
    {
        picture.Clicked += () => Clicked?.Invoke();
        closeButton.Clicked += Close;
        Show();
    }

    protected override void Update()
    {
        _elapsed += Run.Current.HasFocus ? Time.UnscaledDelta : 0;
        if (_elapsed < Seconds)
        {
            Show();
            return;
        }

        Watched?.Invoke();
        Close();
    }

    private void Show()
    {
        pose(_elapsed / Seconds);
        var left = (int)MathF.Ceiling(Seconds - _elapsed);
        if (left != _secondsLeft)
        {
            _secondsLeft = left;
            countdown.Value = left.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void Close()
    {
        Owner.SetActive(false);
        Owner.Destroy();
        Closed?.Invoke();
    }
}
