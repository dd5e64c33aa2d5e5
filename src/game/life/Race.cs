/*
 * Names the character's race; the member names form part of avatar paths.
 */
namespace Vellicor;

public enum Race
{
    Euro,
    Asian,
    Afro,
}
