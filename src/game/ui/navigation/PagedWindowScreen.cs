/*
 * Hands its show and hide animations to a WindowMotion and sets both flags, without which
 * UIController would skip them. Awake captures the window's resting place, which has to happen
 * before either animation runs.
 */
namespace Vellicor;

/// <summary>A paged screen whose window flies in and slides out.</summary>
public class PagedWindowScreen : PagedScreen
{
    private readonly WindowMotion _motion;

    public PagedWindowScreen(WindowMotion motion, params Screen[] pages)
        : base(pages)
    {
        _motion = motion;
        HaveOnShowAnimation = HaveOnHideAnimation = true;
    }

    public override IEnumerator<Wait> ShowAnimation() => _motion.Show();

    public override IEnumerator<Wait> HideAnimation() => _motion.Hide();

    protected override void Awake()
    {
        base.Awake();
        _motion.Capture(Owner);
    }
}
