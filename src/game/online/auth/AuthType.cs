/*
 * Names the login service that a save uses, None meaning signed out.
 */
namespace Vellicor;

public enum AuthType
{
    None,
    Facebook,
}
