/*
 * Names the character's sex; the member names form part of avatar paths.
 */
namespace Vellicor;

public enum Sex
{
    Male,
    Female,
}
