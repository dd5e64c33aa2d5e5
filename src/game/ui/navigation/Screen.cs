namespace Vellicor;

/// <summary>A screen, or a page of one. It is shown by activating its object and found by that object's name.</summary>
public class Screen : Component
{
    /// <summary>Holds a pause of the clock while enabled.</summary>
    public bool Pause { get; init; }

    public bool HaveOnShowAnimation { get; init; }

    public bool HaveOnHideAnimation { get; init; }

    public INode[] EnabledObjects { get; init; } = [];

    public INode[] DisabledObjects { get; init; } = [];

    public virtual IEnumerator<Wait> ShowAnimation()
    {
        yield break;
    }

    public virtual IEnumerator<Wait> HideAnimation()
    {
        yield break;
    }

    protected override void OnEnable()
    {
        if (Pause)
        {
            TimeController.Pause(this);
        }

        EnabledObjects.SetActive(true);
        DisabledObjects.SetActive(false);
    }

    protected override void OnDisable()
    {
        TimeController.Release(this);
        EnabledObjects.SetActive(false);
        DisabledObjects.SetActive(true);
    }
}
