/*
 * Plays the motion given at construction as the screen's show and hide animations; Awake hands it
 * Owner, the object whose window it moves.
 */
namespace Vellicor;

/// <summary>A screen whose window flies in and slides out.</summary>
public class WindowScreen : Screen
{
    private readonly WindowMotion _motion;

    public WindowScreen(WindowMotion motion)
    {
        _motion = motion;
        HaveOnShowAnimation = HaveOnHideAnimation = true;
    }

    public override IEnumerator<Wait> ShowAnimation() => _motion.Show();

    public override IEnumerator<Wait> HideAnimation() => _motion.Hide();

    protected override void Awake() => _motion.Capture(Owner);
}
