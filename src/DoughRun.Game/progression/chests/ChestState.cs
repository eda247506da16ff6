/*
 * Chest phases numbered 0 to 4; an unset value means Landing.
 */
namespace DoughRun.Progression;

public enum ChestState
{
    Landing = 0,
    WaitingClosed = 1,
    Opening = 2,
    WaitingForTap = 3,
    Done = 4,
}
