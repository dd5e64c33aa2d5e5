/*
 * Shows the player's balance of paid tickets, read once on waking.
 */
namespace Vellicor;

public sealed class NotEnoughTicketsPopup(WindowMotion motion, Text ticketsCounter) : Popup(motion)
{
    protected override void Awake()
    {
        base.Awake();
        ticketsCounter.Value = $"{Player.Lottery.PaidTicketsCount}";
    }
}
