/*
 * Lists the kinds of gift, which Gift matches by name.
 */
namespace Vellicor;

public enum GiftType
{
    Invite = 1,
}
