/*
 * Gives its confirmation popup the opening of the store page as the action, and plays a sound when
 * it starts.
 */
namespace Vellicor;

public sealed class RateGamePopup(WindowMotion motion, Button yesButton, Button noButton) : ConfirmationPopup(motion, yesButton, noButton)
{
    protected override void Awake()
    {
        base.Awake();
        Init(RateGameController.OpenStorePage);
    }

    protected override void Start() => AudioController.PlaySound("RateGame");
}
