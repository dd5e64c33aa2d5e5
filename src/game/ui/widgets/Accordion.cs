/*
 * Folds a list section by setting heights. Init wires the title button, CaptureSize measures the
 * section, which must be open at the time, and Refresh applies the state. Toggle only flips the
 * state and raises OnToggle, so the heights change when somebody calls Refresh.
 */
namespace Vellicor;

/// <summary>A section of a list that opens and closes under its title button.</summary>
public class Accordion(Text title, Button button, SizeFitter content) : Component
{
    private float _buttonHeight;
    private float _contentHeight;

    public event Action? OnToggle;

    public RectTransform Content => content.Rect;

    public bool IsOpened { get; private set; } = true;

    public virtual void Init(string name, Action onToggleCallback, bool hideButton)
    {
        title.Value = name;
        OnToggle += onToggleCallback;
        button.Clicked += Toggle;
        if (hideButton)
        {
            button.TargetGraphic?.SetActive(false);
        }
    }

    public void CaptureSize()
    {
        Layout.Update();
        _buttonHeight = Math.Abs(button.Rect.HeightDelta);
        _contentHeight = Math.Abs(Content.HeightDelta);
    }

    public void Refresh()
    {
        content.Enabled = IsOpened;
        Content.HeightDelta = IsOpened ? _contentHeight : 0;
        // A button 40 high over content of 200 gives 240 when open and 40 when closed.
        Rect.HeightDelta = _buttonHeight + Content.HeightDelta;
    }

    public void Toggle()
    {
        IsOpened = !IsOpened;
        OnToggle?.Invoke();
    }
}
