/*
 * Tells subscribers of Character.OnGameOver which limit ended the life.
 */
namespace Vellicor;

public enum GameOverReason
{
    Age,
    Health,
    Happiness,
}
