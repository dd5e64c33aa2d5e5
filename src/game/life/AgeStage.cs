/*
 * Names the stages of life; Character derives all but Child from the age.
 */
namespace Vellicor;

public enum AgeStage
{
    Child,
    Young,
    Middle,
    Old,
}
