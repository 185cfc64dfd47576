/*
 * Gives the stage of contact that a Touch reports for its finger.
 */
namespace Lanterndeep.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
}
