/*
 * Tells the tickets apart when a pick or a gained ticket is logged.
 */
namespace Vellicor;

public enum LotteryTicketType
{
    Alien,
    Cinema,
    Cyber,
    Dogs,
    Egypt,
}
