/*
 * Runs a subclass's resizing at once, after a frame, or, if the object is inactive, on the frame
 * after it is next enabled. Requests made while inactive collapse into one flag and so into one
 * refresh.
 */
namespace Vellicor;

/// <summary>An object that sets its own height when asked to.</summary>
public abstract class SizableLayout : Component
{
    private bool _refreshOnEnable;

    public void Refresh(bool onNextFrame)
    {
        if (!Owner.ActiveInHierarchy)
        {
            _refreshOnEnable = true;
        }
        else if (onNextFrame)
        {
            StartRoutine(RefreshOnNextFrame());
        }
        else
        {
            RefreshSizableLayout();
        }
    }

    protected abstract void RefreshSizableLayout();

    protected override void OnEnable()
    {
        if (_refreshOnEnable)
        {
            _refreshOnEnable = false;
            Refresh(onNextFrame: true);
        }
    }

    private IEnumerator<Wait> RefreshOnNextFrame()
    {
        yield return Wait.NextFrame;
        RefreshSizableLayout();
    }
}
