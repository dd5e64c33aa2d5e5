/*
 * Shows or hides the given panel on a click, after the base button's own click action; which of
 * the two is fixed at construction.
 */
namespace Vellicor;

public sealed class SwipeButton(SwipeButton.ActionType actionType, SwipeTransform swipeTransform) : CommonButton
{
    public enum ActionType
    {
        Show,
        Hide,
    }

    protected override void OnClickAction()
    {
        base.OnClickAction();
        if (actionType == ActionType.Show)
        {
            swipeTransform.Show();
        }
        else
        {
            swipeTransform.Hide();
        }
    }
}
