/*
 * Selects the match type, from which GameManager derives OnePlayer and Survival.
 */
namespace Zorvant.Game.State;

public enum GameMode
{
    Single = 0,
    Versus = 1,
    Survival = 2,
    Tournament = 3,
}
