/*
 * Shows one text and follows one of two paths chosen in Init. Without a life routine, it refreshes
 * its sizer at once, and again on each later enabling unless told not to. With one, Live resizes
 * the entry if it is active in the hierarchy; a self-destructable entry then waits for its time or
 * a tap, fades and is destroyed. An entry that was inactive when Live began is resized when it is
 * next enabled.
 */
namespace Vellicor;

/// <summary>One line of a growing list. It sizes itself to its text, and may fade away by itself.</summary>
public class LogEntry(Text label, TextSizer sizer) : Component
{
    private const float ReactivatedPadding = 20;

    private bool _isInitialized;
    private bool _wasResized;
    private bool _hasNoLifeRoutine;
    private bool _dontResizeOnEnable;
    private bool _isSelfDestructable;

    public float LifeTime { get; init; } = 5;

    public float FadeTime { get; init; } = 2;

    public Text Text => label;

    /// <summary>It was tapped away.</summary>
    public bool Killed { get; private set; }

    public virtual void Init(string text, bool selfDestructable, bool noLifeRoutine, bool dontResizeOnEnable)
    {
        (_isSelfDestructable, _hasNoLifeRoutine, _dontResizeOnEnable) = (selfDestructable, noLifeRoutine, dontResizeOnEnable);
        label.Value = text;
        if (selfDestructable)
        {
            Owner.Add(new CanvasGroup());
            (Owner.Find<Button>() ?? Owner.Add(new Button())).Clicked += Kill;
            Owner.Add(new CommonButton());
        }

        if (noLifeRoutine)
        {
            RefreshSizer();
            _isInitialized = true;
        }
        else
        {
            // Started through UIController rather than on this entry, because Resize turns Owner
            // off partway through.
            UIController.StartUIRoutine(Live());
        }
    }

    public void Kill() => Killed = true;

    protected override void OnEnable()
    {
        if (_isInitialized && _hasNoLifeRoutine && !_dontResizeOnEnable)
        {
            RefreshSizer();
        }
        else if (_isInitialized && !_hasNoLifeRoutine && !_wasResized)
        {
            UIController.StartUIRoutine(Resize());
        }
    }

    private void RefreshSizer()
    {
        sizer.Init();
        sizer.Refresh(onNextFrame: true);
    }

    private IEnumerator<Wait> Live()
    {
        for (var resize = Owner.ActiveInHierarchy ? Resize() : null; resize?.MoveNext() == true;)
        {
            yield return resize.Current;
        }

        _isInitialized = true;
        if (_isSelfDestructable)
        {
            // LifeTime counts from here, after any resize. A tap only ends the wait early; the
            // fade still takes its FadeTime.
            var end = Time.GameTime + LifeTime;
            yield return Wait.Until(() => Killed || Time.GameTime >= end);
            var group = Owner.Get<CanvasGroup>();
            Tween.To(group.Alpha, 0, FadeTime, alpha => group.Alpha = alpha).OnComplete(Owner.Destroy).Play(this);
        }
    }

    private IEnumerator<Wait> Resize()
    {
        // Set before Owner is switched off and on, since the switching on reaches OnEnable, which
        // would otherwise start another Resize.
        _wasResized = true;
        Owner.SetActive(false);
        yield return Wait.EndOfFrame;
        RefreshSizer();
        yield return Wait.EndOfFrame;
        // Owner was switched off above, so it is active here only if something else switched it on
        // during the waits. The height is then set directly: text 30 high gives 50.
        if (Owner.ActiveSelf)
        {
            Rect.HeightDelta = label.PreferredHeight + ReactivatedPadding;
        }

        Owner.SetActive(true);
    }
}
