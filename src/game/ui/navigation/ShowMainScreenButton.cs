/*
 * Goes back to the main screen on each click.
 */
namespace Vellicor;

public sealed class ShowMainScreenButton : CommonButton
{
    protected override void Awake()
    {
        base.Awake();
        Button.Clicked += () => UIController.ShowMainScreen();
    }
}
